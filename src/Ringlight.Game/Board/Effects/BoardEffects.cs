namespace Ringlight.Game.Board;

/// <summary>The board's templates by name, and the way to set one off.</summary>
public static class BoardEffects
{
    /// <summary>Rings break.</summary>
    public const string Burst = "eff_Boom";

    /// <summary>A piece has come down on a cell.</summary>
    public const string Landing = "eff_land";

    /// <summary>A piece brings a colour that was not in play.</summary>
    public const string NewColor = "eff_newcolor";

    public const string Fireworks = "eff_newhighscore";

    /// <summary>A spark with a tail. Whoever moves it also destroys it.</summary>
    public const string Comet = "eff_hit";

    /// <summary>The animator state of <see cref="GlobalConst.EFFECT_BOMB_USED"/>, in which the bomb swells for 0.3 s.</summary>
    public const string BombFuseState = "effect_rings_jingtizhadan_end";

    public static void RegisterTemplates()
    {
        Effect(Burst, RingEffects.Burst);
        Effect(Landing, RingEffects.Landing);
        Effect(NewColor, RingEffects.NewColor);
        Effect(Comet, RingEffects.Comet);
        Effect(Fireworks, FireworksEffect.Build);
        Effect(GlobalConst.EFFECT_BOMB_USED, BombEffects.Fuse);
        Effect(GlobalConst.EFFECT_BOMB_BIG, BombEffects.Blast);
        Effect(GlobalConst.EFFECT_XIAOCHU_LINE, BeamView.Build);
        Widget(PlacementTip.TemplateName, PlacementTip.Build);
        Widget(nameof(ComboItem), PopUpViews.Praise);
        Widget(nameof(ScoreEffectItem), PopUpViews.Points);
        Widget(nameof(HighScoreItem), PopUpViews.Record);
        Widget(nameof(HaveNewColorItem), PopUpViews.NewColor);

        static void Effect(string name, Func<Node> build) => AssetStore.Register(GlobalConst.PATH_EFFECT + name, build);

        static void Widget(string name, Func<Node> build) => AssetStore.Register(GlobalConst.PATH_UI + name, build);
    }

    /// <summary>Sets an effect off at the middle of a node.</summary>
    /// <returns>Null when the node is not on screen: the effect would wait there, and go off when it next shows.</returns>
    public static Node? Play(string name, Node parent) =>
        parent.ActiveInHierarchy ? CommonFunction.InstantiateTemplate(ResourceManager.Instance.LoadEffectObj(name), parent) : null;

    /// <summary>Sets an effect off in the tint of a ring's colour value.</summary>
    /// <inheritdoc cref="Play(string, Node)"/>
    public static Node? Play(string name, Node parent, byte color) =>
        Play(name, parent)?.TintParticles(CommonFunction.GetColorByModeAndIndex(color));
}
