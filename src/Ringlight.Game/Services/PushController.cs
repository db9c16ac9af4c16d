namespace Ringlight.Game.Services;

/// <summary>Carries the push service's application id. Nothing registers for notifications.</summary>
public sealed class PushController : Component
{
    public string key { get; set; } = PlatformSettings.Current.PushAppId;
}
