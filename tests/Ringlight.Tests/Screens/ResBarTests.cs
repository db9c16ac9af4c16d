/*
 * Drives a running game to check the gold and bag bars and the icons that fly into them. Most
 * tests grant gold through Grant or send items, let game time pass, then compare the label and the
 * pooled icons with the balance. xUnit builds a new instance for each case, so each starts from
 * its own game with 1000 gold and Dispose ends it. The waits add up, so changing one shifts the
 * moment at which the later checks look.
 */
namespace Ringlight.Tests.Screens;

public sealed class ResBarTests : IDisposable
{
    const string Source = "MenuUINewUI/FadeObj/ControlObj/StoreBtn";

    readonly TestGame _game = new(("GoldNum", 1000));

    string Shown => _game.Text("ResBarUI/ResBar/GoldNum");

    /// <summary>
    /// Includes inactive icons, which stay as children after landing, and is read afresh on each
    /// use.
    /// </summary>
    List<Node> Icons => [.. _game.Get(GoldFlyUI.NAME).Children.Where(child => child.Name == "GoldIcon")];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(99, 5, 0.6)]
    [InlineData(100, 10, 1.1)]
    public void The_gold_counts_up_as_the_coins_land_on_its_icon(int amount, int coins, double countTime)
    {
        // Taken before the grant, because the bar has to be back at this spot once the count is
        // over.
        var rest = ResBarUI.GoldBarTrans.Position;
        Grant(amount);
        // The label still reads 1000 here, with the coins in flight: 5 for 99 gold, 10 for 100.
        _game.Wait(1.45);
        Assert.Equal(("1000", coins), (Shown, Icons.Count(icon => icon.ActiveSelf)));
        _game.Wait(0.3);
        // Both bounds exclude the end values, so this passes only while the count is running: 1001
        // to 1098 for a grant of 99.
        Assert.InRange(int.Parse(Shown), 1001, 999 + amount);
        _game.Wait(countTime - 0.2);
        Assert.Equal($"{1000 + amount}", Shown);

        _game.Wait(0.2);
        Assert.Contains("fly_gold_end", _game.Host.Sounds);
        Assert.Equal(rest, ResBarUI.GoldBarTrans.Position);
        AssertAllLandedOn(ResBarUI.GoldIconTrans);
    }

    [Theory]
    [InlineData(0.5, -30, false)] // spent while the coins are in the air
    [InlineData(1.7, -30, false)] // spent during the count
    [InlineData(0.1, 20, true)] // a short count that ends before the long one
    [InlineData(1.7, 20, false)] // granted, and its coins never come
    public void The_label_ends_on_the_players_gold(double after, int change, bool flies)
    {
        Grant(500);
        _game.Wait(after);
        if (flies)
            Grant(change);
        else
            _game.Do(() => PlayerData.Instance.ChangeGold(change, true));
        // Spending shows at once, even before the coins land: 1000 + 500 - 30 puts 1470 on the
        // label.
        if (change < 0)
            Assert.Equal($"{1500 + change}", Shown);

        // Long enough for both counts to end, so a count that finishes late cannot leave its own
        // older target on the label.
        _game.Wait(4);
        Assert.Equal($"{1500 + change}", Shown);
    }

    [Fact]
    public void Items_shrink_into_the_bag_and_lend_their_icons_to_the_next_flight()
    {
        _game.Do(() => HintManager.Instance.ShowFlyItem(7, "item_bomb", _game.Get(Source), ResBarUI.BagIconTrans));
        _game.Wait(1);
        Assert.Contains(_game.Tree(HintUI.NAME), entry => entry.Text == "+7");
        _game.Wait(2);
        Assert.Contains("fly_item_end", _game.Host.Sounds);
        Assert.All(Icons, icon => Assert.Equal(0.5f, icon.Scale.X));
        AssertAllLandedOn(ResBarUI.BagIconTrans);

        // A grant of zero still sends five coins but leaves the balance alone, so the label must
        // stay at 1000.
        Grant(0);
        _game.Wait(1);
        // Still seven: the five coins reuse icons of the item flight, and must get back their full
        // scale and the coin sprite.
        Assert.Equal(7, Icons.Count);
        Assert.Equal(Enumerable.Repeat((1f, "jinb_2"), 5),
            Icons.Where(icon => icon.ActiveSelf).Select(icon => (icon.Scale.X, icon.Require<Image>().Sprite!.Name)));
        Assert.Equal("1000", Shown);
    }

    [Fact]
    public void A_screens_own_counter_and_bag_lie_exactly_beneath_the_bars()
    {
        foreach (string part in new[] { "/ResBar", "/ResBar/Icon", "/Bag" })
            Assert.Equal(_game.Get(ResBarUI.NAME + part).WorldRect, _game.Get("MenuUINewUI/FadeObj" + part).WorldRect);
    }

    [Fact]
    public void The_bag_hides_on_request_and_the_gold_stays()
    {
        // Hiding comes first, so the second pass shows that the same message brings the bag back.
        foreach (bool hide in new[] { true, false })
        {
            _game.Do(() => MessageCenter.Instance.SendNotification(MessageID.UI_RESBAR_HIDE_BAG, hide));
            Assert.Equal((!hide, true), (_game.CanTap("ResBarUI/Bag"), _game.IsActive("ResBarUI/ResBar")));
        }
    }

    [Theory]
    [InlineData(10, 7, "9 8 7")]
    [InlineData(0, 25, "2 5 7 10 12 15 17 20 22 25")]
    public void A_counter_steps_to_its_new_number(int from, int to, string steps)
    {
        var counter = _game.Get<ResBarCom>("MenuUINewUI/FadeObj/ResBar").goldItem!;
        counter.InitAniCom();
        // The target comes before the start. The first step is written by this call, which is why
        // 10 to 7 begins with 9.
        counter.aniCom!.SetInfo(to, from);
        List<string> seen = [];
        for (int frame = 0; frame < 30; frame++, _game.Frames())
            seen.Add(counter.num.Value);
        // Distinct folds the frames that repeat a number. From 0 to 25 there are ten steps of 2.5
        // with the fraction cut off, hence 2, 5, 7, 10.
        Assert.Equal(steps, string.Join(' ', seen.Distinct()));
    }

    /// <summary>
    /// The balance changes before the flight starts, so only the label lags behind while the coins
    /// are in the air.
    /// </summary>
    void Grant(int gold) => _game.Do(() =>
    {
        PlayerData.Instance.ChangeGold(gold, true);
        HintManager.Instance.ShowFlyGold(gold, _game.Get(Source), ResBarUI.GoldIconTrans, ResBarUI.GoldBarTrans, ResBarUI.GoldText);
    });

    void AssertAllLandedOn(Node target) => Assert.All(Icons, icon =>
        Assert.True(!icon.ActiveSelf && Vector2.Distance(icon.Position, target.Position) < 0.1f, $"An icon is at {icon.Position}."));
}
