/*
 * Writes the device's app version into its node's Text once, on creation.
 */
namespace Ringlight.Game.UI;

public sealed class VersionNumItem : Component
{
    protected override void OnCreate() => Node.Require<Text>().Value = "Version: " + Device.AppVersion;
}
