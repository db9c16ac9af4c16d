/*
 * Draws a centred column of buttons and runs the action of the one pressed, each action going
 * through GooglePlayManager. OnStart activates the games service before a button can ask for it.
 * Labels and actions share one table, so its order is the order on screen and a new row needs no
 * change to the loop.
 */
namespace Ringlight.Game.Services;

/// <summary>A developer's panel over the games service. Add it to any node to get its five buttons.</summary>
public sealed class GooglePlayTest : GuiComponent
{
    const float Width = 200, Height = 70, Top = 10, Pitch = 75;

    static readonly (string Label, Action Run)[] Buttons =
    [
        ("登录", () => GooglePlayManager.Authenticating(LogOutcome)),
        ("注销", GooglePlayManager.SignOut),
        ("上传分数", PostScores),
        ("显示排行榜", () => GooglePlayManager.ShowLeaderboard("")),
        ("显示分数", PostBetterScores),
    ];

    static string[] Boards => PlatformSettings.Current.Games.TestBoards;

    protected override void OnStart() => GooglePlayManager.Init();

    protected override void OnGui(Gui gui)
    {
        for (int i = 0; i < Buttons.Length; i++)
        {
            // Tops fall at 10, 85, 160, 235 and 310, which leaves 5 between buttons 70 high.
            if (gui.Button(new Rect((Viewport.Width - Width) / 2, Top + i * Pitch, Width, Height), Buttons[i].Label))
                Buttons[i].Run();
        }
    }

    static void LogOutcome(bool success, string uname) =>
        Log.Info(success ? "Authenticating success : " + uname : "Authenticating failed  ");

    static void PostScores()
    {
        // The settings must list at least three test boards, or the indexing throws.
        GooglePlayManager.PostScore(500, Boards[0]);
        GooglePlayManager.PostScore(345, Boards[1]);
        GooglePlayManager.PostScore(267, Boards[2]);
    }

    static void PostBetterScores()
    {
        GooglePlayManager.ReportScoreByMaxScore(501, Boards[0]);
        GooglePlayManager.ReportScoreByMaxScore(300, Boards[1]);
        GooglePlayManager.PostScore(5, Boards[2]);
    }
}
