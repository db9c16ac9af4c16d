/*
 * Runs the test screen and two board prototypes inside a whole game and compares what they log,
 * line by line. The first test follows the screen from its initialization to its destruction; the
 * second calls the prototypes' checks directly.
 */
using Ringlight.Game.Legacy;

namespace Ringlight.Tests.Legacy;

public sealed class DeveloperToolTests
{
    [Fact]
    public void The_test_screen_logs_its_life_and_hears_its_message_only_while_it_shows()
    {
        using var game = new TestGame();
        game.Frames();
        List<string> lines = [];
        // The filter has to let info lines through, or the list would miss the screen's steps.
        Log.Filter = LogKind.Info;
        Log.Received += (message, _, _) => lines.Add(message);

        game.Show(TestUI.NAME, 7, GameMode.Double);
        game.Wait(1.1);
        foreach (int button in (int[])[1, 2])
        {
            game.Tap($"TestUI/Click{button}");
            Assert.Equal($"click{button}", game.Text("TestUI/Title"));
        }
        game.Do(() => UIManager.Instance.DestoryGameUI(TestUI.NAME));
        // The screen is still playing its closing animation here, so its title can be read, but it
        // must no longer react to the message.
        game.Do(() => MessageCenter.Instance.SendNotification(MessageID.UI_TEST_CHANGE_NAME, "too late"));
        game.Wait(0.8);
        Assert.Equal("click2", game.Text("TestUI/Title"));
        game.Wait(0.3);

        Assert.Equal(
            [
                "TestUI OnInitialize", "TestUI DoShowAnimation", "TestUI OnShow 7 Double", "BtnEvnt_Click1", "BtnEvnt_Click2",
                "TestUI OnClose", "TestUI DoCloseAnimation", "TestUI DoCloseAnimation Callback", "TestUI OnDestory",
            ],
            lines.Where(line => line.StartsWith("TestUI") || line.StartsWith("BtnEvnt")));
    }

    [Fact]
    public void The_prototypes_log_their_lengths_once_and_stop_at_the_edges()
    {
        using var game = new TestGame();
        var (hexagon, square) = (new HexagonTest(), new test());
        game.Do(() => game.World.Game.Root.Holding(new Node("Prototypes").With(hexagon).With(square)));
        game.Wait(0.1);
        game.Do(() =>
        {
            hexagon.Check(new(2, 0), 1);
            square.Check(new(2, 2), 1);
            square.Check(new(4, 0), 0);
        });

        // The first two lines come from the components themselves, logged once over several
        // frames; the other three answer the checks above, in order.
        Assert.Equal(["横2左斜5右斜4", "横1竖1左斜1右斜1", "横1左斜2右斜3", "横3竖3左斜3右斜3", "横5竖5左斜1右斜1"], game.Errors);
        game.AssertLogged("横");
    }
}
