namespace Ringlight.Game.Legacy;

/// <summary>Lets the pointer enter what lies beneath a thing that it carries.</summary>
sealed class PassesPointerWhileHeld : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => TakePointer(false);

    public void OnPointerUp(PointerEvent pointer) => TakePointer(true);

    // The view may close under the player's finger, and then no release comes.
    protected override void OnDisable() => TakePointer(true);

    void TakePointer(bool takes) => Node.Require<Graphic>().RaycastTarget = takes;
}
