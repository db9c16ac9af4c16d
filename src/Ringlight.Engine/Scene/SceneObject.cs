namespace Ringlight.Engine.Scene;

/// <summary>What nodes and components share: they belong to a stage, can be the target of tweens, and can be destroyed.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>Null while the object is not attached to a scene, as a view is while it is being built.</summary>
    public abstract Stage? Stage { get; }
}
