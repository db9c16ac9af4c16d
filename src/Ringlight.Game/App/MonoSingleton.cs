namespace Ringlight.Game.App;

/// <summary>A manager that is a component: taken from the scene, or made under "Main" on first use.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static readonly RunStatic<T?> m_Instance = new();

    /// <summary>Null only in a scene without "Main", which the game never has.</summary>
    public static T Instance
    {
        get
        {
            if (!Node.Exists(m_Instance.Value))
                (World.Current.Game.FindRunning<T>() ?? MakeUnderMain())?.Adopt();
            return m_Instance.Value!;
        }
    }

    /// <summary>Runs whenever an instance is adopted.</summary>
    public virtual void Init() { }

    protected override void OnCreate()
    {
        if (!Node.Exists(m_Instance.Value))
            Adopt();
    }

    static T? MakeUnderMain()
    {
        if (World.Current.Game.Root.Find("Main") is not { } main)
            return null;
        var node = new Node(typeof(T).FullName!);

        // Known before it wakes, in case its own callbacks ask for the instance.
        var made = m_Instance.Value = node.Add<T>();
        node.SetParent(main);
        return made;
    }

    void Adopt()
    {
        m_Instance.Value = (T)this;
        Init();
    }
}
