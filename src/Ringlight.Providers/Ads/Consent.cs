namespace Ringlight.Providers;

/// <summary>The player's answer on personal data, kept across runs. No advertisement is served before there is one.</summary>
sealed class Consent(PreferenceStore state)
{
    const string Key = "ads.consent";

    readonly Queue<Action> _held = new();

    public bool IsAnswered => state.HasKey(Key);
    public bool IsGranted => state.GetInt(Key) == 1;

    public void Answer(bool granted)
    {
        state.SetInt(Key, granted ? 1 : 0);
        state.Commit();
        while (_held.TryDequeue(out var request))
            LocalServices.Later(request);
    }

    /// <summary>Runs the request in the next frame, or in the one after the answer.</summary>
    public void Hold(Action request)
    {
        if (IsAnswered)
            LocalServices.Later(request);
        else
            _held.Enqueue(request);
    }

    public void Ask()
    {
        var view = Sheets.Build("Sheet", "Your privacy", Sheets.NoticeHeight,
            [QuietButton("Close", Label("Label", "Decline")), PrimaryButton("Agree", Label("Label", "Agree"))],
            Sheets.NoticeContent("icon_shield", Theme.Accent, "May advertising use personal data? Either way it is only tips."));
        Overlay.Open(view, () => Answer(false)).ClosedBy("Agree", () => Answer(true));
    }
}
