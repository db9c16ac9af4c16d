namespace Ringlight.Providers;

public enum AdsMode
{
    /// <summary>Everything is there whenever it is wanted.</summary>
    Ok,

    /// <summary>After a video the next takes a while, as with a real service. Otherwise no player would ever spend a revive item.</summary>
    Paced,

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

/// <summary>How the local services behave. The driver changes this to reach the game's failure paths.</summary>
public sealed record ServiceConditions : INetwork
{
    public static ServiceConditions ForPlayer => new() { Ads = AdsMode.Paced };

    public AdsMode Ads { get; set; }
    public BillingMode Billing { get; set; }
    public NetworkMode Network { get; set; }
    public GamesMode Games { get; set; }

    public bool IsReachable => Network == NetworkMode.On;

    internal bool AdsFill => IsReachable && Ads != AdsMode.NoFill;
}
