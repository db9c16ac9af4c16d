/*
 * Fills and lays out one toast, then fades it in and notes the time. The fixed update watches the
 * clock and starts the ending, which fades and lifts the node, deactivates it and only then hands
 * the item to the callback. Filling an item neither activates its node nor undoes the rise, so
 * whoever shows one again must do both.
 */
namespace Ringlight.Game.UI;

/// <summary>One toast: it fades in, stays two seconds, and rises as it fades out.</summary>
public sealed class HintItem : Component
{
    /// <summary>On either side of the icon.</summary>
    public const float IconGap = 8;

    const float MAX_DISPLAY_TIME = 2;
    const float inAniTime = 0.1f;
    const float outAniTime = 0.3f;
    const float Rise = 200;
    const float WidestLine = 470;

    static readonly Vector2 Padding = new(68, 36);

    double currentTime;
    Action<HintItem>? hideCallBack;

    public bool isUsed { get; private set; }

    /// <summary>The fade-out has begun.</summary>
    public bool isEnd { get; private set; }

    Image Img_BG => Node.Child<Image>("BG");
    Text Txt_info => Node.Child<Text>("Info");
    Image Img_ItemIcon => Node.Child<Image>("Info/ItemIcon");
    Text Txt_info2 => Node.Child<Text>("Info/ItemIcon/Info2");

    Graphic[] Graphics => [Img_BG, Txt_info, Img_ItemIcon, Txt_info2];

    public void SetInfo(string info, string iconName, string Info2, Action<HintItem> callback)
    {
        bool hasIcon = iconName.Length > 0;
        Txt_info.Value = info;
        Txt_info2.Value = hasIcon ? Info2 : "";
        Img_ItemIcon.Node.SetActive(hasIcon);
        if (hasIcon)
        {
            Img_ItemIcon.Sprite = ResourceManager.Instance.LoadSprite(iconName);
            Img_ItemIcon.SetNativeSize();
        }
        // Comes after the sprite and both texts are set, because it measures them.
        LayOut(extraWidth: hasIcon ? Img_ItemIcon.Node.Size.X + 2 * IconGap + Txt_info2.PreferredSize.X : 0);

        foreach (var graphic in Graphics)
            graphic.Alpha = 0;
        (hideCallBack, currentTime, isUsed, isEnd) = (callback, Time.Now, true, false);
        StartAnimation();
    }

    public void StartAnimation() => FadeTo(1, inAniTime);

    /// <summary>
    /// Clearing isUsed first keeps the fixed update from ending the same toast twice.
    /// </summary>
    public void EndAnimation(Action<HintItem>? callbcak)
    {
        (isEnd, isUsed) = (true, false);
        FadeTo(0, outAniTime);
        Node.MoveLocalYTo(Node.LocalPosition.Y + Rise, outAniTime).Eased(Ease.Linear).Then(() =>
        {
            Node.SetActive(false);
            callbcak?.Invoke(this);
        });
    }

    protected override void FixedUpdate()
    {
        // The two seconds count from SetInfo, so they include the fade-in.
        if (isUsed && Time.Now - currentTime >= MAX_DISPLAY_TIME)
            EndAnimation(hideCallBack);
    }

    // The icon hangs on the text's right edge and the second text on the icon's, so the text's box must hug its lines.
    void LayOut(float extraWidth)
    {
        // Measured first at the widest width allowed, then shrunk to fit. With an icon 40 wide and
        // a second text of 60, the extra is 40 + 16 + 60 = 116: the first text wraps at 354 and
        // moves 58 to the left, which keeps the whole row centred.
        Txt_info.Node.Sized(WidestLine - extraWidth, 0);
        var size = Txt_info.PreferredSize;
        Txt_info.Node.Sized(MathF.Ceiling(size.X) + 1, 0).At(-extraWidth / 2, 0);
        Img_BG.Node.SizeDelta = new Vector2(size.X + extraWidth, MathF.Max(size.Y, extraWidth > 0 ? 48 : 0)) + Padding;
    }

    void FadeTo(float alpha, float duration)
    {
        foreach (var graphic in Graphics)
        {
            // A fade still running would otherwise pull the alpha against the new one.
            graphic.KillTweens();
            graphic.FadeTo(alpha, duration);
        }
    }
}
