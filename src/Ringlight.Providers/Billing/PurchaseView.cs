/*
 * Lays out the sheet on which the player confirms or cancels a trial purchase, from the product's
 * name, price and icon; it decides nothing itself, as TrialBilling opens it and acts on the
 * buttons.
 */
namespace Ringlight.Providers;

static class PurchaseView
{
    /// <summary>
    /// TrialBilling.OpenSheet finds the confirming button by the name "Buy", so the two must change
    /// together.
    /// </summary>
    public static Node Build(ProductSettings product) => Sheets.Build("Purchase", "Trial purchase", 560,
        [QuietButton("Cancel", Label("Label", "Cancel")), PrimaryButton("Buy", Label("Label", "Buy"))],
        Goods(product.Icon).At(0, 122),
        Label("Name", Theme.Heading, product.Name).Within(Sheets.TextWidth).At(0, 32),
        Label("Price", Theme.Number.In(Theme.Gold), product.Price).At(0, -8),
        Well("Notice", (Sheets.TextWidth + 10, 92),
            Picture("Icon", "icon_shield").Tint(Theme.Confirm).At(-168, 0),
            Label("Text", Theme.Body.Sized(21), "Nothing is charged, and no\npayment details are needed.")
                .Wrap(325, 72).Aligned(Anchors.Left).At(-134, 0)).At(0, -102));

    // The kit's icons are small white outlines, which need a setting; pictures of goods stand by themselves.
    static Node Goods(string sprite) => sprite.StartsWith("icon_", StringComparison.Ordinal)
        ? Sheets.Emblem(sprite, Theme.Alert).Scaled(1.2f)
        : Group("Goods", Glow("Glow", Theme.Gold.WithAlpha(0.35f), 240), Picture("Icon", sprite).Scaled(1.2f));
}
