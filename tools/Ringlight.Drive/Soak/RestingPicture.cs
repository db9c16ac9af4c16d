/*
 * Compares what the scene draws with what the game's data holds, and throws a SoakFailure at the
 * first difference. Check takes the loaded screens and the gold first, then goes on to CheckBoard
 * only while the state machine is in a GameState. It must run after animations have ended, since a
 * half-faded screen or a travelling piece counts as a mismatch.
 */
using System.Globalization;

namespace Ringlight.Drive.Soak;

/// <summary>Once every animation has had its time, what the player sees must be what the game holds.</summary>
sealed class RestingPicture(Driver game)
{
    static PlayerData Player => PlayerData.Instance;

    public void Check()
    {
        // An advertisement freezes the game wherever it has got to.
        if (game.World.GamePaused)
            return;
        foreach (string screen in UIManager_GetUIClass.Names.Where(UIManager.Instance.IsUILoad))
            Expect($"Whether {screen} shows", game.Get(screen) is { ActiveSelf: true } view && IsOpaque(view), game.IsShowing(screen));
        Expect("The gold", Number($"{ResBarUI.NAME}/ResBar/GoldNum"), Player.GoldNum);
        if (Main.Instance.StateMachine.CurrentState is GameState)
            CheckBoard();
    }

    /// <summary>
    /// A view without a CanvasGroup gives null, which also matches "is not", so it counts as
    /// opaque.
    /// </summary>
    static bool IsOpaque(Node view) => view.Get<CanvasGroup>() is not { Alpha: < 1 };

    static void Expect<T>(string subject, T shown, T held)
    {
        if (!EqualityComparer<T>.Default.Equals(shown, held))
            throw new SoakFailure($"{subject} has come to rest as {shown}, and should be {held}.");
    }

    static void ExpectRings(Node holder, RingsData rings)
    {
        for (int slot = 0; slot < RingsData.SlotCount; slot++)
        {
            // A missing ring node gives null == 1, which is false, so it agrees only with a slot
            // whose data is 0.
            bool isDrawn = holder.Find(BlockItem.RingName(slot))?.Require<Image>().Alpha == 1;
            Expect($"Whether {holder} has ring {slot}", isDrawn, rings.Data[slot] != 0);
        }
    }

    void CheckBoard()
    {
        Expect("The score", Number($"{game.GameScreen}/TopObj/ScoreText"), Player.CurrentScore);
        foreach (var cell in game.Cells)
            ExpectRings(cell.Node, cell.CurrentData);
        foreach (var piece in game.Pieces)
        {
            ExpectRings(piece.Node, piece.Data);
            Expect("Whether the piece lies in the tray", Vector2.Distance(piece.Node.LocalPosition, piece.OriginPos) < 1, true);
            Expect("The piece's scale", piece.Node.Scale, Vector2.One);
        }
    }

    int Number(string path) => int.Parse(game.Text(path), CultureInfo.InvariantCulture);
}
