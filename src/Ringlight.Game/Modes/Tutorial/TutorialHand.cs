/*
 * Plays a 2.4-second loop in which four curves, read at one shared time, drive the fade, the
 * finger and the ghost. Aim has to run before the component is enabled, because OnEnable calls
 * Update at once and Update moves the two nodes that Aim looks up.
 */
namespace Ringlight.Game.Modes;

/// <summary>Acts out a drag, over and over: a finger presses the piece, and a ghost of it rides above the finger to its cell.</summary>
sealed class TutorialHand : Component
{
    const float Period = 2.4f, GhostAlpha = 0.6f;

    /// <summary>
    /// The fade ends at 2.3, before the period wraps at 2.4, so the jump back to the start goes
    /// unseen.
    /// </summary>
    static readonly Curve Presence = new((0.15f, 0), (0.4f, 1), (2.05f, 1), (2.3f, 0));
    static readonly Curve FingerScale = new((0.4f, 1), (0.55f, 0.86f), (1.75f, 0.86f), (1.9f, 1));
    static readonly Curve Lift = new((0.55f, 0), (0.7f, 1, Ease.OutQuad));
    static readonly Curve Travel = new((0.75f, 0), (1.6f, 1));

    Node _finger = null!, _ghost = null!;
    /// <summary>
    /// _to is the cell less offsetPos, so the ghost, lifted by offsetPos, lands on the cell itself.
    /// </summary>
    Vector2 _from, _to;
    double _startedAt;

    public void Aim(DragBlock piece, ChessesItem cell)
    {
        (_finger, _ghost) = (Node.Child("Finger"), Node.Child("Ghost"));
        (_from, _to) = (piece.Node.Parent!.ToWorld(piece.OriginPos), cell.Node.Position - DragBlock.offsetPos);
        new BlockItem(_ghost).SetComData(piece.Data, GhostAlpha);
    }

    protected override void OnEnable()
    {
        _startedAt = Time.Now;
        Update();
    }

    protected override void Update()
    {
        float time = (float)((Time.Now - _startedAt) % Period);
        Node.Require<CanvasGroup>().Alpha = Presence.At(time);
        _finger.Position = Vector2.Lerp(_from, _to, Travel.At(time));
        _finger.Scale = new Vector2(FingerScale.At(time));
        _ghost.Position = _finger.Position + DragBlock.offsetPos * Lift.At(time);
    }
}
