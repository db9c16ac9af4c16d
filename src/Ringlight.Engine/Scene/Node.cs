using System.Diagnostics.CodeAnalysis;

namespace Ringlight.Engine.Scene;

/// <summary>An object of the scene: a named rectangle with children and components. Later siblings are drawn over earlier ones.</summary>
public sealed partial class Node(string name) : SceneObject
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    Stage? _stage;

    internal Node(string name, Stage stage)
        : this(name) => (_stage, ActiveInHierarchy, SizeDelta) = (stage, true, Viewport.Size);

    public string Name { get; set; } = name;
    public Layer Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public override Stage? Stage => _stage;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Attached to a stage, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the top of the scene down to this node.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivation();
    }

    /// <summary>Makes this the parent's last child. Its anchors and local values stay, so it may move on screen.</summary>
    public void SetParent(Node? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        RefreshActivation();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Root/Title", active or not.</summary>
    public Node? Find(string path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a child that the view must have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    public T Child<T>(string path) where T : class => Child(path).Require<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components on this node and below it, in drawing order.</summary>
    public IEnumerable<T> GetInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>());

    /// <summary>Whether this node itself is active does not matter.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = true)
    {
        List<Node> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            foreach (var child in node._children)
            {
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
            }
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>A detached copy of this subtree; see <see cref="NodeCopier"/> for what it takes along.</summary>
    public Node Copy() => NodeCopier.Copy(this);

    /// <summary>Removes the node at the end of the frame in which the delay is over.</summary>
    public void Destroy(float delay = 0)
    {
        if (_stage is null)
            DestroyNow();
        else
            _stage.DestroyLater(this, delay);
    }

    /// <summary>True when the object is there and has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in SelfAndDescendants().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node._components.ToArray())
                component.NotifyDestroyed();
        }
        SetParent(null);
    }

    // Two passes, so that a callback finds the whole subtree already in its new state.
    void RefreshActivation()
    {
        List<Component>? affected = null;
        Propagate(ref affected);
        affected?.ForEach(component => component.Refresh());
    }

    void Propagate(ref List<Component>? affected)
    {
        bool active = ActiveSelf && Parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy && _stage == Parent?._stage)
            return;
        (ActiveInHierarchy, _stage) = (active, Parent?._stage);
        (affected ??= []).AddRange(_components);
        foreach (var child in _children)
            child.Propagate(ref affected);
    }
}
