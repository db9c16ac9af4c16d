namespace Ringlight.Game.App;

/// <summary>The start-up work that needs the managers. It is left again before its entry returns.</summary>
public sealed class InitState : State
{
    public static string StateName => nameof(InitState);

    public override void Enter()
    {
        SocialManager.Instance.DoLogin();
        PlayerData.Instance.LoadData();
        PreloadedResManager.Instance.PreloadAtlas();
        WK_AdsManager.Instance.Initialize();
        Main.Instance.ChangeState(MenuState.StateName);
    }
}
