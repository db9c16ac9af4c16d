namespace Achievement;

/// <summary>What an achievement counts. The numbers are in the achievement table's Type column and in the keys of saves.</summary>
public enum EAchievementType
{
    /// <summary>The highest combo of a game, minus one: the most clears in a row, which the praise word over the board counts.</summary>
    Combo = 1,
    DoubleBreakCount = 2,
    TripleBreakCount = 3,
    QuadraBreakCount = 4,

    /// <summary>Cells cleared by three rings of one colour, or by a bomb.</summary>
    SituBreakCount = 5,
    ClassicScore = 6,
    DiamondScore = 7,
    OneRingScore = 8,

    /// <summary>Nothing reports it, so no achievement may be of this kind.</summary>
    SignDay = 9,
    RecoverCount = 10,
    UseItemCount = 11,

    /// <inheritdoc cref="SignDay"/>
    WatchADCount = 12,
    CompleteAllAchieve = 13,
}
