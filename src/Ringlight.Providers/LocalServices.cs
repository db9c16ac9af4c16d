namespace Ringlight.Providers;

/// <summary>Our own stand-ins for every outside service. Nothing leaves the machine and no money moves.</summary>
public static class LocalServices
{
    /// <param name="savePng">Writes a picture to a file.</param>
    public static void Install(World world, ServiceConditions conditions, Action<Texture, string> savePng)
    {
        var state = new PreferenceStore(Path.Join(world.Setup.DataFolder, "services.json"), world.Setup.Alarms);
        var journal = new EventJournal(Path.Join(world.Setup.DataFolder, "events.jsonl"), world.Setup.Alarms);
        var consent = new Consent(state);
        var tips = new TipDeck();
        world.Setup.Services.AddRange(
            state,
            journal,
            conditions,
            world.Overlay.Root.Add(new HouseAds(conditions, consent, tips)),
            new HouseCards(conditions, consent, tips),
            tips,
            new TrialBilling(conditions, state),
            new LocalGames(conditions, new ScoreBook(state)),
            new LocalAnalytics(journal),
            new LocalAttribution(journal),
            new LocalSharing(savePng),
            new LocalActivity());
    }

    /// <summary>A real service never answers within the call, so neither do these: the action runs in the next frame.</summary>
    internal static void Later(Action action) => World.Current.Post(action);
}
