namespace Ringlight.Game.Modes;

/// <summary>What the player sees and hears of a clear. The rules never wait for it: they are done before it starts.</summary>
sealed class ClearShow(Node root, IReadOnlyDictionary<EliminateDir, Beam> beams, Tally tally, ScoreLabels labels)
{
    const float BeamTime = 0.5f, BeamReach = 10000;
    const float CountingStep = 0.1f, PointsHoldTime = 0.5f;

    // A beam has a stroke for each step of the combo, but further ones would lie beyond the screen.
    const int MostStrokes = 48;

    // A word names both its sprite and its sound. Both lists start at a count of two, and their last word serves all higher counts.
    static readonly string[] PraiseWords =
    [
        GlobalConst.SOUND_GAME_GOOD, GlobalConst.SOUND_GAME_NICE, GlobalConst.SOUND_GAME_COOL, GlobalConst.SOUND_GAME_GREAT,
        GlobalConst.SOUND_GAME_WONDERFUL, GlobalConst.SOUND_GAME_AMAZING, GlobalConst.SOUND_GAME_EXCELLENT,
        GlobalConst.SOUND_GAME_PERFECT, GlobalConst.SOUND_GAME_GENIUS,
    ];

    static readonly string[] MultiLineWords =
        [GlobalConst.SOUND_GAME_DOUBLEMERGE, GlobalConst.SOUND_GAME_TRIPLEMERGE, GlobalConst.SOUND_GAME_SUPERMERGE];

    readonly Node Gobj_Layout = root.Child("Layout"), Gobj_ComboObj = root.Child("ComboObj"), Gobj_NewHighObj = root.Child("NewHighObj");
    ComboItem? _comboItem;
    HighScoreItem? _highScoreItem;

    public bool ShakesAtRecord { get; init; } = true;

    /// <summary>Breaks the cleared rings, cell after cell.</summary>
    public static Routine PlayBrokenAnimation(EliminateData clear) =>
        Main.Instance.StartRoutine(clear.ChessesItems.SelectMany(cell => cell.PlayBrokenAnimation(clear.EliminateColor)));

    /// <summary>Empties the cells at once, and bursts them one after the other.</summary>
    public static void Explode(IReadOnlyList<ChessesItem> cells, Action callBack)
    {
        foreach (var cell in cells)
            cell.SelfExplosion();
        Main.Instance.StartRoutine(CommonFunction.PlayExplosionAnimation(cells, callBack));
    }

    /// <summary>One beam along each axis that has a line.</summary>
    public void PlayBeams(List<EliminateData> lines)
    {
        foreach (var (index, line) in lines.Index().DistinctBy(each => each.Item.Dir))
            PlayBeam(line, strokes: index + tally.Combo);
    }

    /// <param name="count">The clears in a row; a single one earns no praise.</param>
    public void PlayComboSound(int count, float delayTime)
    {
        if (count > 1)
            Main.Instance.After(delayTime, () => Say(WordFor(count, PraiseWords), byte.CreateSaturating(count)));
    }

    public void PlayMultiLineSound(int count)
    {
        if (count > 1)
            Say(WordFor(count, MultiLineWords), count: 0);
    }

    /// <summary>Pops a word up over the board, with its sound.</summary>
    public void Say(string word, byte count)
    {
        Play(word);
        ShakeBoard();
        _comboItem ??= Make<ComboItem>(Gobj_ComboObj);
        _comboItem.InitComboItem();
        _comboItem.SetScore(word, count);
    }

    /// <summary>Celebrates a new best score, if one has been reached and not been celebrated.</summary>
    public void HighScoreEffect(float delayTime)
    {
        if (tally.ClaimCelebration())
            Main.Instance.StartRoutine(Celebrate(delayTime));
    }

    /// <summary>Counts the points up in <paramref name="count"/> steps, and flies them into the score.</summary>
    public void PlayAddScoreAni(int count, int score) => Main.Instance.StartRoutine(FlyPoints(count, score));

    static string WordFor(int count, string[] words) => words[Math.Min(count - 2, words.Length - 1)];

    static void Play(string sound, float volume = 1) => SoundManager.Instance.PlayerSound(sound, volume);

    static T Make<T>(Node parent) where T : Component =>
        CommonFunction.InstantiateTemplate(ResourceManager.Instance.LoadUI(typeof(T).Name), parent)!.Require<T>();

    void PlayBeam(EliminateData line, int strokes)
    {
        if (BoardEffects.Play(GlobalConst.EFFECT_XIAOCHU_LINE, root) is not { } effect)
            return;
        Play(GlobalConst.SOND_EFFECT_GAMEBIU);

        // Beneath the words, which its light would wash out.
        effect.SiblingIndex = Gobj_NewHighObj.SiblingIndex;
        var beam = beams[line.Dir];
        (effect.Rotation, effect.Scale) = (beam.Rotation, new Vector2(1, beam.Thickness));
        if (Casts.Ray(line.ChessesItems[0].Node.Position, beam.Ray, BeamReach, Layer.Boundary, root) is { } edge)
            effect.Position = edge.Point;
        var color = CommonFunction.GetColorByModeAndIndex(line.EliminateColor);
        effect.Require<EffectXiaoChuLine>().PlayAnimation(beam.Length, color, BeamTime, Math.Min(strokes, MostStrokes));
    }

    void ShakeBoard() => Gobj_Layout.ShakePosition(0.2f, strength: 8, vibrato: 40, randomness: 90);

    IEnumerable<Wait> Celebrate(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        yield return Wait.Frame;
        BoardEffects.Play(BoardEffects.Fireworks, Gobj_NewHighObj);
        Play(GlobalConst.SOUND_EFFECT_BOOM);
        yield return Wait.Frame;
        Play(GlobalConst.SOUND_GAME_CHEER, 0.6f);
        yield return Wait.Frame;
        Play(GlobalConst.SOUND_GAME_NEWRECORD);
        if (ShakesAtRecord)
            ShakeBoard();
        yield return Wait.Frame;
        _highScoreItem ??= Make<HighScoreItem>(root);
        _highScoreItem.InitItem();
        _highScoreItem.DoAnimationIn();
    }

    IEnumerable<Wait> FlyPoints(int count, int score)
    {
        var points = Make<ScoreEffectItem>(root);
        points.InitCom();
        points.PlayScaleMove(count * 0.11f + PointsHoldTime);
        for (int step = 1; step < count; step++)
        {
            points.SetScore((int)((float)step / count * score));
            yield return Wait.Seconds(CountingStep);
            points.PlayScaleToOne();
            yield return Wait.Seconds(CountingStep);
        }
        points.SetScore(score);
        yield return Wait.Seconds(CountingStep + PointsHoldTime);
        points.moveAni(labels.ScorePosition, () =>
        {
            points.Node.Destroy();
            labels.PlayScoreOverAni();
        });
    }
}
