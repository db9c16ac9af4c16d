/*
 * Sends icons from a reward to the gold counter or the bag, on request by message or by direct
 * call. A request takes icons from the shared queue, and a routine on Main launches them one after
 * another. On arrival, Land plays the sound, makes the target jump, leaves a burst and puts the
 * icon back in the queue. The target fields belong to the latest request of their kind, so
 * overlapping flights share them.
 */
namespace Ringlight.Game.Screens;

/// <summary>Flies coins to the gold counter and items to the bag. Flights share their icons and outlive the screen they left.</summary>
public sealed class GoldFlyUI : GoldFlyUIBase
{
    public new const string NAME = nameof(GoldFlyUI);
    public const string CoinSprite = "jinb_2";

    const int ManyCoins = 100;

    public static readonly GoldFlyAtt _GoldFlyAtt = new();

    /// <summary>
    /// Idle icons only. An icon leaves the queue for its flight and returns on landing, so no two
    /// flights hold the same one.
    /// </summary>
    readonly Queue<IconTransform> CacheFlyGolds = [];
    /// <summary>
    /// The icon nodes are read when a routine begins and fix the path. _goldTarget is read again at
    /// each landing, so a newer request changes what jumps for coins already in the air, but not
    /// where they fly.
    /// </summary>
    Node? _goldTarget, _goldIconTrans, _bagIconTrans;
    Tween? _goldJumpTweener, _bagJumpTweener;

    /// <summary>The gold number of the latest flight of coins.</summary>
    public Text? _goldTxt { get; private set; }

    /// <summary>About how long the coins of that amount keep landing.</summary>
    public static float GetAnimationTimeForGoldCount(int count) => count < ManyCoins ? 0.5f : 1;

