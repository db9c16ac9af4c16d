/*
 * Builds the flight screen, which holds nothing but one hidden, glittering icon for GoldFlyUI to
 * fly and copy, and the separate gold flash with sparks that GoldFlyUI adds where an icon lands.
 */
namespace Ringlight.Game.Screens;

static class GoldFlyView
{
    static readonly ParticleStyle Glitter = Particles.Twinkle with { Rate = 16, Life = (0.3f, 0.5f), Radius = (12, 22), Trails = true };
    static readonly ParticleStyle Glint = Particles.Flash with { Size = 96, Life = 0.22f };
    static readonly ParticleStyle Splash = Particles.Sparks with { Burst = 5, Speed = (160, 320), Life = (0.2f, 0.4f), Size = (5, 9) };

    public static Node Build() =>
        Screen(Picture("GoldIcon", GoldFlyUI.CoinSprite, Particles.Emitter("Glitter", Glitter, Theme.Gold)).Hidden());

    public static Node Landing() => Particles.OneOff("Landing", Glint, Splash).TintParticles(Theme.Gold);
}
