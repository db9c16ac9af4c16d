namespace Ringlight.Game.UI;

/// <summary>Destroys its node some seconds after it starts.</summary>
public sealed class AutoDestory : Component
{
    public float delayTime { get; set; } = 1;

    protected override void OnStart() => Node.Destroy(delayTime);
}