    public override List<uint> NotificationRegister() => [MessageID.UI_FLYGOLD_GOLD, MessageID.UI_FLYGOLD_ITEM];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        // The amount must be an int, while the nodes and the text may be null or of another type,
        // which "as" turns into null. A message of another shape is ignored.
        if (msgID == MessageID.UI_FLYGOLD_GOLD && content is [int amount, var from, var bar, var icon, var text])
            ShowFlyGoldAnimation(amount, from as Node, bar as Node, icon as Node, text as Text);
        else if (msgID == MessageID.UI_FLYGOLD_ITEM && content is [int count, string sprite, var start, var bag])
            ShowFlyItemAnimation(count, sprite, start as Node, bag as Node);
    }

    public void ShowFlyGoldAnimation(int amount, Node? start, Node? goldBar, Node? goldIcon, Text? goldText)
    {
        (_goldTarget, _goldIconTrans, _goldTxt) = (goldBar, goldIcon, goldText);
        SoundManager.Instance.PlayerSound("fly_gold_start");
        MessageCenter.Instance.SendNotification(MessageID.UI_RESBAR_GOLD_NUM_ANIM);
        // The amount sets only how many icons fly: 99 gives 5 and 100 gives 10. At 0.1 s apart
        // they take 0.5 s or 1 s, the values in GetAnimationTimeForGoldCount, so change both
        // together.
        var coins = GetFlyGoldList(amount < ManyCoins ? 5 : 10);
        Main.Instance.StartRoutine(FlyGoldAnimation(coins, GetRelativeLocalPosition(start), CoinSprite));
    }

    public void ShowFlyItemAnimation(int count, string sprite, Node? start, Node? bagIcon)
    {
        _bagIconTrans = bagIcon;
        SoundManager.Instance.PlayerSound("fly_item_start");
        // Unlike coins, items get one icon apiece: a count of 30 launches 30 icons over about 3 s.
        Main.Instance.StartRoutine(FlyItemAnimation(GetFlyGoldList(count), GetRelativeLocalPosition(start), sprite, count));
    }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        // The template itself is the first icon to fly, so one lone item needs no copy.
        CacheFlyGolds.Enqueue(new IconTransform(Gobj_GoldIcon));
    }

    /// <summary>On the canvas, leaving scale aside, so a flight from a shrinking pop-up starts where its reward stood.</summary>
    static Vector2 GetRelativeLocalPosition(Node? node) =>
        node?.Parent is { Name: not "UIRoot" } parent ? node.LocalPosition + GetRelativeLocalPosition(parent) : Vector2.Zero;

    static void FlySingleTrans(Node icon, Vector2 start, Vector2 target, Action arrived)
    {
        var att = _GoldFlyAtt;
        // Later icons go behind the earlier ones, so the leader stays in front.
        icon.SendToBack();
        icon.LocalPosition = start;
        icon.SetActive(true);
        var bulge = new Vector2(Rng.Decoration.Between(att.minX, att.maxX), Rng.Decoration.Between(att.maxY, att.minY));
        icon.FollowLocalPath([start + bulge, target], att.flyTimer).Eased(att.easeType).Then(arrived);
    }

    IEnumerable<Wait> FlyGoldAnimation(List<IconTransform> coins, Vector2 start, string sprite)
    {
        // Worked out once, so the whole flight heads for the place where the counter's icon stood
        // at its start. A null node gives (0, 0).
        var target = GetRelativeLocalPosition(_goldIconTrans);
        foreach (var coin in coins)
        {
            coin.Show(sprite);
            FlySingleTrans(coin.transform, start, target, () => Land(coin, "fly_gold_end", _goldTarget, ref _goldJumpTweener));
            yield return Wait.Seconds(_GoldFlyAtt.flyInterval);
        }
    }

    IEnumerable<Wait> FlyItemAnimation(List<IconTransform> items, Vector2 start, string sprite, int count)
    {
        var target = GetRelativeLocalPosition(_bagIconTrans);
        foreach (var item in items)
        {
            item.Show(sprite);
            // Shrinks over the same time and easing as the path, so the icon reaches half size as
            // it lands. Show sets it back to 1 for the next flight.
            item.transform.ScaleTo(0.5f, _GoldFlyAtt.flyTimer).Eased(_GoldFlyAtt.easeType);
            FlySingleTrans(item.transform, start, target, () => Land(item, "fly_item_end", _bagIconTrans, ref _bagJumpTweener));
            yield return Wait.Seconds(_GoldFlyAtt.flyInterval);
        }
        // Follows the last launch, not the last landing: three items start at 0, 0.1 and 0.2 s,
        // the hint comes at about 0.3 s, and the first item lands at about 1.5 s.
        HintManager.Instance.ShowHint(CommonFunction.FormatConstString(TextId.ItemReceived, sprite, count));
    }

    /// <summary>
    /// Coins and items pass separate tween fields, so a jumping bag does not keep the gold counter
    /// from jumping. With no target there is no jump, but the sound, the burst and the recycling
    /// still happen.
    /// </summary>
    void Land(IconTransform icon, string sound, Node? target, ref Tween? jump)
    {
        SoundManager.Instance.PlayerSound(sound);

        // A jump that began in the air would end there.
        if (jump is not { IsPlaying: true })
            jump = target?.JumpLocalTo(target.LocalPosition, _GoldFlyAtt.jump_power, 1, _GoldFlyAtt.jump_time);
        // Hung on the root rather than on the icon, which is hidden on the next line and would
        // take the burst with it.
        Tran_UIRoot.Holding(GoldFlyView.Landing().At(icon.transform.AnchoredPosition));
        RecycleGold(icon);
    }

    List<IconTransform> GetFlyGoldList(int count)
    {
        List<IconTransform> icons = [];
        // Takes idle icons first and makes new ones only for the shortfall, so the pool grows to
        // the largest number in use at once. A count of 0 or less gives an empty list.
        while (icons.Count < count)
            icons.Add(CacheFlyGolds.TryDequeue(out var idle) ? idle : NewIcon());
        return icons;
    }

    IconTransform NewIcon()
    {
        // The template may be in flight and visible when it is copied, so the copy is hidden until
        // its own launch.
        var copy = Gobj_GoldIcon.Copy().Hidden();
        copy.SetParent(Tran_UIRoot);
        return new IconTransform(copy);
    }

    void RecycleGold(IconTransform icon)
    {
        icon.transform.SetActive(false);
        CacheFlyGolds.Enqueue(icon);
    }

    /// <summary>Seconds and canvas units.</summary>
    public sealed class GoldFlyAtt
    {
        public readonly float flyTimer = 1.5f, flyInterval = 0.1f;
        public readonly Ease easeType = Ease.InOutSine;
        public readonly float jump_time = 0.1f, jump_power = 5;

        /// <summary>Where the middle of a path lies, from its start: it bulges sideways and sags.</summary>
        public readonly float minX = -200, maxX = 200, minY = -100, maxY = 0;
    }

    sealed record IconTransform(Node transform)
    {
        readonly Image image = transform.Require<Image>();

        public void Show(string sprite)
        {
            // A reused icon may have ended an item flight at half size.
            transform.Scale = Vector2.One;
            image.ShowSprite(sprite);
        }
    }
}
