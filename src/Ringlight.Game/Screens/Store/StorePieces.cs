namespace Ringlight.Game.Screens;

/// <summary>The pieces that the views of both stores are made of.</summary>
static class StorePieces
{
    public const float ListWidth = 532;
    public const float ItemRowHeight = 120;
    public const float IconX = -196;

    const float ButtonX = 166, LimitX = 52;
    const string Bought = "bought";

    static readonly TextStyle SoldOut = Theme.ButtonLight.Sized(24).In(Color.Lerp(Theme.Quiet, Theme.Bright, 0.6f));

    static readonly AnimationClip BoughtClip = new(Bought, Track.Scale("", (0, 1), (0.1f, 1.22f, Ease.OutQuad), (0.45f, 1, Ease.OutBack)));

    static readonly (StoreItemType Kind, string Icon)[] Stocks =
    [
        (StoreItemType.Bomb, "item_bomb"),
        (StoreItemType.RollBack, "item_rollback"),
        (StoreItemType.Refresh, "item_refresh"),
        (StoreItemType.Revive, "item_revive"),
    ];

    /// <summary>A store's background, heading and way out, with its own pieces on top.</summary>
    public static Node Page(uint title, params Node[] pieces) =>
        PageFrame.Build(title, "btn_close", [.. pieces, ResBarView.GoldCounter(), ResBarView.Bag()]);

    /// <summary>"PropBar": a counter for each stock, side by side.</summary>
    public static Node PropBar() => Row("PropBar", 12, [.. Stocks.Select(stock =>
        Picture($"{stock.Kind}Btn", "pill",
            Picture("Icon", stock.Icon).Sized(44).At(-37, 2),
            Label($"{stock.Kind}ItemNum", Theme.Number).Within(66).At(20, 1)).Sized(124, 44))]);

    /// <summary>A scrolling list whose rows will be copies of the one given.</summary>
    public static Node List(string name, float height, Node row) =>
        Scroller(name, (ListWidth, height), Column("Content", 0, row.Hidden()))
            .Also(list => list.Child("ScrollbarVertical").Sized(20, height - 44).At(-14, 0));

    public static Node ItemRow() => Offer("StoreItemItem", ItemRowHeight, Theme.Accent,
        Label("Text_des", Theme.Number.Sized(27)).Aligned(Anchors.Left).Wrap(200, 96).At(-122, 1),
        Limit().At(LimitX, 11),
        BuyButton(PrimaryButton("btn_buy",
            Picture("Coin", GoldFlyUI.CoinSprite).Sized(32).At(-43, 3).Outlined(Theme.ButtonDark.Color.WithAlpha(0.3f), 1),
            Label("Text_price").Stretch(new Margins(46, 0, 12, 4)),
            GreyFace("Image_grey", Label("Text", SoldOut).Says(TextId.StoreSoldOut).Within(116).At(0, 2)))));

    static Node Limit()
    {
        var count = Label("Text_limit", Theme.Number.Sized(22).In(Theme.Accent));
        return count.Holding(Label("Caption", Theme.Caption.Sized(17)).Says(TextId.StoreLeft).Within(64).At(0, -21)
            .With(new FollowsLabel { Leader = count.Require<Text>() }));
    }

    /// <summary>A row's picture in a light of that colour and the line below it, around what the row has of its own.</summary>
    public static Node Offer(string name, float height, Color light, params Node[] pieces) => Group(name,
    [
        Glow("Light", light.WithAlpha(0.22f), 150).At(IconX, 0),
        Picture("img_icon", "pack_starter").Scaled(0.9f).At(IconX, 0).WithClips(BoughtClip),
        Sparkle(Particles.Twinkle with { Rate = 1.2f, Radius = (30, 52), Size = (12, 22) }, light).At(IconX, 0),
        Flat("img_line", Theme.Border).Sized(ListWidth - 56, 2).At(0, -height / 2 - 1),
        .. pieces,
    ]).Sized(ListWidth, height);

    public static Node BuyButton(Node button) => button.Sized(144, 60).At(ButtonX, 0);

    /// <summary>Covers a button that has nothing left to give.</summary>
    public static Node GreyFace(string name, Node caption) => Picture(name, "button_grey", caption).Stretch();

    public static Node Sparkle(ParticleStyle style, Color color)
    {
        var emitter = Particles.Emitter("Sparkle", style);
        return emitter.With(new StoreUI_ParticleColorCtl
        {
            mParticleSystem = emitter.Require<ParticleSystem>(),
            ShowColor = Color.Lerp(color, Color.White, 0.5f),
        });
    }

    /// <summary>Makes the picture of a bought offer jump and flash.</summary>
    public static void Celebrate(Node icon)
    {
        icon.Require<Animator>().Play(Bought);
        icon.Holding(Particles.OneOff("Burst", Particles.Flash, Particles.Sparks with { Speed = (220, 520) }).TintParticles(Theme.Gold));
    }
}
