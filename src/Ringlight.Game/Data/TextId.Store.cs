/*
 * Keys 270 to 276 of the text tables. StoreSoldOut is separate from SoldOut, which is 55.
 */
namespace Ringlight.Game.Data;

// Captions of the two stores.
public static partial class TextId
{
    public const uint StoreTitle = 270;
    public const uint StoreItemTab = 271;
    public const uint StoreGoldTab = 272;
    public const uint StoreFree = 273;
    public const uint StoreSoldOut = 274;
    public const uint StoreStockUp = 275;
    public const uint StoreLeft = 276;
}
