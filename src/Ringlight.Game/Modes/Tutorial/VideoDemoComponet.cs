namespace Ringlight.Game.Modes;

/// <summary>The script of a staged game: the board it starts from, and the pieces in the order they come.</summary>
public sealed class VideoData
{
    public List<NewTutorialRingsData> mMapRings { get; } = [];
    public List<NewTutorialRingsData> mSpawnRingsData { get; } = [];
}

public sealed class VideoDemoComponet : Component
{
    int _CurrentStep;

    public VideoData data { get; } = new();

    public bool IsComplete => _CurrentStep >= data.mSpawnRingsData.Count;

    public NewTutorialRingsData? GetStepData() => IsComplete ? null : data.mSpawnRingsData[_CurrentStep++];

    public void ResetStep() => _CurrentStep = 0;
}
