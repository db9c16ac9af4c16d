/*
 * Keeps Player.GameMode and the page strip in step. SetCurrentPage turns the strip to the player's
 * mode, and OnPageChanged writes the mode of a new page back, then refreshes the arrows, dot,
 * title, frame and best score. A drag hides the neon frame and stops the demonstrations; its end
 * brings the frame back and plays the demonstration of the selected mode.
 */
namespace Ringlight.Game.Screens;

// The page in view is the selected mode.
public sealed partial class MenuUINewUI
{
    bool isFirstOpen = true;
    UIExtensions_PageView PGV_PageView = null!;

    // In the order of the pages.
    ShowEliminateEffect[] _demos = [];

    /// <summary>
    /// A mode without a page gives -1 from IndexOf, which becomes 0, the first page.
    /// </summary>
    public static int GetPageIndexByGameMode(GameMode mode) => Math.Max(0, ModePage.IndexOf(mode));

    /// <summary>
    /// An index outside the three pages, such as -1 or 3, gives OneRing instead of an exception.
    /// </summary>
    public static GameMode GetGameModeByPageIndex(int index) => ModePage.All.ElementAtOrDefault(index)?.Mode ?? GameMode.OneRing;

    void BindPager()
    {
        PGV_PageView = ScrR_PageView.Node.Require<UIExtensions_PageView>();
        (PGV_PageView.OnPageChange, PGV_PageView.OnDrag, PGV_PageView.OnDragEnd) = (OnPageChanged, OnPageChangeIng, OnDragEnd);
        _demos = Array.ConvertAll([Btn_Classic, Btn_Double, Btn_OneRing],
            page => page.Node.Child<ShowEliminateEffect>(nameof(ShowEliminateEffect)));
    }

    void SetCurrentPage()
    {
        PGV_PageView.InitCom();
        PGV_PageView.CurrentPage = GetPageIndexByGameMode(Player.GameMode);
    }

    void OnPageChanged(int index)
    {
        // Kept from before the assignment, so that landing on the page already selected saves
        // nothing.
        var before = Player.GameMode;
        Player.GameMode = GetGameModeByPageIndex(index);
        if (Player.GameMode != before)
            Player.SaveData();
        SetGameModleInfo();
    }

    void SetGameModleInfo()
    {
        SetIncAndDecBtnState();
        SetCurrentPageHander(ModePage.All[GetPageIndexByGameMode(Player.GameMode)]);
        SetHighestScore();
    }

    void SetIncAndDecBtnState()
    {
        Btn_IncBtn.Interactable = Player.GameMode != ModePage.All[0].Mode;
        Btn_DecBtn.Interactable = Player.GameMode != ModePage.All[^1].Mode;
    }

    void SetCurrentPageHander(ModePage page)
    {
        Img_PageHanderFG.Node.AnchoredPosition = new Vector2(page.IndicatorX, 0);
        Txt_GameModeText.Value = CommonFunction.GetConstString(page.Title);
        SetGameModeFG(page.Frame);
    }

    void SetGameModeFG(string sprite)
    {
        foreach (var frame in new[] { Img_GameModeFG, Img_GameModeFG1, Img_GameModeFG2 })
            frame.ShowSprite(sprite);
    }

    /// <summary>
    /// Time mode shows 0. A mode without a progress record falls back to OneMaxScore.
    /// </summary>
    void SetHighestScore() => Txt_RankBtn_MaxScoreTxt.SetNumber(
        Player.GameMode == GameMode.Time ? 0 : Player.ProgressOf(Player.GameMode)?.BestScore.Value ?? Player.OneMaxScore);

    void OnPageChangeIng()
    {
        Gobj_GameModeFGObj.SetActive(false);
        SetEliminateEffectState(false);
    }

    void SetEliminateEffectState(bool active)
    {
        foreach (var demo in _demos)
        {
            // One that is cut short would leave its page without the rings that it had taken away.
            demo.StopAni();
            demo.Node.SetActive(active);
        }
    }

    void OnDragEnd()
    {
        Gobj_GameModeFGObj.SetActive(true);

        // The opening plays the first demonstration.
        if (isFirstOpen)
            isFirstOpen = false;
        else
            PlayShowEliminateEffect();
    }

    void PlayShowEliminateEffect()
    {
        // A mode without a page looks up index -1, which yields null here, so nothing plays.
        if (_demos.ElementAtOrDefault(ModePage.IndexOf(Player.GameMode)) is not { } demo)
            return;
        // StartAni is called only on a demonstration whose node is active. One that a drag has
        // switched off is just switched on again.
        if (demo.Node.ActiveSelf)
            demo.StartAni();
        else
            demo.Node.SetActive(true);
    }
}
