namespace Ringlight.Providers;

/// <summary>Fills native placements with a tip card.</summary>
sealed class HouseCards(ServiceConditions conditions, Consent consent, TipDeck tips) : INativeAds
{
    // The card comes a moment after the screen that asked for it, as that screen settles.
    const float Delay = 0.2f, FadeTime = 0.4f;

    readonly Dictionary<string, Placement> _placements = [];
    bool _isStarted;

    public event NativeBannerReport? NativeBannerEvent;

    public void Start(string appId, bool testing) => _isStarted = true;

    public void ReloadNativeBanner(string placement) => consent.Hold(() =>
    {
        var slot = Named(placement);
        slot.IsLoaded = _isStarted && conditions.AdsFill;
        Draw(slot);
        Report(slot.IsLoaded ? INativeAds.Loaded : "onNativeAdFailedToLoad", placement);
    });

    public void ShowNativeBanner(NativeBannerPlace place, string unit, string placement)
    {
        var slot = Named(placement);
        slot.Place = place;
        Draw(slot);
    }

    public void RemoveNativeBanner(string placement)
    {
        var slot = Named(placement);
        slot.Card?.Destroy();
        (slot.Card, slot.Place) = (null, null);
    }

    Placement Named(string name) => _placements.TryGetValue(name, out var known) ? known : _placements[name] = new Placement();

    // A card that is asked for before it has loaded appears when it has.
    void Draw(Placement slot)
    {
        if (slot is not { Card: null, IsLoaded: true, Place: { } place } || !conditions.AdsFill)
            return;
        slot.Card = AdViews.Card(tips.Draw(), (place.Width, place.Height))
            .Anchored(Anchors.TopLeft).Pivoted(Anchors.TopLeft).At(place.X, -place.Y);
        slot.Card.SetParent(World.Current.Overlay.Root);
        slot.Card.SendToBack();

        // The screen beneath may hold a placeholder where the card goes, which the card's ground hides from the start.
        CardArrival.Bring(slot.Card, FadeTime, Delay);
    }

    // From a thread of its own, as the contract says, but awaited, so that the same commands always give the same run.
    void Report(string eventName, string message)
    {
        var reporter = new Thread(() => NativeBannerEvent?.Invoke(eventName, message));
        reporter.Start();
        reporter.Join();
    }

    sealed class Placement
    {
        public bool IsLoaded { get; set; }
        public NativeBannerPlace? Place { get; set; }
        public Node? Card { get; set; }
    }
}
