namespace Ringlight.Game.UI;

/// <summary>A toast's text, split at its first and its last '#' into a text, an icon and a second text.</summary>
public sealed class HintData
{
    public HintData(string? str)
    {
        info = str ?? "";
        int first = info.IndexOf('#'), last = info.LastIndexOf('#');
        if (first != last)
            (info, iconName, info2) = (info[..first], info[(first + 1)..last], info[(last + 1)..]);
    }

    public string info { get; }
    public string iconName { get; } = "";
    public string info2 { get; } = "";
}
