/*
 * Stages the store on both tabs, with different savings and services, and when it is opened for
 * one kind of item. Store goes in through the menu and runs an optional step there; Typed calls
 * OpenStoreUI without a tap.
 */
namespace Ringlight.Drive.Gallery;

sealed class StoreScenes : GalleryArea
{
    const string Items = "StoreUI/Content/ViewItem";
    /// <summary>
    /// The sold-out and short-of-gold scenes both tap this button, and only the 40 gold saved for
    /// the second sets them apart.
    /// </summary>
    const string FirstPack = Items + "/Viewport/Content/StoreItemItem0/btn_buy";

    public override GalleryScene[] Scenes =>
    [
        Store("store-items", StoreType.ITEM),
        Store("store-gold", StoreType.GOLD),
        Store("store-scrolled", StoreType.ITEM, game => game.Swipe(Items, 0, -600)),
        Store("store-sold-out", StoreType.ITEM, game => game.Tap(FirstPack)),
        Store("store-short-of-gold", StoreType.ITEM, game => game.Tap(FirstPack)) with { Options = Saved("GoldNum", 40) },
        Store("store-free-used-up", StoreType.GOLD) with { Options = Saved(StoreSeeAdRecord.localKey, "1_10_202603") },
        Store("store-no-billing", StoreType.GOLD) with { Options = new() { Services = new() { Billing = Providers.BillingMode.Fail } } },
        Typed("store-typed-bomb", StoreItemType.Bomb),
        Typed("store-typed-revive", StoreItemType.Revive),
        Typed("store-typed-magic", StoreItemType.Magic),
    ];

    static DriverOptions Saved(string key, object value) => new() { Prefs = { [key] = value } };

    static GalleryScene Store(string name, StoreType tab, Action<Driver>? play = null) => new(name, game =>
    {
        game.Wait(2.2);
        // The tab is chosen by the way in: the button in the resource bar leads to gold, the one
        // among the menu's controls to items.
        game.Tap(tab == StoreType.GOLD ? "MenuUINewUI/FadeObj/ResBar/OpenStoreBtn" : "MenuUINewUI/FadeObj/ControlObj/StoreBtn");
        game.Wait(1.5);
        // The step runs after the store has opened, and the wait below lets its effect show.
        play?.Invoke(game);
        game.Wait(0.4);
    });

    static GalleryScene Typed(string name, StoreItemType kind) => new(name, game =>
    {
        game.Do(() => CallNoStaticFun.Instance.OpenStoreUI(kind));
        game.Wait(1.5);
    });
}
