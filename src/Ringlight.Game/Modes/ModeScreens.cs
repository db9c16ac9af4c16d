namespace Ringlight.Game.Modes;

public sealed class GameClassicModeUINewUI() : ModeScreen(ModeScreenProfile.Classic)
{
    public new const string NAME = nameof(GameClassicModeUINewUI);
}

public sealed class GameDoubleModeUINewUI() : ModeScreen(ModeScreenProfile.Double)
{
    public new const string NAME = nameof(GameDoubleModeUINewUI);
}

public sealed class GameOneRingModeUINewUI() : ModeScreen(ModeScreenProfile.OneRing)
{
    public new const string NAME = nameof(GameOneRingModeUINewUI);
}
