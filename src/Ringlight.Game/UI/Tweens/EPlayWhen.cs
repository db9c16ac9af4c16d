namespace LX.Tweens;

/// <summary>When a tween component plays by itself.</summary>
public enum EPlayWhen
{
    /// <summary>Once, when the component starts.</summary>
    Start,

    /// <summary>Each time its node becomes active.</summary>
    Enabled,

    /// <summary>Never.</summary>
    Manual,
}
