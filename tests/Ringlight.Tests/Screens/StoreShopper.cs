namespace Ringlight.Tests.Screens;

/// <summary>The paths and steps that the tests of both stores share.</summary>
static class StoreShopper
{
    public const string ItemTab = "StoreUI/Content/ViewItem";
    public const string GoldTab = "StoreUI/Content/ViewGold";

    public static string ItemRow(int index, string screen = StoreUI.NAME) =>
        $"{screen}/Content/ViewItem/Viewport/Content/StoreItemItem{index}";

    public static string GoldRow(int index) => $"{GoldTab}/Viewport/Content/StoreGoldItem{index}";

    /// <summary>After the billing has listed its products and a video has loaded.</summary>
    public static void OpenStore(this Driver game, StoreType tab)
    {
        game.Wait(0.5);
        game.Show(StoreUI.NAME, tab);
        game.Wait(0.5);
    }

    public static void CloseStore(this Driver game, string screen = StoreUI.NAME)
    {
        game.Tap($"{screen}/btn_close");
        game.Wait(0.5);
    }

    public static void Buy(this Driver game, string row) => game.Tap($"{row}/btn_buy");

    public static void AssertToast(this Driver game, uint textId) =>
        Assert.Contains(CommonFunction.GetConstString(textId), game.Tree(HintUI.NAME).Select(entry => entry.Text));
}
