namespace Ringlight.Drive.Soak;

/// <summary>What a restless player and an unreliable world do to the game.</summary>
sealed class Mischief
{
    // Each service works more often than not, or the paths behind it would seldom be reached.
    static readonly string[] Conditions =
    [
        "ads paced", "ads nofill", "ads fail", "billing fail", "billing silent", "network off", "games fail",
        .. Enumerable.Repeat<string[]>(["ads ok", "billing ok", "network on", "games ok"], 3).SelectMany(working => working),
    ];

    static readonly int[] JumpsInHours = [-400 * 24, -24, -1, 1, 13, 24, 24, 24, 24, 72, 400 * 24];

    readonly Driver _game;
    readonly Hands _hands;
    readonly Random _dice;
    readonly bool _restarts;
    readonly Action[] _tricks;

    public Mischief(Driver game, Hands hands, Random dice, bool restarts)
    {
        (_game, _hands, _dice, _restarts) = (game, hands, dice, restarts);
        (int Weight, Action Trick)[] tricks =
        [
            (50, TapSomething),
            (6, TapTwice),
            (6, TapAnywhere),
            (4, DragAnywhere),
            (6, DropAnywhere),
            (3, PressSomething),
            (2, HoldPiece),
            (4, () => hands.Run($"release")),
            (8, () => hands.Run($"back")),
            (3, Pause),
            (2, JumpDate),
            (3, () => hands.Run($"service {dice.Pick(Conditions)}")),
            (3, () => hands.Wait(dice.Pick([2, 5, 5, 5, 40]))),
            (restarts ? 1 : 0, () => hands.Run($"restart")),
            (restarts ? 1 : 0, () => hands.Run($"crash")),
        ];
        _tricks = [.. tricks.SelectMany(each => Enumerable.Repeat(each.Trick, each.Weight))];
    }

    Vector2 Anywhere => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Viewport.Size;

    public void Strike() => _dice.Pick(_tricks)();

    /// <summary>Lifts a finger that is still down.</summary>
    public void Stop() => _hands.Run($"release");

    Node? SomeButton() => _hands.Reachable<IClickHandler>().FindAll(MayPress) is [_, ..] buttons ? _dice.Pick(buttons) : null;

    // Saying yes to the exit dialog is a restart too.
    bool MayPress(Node button) => _restarts || !(button.Name == "Sure" && Main.Instance.StateMachine.CurrentState is MenuState);

    void TapSomething()
    {
        if (SomeButton() is { } button)
            _hands.Tap(button);
    }

    // The second tap lands on whatever the first has put there.
    void TapTwice()
    {
        if (SomeButton() is not { } button)
            return;
        var place = Viewport.FromWorld(button.WorldRect.Center);
        TapAt(place);
        _hands.Wait(_dice.NextDouble() * 0.2);
        TapAt(place);
    }

    void TapAnywhere() => TapAt(Anywhere);

    void TapAt(Vector2 place)
    {
        _hands.Point("press", place);
        if (HitTest.Handler<IClickHandler>(HitTest.At(Viewport.ToWorld(place))) is { } button && !MayPress(button))
            _hands.Point("move", Vector2.Zero);
        _hands.Run($"release");
    }

    void DragAnywhere()
    {
        _hands.Point("press", Anywhere);
        for (int left = _dice.Next(1, 4); left > 0; left--)
            _hands.Point("move", Anywhere);
        _hands.Run($"release");
    }

    // It stays down through the tricks that follow, as does a held piece.
    void PressSomething()
    {
        if (SomeButton() is { } button)
            _hands.Press(button);
    }

    void HoldPiece()
    {
        if (_hands.Reachable<DragBlock>() is not [var piece, ..])
            return;
        var cell = _dice.Pick(_game.Cells).Node;
        _hands.Press(piece);
        _hands.Point("move", Viewport.FromWorld(cell.Position - DragBlock.offsetPos));
    }

    // Unlike the driver's own drop, it does not wait for the piece to land.
    void DropAnywhere()
    {
        HoldPiece();
        _hands.Run($"release");
    }

    void Pause()
    {
        _hands.Run($"pause");
        if (_dice.Chance(0.3))
            JumpDate();
        _hands.Run($"{(_restarts && _dice.Chance(0.2) ? "crash" : "resume")}");
    }

    void JumpDate()
    {
        var date = _dice.Chance(0.2) ? _game.Now.Date.AddDays(1).AddSeconds(-3) : _game.Now.AddHours(_dice.Pick(JumpsInHours));
        _hands.Run($"date {date:s}");
    }
}
