namespace Ringlight.Engine.Input;

/// <summary>A component of the overlay stage that, while it runs, takes the back key so that the game does not see it.</summary>
public interface IBackHandler
{
    void OnBack();
}
