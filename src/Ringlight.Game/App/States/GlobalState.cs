namespace Ringlight.Game.App;

/// <summary>Runs beside the current state, watches for an idle player, and tells the player when saving begins to fail.</summary>
public sealed class GlobalState : State
{
    const float IdleSeconds = 35;

    double currentTime;
    int failingSpellsTold;

    public static string StateName => nameof(GlobalState);

    public override void Enter() => currentTime = Time.Now;

    public override void Update()
    {
        TellOfFailingSaves();
        if (World.Current.Input.IsPlayerActive)
            currentTime = Time.Now;
        if (Time.Now - currentTime <= IdleSeconds + Time.Tolerance)
            return;
        WK_AdsManager.Instance.ShowInterstitial("motionless30s");
        currentTime = Time.Now;
    }

    // Once a spell: the toast comes again only after a save has succeeded and another has failed.
    void TellOfFailingSaves()
    {
        if (Prefs.SaveFailingSpells == failingSpellsTold)
            return;
        failingSpellsTold = Prefs.SaveFailingSpells;
        HintManager.Instance.ShowHint(TextId.SaveFailing);
    }
}
