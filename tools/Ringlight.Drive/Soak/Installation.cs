namespace Ringlight.Drive.Soak;

/// <summary>
/// One save, from its first run on: steady play with outbursts of mischief. Whatever an outburst leaves behind, the player must find
/// the way to the next move.
/// </summary>
sealed class Installation
{
    const double PatienceSeconds = 60, RestSeconds = 8;
    const int MostOutburstsBetweenMoves = 3, MostMovesInAGame = 20_000;

    // Short lives give many first runs. What piles up shows only in a long one, so that is never restarted.
    const int LongLife = 60;
    static readonly int[] LengthsInGames = [1, 2, 3, 4, 6, 8, 12, 25, LongLife];

    readonly Driver _game;
    readonly Random _dice;
    readonly Hands _hands;
    readonly SteadyPlayer _player;
    readonly Mischief _mischief;
    readonly Census _census;
    readonly int _length;
    readonly List<GameMode> _results = [];
    bool _showsResult;
    int _movesAtResult;

    public Installation(Driver game, Random dice)
    {
        (_game, _dice, _length) = (game, dice, dice.Pick(LengthsInGames));
        _hands = new Hands(game);
        _hands.Acted += new Invariants(game).Check;
        _hands.Acted += CountResult;
        _player = new SteadyPlayer(game, _hands, dice);
        _mischief = new Mischief(game, _hands, dice, restarts: _length < LongLife);
        _census = new Census(game);
    }

    /// <summary>Those that reached the result screen. A game that was given up does not count.</summary>
    public int Games => _results.Count;

    public int Moves { get; private set; }

    public IEnumerable<string> LastCommands => _hands.LastCommands;

    public void Play(int mostGames)
    {
        for (int counted = 0; Games < Math.Min(_length, mostGames); counted = Games)
        {
            PlayToNextMove();
            if (++Moves - _movesAtResult > MostMovesInAGame)
                throw new SoakFailure($"No game has ended in {MostMovesInAGame} moves.");
            if (Games == counted)
                continue;
            Rest();
            _census.Take();
        }
    }

    public override string ToString() =>
        $"{Games} games ({string.Join(", ", _results.Order().CountBy(mode => mode).Select(each => $"{each.Value} {each.Key}"))}), "
        + $"{Moves} moves, {_hands.Count} commands";

    void PlayToNextMove()
    {
        var (outbursts, screens, calmSince) = (0, _game.Screens, _game.Now);

        // Most faults hide where one screen gives way to another.
        double unrest = PlayerData.Instance.GameState == GamePlayState.GameOver || _player.IsInTutorial ? 0.3 : Moves == 0 ? 0.5 : 0.02;
        do
        {
            if (outbursts < MostOutburstsBetweenMoves && _dice.Chance(unrest))
            {
                Outburst();
                (outbursts, calmSince) = (outbursts + 1, _game.Now);
            }
            if ((_game.Now - calmSince).TotalSeconds > PatienceSeconds)
                throw new SoakFailure($"Dead end: a player has found no way to a move in {PatienceSeconds} seconds.");
            unrest = _game.Screens.SequenceEqual(screens) ? 0 : 0.3;
            screens = _game.Screens;
        }
        while (!_player.Step());
    }

    void Outburst()
    {
        double longestGap = _dice.Pick([0, 0.1, 0.4, 1.2]);
        for (int left = _dice.Pick([1, 2, 4, 10, 30]); left > 0; left--)
        {
            _mischief.Strike();
            _hands.Wait(_dice.NextDouble() * longestGap);
        }
        _mischief.Stop();
        if (_dice.Chance(0.3))
            Rest();
    }

    // It goes on while screens open or close by themselves, as when the revive offer runs out, and while medals are announced.
    void Rest()
    {
        var start = _game.Now;
        string[] screens;
        do
        {
            if ((_game.Now - start).TotalSeconds > PatienceSeconds)
                throw new SoakFailure($"The screens have not come to rest in {PatienceSeconds} seconds.");
            screens = _game.Screens;
            _hands.Wait(RestSeconds);
        }
        while (!screens.SequenceEqual(_game.Screens) || (screens.Contains(AchieveTipUI.NAME) && !_game.World.GamePaused));
        new RestingPicture(_game).Check();
    }

    void CountResult()
    {
        bool shows = _game.IsShowing(GameOverUINewUI.NAME);
        if (shows && !_showsResult)
        {
            _results.Add(PlayerData.Instance.SavedGameMode);
            _movesAtResult = Moves;
        }
        _showsResult = shows;
    }
}
