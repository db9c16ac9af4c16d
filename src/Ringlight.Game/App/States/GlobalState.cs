namespace Ringlight.Game.App;

/// <summary>Runs beside the current state and watches for an idle player.</summary>
public sealed class GlobalState : State
{
    const float IdleSeconds = 35;

    double currentTime;

    public static string StateName => nameof(GlobalState);

    public override void Enter() => currentTime = Time.Now;

    public override void Update()
    {
        if (World.Current.Input.IsPlayerActive)
            currentTime = Time.Now;
        if (Time.Now - currentTime <= IdleSeconds + Time.Tolerance)
            return;
        WK_AdsManager.Instance.ShowInterstitial("motionless30s");
        currentTime = Time.Now;
    }
}
