namespace Achievement;

/// <summary>An achievement goes from Uncompleted through Completed to GotReward, and never back. Saves hold the numbers.</summary>
public enum EAchievementState
{
    /// <summary>Its gold waits to be claimed.</summary>
    Completed = 1,
    Uncompleted = 2,
    GotReward = 3,
}
