namespace Ringlight.Game.UI;

/// <summary>Creates, shows, closes and destroys screens by name. A closed screen and its view are kept for the next show.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    const string LogTag = "Qor";

    readonly Dictionary<string, Node> _mViewDic = [];
    readonly Dictionary<string, UIBase> _openedView = [];
    readonly List<string> _showingView = [];
    readonly UIManager_GetUIClass _getUIClass = new();

    public Node BottomCanvas { get; private set; } = null!;
    public Node MiddleCanvas { get; private set; } = null!;
    public Node TopCanvas { get; private set; } = null!;
    public Camera UICamera { get; private set; } = null!;
    public ScreenWave mScreenWave { get; private set; } = null!;

    /// <summary>The screen last shown or brought to the front, closed since or not.</summary>
    public string? CurrentView_Name { get; private set; }

    /// <summary>In the order they were shown. A screen leaves it when its close animation begins.</summary>
    public IReadOnlyList<string> ShowingViews => _showingView;

    public int ShowingViewCount => _showingView.Count;

    /// <summary>The screens that show, in the order they are drawn from the front: the top canvas first, and on each the last shown first.</summary>
    public IEnumerable<UIBase> ShowingFrontToBack() =>
        new[] { TopCanvas, MiddleCanvas, BottomCanvas }.SelectMany(canvas => canvas.Children.Reverse())
            .Where(view => IsTheUIShowing(view.Name) && _mViewDic.GetValueOrDefault(view.Name) == view)
            .Select(view => _openedView[view.Name]);

    public void Initialize()
    {
        var root = World.Current.Game.Root.Child("UIRoot");
        (BottomCanvas, MiddleCanvas, TopCanvas) = (root.Child("BottomCanvas"), root.Child("MiddleCanvas"), root.Child("TopCanvas"));
        UICamera = root.Child<Camera>("UICamera");
        mScreenWave = UICamera.Node.Require<ScreenWave>();
    }

    /// <summary>Plays the glitch once. While it plays, asking again changes nothing.</summary>
    public void PlayScreenEffect() => mScreenWave.Enabled = true;

    public bool IsTheUIShowing(string UIName) => _showingView.Contains(UIName);

    public bool IsTheUICurrent(string UIName) => CurrentView_Name == UIName;

    public bool IsUIOpened(string UIName) => _openedView.ContainsKey(UIName);

    public bool IsUILoad(string UIName) => _mViewDic.ContainsKey(UIName);

    /// <summary>The screen object of that name, made when there is none; null for an unknown name.</summary>
    public UIBase? GetGameUI(string vName)
    {
        if (!_openedView.TryGetValue(vName, out var screen) && (screen = _getUIClass.GetUIClass(vName)) is not null)
            _openedView[vName] = screen;
        return screen;
    }

    /// <summary>A screen that is already showing is only brought to the front, and does not get the arguments.</summary>
    public void ShowGameUI(string UIName, params object?[] args)
    {
        if (!IsUILoad(UIName) && _openedView.Remove(UIName, out var viewless))
        {
            Log.Warning(LogTag, "The conflict in viewDic&uiDic.Skip...");
            viewless.DestoryUI();
        }

        bool isNew = !IsUIOpened(UIName);
        if (GetGameUI(UIName) is not { } screen)
            Log.Error(LogTag, $"The name of the UIClass [ {UIName} ] is not exist");
        else if ((_mViewDic.GetValueOrDefault(UIName) ?? LoadViewPerfab(UIName, screen.GetUICanvas())) is not { } view)
            Log.Error(LogTag, $"The Game view/ui [ {UIName} ] is not exist");
        else
            DoShowGameUI(view, screen, isNew, args);
    }

    /// <param name="callback">Runs after the close animation, unless the screen was not showing or is shown again meanwhile.</param>
    public void CloseGameUI(string UIName, Action? callback = null)
    {
        if (!_showingView.Remove(UIName))
            return;
        var (screen, view) = (_openedView[UIName], _mViewDic[UIName]);
        MessageCenter.Instance.RemoveObserver(screen);
        screen.CloseUI(() =>
        {
            if (IsTheUIShowing(UIName))
                return;
            view.SetActive(false);
            callback?.Invoke();
        });
    }

    /// <summary>Closes a showing screen and then destroys it. One that is not showing stays as it is.</summary>
    public void DestoryGameUI(string UIName)
    {
        if (!_mViewDic.TryGetValue(UIName, out var view))
        {
            Log.Warning(LogTag, $"The view cache does not contain [ {UIName} ]");
            return;
        }
        CloseGameUI(UIName, () =>
        {
            if (_openedView.Remove(UIName, out var screen))
                screen.DestoryUI();
            _mViewDic.Remove(UIName);
            view.Destroy();
        });
    }

    public void CloseAllGameUI() => _showingView.ToList().ForEach(name => CloseGameUI(name));

    public void CloseAllGameUIInCanvas(EUICanvas canvas) => LoadedOn(canvas).ForEach(name => CloseGameUI(name));

    public void DestroyAllGameUI() => _mViewDic.Keys.ToList().ForEach(DestoryGameUI);

    public void DestroyAllGameUIInCanvas(EUICanvas canvas) => LoadedOn(canvas).ForEach(DestoryGameUI);

    public void PreloadUIObj(string UIName, EUICanvas canvas) { }

    public void JustLoadUIObj(string UIName, EUICanvas canvas) { }

    /// <summary>Hides or shows a subtree without deactivating it.</summary>
    public void SetGameObjLayer(Node root, bool show)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            node.Layer = show ? Layer.UI : Layer.HideUI;
            node.Get<Raycaster>()?.Enabled = show;
        }
    }

    Node? LoadViewPerfab(string name, EUICanvas canvas)
    {
        if (CommonFunction.InstantiateTemplate(AssetStore.Load<Template>(GlobalConst.PATH_UI + name), CanvasOf(canvas)) is not { } view)
            return null;
        if (view.Get<Canvas>() is null)
            view.With<Canvas>().With<Raycaster>();
        return _mViewDic[name] = view.Stretch().Scaled(1);
    }

    void DoShowGameUI(Node view, UIBase screen, bool isNew, object?[] args)
    {
        view.BringToFront();
        foreach (string name in _showingView)
        {
            if (_openedView[name].StaysInFront && _mViewDic[name].Parent == view.Parent)
                _mViewDic[name].BringToFront();
        }
        CurrentView_Name = view.Name;
        if (IsTheUIShowing(view.Name))
            return;
        view.SetActive(true);
        _showingView.Add(view.Name);
        if (isNew)
            screen.InitializeUI(view);
        screen.ShowUI(args);

        // A screen that closes itself while it is shown must not stay subscribed.
        if (IsTheUIShowing(view.Name))
            MessageCenter.Instance.RegisterObserver(screen);
    }

    List<string> LoadedOn(EUICanvas canvas) => [.. _mViewDic.Where(pair => pair.Value.Parent == CanvasOf(canvas)).Select(pair => pair.Key)];

    Node CanvasOf(EUICanvas canvas) => canvas switch
    {
        EUICanvas.Bottom => BottomCanvas,
        EUICanvas.Top => TopCanvas,
        _ => MiddleCanvas,
    };
}
