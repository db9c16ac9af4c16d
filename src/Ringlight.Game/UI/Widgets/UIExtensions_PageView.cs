namespace Ringlight.Game.UI;

/// <summary>
/// Steers the scroll view on its node so that it always comes to rest on a whole page. A drag or a flick turns one page at most.
/// </summary>
public sealed class UIExtensions_PageView : Component, IDragHandler
{
    /// <summary>Holds one child for each page.</summary>
    public Node? content;

    /// <summary>
    /// By how many times its own length a drag is carried on before the nearest page is chosen: at 0.5, a drag past a third of a
    /// page turns it.
    /// </summary>
    public float _sensitivity;

    /// <summary>Glides a second.</summary>
    public float _smooting = 4;

    public Action<int>? OnPageChange;

    /// <summary>The pages start to move, by a drag or by request.</summary>
    public Action? OnDrag;

    /// <summary>Once in each glide, when the page has all but arrived.</summary>
    public Action? OnDragEnd;

    const float NearlyThere = 0.4f;

    // A flick is this fast over the last moment of the drag, in canvas units a second, and this long: a tap that slips is none.
    const float FlickSpeed = 600, FlickLength = 40;
    const double FlickMoment = 0.1;

    readonly List<float> _boundaryData = [];

    // Where the pointer has been in this drag: the oldest entry is the last from before the moment of a flick.
    readonly List<(double Time, float X)> _trail = [];

    ScrollView _scrollRect = null!;
    float _beginPos, _startTime, _targetPos;
    bool _isDraging, _isDisplay;
    bool _stopMove = true;
    int _currentPage = -1;

    /// <summary>-1 until a page has been chosen. Setting it glides to the page.</summary>
    public int CurrentPage
    {
        get => _currentPage;
        set => GoToPageBySmooting(value);
    }

    /// <summary>Measures the pages.</summary>
    public void InitCom()
    {
        _boundaryData.Clear();
        if (content is not { Children.Count: > 0 and var pages })
        {
            Log.Error(content is null ? "content == null" : "childCount == 0");
            return;
        }
        _scrollRect = Node.Require<ScrollView>();
        content.Size = Node.Size * new Vector2(pages, 1);
        for (int page = 0; page < pages; page++)
            _boundaryData.Add(page / MathF.Max(1, pages - 1));
    }

    public void GoToPageBySmooting(int index)
    {
        if (!HasPage(index))
            return;
        OnDrag?.Invoke();
        SetCurrentPageIndex(index);
        SetMoveTarget(index);
    }

    /// <summary>Jumps without a glide; one that is under way goes on to its own page.</summary>
    public void GoToPage(int index)
    {
        if (!HasPage(index))
            return;
        _scrollRect.NormalizedPosition = _boundaryData[index];
        SetCurrentPageIndex(index);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_boundaryData.Count == 0)
            return;
        (_isDraging, _beginPos) = (true, _scrollRect.NormalizedPosition);
        _trail.Clear();

        // The press came a frame before the drag began, if not earlier.
        _trail.Add((Time.Now - Time.Delta, pointer.PressPosition.X));
        Trace(pointer);
        OnDrag?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Trace(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_boundaryData.Count == 0)
            return;
        Trace(pointer);

        // From the page that was in view, or on its way there, when the drag began.
        int from = HasPageQuietly(_currentPage) ? _currentPage : Nearest(_beginPos);
        int flick = FlickDirection(pointer);
        int page = Math.Clamp(flick != 0 ? PageTowards(flick) : Nearest(Projected()), from - 1, from + 1);
        SetCurrentPageIndex(page);
        SetMoveTarget(page);
    }

    protected override void OnCreate() => InitCom();

    protected override void Update()
    {
        if (!_isDraging && !_stopMove)
            MoveToTarget();
    }

    bool HasPage(int index)
    {
        bool exists = HasPageQuietly(index);
        if (!exists)
            Log.Warning("页码不存在");
        return exists;
    }

    bool HasPageQuietly(int index) => index >= 0 && index < _boundaryData.Count;

    int Nearest(float position) => _boundaryData.IndexOf(_boundaryData.MinBy(page => MathF.Abs(page - position)));

    float Projected()
    {
        float position = _scrollRect.NormalizedPosition;
        return Math.Clamp(position + (position - _beginPos) * _sensitivity, 0, 1);
    }

    void Trace(PointerEvent pointer)
    {
        _trail.Add((Time.Now, pointer.Position.X));
        while (_trail.Count > 1 && _trail[1].Time <= Time.Now - FlickMoment)
            _trail.RemoveAt(0);
    }

    /// <returns>1 towards the later pages, -1 towards the earlier ones, 0 for no flick.</returns>
    int FlickDirection(PointerEvent pointer)
    {
        var (then, x) = _trail[0];
        float speed = (pointer.Position.X - x) / (float)Math.Max(Time.Now - then, Time.Delta);
        bool isFlick = MathF.Abs(speed) >= FlickSpeed && MathF.Abs(pointer.Position.X - pointer.PressPosition.X) >= FlickLength;

        // The pages follow the pointer: a flick to the left brings the next one.
        return isFlick ? -Math.Sign(speed) : 0;
    }

    // The next page that way from where the strip stands, which is the one it started from when the flick turns the drag back.
    int PageTowards(int direction)
    {
        const float Slack = 1e-3f;
        float pages = _scrollRect.NormalizedPosition * (_boundaryData.Count - 1);
        return (int)(direction > 0 ? MathF.Ceiling(pages - Slack) : MathF.Floor(pages + Slack));
    }

    void SetCurrentPageIndex(int index)
    {
        if (index == _currentPage)
            return;
        _currentPage = index;
        OnPageChange?.Invoke(index);
    }

    void SetMoveTarget(int index) =>
        (_targetPos, _startTime, _isDraging, _stopMove, _isDisplay) = (_boundaryData[index], 0, false, false, false);

    void MoveToTarget()
    {
        _startTime += Time.Delta;
        float progress = MathF.Min(1, (_startTime + Time.Tolerance) * _smooting);

        // From where it stands now, not from where it began: that is what slows it down towards the end.
        _scrollRect.NormalizedPosition = float.Lerp(_scrollRect.NormalizedPosition, _targetPos, progress);
        _stopMove = progress >= 1;
        if (progress >= NearlyThere && !_isDisplay)
        {
            _isDisplay = true;
            OnDragEnd?.Invoke();
        }
    }
}
