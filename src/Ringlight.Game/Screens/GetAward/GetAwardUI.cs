namespace Ringlight.Game.Screens;

/// <summary>Announces that the item allowance has risen. Shown with a <see cref="GetAwardInfo"/> and perhaps what to do next.</summary>
public sealed class GetAwardUI : GetAwardUIBase
{
    public new const string NAME = nameof(GetAwardUI);

    // The taps that earned the award must not dismiss it unread.
    const float LockSeconds = 2.3f;

    Action? Callback;

    bool CanClick
    {
        get => Btn_Confirm.Interactable;
        set => Btn_Confirm.Interactable = Btn_Mask.Interactable = value;
    }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_Confirm.Clicked += BtnEvnt_Confirm;
        Btn_Mask.Clicked += BtnEvnt_Confirm;
    }

    // A close that is still under way would otherwise shrink the new award to nothing.
    protected override void DoShowAnimation()
    {
        trans_root.KillTweens();
        trans_root.Scale = Vector2.One;
    }

    protected override void OnShow(object?[] paras)
    {
        CanClick = false;
        Callback = paras.ElementAtOrDefault(1) as Action;
        if (paras is [GetAwardInfo info, ..])
            ShowItem(info);
        Scheduler.Instance.AddTimer(LockSeconds, loop: false, Unlock);
    }

    protected override void OnClose() => Scheduler.Instance.RemoveTimer(Unlock);

    void ShowItem(GetAwardInfo info)
    {
        int allowance = PlayerData.Instance.CanUseItemCount;
        Img_Icon.Sprite = ResourceManager.Instance.LoadSprite(info.Icon);
        Txt_Num.SetNumber(allowance - info.Num);
        Txt_Num2.SetNumber(allowance);
        Txt_Desc.Value = info.Desc;
    }

    void Unlock() => CanClick = true;

    /// <summary>Does what its only button does, and nothing while that is still locked.</summary>
    public override bool OnBack()
    {
        BtnEvnt_Confirm();
        return true;
    }

    void BtnEvnt_Confirm()
    {
        if (!CanClick || !UIManager.Instance.IsTheUIShowing(NAME))
            return;
        UIManager.Instance.CloseGameUI(NAME);
        Callback?.Invoke();
    }
}
