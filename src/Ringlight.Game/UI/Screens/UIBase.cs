namespace Ringlight.Game.UI;

/// <summary>In the order they are drawn.</summary>
public enum EUICanvas
{
    Bottom,
    Middle,
    Top,
}

/// <summary>A screen: a plain object that the <see cref="UIManager"/> pairs with a view and takes through its life.</summary>
public class UIBase : IObserver
{
    public const string NAME = nameof(UIBase);

    /// <summary>The root of the view.</summary>
    public Node Tran_UIRoot { get; private set; } = null!;

    public virtual EUICanvas GetUICanvas() => EUICanvas.Middle;

    /// <summary>Stays in front of the screens of its canvas that are shown after it, for as long as it shows.</summary>
    public virtual bool StaysInFront => false;

    public virtual void InitializeUI(Node root)
    {
        Tran_UIRoot = root;
        OnInitialize(root);
    }

    public virtual void ShowUI(object?[] paras)
    {
        DoShowAnimation();
        OnShow(paras);
    }

    public virtual void CloseUI(Action? callback)
    {
        OnClose();
        DoCloseAnimation(callback);
    }

    public virtual void DestoryUI() => OnDestory();

    /// <summary>
    /// The back key, while this is the front-most sheet over a game: a sheet takes its own way out and answers true. A screen that is
    /// no sheet answers false, and the key passes on to what lies beneath.
    /// </summary>
    public virtual bool OnBack() => false;

    public virtual void ChangeLanguage(EAppLanguage language) => OnChangeLanguage(language);

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }

    public virtual List<uint>? NotificationRegister() => null;

    public virtual void NotificationHandle(uint msgID, object?[] content) { }

    protected virtual void DoShowAnimation() { }

    protected virtual void DoCloseAnimation(Action? callback) => callback?.Invoke();

    /// <summary>Once, before the first show.</summary>
    protected virtual void OnInitialize(Node root) { }

    protected virtual void OnShow(object?[] paras) { }

    protected virtual void OnClose() { }

    protected virtual void OnDestory() { }

    protected virtual void OnChangeLanguage(EAppLanguage language)
    {
        foreach (var widget in Tran_UIRoot.GetInChildren<LocalizationLanguage>())
            widget.ChangeLanguage();
    }
}
