namespace Ringlight.Game.Modes;

/// <summary>The steps of a mode's tutorial, on the root of its view.</summary>
public sealed class NewTutorialComponet : Component
{
    int _CurrentStep;

    public IReadOnlyList<NewTutorialData> NewTutorialData { get; init; } = [];

    /// <summary>No step is left to take, which is already so while the last one is played.</summary>
    public bool IsNewTutorialComplete => _CurrentStep >= NewTutorialData.Count;

    public NewTutorialData? GetStepNewTutorialData() => IsNewTutorialComplete ? null : NewTutorialData[_CurrentStep++];

    public void ResetStep() => _CurrentStep = 0;
}
