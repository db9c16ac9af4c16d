namespace Ringlight.Providers;

/// <summary>A view that has the screen to itself: while one is open the game is in the background.</summary>
sealed class Overlay : Component, IBackHandler
{
    const float FadeIn = 0.22f, FadeOut = 0.14f;

    Action? _dismissed;
    CanvasGroup _shown = null!;

    /// <param name="dismissed">Runs when the player leaves by the back key or by a button "Close" or "Cancel".</param>
    public static Overlay Open(Node view, Action? dismissed = null) => Open(view, dismissed, () =>
    {
        var whole = view.Require<CanvasGroup>();
        whole.Alpha = 0;
        whole.FadeTo(1, FadeIn);
        return whole;
    });

    /// <summary>As <see cref="Open(Node, Action?)"/>, for a card in the place of an advertisement, which arrives as they all do.</summary>
    public static Overlay OpenCard(Node card, Action? dismissed = null) =>
        Open(card, dismissed, () => CardArrival.Bring(card, FadeIn));

    /// <param name="fadeIn">Starts what the view shows fading in, and gives the group that fades, which fades out on closing.</param>
    static Overlay Open(Node view, Action? dismissed, Func<CanvasGroup> fadeIn)
    {
        var overlay = view.Add(new Overlay { _dismissed = dismissed });
        view.GetOrAdd<CanvasGroup>();
        view.SetParent(World.Current.Overlay.Root);
        var shown = (overlay._shown = fadeIn()).Node;
        (shown.Find("Close") ?? shown.Find("Cancel"))?.Require<Button>().Clicked += overlay.OnBack;

        // What it shows shrinks into place rather than grows, so that a sheet's veil covers the screen throughout.
        shown.Scaled(1.07f).ScaleTo(1, FadeIn).Eased(Ease.OutCubic);
        return overlay;
    }

    /// <summary>Makes the child button close the overlay with another outcome than its dismissal.</summary>
    public Overlay ClosedBy(string button, Action outcome)
    {
        _shown.Node.Child<Button>(button).Clicked += () => Close(outcome);
        return this;
    }

    public void OnBack() => Close(_dismissed);

    /// <summary>Gives the screen back at once; only the picture lingers. The first outcome is the only one.</summary>
    public void Close(Action? outcome)
    {
        if (!Enabled)
            return;
        (Enabled, Node.Name) = (false, "Closing");
        Node.Require<CanvasGroup>().BlocksRaycasts = false;
        _shown.KillTweens();
        _shown.FadeTo(0, FadeOut).Then(() => Node.Destroy());
        outcome?.Invoke();
    }

    protected override void OnEnable() => World.Current.Covered = true;

    protected override void OnDisable() => World.Current.Covered = World.Current.Overlay.FindRunning<Overlay>() is not null;
}
