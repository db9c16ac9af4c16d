namespace Ringlight.Game.App;

public sealed class MenuState : State
{
    public static string StateName => nameof(MenuState);
}
