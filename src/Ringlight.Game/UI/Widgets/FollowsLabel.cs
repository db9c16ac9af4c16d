namespace Ringlight.Game.UI;

/// <summary>Shows its own text only while another label has words, or only while it has none.</summary>
sealed class FollowsLabel : Component
{
    public Text Leader { get; set; } = null!;

    /// <summary>It takes the place of an empty label, rather than going with a filled one.</summary>
    public bool StandsIn { get; set; }

    protected override void LateUpdate() => Node.Require<Text>().Alpha = (Leader.Value.Length == 0) == StandsIn ? 1 : 0;
}
