/*
 * Writes numbers into a label and passes clicks on an optional button to OnClick.
 */
namespace Ringlight.Game.Screens;

/// <summary>One counter of a <see cref="ResBarCom"/>.</summary>
public sealed class ResItem : Component
{
    public UIText num = null!;
    public UIButton? clickBtn;
    public Action? OnClick;
    public UpdateResItemAni? aniCom;

    public void SetNum(int number) => num.SetNumber(number);

    public void InitAniCom()
    {
        aniCom = num.Node.GetOrAdd<UpdateResItemAni>();
        aniCom.InitCom(num);
    }

    /// <summary>
    /// clickBtn must be set before this runs, whereas OnClick is read at each click and may be set
    /// later.
    /// </summary>
    protected override void OnCreate() => clickBtn?.Clicked += BtnEvnt_OnClick;

    void BtnEvnt_OnClick() => OnClick?.Invoke();
}
