namespace Ringlight.Game.Screens;

/// <summary>What the opener tells the gift dialog. The description and the buttons' state follow by message afterwards.</summary>
/// <param name="ID">The gift's key in its table.</param>
/// <param name="Sure">The caption of the button that claims it.</param>
/// <param name="btn_state">It can be claimed now.</param>
/// <param name="AllItem">Counts by item key.</param>
/// <param name="SureAction">Claims the gift; true when it was granted.</param>
/// <param name="DoubleAction">The same, with every count doubled.</param>
public sealed record GiftInfo(
    uint ID,
    string Title,
    string Desc,
    string Sure,
    bool btn_state,
    Dictionary<uint, int> AllItem,
    Func<bool>? SureAction,
    Func<bool>? DoubleAction);
