namespace Ringlight.Game.UI;

/// <summary>Names the atlases that are loaded at start-up, in the order in which they are searched.</summary>
public sealed class PreloadedResManager : MonoSingleton<PreloadedResManager>
{
    readonly List<string> _AtlasName = ["EffectAtlas", "CommonAtlas"];

    public void PreloadAtlas() => ResourceManager.Instance.PreloadAtlas(_AtlasName);
}
