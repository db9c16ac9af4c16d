namespace Ringlight.Game.Legacy;

// What the screen offers to other code. Its own game needs none of it.
public abstract partial class OlderModeScreen
{
    const float OpeningTime = 0.683f;

    Template? hitEffect;

    public static int GetScore(int eliminateNum, int comboCount) => eliminateNum * comboCount;

    public void SetScore(int score) => _tally.Counters = _tally.Counters with { Score = score };

    public void SetCombo(int comboNum) => _tally.Counters = _tally.Counters with { Combo = comboNum };

    /// <inheritdoc cref="ComboLabel.SetComboCunt"/>
    public void SetComboCunt(int count) => _combo.SetComboCunt(count);

    /// <inheritdoc cref="OlderClearCheck.CheckMatch"/>
    public void CheckMatch(int key, RingsData rings) => _clears.CheckMatch(key, rings);

    /// <summary>Sends a spark across the board, between two of its local positions.</summary>
    public void PlayHitEffect(Vector2 startPos, Vector2 Pos, float time)
    {
        hitEffect ??= ResourceManager.Instance.LoadEffectObj(BoardEffects.Comet);
        if (CommonFunction.InstantiateTemplate(hitEffect, Gobj_Layout) is not { } spark)
            return;
        spark.LocalPosition = startPos;
        spark.MoveLocalTo(Pos, time).Eased(Ease.Linear).Then(() => spark.Destroy());
    }

    /// <summary>Switches the view's animator off once the opening has had its time.</summary>
    public IEnumerable<Wait> ShowAnimationComplete()
    {
        yield return Wait.Seconds(OpeningTime);
        _scenery.UIAnimation.Enabled = false;
    }
}
