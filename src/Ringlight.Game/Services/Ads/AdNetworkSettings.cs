namespace Ringlight.Game.Services;

/// <summary>One mediated network. Those that run on the object of <see cref="WK_AdsManager"/> go to the service at start-up.</summary>
public sealed class AdNetworkSettings : Component
{
    public required MediatedNetwork Network { get; init; }
}
