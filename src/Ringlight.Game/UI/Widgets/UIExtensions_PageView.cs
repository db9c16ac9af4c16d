namespace Ringlight.Game.UI;

/// <summary>Steers the scroll view on its node so that it always comes to rest on a whole page.</summary>
public sealed class UIExtensions_PageView : Component, IDragHandler
{
    /// <summary>Holds one child for each page.</summary>
    public Node? content;

    /// <summary>By how many times its own length a drag is carried on before the nearest page is chosen.</summary>
    public float _sensitivity;

    /// <summary>Glides a second.</summary>
    public float _smooting = 4;

    public Action<int>? OnPageChange;

    /// <summary>The pages start to move, by a drag or by request.</summary>
    public Action? OnDrag;

    /// <summary>Once in each glide, when the page has all but arrived.</summary>
    public Action? OnDragEnd;

    const float NearlyThere = 0.4f;

    readonly List<float> _boundaryData = [];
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
        OnDrag?.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_boundaryData.Count == 0)
            return;
        float position = _scrollRect.NormalizedPosition;
        float projected = Math.Clamp(position + (position - _beginPos) * _sensitivity, 0, 1);
        int nearest = _boundaryData.IndexOf(_boundaryData.MinBy(page => MathF.Abs(page - projected)));
        SetCurrentPageIndex(nearest);
        SetMoveTarget(nearest);
    }

    protected override void OnCreate() => InitCom();

    protected override void Update()
    {
        if (!_isDraging && !_stopMove)
            MoveToTarget();
    }

    bool HasPage(int index)
    {
        bool exists = index >= 0 && index < _boundaryData.Count;
        if (!exists)
            Log.Warning("页码不存在");
        return exists;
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
