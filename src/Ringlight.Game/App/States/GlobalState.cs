namespace Ringlight.Game.App;

/// <summary>
/// Runs beside the current state, watches for an idle player, and tells the player when saving begins to fail and when progress
/// has gone back.
/// </summary>
public sealed class GlobalState : State
{
    const float IdleSeconds = 35;

    double currentTime;
    int failingSpellsTold;
    int setbacksTold;

    public static string StateName => nameof(GlobalState);

    public override void Enter() => currentTime = Time.Now;

    public override void Update()
    {
        TellOfFailingSaves();
        TellOfSetbacks();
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

    // Found at the start, both the save and the services' file count, but the toast comes once. A value found unusable later in
    // play, when the game first reads it, is told then.
    void TellOfSetbacks()
    {
        if (Prefs.Setbacks == setbacksTold)
            return;
        setbacksTold = Prefs.Setbacks;
        HintManager.Instance.ShowHint(TextId.ProgressWentBack);
    }
}
