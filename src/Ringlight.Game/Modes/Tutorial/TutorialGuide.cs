namespace Ringlight.Game.Modes;

/// <summary>Shows the player what a step wants: a caption, and a hand that drags to a cell or a spotlight on a button.</summary>
sealed class TutorialGuide(Node root, ItemBar bar)
{
    const int SpotlightRadius = 60;

    readonly Node _caption = root.Child("NewTutorialCaption");
    readonly Node NewTutorialFGObj = root.Child("Layout/NewTutorialFG");
    readonly TutorialHand _hand = root.Child<TutorialHand>("NewTutorialObj");
    readonly CircleShaderController circleShaderController = root.Child<CircleShaderController>("NewTutorialFG");
    readonly UIButton[] _waysOut = [root.Child<UIButton>("TopObj/BackBtn"), root.Child<UIButton>("TopObj/RefreshGameBtn")];
    Node? _marker;

    public void Begin() => Array.ForEach(_waysOut, button => button.Interactable = false);

    public void End()
    {
        Array.ForEach(_waysOut, button => button.Interactable = true);
        _caption.SetActive(false);
    }

    public void Say(uint textId)
    {
        // Shown anew, so that it pops and the eye notices the new words.
        _caption.Hidden().Child<Text>("Info").Value = CommonFunction.GetConstString(textId);
        _caption.SetActive(true);
    }

    public void PointAtDrop(DragBlock piece, ChessesItem cell)
    {
        StopPointing();
        NewTutorialFGObj.Position = cell.Node.Position;
        NewTutorialFGObj.SetActive(true);
        _hand.Aim(piece, cell);
        SetHand(true);
    }

    public void PointAtTab() => PointAt(bar.Btn_OpenPropBtn, root.Child("PropBtnBG/UseItemTutorialObj"));

    public void PointAtItem(ItemKind item) => PointAt(bar.ButtonOf(item), bar.ButtonOf(item).Node.Child(item.MarkerName));

    public void SetHand(bool isShown) => _hand.Node.SetActive(isShown);

    public void StopPointing()
    {
        SetHand(false);
        NewTutorialFGObj.SetActive(false);
        _marker?.SetActive(false);
        circleShaderController.ClearCircle();
        circleShaderController.Node.SetActive(false);
    }

    void PointAt(UIButton button, Node marker)
    {
        StopPointing();
        (_marker = marker).SetActive(true);
        circleShaderController.Node.SetActive(true);
        circleShaderController.SetShowGuide(button.Node, SpotlightRadius);
    }
}
