/*
 * Draws from a Random: Chance(0) never succeeds, Chance(1) always does, and Pick needs a non-empty
 * list.
 */
namespace Ringlight.Drive.Soak;

static class Dice
{
    public static bool Chance(this Random dice, double probability) => dice.NextDouble() < probability;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
