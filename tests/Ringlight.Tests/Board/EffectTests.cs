/*
 * Checks the timing of the board's effects and that they can be played again or clean up after
 * themselves. The test class is created anew for each case, so every case has its own board, which
 * Dispose releases. The tests start an effect, move on with Bare.Wait and look at the nodes at
 * chosen moments; the waits add up, so each moment is counted from the start of the effect. Some
 * effects destroy their node at the end, while others only shrink to a scale of zero.
 */
namespace Ringlight.Tests.Board;

public sealed class EffectTests : IDisposable
{
    readonly TestBoard _board = new();

    public void Dispose() => _board.Dispose();

    [Theory]
    [InlineData(BoardEffects.Landing)]
    [InlineData(BoardEffects.NewColor)]
    [InlineData(BoardEffects.Fireworks)]
    [InlineData(GlobalConst.EFFECT_BOMB_USED)]
    [InlineData(GlobalConst.EFFECT_BOMB_BIG)]
    public void An_effect_removes_itself(string name)
    {
        var effect = BoardEffects.Play(name, _board.Root);

        // Looked at twice, so that an effect which never appeared, or vanished at once, does not
        // pass for one that cleaned up.
        _board.Bare.Wait(0.2f);
        Assert.True(Node.Exists(effect));
        _board.Bare.Wait(3);
        Assert.False(Node.Exists(effect));
    }

    [Fact]
    public void A_beam_played_again_shows_only_the_new_strokes_and_then_removes_itself()
    {
        var beam = BoardEffects.Play(GlobalConst.EFFECT_XIAOCHU_LINE, _board.Root)!.Require<EffectXiaoChuLine>();
        beam.PlayAnimation(900, Color.White, 0.5f, 5);
        _board.Bare.Wait(0.7f);

        // Played again on the same node with fewer and shorter strokes, so any of the first five
        // that stayed would show in the list below.
        beam.PlayAnimation(600, Color.White, 0.5f, 3);
        _board.Bare.Wait(0.5f);

        var strokes = beam.Node.Children.Where(child => child.Name == "Line");
        // Three strokes lie 26 apart around the middle, and each halo is 100 longer than its
        // stroke: 600 + 100 = 700.
        Assert.Equal([(-26, 600), (0, 600), (26, 600)], strokes.Select(line => (line.LocalPosition.Y, line.Size.X)));
        Assert.All(beam.HaloRects, halo => Assert.Equal(700, halo.Size.X));
        // The second run is over within 0.5 + 0.6 = 1.1 seconds. The strokes were checked 0.7 +
        // 0.5 = 1.2 seconds after the first play, so an end left over from that run would have
        // been noticed.
        _board.Bare.Wait(0.6f);
        Assert.False(Node.Exists(beam));
    }

    [Fact]
    public void A_banner_played_again_in_the_middle_of_its_shake_runs_in_full_and_upright()
    {
        var banner = CommonFunction.InstantiateObject<HighScoreItem>(ResourceManager.Instance.LoadUI(nameof(HighScoreItem))!, _board.Root);
        // The first pass breaks off after 0.1 seconds and the second starts over on the same
        // banner, which must then still be at full size 1.15 seconds later.
        foreach (float seconds in (float[])[0.1f, 1.15f])
        {
            banner.InitItem();
            banner.DoAnimationIn();
            _board.Bare.Wait(seconds);
        }

        Assert.Equal(Vector2.One, banner.Node.Scale);
        Assert.Equal(0, banner.Node.Rotation, tolerance: 0.01);
        _board.Bare.Wait(0.5f);
        // The banner shrinks away but its node stays, which is what allows it to be played again.
        Assert.Equal(Vector2.Zero, banner.Node.Scale);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(3, true, false)]
    public void A_praise_word_shows_its_count_or_else_shakes(byte count, bool showsCount, bool shakes)
    {
        var praise = CommonFunction.InstantiateObject<ComboItem>(ResourceManager.Instance.LoadUI(nameof(ComboItem))!, _board.Root);
        praise.InitComboItem();
        praise.SetScore(GlobalConst.SOUND_GAME_NICE, count);
        var text = praise.Node.Child<UIText>("CombTxt");

        _board.Bare.Wait(0.2f);
        // The two go together: a count of 0 hides the text and turns the word, while 3 shows x3
        // and keeps it upright.
        Assert.Equal((showsCount, shakes), (text.Node.ActiveSelf, MathF.Abs(praise.Node.Rotation) > 0.01f));
        Assert.Equal("nice", praise.Node.Child<Image>("ComboImage").Sprite!.Name);
        if (showsCount)
            Assert.Equal("x3", text.Value);
        _board.Bare.Wait(1.5f);
        Assert.Equal(Vector2.Zero, praise.Node.Scale);
    }

