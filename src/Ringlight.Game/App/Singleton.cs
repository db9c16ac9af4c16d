namespace Ringlight.Game.App;

/// <summary>A plain manager, made on first use and kept for the run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static readonly RunStatic<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
