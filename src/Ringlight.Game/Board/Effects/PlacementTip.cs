/*
 * Builds the hint's template and drives a copy of it under a cell. Build names the nodes through
 * PartName and FingerName, and Show and Finger find them again by the same names. Show switches on
 * the one part that matches the slot and pulses its finger until Hide or another Show stops it.
 */
namespace Ringlight.Game.Board;

/// <summary>The finger that shows a stuck player where the held piece fits. It has a part for each ring size.</summary>
sealed class PlacementTip
{
    public const string TemplateName = "TipsEffectItem";

    /// <summary>
    /// Indexed by ring slot, so the order must stay that of RingsData: Small 0, Middle 1, Big 2.
    /// </summary>
    static readonly (string Size, float Diameter)[] Parts = [("Small", 60), ("Middle", 102), ("Big", 146)];

    readonly Node _root;

    PlacementTip(Node root) => _root = root;

    /// <returns>Null when the template is missing.</returns>
    public static PlacementTip? Under(Node cell) =>
        CommonFunction.InstantiateTemplate(ResourceManager.Instance.LoadUI(TemplateName), cell) is { } root ? new(root.Hidden()) : null;

    public static Node Build() => Group(TemplateName).Holding(Parts.Select(part => Group(PartName(part.Size),
        Picture("Ripple", "fx_ring").Sized(part.Diameter).Tint(Theme.Gold).Additive().Playing(
            new AnimationClip("ripple", Track.Scale("", (0, 0.9f), (1, 1.35f, Ease.OutQuad)), Track.Alpha("", (0, 0), (0.2f, 1), (1, 0)))
            {
                Loops = true,
            }),
        Picture(FingerName(part.Size), "tutorial_hand").Pivoted(new Vector2(0.31f, 0.93f)).Scaled(0.8f))));

    /// <param name="largestSlot">-1 shows nothing.</param>
    public void Show(int largestSlot)
    {
        // Stops the endless pulse of an earlier Show, which would otherwise run on beside the new
        // one.
        Hide();
        _root.SetActive(true);
        for (int slot = 0; slot < Parts.Length; slot++)
            _root.Find(PartName(Parts[slot].Size))?.SetActive(slot == largestSlot);
        if (largestSlot >= 0 && Finger(largestSlot) is { } finger)
        {
            // A pulse can be stopped at any alpha between 1 and 0.25, and the next one swings from
            // wherever the colour stands.
            finger.Color = Color.White;
            finger.FadeTo(0.25f, 1).Looped(Tween.Forever, LoopType.Yoyo);
        }
    }

    public void Hide()
    {
        if (!_root.ActiveSelf)
            return;
        for (int slot = 0; slot < Parts.Length; slot++)
            Finger(slot)?.KillTweens();
        _root.SetActive(false);
    }

    static string PartName(string size) => $"Tips{size}Obj";

    static string FingerName(string size) => size + "finger";

    Image? Finger(int slot) => _root.Find($"{PartName(Parts[slot].Size)}/{FingerName(Parts[slot].Size)}")?.Get<Image>();
}
