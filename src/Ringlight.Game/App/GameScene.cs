namespace Ringlight.Game.App;

/// <summary>The one scene of the game. <see cref="Main"/> starts everything else in its first frame.</summary>
public static class GameScene
{
    public static void Build()
    {
        RegisterTemplates();
        World.Current.Game.Root.Holding(
            new Node("UIRoot").Stretch().Holding(
                Sheet("BottomCanvas"),
                Sheet("MiddleCanvas"),
                Sheet("TopCanvas"),
                new Node("UICamera").Stretch().With<Camera>().With(new ScreenWave { Enabled = false })),
            new Node("Main").With<Main>());
    }

    static void RegisterTemplates()
    {
        UIManager_GetUIClass.RegisterViews();
        BoardEffects.RegisterTemplates();
    }

    static Node Sheet(string name) => new Node(name).Stretch().With<Canvas>();
}
