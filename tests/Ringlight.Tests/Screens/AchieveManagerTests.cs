/*
 * Sends reports and claims to AchieveManager and checks what it completes, pays, announces and
 * still knows after a restart. The manager is reached through its static Instance, so a test
 * starts its game before touching it and, after KillAndRestart, looks its rows up again through
 * Tiers. Expected values mostly come from the shipped configuration, so that the tests follow its
 * thresholds and rewards.
 */
namespace Ringlight.Tests.Screens;

public class AchieveManagerTests
{
    static AchieveManager Manager => AchieveManager.Instance;

    /// <summary>
    /// Keeps the order of AchieveList, which the tests rely on when they take [0] as the first
    /// tier. The rows are the manager's own, so an array taken before a report shows what the
    /// report did.
    /// </summary>
    static AchievementInfo[] Tiers(EAchievementType type) => [.. Manager.AchieveList.Where(info => info.Data.mType == type)];

    [Fact]
    public void One_report_completes_every_tier_it_reaches_and_a_lower_one_changes_nothing()
    {
        using var game = new TestGame();
        var tips = new MessageLog(MessageID.ACHIEVE_COMPLETED_TIP);
        var tiers = Tiers(EAchievementType.ClassicScore);

        // The second tier's threshold reaches the first tier too; the report of 1 after it must
        // neither lower the progress nor send a tip.
        Manager.TriggerEnter(EAchievementType.ClassicScore, tiers[1].Data.Param);
        Manager.TriggerEnter(EAchievementType.ClassicScore, 1);

        // The higher tier is announced first.
        Assert.Equal([tiers[1].Data, tiers[0].Data], tips.Sent.Select(sent => sent[0]));
        game.Frames();
        game.KillAndRestart();
        Assert.Equal((2, 2), (Manager.CompletedCount, Manager.CanGetRewardCount));
        // Progress belongs to the type and not to the tier: the third tier, still uncompleted,
        // shows the value that completed the second.
        Assert.Equal(tiers[1].Data.Param, Tiers(EAchievementType.ClassicScore)[2].Progress);
    }

    [Fact]
    public void A_stored_counter_completes_nothing_until_it_is_reported_again_and_damaged_values_do_no_harm()
    {
        using var game = new TestGame(
            ("AchievementProgress_1002", int.MaxValue), ("AchievementProgress_1011", -9), ("AchievementState_501", 77));

        // The stored -9 counts as nothing, so one report gives 1 and not -8. The state 77 is no
        // completed row either, which leaves the count at 0.
        Manager.TriggerEnter(EAchievementType.UseItemCount);
        Assert.Equal((0, 1), (Manager.CompletedCount, Tiers(EAchievementType.UseItemCount)[0].Progress));

        // One more on top of int.MaxValue must not wrap below zero: the report completes all tiers
        // of the type.
        Manager.TriggerEnter(EAchievementType.DoubleBreakCount);
        Assert.Equal(Tiers(EAchievementType.DoubleBreakCount), Manager.CompletedList.OrderBy(info => info.ID));
    }

    [Fact]
    public void Gold_and_milestones_are_paid_once_and_only_when_reached()
    {
        using var game = new TestGame();
        foreach (var type in new[] { EAchievementType.ClassicScore, EAchievementType.DiamondScore, EAchievementType.OneRingScore })
            Manager.TriggerEnter(type, 100_000);
        var milestones = ConfigManager.Instance.AchieveRewardData.GetDataList();
        // A milestone waits as well once enough achievements are completed, so n completed with
        // two milestones reached makes n + 2 rewards.
        int waiting = Manager.CompletedCount + milestones.Count(milestone => milestone.CompletedCount <= Manager.CompletedCount);
        Assert.Equal(waiting, Manager.CanGetRewardCount);

        // The second pass repeats the claims after a restart and expects the same sums, which
        // shows that the save remembers what was paid.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var claimed = Tiers(EAchievementType.OneRingScore)[0];
            Manager.GetAchieveReward(claimed, null);
            // This claim and the one for the last milestone have not been earned and must pay
            // nothing, so just two rewards leave the waiting count.
            Manager.GetAchieveReward(Manager.UncompletedList[0], null);
            Manager.GetAchieveCountReward(milestones[0]);
            Manager.GetAchieveCountReward(milestones[^1]);
            game.Frames();
            game.KillAndRestart();

            Assert.Equal(200 + claimed.Data.RewardGold, PlayerData.Instance.GoldNum);
            Assert.Equal(3 + milestones[0].RewardCount, PlayerData.Instance.CanUseItemCount);
            Assert.Equal(waiting - 2, Manager.CanGetRewardCount);
        }

