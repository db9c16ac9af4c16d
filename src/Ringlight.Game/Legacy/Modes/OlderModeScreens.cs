/*
 * Ties each older mode's screen to its OlderModeProfile: the abstract base hands the profile to
 * OlderModeScreen, and the sealed class adds only a NAME equal to its class name, which hides the
 * inherited one.
 */
namespace Ringlight.Game.Legacy;

public abstract class GameClassicModeUIBase() : OlderModeScreen(OlderModeProfile.Classic);

public sealed class GameClassicModeUI : GameClassicModeUIBase
{
    public new const string NAME = nameof(GameClassicModeUI);
}

public abstract class GameDoubleModeUIBase() : OlderModeScreen(OlderModeProfile.Double);

public sealed class GameDoubleModeUI : GameDoubleModeUIBase
{
    public new const string NAME = nameof(GameDoubleModeUI);
}

public abstract class GameOneRingModeUIBase() : OlderModeScreen(OlderModeProfile.OneRing);

public sealed class GameOneRingModeUI : GameOneRingModeUIBase
{
    public new const string NAME = nameof(GameOneRingModeUI);
}
