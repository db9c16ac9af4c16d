namespace Ringlight.Game.Data;

/// <summary>What is kept about each of the three modes of the menu.</summary>
/// <param name="name">The mode as its preference keys spell it.</param>
public sealed class ModeProgress(string name)
{
    public SavedInt BestScore { get; } = new($"{name}MaxScore");
    public SavedInt TutorialPending { get; } = new($"is{name}Tutorialing", 1) { IsOn = true };

    /// <summary>Whether the treasure box still pays without a video.</summary>
    public SavedInt FirstBoxFree { get; } = new($"is{name}WatchAd", 1) { IsOn = true };
}
