namespace Ringlight.Game.Services;

/// <summary>The widgets of one native advertisement that the game would draw itself.</summary>
public abstract class AbstractNativeAdItem : Component
{
    public string AdUnitId { get; set; } = "";
    public Text? Title { get; set; }
    public Text? Text { get; set; }
    public Text? CallToAction { get; set; }
    public RawImage? MainImage { get; set; }
    public RawImage? IconImage { get; set; }
    public RawImage? PrivacyInformationIconImage { get; set; }
}

public sealed class StaticNativeAdItem : AbstractNativeAdItem;
