namespace Ringlight.Tests.Saves;

/// <summary>Counts the toasts that tell the player of the save, as they come up in the real game.</summary>
static class Toasts
{
    /// <summary>How many toasts of the text came up while the play went on, and in the three seconds after.</summary>
    public static int While(TestGame game, uint textId, Action play)
    {
        string told = CommonFunction.GetConstString(textId);
        HashSet<HintItem> live = [];
        int toasts = 0;
        void Look()
        {
            // A toast that comes while another shows sends that one away and takes a row of its own.
            var rows = game.Find(HintUI.NAME)?.GetInChildren<HintItem>() ?? [];
            var now = rows.Where(row => !row.isEnd && row.Node.Child<Text>("Info").Value == told).ToHashSet();
            toasts += now.Count(row => !live.Contains(row));
            live = now;
        }

        play();
        Look();
        // Saving happens on a thread of its own, in real time; a toast lasts two seconds of game time.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(3);)
        {
            game.Wait(0.1);
            Look();
            Thread.Sleep(20);
        }
        return toasts;
    }
}
