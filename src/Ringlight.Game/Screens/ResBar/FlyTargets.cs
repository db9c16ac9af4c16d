namespace Ringlight.Game.Screens;

/// <summary>Where flying coins and items land.</summary>
sealed record FlyTargets(Node BagIcon, Node GoldBar, Node GoldIcon, Text GoldText)
{
    /// <summary>Of the counter and the bag that lie directly below the node.</summary>
    public static FlyTargets Below(Node holder) =>
        new(holder.Child("Bag"), holder.Child("ResBar"), holder.Child("ResBar/Icon"), holder.Child<Text>("ResBar/GoldNum"));
}
