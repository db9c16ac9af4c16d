namespace Ringlight.Providers;

public enum AdsMode
{
    Ok,

    /// <summary>Nothing loads, and what was loaded is withdrawn.</summary>
    NoFill,

    /// <summary>Advertisements load but do not play.</summary>
    Fail,
}

public enum BillingMode
{
    Ok,

    /// <summary>The store's services are missing: the setup and every purchase fail.</summary>
    Fail,

    /// <summary>No call is ever answered.</summary>
    Silent,
}

public enum NetworkMode
{
    On,
    Off,
}

public enum GamesMode
{
    Ok,
    Fail,
}

/// <summary>How the local services behave. A player gets the defaults; the driver changes them to reach the game's failure paths.</summary>
public sealed record ServiceConditions : INetwork
{
    public AdsMode Ads { get; set; }
    public BillingMode Billing { get; set; }
    public NetworkMode Network { get; set; }
    public GamesMode Games { get; set; }

    public bool IsReachable => Network == NetworkMode.On;

    internal bool AdsFill => IsReachable && Ads != AdsMode.NoFill;
}
