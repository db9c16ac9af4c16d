namespace Ringlight.Drive.Soak;

/// <summary>
/// Wants to play, and gets there by the buttons that it can see. It never restarts, presses the back key or leaves a board, since any of
/// these would step round a dead end.
/// </summary>
sealed class SteadyPlayer(Driver game, Hands hands, Random dice)
{
    static readonly HashSet<string> WaysOn =
    [
        "Close", "btn_close", "Cancel", "Confirm", "OK", "Buy", "btn_nexttip", "AcceptBtn", "CancelBtn", "PropBarStateBtn",
        "VideoBtn", "NextBtn", "NextBtn1", "HomeBtn", "ReplayBtn", "Classic", "Double", "OneRing",
    ];

    static readonly HashSet<string> PagerArrows = ["IncBtn", "DecBtn"];

    // A careless player's games are short, and so bring more of their endings.
    readonly double _carelessness = dice.Pick([0, 0.3, 0.7, 0.9, 1]);

    public bool IsInTutorial => Main.Instance.StateMachine.CurrentState is GameState
        && Player.ProgressOf(Player.SavedGameMode) is { TutorialPending.IsOn: true };

    static PlayerData Player => PlayerData.Instance;

    /// <returns>Whether it has made a move.</returns>
    public bool Step()
    {
        if (Player.GameState != GamePlayState.GameOver && hands.Reachable<DragBlock>().Exists(piece => IsSeen(piece) && IsDealt(piece)))
        {
            if (!IsInTutorial)
                return Play();
            if (game.PointedAt()?.Get<ChessesItem>() is { } cell)
                return Moves($"drop {cell.Column} {cell.Row}");
        }

        var ways = hands.Reachable<Button>().FindAll(button => IsSeen(button) && button.Require<Button>().Interactable && LeadsOn(button));
        if (ways.Count > 0)
            hands.Tap(dice.Pick(ways));

        // Most videos are watched to their end.
        hands.Wait(0.1);
        hands.Wait(game.IsActive("Platform/Ad/Face/Countdown") && dice.Chance(0.8) ? 5 : 0.3);
        return false;
    }

    static bool IsSeen(Node? node) => node is null || (node.Get<CanvasGroup>() is not { Alpha: < 0.5f } && IsSeen(node.Parent));

    static bool IsDealt(Node piece) => !piece.Require<DragBlock>().Used;

    bool LeadsOn(Node button) => WaysOn.Contains(button.Name)
        || (PagerArrows.Contains(button.Name) && (Player.GameState != GamePlayState.Playing || Player.GameMode != Player.SavedGameMode))
        || (IsInTutorial && button == game.PointedAt());

    bool Play()
    {
        var piece = game.Pieces.First(piece => !piece.Used).Data;
        if (!dice.Chance(_carelessness) || game.Cells.FindAll(cell => cell.CheckCanPutOn(piece)) is not [_, ..] fitting)
            return Moves($"play");
        var cell = dice.Pick(fitting);
        return Moves($"drop {cell.Column} {cell.Row}");
    }

    bool Moves(FormattableString command)
    {
        var (cells, pieces) = (game.Cells, game.Pieces);
        byte[] Rings() => [.. cells.SelectMany(cell => cell.CurrentData.Data), .. pieces.SelectMany(piece => piece.Data.Data)];
        var before = Rings();
        hands.Run(command);
        return !Rings().SequenceEqual(before);
    }
}