    [Fact]
    public void Points_swell_to_twice_their_size_and_reach_the_score_a_tenth_of_a_second_after_they_set_off()
    {
        var points = CommonFunction.InstantiateObject<ScoreEffectItem>(ResourceManager.Instance.LoadUI(nameof(ScoreEffectItem))!, _board.Root);
        points.InitCom();
        points.SetScore(12);
        _board.Bare.Wait(0.15f);
        Assert.Equal(("+12", new Vector2(2)), (points.Node.Child<Text>(nameof(ScoreEffectItem)).Value, points.Node.Scale));

        var target = new Vector2(100, 400);
        bool arrived = false;
        points.moveAni(target, () => arrived = true);
        _board.Bare.Wait(0.1f);
        // The points are at the target before the callback runs, so the callback marks the end of
        // the whole animation, shrinking included, and not the arrival.
        Assert.True(Vector2.Distance(target, points.Node.Position) < 0.5f);
        Assert.False(arrived);
        _board.Bare.Wait(0.15f);
        Assert.Equal((true, Vector2.Zero), (arrived, points.Node.Scale));
    }

    [Theory]
    [InlineData("R", "Small")]
    [InlineData("RG", "Middle")]
    [InlineData("R.G", "Big")]
    public void The_placement_tip_points_at_the_largest_ring_until_it_is_taken_back(string rings, string size)
    {
        var cell = _board.Cells[0];
        cell.PutOnDataToItem(TestBoard.Rings(rings));
        var tip = cell.Node.Child("TipsEffectItem");

        cell.TipsAnimation();
        _board.Bare.Wait(0.5f);
        var shown = tip.Children.Where(part => part.ActiveSelf).Select(part => part.Name);
        // Single also fails when two parts are active. For R.G the big part is expected although
        // the middle slot is empty: the outermost ring decides, not the number of rings.
        Assert.Equal($"Tips{size}Obj", Assert.Single(shown));
        // The finger is caught in the middle of a fade, neither faint nor fully opaque.
        Assert.InRange(tip.Child<Image>($"Tips{size}Obj/{size}finger").Alpha, 0.3f, 0.95f);

        cell.RecoveryTipsAnimation();
        // No time passes in between, so the tip has to be hidden within the call itself.
        Assert.False(tip.ActiveSelf);
    }

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Double)]
    [InlineData(GameMode.OneRing)]
    public void The_menu_demonstration_can_be_restarted_at_any_moment_and_leaves_nothing_behind(GameMode mode)
    {
        var page = _board.Bare.Add(new Node("Page").Holding(DemoBoardView.Build(mode)));
        var demo = page.Child<ShowEliminateEffect>(nameof(ShowEliminateEffect));
        var cells = demo._item[0].chessItem;
        // Counted before the first run, so that nodes left by either run show up at the end.
        int nodes = page.SelfAndDescendants().Count();

        demo.Node.SetActive(true);
        _board.Bare.Wait(0.55f);
        // Cuts into the run 0.55 seconds after the node was switched on. The rings have to be back
        // in every cell at once, before any time passes.
        demo.StartAni();
        Assert.All(cells, cell => Assert.NotEmpty(TestBoard.Shown(cell!)));

        _board.Bare.Wait(2);
        Assert.All(cells, cell => Assert.Empty(TestBoard.Shown(cell!)));
        Assert.True(demo.Chessman.ActiveSelf);
        Assert.Equal(nodes, page.SelfAndDescendants().Count());
    }
}
