namespace Ringlight.Game.App;

/// <summary>A state of the application, registered under the name of its class.</summary>
public class State
{
    public virtual void Create() { }

    public virtual void Destory() { }

    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void Exit() { }
}
