namespace Ringlight.Game.Services;

/// <summary>The names are also the type texts of the billing's product records.</summary>
public enum ProductType
{
    inapp,
    subs,
}

/// <param name="price">As the store formats it.</param>
public sealed record Product(string skuid, string price, ProductType productType, string productName)
{
    /// <summary>The player owns it.</summary>
    public bool ishas { get; set; }
}

public readonly record struct ProductValue(ProductType productType, string sukId);
