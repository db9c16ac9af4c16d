namespace Ringlight.Engine.Runtime;

/// <summary>
/// A static value that lasts for one world. All mutable static state is held in these, so one process can run many games.
/// </summary>
public sealed class RunStatic<T>(Func<T>? create = null) : IRunStatic
{
    T _value = default!;
    bool _isSet;

    /// <summary>Made on first use in each world.</summary>
    public T Value
    {
        get
        {
            if (!_isSet && create is not null)
                Value = create();
            return _value;
        }
        set
        {
            if (!_isSet)
                RunStatics.Track(this);
            (_value, _isSet) = (value, true);
        }
    }

    void IRunStatic.Drop() => (_value, _isSet) = (default!, false);
}

interface IRunStatic
{
    void Drop();
}

static class RunStatics
{
    static readonly List<IRunStatic> _inUse = [];

    public static void Track(IRunStatic value) => _inUse.Add(value);

    public static void DropAll()
    {
        _inUse.ForEach(value => value.Drop());
        _inUse.Clear();
    }
}
