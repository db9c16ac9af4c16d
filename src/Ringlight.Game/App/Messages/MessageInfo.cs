namespace Ringlight.Game.App;

public enum MessageBoxType
{
    None,
    Yes,
    YesAndNo,
}

/// <summary>What the general dialog shows and does. The four texts are <see cref="TextId"/>s.</summary>
public sealed class MessageInfo
{
    public uint Title { get; set; }
    public uint Info { get; set; }

    /// <summary>Also labels the single button of <see cref="MessageBoxType.Yes"/>.</summary>
    public uint SureTxt { get; set; }

    public uint CancelTxt { get; set; }
    public MessageBoxType Type { get; set; } = MessageBoxType.YesAndNo;
    public Action? SureAction { get; set; }
    public Action? CancelAction { get; set; }
}
