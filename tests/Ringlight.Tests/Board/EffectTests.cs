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

        beam.PlayAnimation(600, Color.White, 0.5f, 3);
        _board.Bare.Wait(0.5f);

        var strokes = beam.Node.Children.Where(child => child.Name == "Line");
        Assert.Equal([(-26, 600), (0, 600), (26, 600)], strokes.Select(line => (line.LocalPosition.Y, line.Size.X)));
        Assert.All(beam.HaloRects, halo => Assert.Equal(700, halo.Size.X));
        _board.Bare.Wait(0.6f);
        Assert.False(Node.Exists(beam));
    }

    [Fact]
    public void A_banner_played_again_in_the_middle_of_its_shake_runs_in_full_and_upright()
    {
        var banner = CommonFunction.InstantiateObject<HighScoreItem>(ResourceManager.Instance.LoadUI(nameof(HighScoreItem))!, _board.Root);
        foreach (float seconds in (float[])[0.1f, 1.15f])
        {
            banner.InitItem();
            banner.DoAnimationIn();
            _board.Bare.Wait(seconds);
        }

        Assert.Equal(Vector2.One, banner.Node.Scale);
        Assert.Equal(0, banner.Node.Rotation, tolerance: 0.01);
        _board.Bare.Wait(0.5f);
        Assert.Equal(Vector2.Zero, banner.Node.Scale);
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
        int nodes = page.SelfAndDescendants().Count();

        demo.Node.SetActive(true);
        _board.Bare.Wait(0.55f);
        demo.StartAni();
        Assert.All(cells, cell => Assert.NotEmpty(TestBoard.Shown(cell!)));

        _board.Bare.Wait(2);
        Assert.All(cells, cell => Assert.Empty(TestBoard.Shown(cell!)));
        Assert.True(demo.Chessman.ActiveSelf);
        Assert.Equal(nodes, page.SelfAndDescendants().Count());
    }
}
