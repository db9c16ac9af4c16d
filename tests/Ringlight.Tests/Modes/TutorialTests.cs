/*
 * Takes the tutorial of the three modes from its first caption to the farewell: by following it,
 * by interrupting it and by random input. FollowTutorial does the step now asked for and returns
 * false once there is none, and PlayTutorial goes through what is left. The tests that finish a
 * tutorial from start to end by either way share AssertFinished, whose fixed score, empty board
 * and untouched items show that no lesson was skipped or charged. One test leaves the screen out
 * and asks the step list directly.
 */
using static Ringlight.Tests.Modes.ModeGame;

namespace Ringlight.Tests.Modes;

public sealed class TutorialTests
{
    /// <summary>
    /// Added for every step followed, on top of the game's own time. With twelve steps, for
    /// example, 36 of the 60 seconds go to the player and 24 are left for the game.
    /// </summary>
    const double SecondsToReadAndDo = 3;

    /// <summary>
    /// Seeds 0 to 17 taken modulo 3 give each of the first three profiles six runs. The seed is
    /// part of the test case, so a failing run can be repeated.
    /// </summary>
    public static IEnumerable<object[]> Monkeys =>
        Enumerable.Range(0, 18).Select(seed => new object[] { ModeScreenProfile.All[seed % 3].GameMode, seed });

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Double)]
    [InlineData(GameMode.OneRing)]
    public void Following_the_hand_teaches_all_three_items_for_nothing_within_a_minute_and_survives_a_kill(GameMode mode)
    {
        using var game = Launch();
        game.StartMode(mode, tutorial: true);
        // Back and restart must do nothing during the tutorial: no menu and no question may join
        // the two screens.
        game.Tap(game.At("TopObj/BackBtn"));
        game.Tap(game.At("TopObj/RefreshGameBtn"));
        Assert.Equal([ResBarUI.NAME, game.GameScreen], game.Screens);

        // A new player reads each caption before doing what it asks; allow for that on top of what the game itself takes.
        var (start, asked) = (game.Now, 0);
        // The last call returns false and is not counted, since nothing was asked of the player.
        while (game.FollowTutorial())
            asked++;
        Assert.InRange((game.Now - start).TotalSeconds + asked * SecondsToReadAndDo, 0, 60);
        AssertFinished(game, mode);
        string position = game.Position();
        game.KillAndRestart();
        // Asks for the tutorial again, yet the finished one must not start over: the position is
        // the one from before the kill.
        game.StartMode(mode, tutorial: true);
        Assert.Equal(position, game.Position());
    }

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Double)]
    [InlineData(GameMode.OneRing)]
    public void Each_spotlight_on_an_item_button_is_whole_on_the_screen_all_through_its_shrink_and_lights_the_button(GameMode mode)
    {
        using var game = Launch();
        game.StartMode(mode, tutorial: true);
        var spotlight = game.Get<CircleShaderController>(game.At("NewTutorialFG"));
        var (pending, cellMark) = (PlayerData.Instance.ProgressOf(mode)!.TutorialPending, game.Get(game.At("Layout/NewTutorialFG")));
        var light = spotlight.Node.Require<Image>().Material!;
        // One unit larger than the viewport, which leaves half a unit on each side for rounding.
        var screen = Rect.Around(Vector2.Zero, Viewport.Size + Vector2.One);
        List<string> lit = [];
        do
        {
            // A step may light a button or mark a cell, or the tutorial may be over. Waiting for a
            // button alone would hang on the other two.
            game.WaitUntil(() => spotlight.Target is not null || cellMark.ActiveSelf || !pending.IsOn);
            // In a do loop, continue goes on to the condition, so FollowTutorial still performs a
            // step that has no button.
            if (spotlight.Target is not { } button)
                continue;

            // From the frame it opens until it rests, each frame as it is drawn.
            var (center, reach) = (Vector2.Zero, float.MaxValue);
            // Reads a frame first and then advances, so the opening frame is included. The run
            // covers one second, and center and reach keep the values of its last frame.
            for (int frame = 0; frame <= Driver.FramesPerSecond; frame++, game.Frames())
            {
                (center, reach) = (light.GetVector(SpotlightMaterial.Center).AsVector2(), light.GetFloat(SpotlightMaterial.Radius));
                var rim = new Vector2(reach + SpotlightMaterial.RimReach);
                Assert.True(screen.Contains(center - rim) && screen.Contains(center + rim), $"{button.Name}, frame {frame}: {center} {rim}");
            }
            // The light has to span the button's full width. If it is 100 wide and 10 off the
            // center, the reach must be at least 60.
            Assert.InRange(Vector2.Distance(center, button.WorldRect.Center), 0, reach - button.Size.X / 2);
            lit.Add(button.Name);
        }
        while (game.FollowTutorial());
        // The item bar is opened before each item, so its button appears three times, between
        // refresh, bomb and roll back.
        Assert.Equal("OpenPropBtn RefreshBtn OpenPropBtn BombBtn OpenPropBtn RollBackBtn", string.Join(" ", lit));
    }

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Double)]
    [InlineData(GameMode.OneRing)]
    public void No_caption_lets_another_text_be_read_through_it_as_it_fades_in_or_out_down_to_the_farewell(GameMode mode)
    {
        using var game = Launch();
        string farewell = CommonFunction.GetConstString(TextId.TutorialDone);
        var (readThrough, fadingFrames, farewellFadingFrames) = (new List<string>(), 0, 0);

        // The captions and the toasts share their ground.
        IEnumerable<Image> Grounds() => [.. game.World.Game.Root.GetInChildren<Image>().Where(image => image.Sprite?.Name == "toast")];
        // Set before the tutorial starts, so that the first caption is watched from its first
        // frame. The grounds are looked up anew each time because captions and toasts come and go.
        game.EveryFrame = () =>
        {
            foreach (var ground in Grounds())
            {
                readThrough.AddRange(game.ReadableThrough(ground));
                if (ReadThrough.DrawnAlpha(ground) is > 0 and < 1)
                {
                    fadingFrames++;
                    farewellFadingFrames += ground.Node.Parent!.GetInChildren<Text>().Any(text => text.Value == farewell) ? 1 : 0;
                }
            }
        };
        game.StartMode(mode, tutorial: true);
        game.PlayTutorial();
        // The farewell fades out after the last step, and its final frames have to pass through
        // the hook too.
        game.WaitUntil(() => !Grounds().Any());

        Assert.True(readThrough.Count == 0, string.Join('\n', readThrough.Take(8)));
        // Without these counts the test would also pass if nothing had ever faded, as an empty
        // list of findings proves little by itself.
        Assert.True(fadingFrames > 20 && farewellFadingFrames > 5, $"{fadingFrames} frames faded, {farewellFadingFrames} of the farewell.");
    }

    [Fact]
    public void A_drop_beside_the_mark_brings_the_piece_and_the_hand_back()
    {
        using var game = Launch();
        game.StartMode(GameMode.OneRing, tutorial: true);
        string position = game.Position();
        game.Hold(game.Board.Tray[0].Path, game.CellPath(0, 1));
        // The hand goes away while the piece is held and is back after the release.
        Assert.False(game.IsActive(game.At("NewTutorialObj")));
        game.Release();
        // Position contains the piece, so equality means that neither the board nor the tray has
        // changed.
        Assert.Equal((position, true), (game.Position(), game.IsActive(game.At("NewTutorialObj"))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tutorial_on_a_fresh_board_starts_from_its_first_step(bool afterRestart)
    {
        using var game = Launch();
        game.StartMode(GameMode.Classic, tutorial: true);
        string first = game.Position();
        // Three steps leave a board and a step count behind, and the new start must take over
        // neither.
        for (int step = 0; step < 3; step++)
            game.FollowTutorial();
        if (afterRestart)
            game.Restart();
        else
            game.StartMode(GameMode.Double, tutorial: true);
        game.StartMode(GameMode.Classic, tutorial: true);
        game.Wait(2);
        Assert.Equal(first, game.Position());
        game.PlayTutorial();
        // Finishing shows that the steps left undone did not upset the second run.
        AssertFinished(game, GameMode.Classic);
    }

    [Theory]
    [MemberData(nameof(Monkeys))]
    public void No_order_of_taps_drags_and_back_keys_leaves_it_stuck_or_skips_a_lesson(GameMode mode, int seed)
    {
        using var game = Launch();
        game.StartMode(mode, tutorial: true);
        // The progress object is fetched once, but its IsOn is read again before every action.
        var (random, pending) = (new Random(seed), PlayerData.Instance.ProgressOf(mode)!.TutorialPending);
        string[] buttons = ["PropBtnBG/OpenPropBtn", "PropBar/RefreshBtn", "PropBar/BombBtn", "PropBar/RollBackBtn", "PropBarStateBtn"];
        for (int action = 0; action < 600 && !IsAtItsLastMove(); action++)
        {
            // Of twenty numbers, eight tap a button, five drag the piece, two go back, one follows
            // the tutorial and four wait. When the piece cannot be taken, a drag number falls
            // through to default and waits as well.
            switch (random.Next(20))
            {
                case < 8:
                    // Picks one of the buttons that can be tapped now; if there is none, the loop
                    // body does not run.
                    foreach (string button in buttons.Select(game.At).Where(game.CanTap).OrderBy(_ => random.Next()).Take(1))
                        game.Tap(button);
                    break;
                case < 13 when game.CanTap(game.Board.Tray[0].Path):
                    var cells = game.Board.Cells;
                    // Half of the drags aim at the middle cell and the others at any cell, the
                    // middle included.
                    game.Drag(game.Board.Tray[0].Path, cells[random.Next(2) == 0 ? cells.Length / 2 : random.Next(cells.Length)].Path);
                    break;
                case 13 or 14:
                    game.Back();
                    // Comes back either at once or after 120 frames, so the return also meets a
                    // screen that is still leaving.
                    game.Frames(random.Next(2) * 120);
                    game.Do(() => Main.Instance.ChangeState(GameState.StateName));
                    break;
                case 15:
                    game.FollowTutorial();
                    break;
                default:
                    game.Frames(random.Next(30));
                    break;
            }
        }
        // Whatever state the random input has left, the remaining steps must still lead to the
        // end.
        game.PlayTutorial();
        AssertFinished(game, mode);

        // From there on the monkey would be playing the real game, with the player's own items.
        bool IsAtItsLastMove() =>
            !pending.IsOn || game.Text(game.At("NewTutorialCaption")) == CommonFunction.GetConstString(TextId.TutorialFinishLine);
    }

    [Fact]
    public void The_steps_come_in_order_and_the_last_one_already_counts_as_complete()
    {
        NewTutorialData[] steps = [new() { mHintID = 1 }, new() { type = TutorialStepType.Hand }, new() { mItemId = 2 }];
        var tutorial = new NewTutorialComponet { NewTutorialData = steps };

        Assert.Same(steps[0], tutorial.GetStepNewTutorialData());
        Assert.Same(steps[1], tutorial.GetStepNewTutorialData());
        Assert.False(tutorial.IsNewTutorialComplete);
        // Handing out the last step already sets the flag, before that step has been carried out.
        Assert.Same(steps[2], tutorial.GetStepNewTutorialData());
        Assert.True(tutorial.IsNewTutorialComplete);
        Assert.Null(tutorial.GetStepNewTutorialData());
        // Without any steps the answer is null rather than an exception.
        Assert.Null(new NewTutorialComponet().GetStepNewTutorialData());
    }

    /// <summary>
    /// Needs a tutorial that has just been played to its end in this game, as the score, the board
    /// and the single completion event are checked exactly.
    /// </summary>
    static void AssertFinished(TestGame game, GameMode mode)
    {
        // The farewell stays to be read.
        game.WaitUntil(() => !game.IsActive(game.At("NewTutorialCaption")));
        Assert.Equal((mode == GameMode.Classic ? 42 : 24, "", false), (game.Board.Score, game.Board.Layout, game.Board.Tray[0].Used));
        // Three of each item and a use count of zero: the items used in the lessons were not taken
        // from the player's own.
        Assert.Equal([3, 3, 3, 0], ((string[])["RefreshNum", "BombNum", "RollBackNum", "CurrentUsedItemCount"]).Select(game.Pref));
        Assert.Single(game.Events, name => name.Contains("Complete") && name.Contains("NewTutorial"));
        Assert.DoesNotContain(game.Tree(game.GameScreen), entry => entry.Path.Contains("Tutorial"));
        Assert.True(game.Get<UIButton>(game.At("TopObj/BackBtn")).Interactable);

        // The best score, kept out from under the caption while it showed, is back in its place: the best from before this game.
        string best = game.At("TopObj/MaxScoreText");
        Assert.Equal((true, $"{PlayerData.Instance.ProgressOf(mode)!.BestScore.Value}"), (game.IsActive(best), game.Text(best)));
    }
}
