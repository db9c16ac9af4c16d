/*
 * Builds a page and a tab for every board before the sheet opens, after which the local Select
 * only switches between them: it turns one page on and the others off, and recolours the tabs to
 * match. Each page holds the scores as they were when Show ran, so one posted while the sheet is
 * open does not appear. Page fills its places from Taken while there are entries and from Free
 * after them.
 */
using System.Globalization;

namespace Ringlight.Providers;

/// <summary>The leaderboard screen: a tab for each board above its ten places.</summary>
static class LeaderboardView
{
    /// <summary>
    /// The ten rows run from 224 down to 224 - 9 * 55 = -271, with 5 units between one and the
    /// next.
    /// </summary>
    const float RowWidth = 432, RowHeight = 50, RowPitch = 55, FirstRow = 224;

    static readonly Color[] Medals = [Theme.Gold, Color.Hex(0xD5DBF2), Color.Hex(0xE0935A)];

    public static void Show(LeaderboardSettings[] boards, ScoreBook scores)
    {
        // The 6 is the gap between tabs, added once because the last tab needs none: three boards
        // give steps of 438 / 3 = 146 and tabs of 140, which span the 432 of a row.
        float tabWidth = (RowWidth + 6) / boards.Length;
        Node[] pages = [.. boards.Select(board => Page(board, scores.Of(board.Id)))];
        Node[] tabs = [.. boards.Select((board, i) => Tab(board.Title, tabWidth - 6).At((i - (boards.Length - 1) / 2f) * tabWidth, 0))];
        foreach (var (index, tab) in tabs.Index())
            tab.Require<Button>().Clicked += () => Select(index);
        // FindIndex gives -1 when the latest board is not among these, as when a single other
        // board is asked for; Max then opens the first tab.
        Select(Math.Max(0, Array.FindIndex(boards, board => board.Id == scores.LatestBoard)));
        Sheets.Show("Best scores", 840, Group("Tabs", tabs).At(0, 290), Group("Boards", pages));

        void Select(int chosen)
        {
            for (int i = 0; i < boards.Length; i++)
            {
                pages[i].SetActive(i == chosen);
                tabs[i].Require<Image>().Sprite = AssetStore.Sprite(i == chosen ? "button_gold" : "button_quiet");
                tabs[i].Child("Label").Tint(i == chosen ? Theme.ButtonDark.Color : Theme.Bright);
            }
        }
    }

    static Node Tab(string title, float width) =>
        QuietButton(title, Label("Label", title).With<Text>(label => label.FontSize = 22)).Sized(width, 56);

    static Node Page(LeaderboardSettings board, ScoreEntry[] entries)
    {
        if (entries.Length == 0)
        {
            return Group(board.Title,
                Sheets.Emblem("icon_rank", Theme.Accent).At(0, 40),
                Sheets.Paragraph($"No scores yet.\nFinish a game of {board.Title} to set one.").Tint(Theme.Quiet).At(0, -64));
        }
        return Group(board.Title).Holding(Enumerable.Range(0, ScoreBook.Places).Select(place =>
            (place < entries.Length ? Taken(place, entries[place]) : Free(place)).At(0, FirstRow - place * RowPitch)));
    }

    static Node Taken(int place, ScoreEntry entry)
    {
        // Places count from 0, so 0 to 2 get a medal and a score in its colour.
        bool hasMedal = place < Medals.Length;
        var color = hasMedal ? Medals[place] : Theme.Bright;
        var rank = hasMedal
            ? Picture("Medal", "circle", Rank(place, Theme.ButtonDark.Color)).Sized(34).Tint(color)
            : Rank(place, Theme.Quiet);
        return Card($"Place{place + 1}", (RowWidth, RowHeight),
            rank.At(-184, 0),
            Label("Score", Theme.Number.Sized(28).In(color), entry.Score.ToString(CultureInfo.InvariantCulture))
                .Within(190).Aligned(Anchors.Left).At(-148, 0),
            Label("Date", Theme.Caption, entry.Date.ToString("d MMM yyyy", CultureInfo.InvariantCulture))
                .Aligned(Anchors.Right).At(196, 0));
    }

    static Node Free(int place) => Well($"Place{place + 1}", (RowWidth, RowHeight), Rank(place, Theme.Border).At(-184, 0)).Faded(0.6f);

    static Node Rank(int place, Color color) => Label("Rank", Theme.Number.Sized(22).In(color), $"{place + 1}");
}
