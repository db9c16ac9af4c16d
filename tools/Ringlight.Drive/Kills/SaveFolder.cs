/*
 * Copies a save folder and boils a save down to one line of text. Ledger starts a driver on a copy
 * of the folder, reads the player's stocks and records, then has StoredGame resume an unfinished
 * game and describe its board.
 */
namespace Ringlight.Drive.Kills;

static class SaveFolder
{
    public static string Copy(string folder, string copy)
    {
        Directory.CreateDirectory(copy);
        // Top-level files only; files already in the target stay unless one of the same name
        // replaces them.
        foreach (string file in Directory.GetFiles(folder))
            File.Copy(file, Path.Join(copy, Path.GetFileName(file)), overwrite: true);
        return copy;
    }

    /// <summary>All that a player who starts on this save finds, but for the colours dealt and the running clocks.</summary>
    public static string Ledger(string folder)
    {
        // The game runs on a ".read" copy, so what it writes while being read does not alter the
        // save itself.
        using var game = new Driver(new DriverOptions { DataFolder = Copy(folder, folder + ".read"), Now = DateTime.Now, FirstRun = true });
        game.Wait(0.5);
        var (player, achievements) = (PlayerData.Instance, AchieveManager.Instance);
        string owned = string.Join(' ', Enum.GetValues<StoreItemType>().Select(good => $"{good}={CommonFunction.GetItemNum(good)}"));
        string ledger = $"{owned} packs={player.GetStoreLimit()} videos={StoreSeeAdRecord.SeeAdCount} noAds={player.isRemoveBanner}"
            + $" signIn={player.GetSignDayIdx()}/{player.CanGetSign()} gift={player.idx_OnlineGift}"
            + $" unclaimed={achievements.CanGetRewardCount}/{achievements.CompletedCount}"
            + $" best={player.ClassicMaxScore}/{player.MaxMergeCount} consent={player.isOpenGDPR}"
            + $" page={player.GameMode} eye={player.ProtectionEye} mute={SoundManager.Instance.IsMute()}";
        // Evaluated left to right: the ledger is read before StoredGame starts a mode, and the
        // error count includes errors from that resumption.
        return $"{ledger} {StoredGame(game)} errors={game.Errors.Count}";
    }

    static string StoredGame(Driver game)
    {
        var player = PlayerData.Instance;
        if (player.GameState != GamePlayState.Playing)
            return "game=none";
        game.StartMode(player.SavedGameMode);
        var board = game.Board;

        // A revive empties a random number of cells.
        int empty = board.Cells.Count(cell => cell.Rings.All(ring => ring == 0));
        // After a revive only the sign of the count is kept, so 5 empty cells give 1; without one,
        // 5 stays 5.
        return $"score={board.Score} revives={player.DieCount} used={player.CurrentUsedItemCount}"
            + $" empty={(player.DieCount > 0 ? Math.Sign(empty) : empty)} dealt={game.Pref($"{player.SavedGameMode}_SpawnBlock_Count")}"
            + $" bomb={board.Tray[0].Rings.Contains(RingsData.Bomb)}";
    }
}
