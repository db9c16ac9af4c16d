/*
 * Gives each mode its own screen class, whose abstract base does nothing but hand the mode's
 * profile to the ModeScreen constructor.
 */
namespace Ringlight.Game.Modes;

public abstract class GameClassicModeUINewUIBase() : ModeScreen(ModeScreenProfile.Classic);

public sealed class GameClassicModeUINewUI : GameClassicModeUINewUIBase
{
    /// <summary>
    /// Hides the inherited NAME, so that it yields this class's own name, and follows a rename.
    /// </summary>
    public new const string NAME = nameof(GameClassicModeUINewUI);
}

public abstract class GameDoubleModeUINewUIBase() : ModeScreen(ModeScreenProfile.Double);

public sealed class GameDoubleModeUINewUI : GameDoubleModeUINewUIBase
{
    public new const string NAME = nameof(GameDoubleModeUINewUI);
}

public abstract class GameOneRingModeUINewUIBase() : ModeScreen(ModeScreenProfile.OneRing);

public sealed class GameOneRingModeUINewUI : GameOneRingModeUINewUIBase
{
    public new const string NAME = nameof(GameOneRingModeUINewUI);
}