        Manager.AchieveList.Sort(AchievementTool.SortAchievement);
        // Rows with a waiting reward sort first, then the claimed 101 as the last of the
        // completed, then the uncompleted.
        Assert.Equal([102u, 101u], new[] { 0, Manager.CompletedCount - 1 }.Select(place => Manager.AchieveList[place].ID));
    }

    [Fact]
    public void Play_can_complete_every_shipped_achievement_and_the_one_for_all_comes_with_the_last_of_the_others()
    {
        using var game = new TestGame();
        // The first two types must have no rows, or the list could not be empty at the end; the
        // third has to complete by itself.
        EAchievementType[] notReported = [EAchievementType.SignDay, EAchievementType.WatchADCount, EAchievementType.CompleteAllAchieve];
        var forAll = Assert.Single(Tiers(EAchievementType.CompleteAllAchieve));

        foreach (var info in Manager.AchieveList.Where(info => !notReported.Contains(info.Data.mType)).ToList())
        {
            while (info.Progress < info.Data.Param)
            {
                Assert.Equal(EAchievementState.Uncompleted, forAll.IsCompleted);
                // For a type that keeps its best value, one above the progress is the smallest
                // report that moves it.
                Manager.TriggerEnter(info.Data.mType, info.Progress + 1);
            }
        }

        Assert.Empty(Manager.UncompletedList);
        Assert.Equal(Manager.TotalAchieveCount + ConfigManager.Instance.AchieveRewardData.GetDataList().Count, Manager.CanGetRewardCount);
    }

    [Fact]
    public void Each_combo_row_completes_in_the_move_whose_praise_first_shows_the_combo_its_texts_name_and_the_list_counts_the_same()
    {
        using var game = Tests.Modes.ModeGame.Start();
        var rows = Tiers(EAchievementType.Combo);
        var praise = game.Get($"{game.GameScreen}/ComboObj");
        // The cells and the piece in letters, and the column of the top row that takes the piece.
        (string Cells, string Piece, int Column)[] moves =
        [
            ("R R", "R", 2), // one line: no praise yet, and the combo grows to ×2
            ("RR", "..R", 0), // three in one cell: ×2
            ("RG RG", "RG", 2), // two lines at once: ×4
            .. Enumerable.Repeat(("R R", "R", 2), 5), // ×5 to ×9
        ];
        int highest = 0;
        List<string> completedAt = [];
        foreach (var (cells, piece, column) in moves)
        {
            // Taken before the drop, so that the rows completed by this very move can be told from
            // earlier ones.
            var before = rows.Where(row => row.IsCompleted == EAchievementState.Completed).ToList();
            game.SetBoard(cells, piece);
            game.Drop(column, 0);

            // A first clear in a row earns no word, but counts as one.
            string? shown = Praise();
            highest = Math.Max(highest, shown is null ? 1 : int.Parse(shown.TrimStart('x')));
            foreach (var row in rows.Except(before).Where(row => row.IsCompleted == EAchievementState.Completed))
                completedAt.Add($"{row.Data.Name} at {shown}");

            // As the list shows each row: done, or its progress.
            Assert.Equal(
                rows.Select(row => NamedCombo(row.Data) <= highest ? "done" : $"{highest}/{NamedCombo(row.Data)}"),
                rows.Select(row => row.IsCompleted == EAchievementState.Completed ? "done" : $"{row.Progress}/{row.Data.Param}"));
        }
        // Each row completes once, in tier order, at the count it names; a row that names more
        // than ×9 would be missing here.
        Assert.Equal(rows.Select(row => $"{row.Data.Name} at x{NamedCombo(row.Data)}"), completedAt);

        // The word pops up once the beams have run, and is gone within three seconds of the drop. Its count, if it has one, is read
        // while it shows.
        string? Praise()
        {
            string? count = null;
            // Runs the full three seconds even after the count is read, so that the word is gone
            // before the next move. A word without a count gives null, the same as no word.
            for (int frame = 0; frame < 3 * Driver.FramesPerSecond; frame++, game.Frames())
            {
                if (praise.GetInChildren<ComboItem>().SingleOrDefault() is { Node.Scale.X: > 0 } word && word.Node.Child("CombTxt").ActiveSelf)
                    count ??= game.Text($"{game.PathOf(word.Node)}/CombTxt");
            }
            return count;
        }

        static int NamedCombo(AchievementData row)
        {
            // Takes the number after the × in each of the three languages; texts that disagree
            // leave two distinct numbers and fail.
            int[] named = [.. new[] { row.Desc_EN, row.Desc_CN, row.Desc_DE }.Select(text => int.Parse(text.Split('×')[1]))];
            return Assert.Single(named.Distinct());
        }
    }

    [Fact]
    public void A_report_that_no_achievement_counts_is_logged()
    {
        using var game = new TestGame();

        Manager.TriggerEnter(EAchievementType.SignDay);

        game.AssertLogged("AddAchieveProgress ERROR : 1009");
    }
}
