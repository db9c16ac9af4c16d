namespace Ringlight.Tests.Screens;

public sealed class ResBarOrderTests
{
    const string Plus = "MenuUINewUI/FadeObj/ResBar/OpenStoreBtn";

    /// <summary>
    /// The consent of a first start, and the sign-in that the menu offers as the player comes back to it: both open as the menu state
    /// shows the bar, and the bar must stay beneath them until they are answered.
    /// </summary>
    [Theory]
    [InlineData(GDPRUI.NAME, "GDPRUI/BG", "GDPRUI/Root/AcceptBtn")]
    [InlineData(SignUI.NAME, "SignUI/bg", "SignUI/boxbg/Close")]
    public void While_a_question_waits_the_bar_lies_beneath_its_veil_and_wakes_once_it_is_answered(string question, string veil, string answer)
    {
        using var game = question == GDPRUI.NAME ? new TestGame(new DriverOptions { FirstRun = true }) : Collector.BeforeSignIn();
        if (question == GDPRUI.NAME)
            game.Wait(3);
        else
        {
            game.WaitUntil(() => game.IsShowing(SignUI.NAME));
            game.Do(() => UIManager.Instance.CloseGameUI(SignUI.NAME));
            game.StartMode(GameMode.Classic);
            game.Back();
            game.Wait(1);
        }
        string[] buttons = [Collector.BagButton, Plus];
        Assert.All(buttons, button => Assert.EndsWith($"covered by {veil}.", Assert.Throws<DriverException>(() => game.Tap(button)).Message));

        // Pressed where they are, they are the veil's, which may close a pop-up but opens nothing beneath it.
        foreach (var button in buttons.Where(_ => game.IsShowing(question)))
        {
            var centre = Viewport.FromWorld(game.Get(button).WorldRect.Center);
            game.Press(centre.X, centre.Y);
            game.Release();
            game.Wait(0.5);
            Assert.False(game.IsShowing(BagUI.NAME) || game.IsShowing(StoreUI.NAME));
        }

        if (game.IsShowing(question))
            game.Go(answer);
        game.Go(Collector.BagButton);
        Assert.True(game.IsShowing(BagUI.NAME));
        game.Go("BagUI/root/Close");
        game.Go(Plus);
        Assert.True(game.IsShowing(StoreUI.NAME));
    }
}
