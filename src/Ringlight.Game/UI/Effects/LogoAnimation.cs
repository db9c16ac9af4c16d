namespace Ringlight.Game.UI;

/// <summary>Flickers the graphic on its node into sight, as a neon sign lights.</summary>
public sealed class LogoAnimation : Component
{
    static readonly float[] Flickers = [0.1f, 0.1f, 0.1f, 0.3f];

    Graphic _graphic = null!;

    public float Delay { get; set; }

    public IEnumerable<Wait> PlayAnim()
    {
        yield return Wait.Seconds(Delay);
        _graphic.Enabled = true;
        foreach (float seconds in Flickers)
        {
            yield return Wait.Seconds(seconds);
            _graphic.Enabled = !_graphic.Enabled;
        }
    }

    protected override void OnCreate() => _graphic = Node.Require<Graphic>();

    protected override void OnStart()
    {
        _graphic.Enabled = false;
        SoundManager.Instance.PlayerSound("loading");
        StartRoutine(PlayAnim());
    }

    // It flickers only once, so a screen that closes midway must not leave it dark for good.
    protected override void OnDisable()
    {
        StopRoutines();
        _graphic.Enabled = true;
    }
}
