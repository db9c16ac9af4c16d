using Ringlight.Providers;

namespace Ringlight.Drive;

public partial class Driver
{
    /// <summary>How the outside services behave, from now on and over restarts.</summary>
    public ServiceConditions Services { get; }

    /// <summary>The name of every analytics event so far, over all restarts.</summary>
    public List<string> Events { get; } = [];

    /// <summary>Waits for a rewarded video to start and to end, and for the game to hear of it.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => IsShowing("Platform/Ad"), withinSeconds: 1);
        WaitUntil(() => !IsShowing("Platform/Ad"));
        Frames(4);
    }

    /// <summary>Closes the interstitial that the last action may have brought up.</summary>
    public void CloseAd()
    {
        Frames(2);
        if (!IsShowing("Platform/Ad"))
            return;
        Back();
        Frames(4);
    }

    void NoteEvent(string kind, string name)
    {
        if (kind == LocalAnalytics.Kind)
            Events.Add(name);
    }
}
