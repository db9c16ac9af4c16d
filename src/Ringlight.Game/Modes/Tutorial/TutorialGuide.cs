namespace Ringlight.Game.Modes;

/// <summary>Shows the player what a step wants: a caption, and a hand that drags to a cell or a spotlight on a button.</summary>
sealed class TutorialGuide(Node root, ItemBar bar)
{
    const int SpotlightRadius = 60;

    // The last words stay as long as a toast would, and go as a toast does, but without its rise, which would carry them over the
    // score and the buttons.
    const float LastWordsTime = 2, FadeTime = 0.3f;

    readonly Node _caption = root.Child("NewTutorialCaption");

    // The caption stands where the best score does, which a first game has none of yet. Hidden while the caption shows, it cannot
    // be read through the caption's words as they fade in or out.
    readonly Node _beneathCaption = root.Child("TopObj/MaxScoreText");
    readonly Node NewTutorialFGObj = root.Child("Layout/NewTutorialFG");
    readonly TutorialHand NewTutorialObj = root.Child<TutorialHand>("NewTutorialObj");
    readonly CircleShaderController circleShaderController = root.Child<CircleShaderController>("NewTutorialFG");
    readonly UIButton[] _waysOut = [root.Child<UIButton>("TopObj/BackBtn"), root.Child<UIButton>("TopObj/RefreshGameBtn")];
    Node? _marker;

    public void Begin() => Array.ForEach(_waysOut, button => button.Interactable = false);

    /// <summary>Leaves the caption's words standing a while, and then fades them out.</summary>
    public void End()
    {
        Array.ForEach(_waysOut, button => button.Interactable = true);
        var fade = _caption.Require<CanvasGroup>();
        fade.KillTweens();
        fade.FadeTo(0, FadeTime).Delayed(LastWordsTime).Then(() =>
        {
            _caption.SetActive(false);
            _beneathCaption.SetActive(true);
        });
    }

    public void Say(uint textId)
    {
        var fade = _caption.Require<CanvasGroup>();
        fade.KillTweens();
        fade.Alpha = 1;
        _beneathCaption.SetActive(false);

        // Shown anew, so that it pops and the eye notices the new words.
        _caption.Hidden().Child<Text>("Info").Value = CommonFunction.GetConstString(textId);
        _caption.SetActive(true);
    }

    public void PointAtDrop(DragBlock piece, ChessesItem cell)
    {
        StopPointing();
        NewTutorialFGObj.Position = cell.Node.Position;
        SetCanPutOnChessesItemColor(true);
        NewTutorialObj.Aim(piece, cell);
        SetNewTutorialObjState(true);
    }

    /// <summary>Marks the tab that opens the item bar.</summary>
    public void SetUseItemBtn() => OpenNewTutoruialCircle(bar.Btn_OpenPropBtn, root.Child("PropBtnBG/UseItemTutorialObj"));

    /// <summary>Marks the item's button in the open bar.</summary>
    public void SetSpecificItemTutorial(ItemKind item) =>
        OpenNewTutoruialCircle(bar.ButtonOf(item), bar.ButtonOf(item).Node.Child(item.MarkerName));

    public void SetNewTutorialObjState(bool isShown) => NewTutorialObj.Node.SetActive(isShown);

    public void StopPointing()
    {
        SetNewTutorialObjState(false);
        SetCanPutOnChessesItemColor(false);
        _marker?.SetActive(false);
        SetCircleState(false);
    }

    void SetCanPutOnChessesItemColor(bool isShown) => NewTutorialFGObj.SetActive(isShown);

    void SetCircleState(bool isShown)
    {
        circleShaderController.ClearCircle();
        circleShaderController.Node.SetActive(isShown);
    }

    void OpenNewTutoruialCircle(UIButton button, Node marker)
    {
        StopPointing();
        (_marker = marker).SetActive(true);
        SetCircleState(true);
        circleShaderController.SetShowGuide(button.Node, SpotlightRadius);

        // The ripple rings the light, which stands off a button by the edge of the screen.
        marker.Child(TutorialView.RippleName).Position = circleShaderController.LitCenter;
    }
}
