namespace Ringlight.Providers;

/// <summary>A view that has the screen to itself: while one is open the game is in the background.</summary>
sealed class Overlay : Component, IBackHandler
{
    const float FadeIn = 0.22f, FadeOut = 0.14f;

    Action? _dismissed;

    /// <param name="dismissed">Runs when the player leaves by the back key or by a button "Close" or "Cancel".</param>
    public static Overlay Open(Node view, Action? dismissed = null)
    {
        var overlay = view.Add(new Overlay { _dismissed = dismissed });
        (view.Find("Close") ?? view.Find("Cancel"))?.Require<Button>().Clicked += overlay.OnBack;

        // It shrinks into place rather than grows, so that its veil covers the screen throughout.
        view.Scaled(1.07f).With<CanvasGroup>(group => group.Alpha = 0).SetParent(World.Current.Overlay.Root);
        view.ScaleTo(1, FadeIn).Eased(Ease.OutCubic);
        view.Require<CanvasGroup>().FadeTo(1, FadeIn);
        return overlay;
    }

    /// <summary>Makes the child button close the overlay with another outcome than its dismissal.</summary>
    public Overlay ClosedBy(string button, Action outcome)
    {
        Node.Child<Button>(button).Clicked += () => Close(outcome);
        return this;
    }

    public void OnBack() => Close(_dismissed);

    /// <summary>Gives the screen back at once; only the picture lingers. The first outcome is the only one.</summary>
    public void Close(Action? outcome)
    {
        if (!Enabled)
            return;
        (Enabled, Node.Name) = (false, "Closing");
        var group = Node.Require<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.KillTweens();
        group.FadeTo(0, FadeOut).Then(() => Node.Destroy());
        outcome?.Invoke();
    }

    protected override void OnEnable() => World.Current.Covered = true;

    protected override void OnDisable() => World.Current.Covered = World.Current.Overlay.FindRunning<Overlay>() is not null;
}
