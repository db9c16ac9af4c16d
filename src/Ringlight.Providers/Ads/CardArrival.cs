namespace Ringlight.Providers;

/// <summary>
/// How every card in the place of an advertisement comes over the game: its ground whole at once, which hides what the card is laid
/// over, and only its face fading in on it. Faded in whole, the card would let a player read the screen beneath through its words.
/// </summary>
static class CardArrival
{
    /// <summary>The child that holds all that the card shows on its ground.</summary>
    public const string Face = "Face";

    /// <summary>Keeps the card out of sight for the delay, then shows its ground and fades its face in.</summary>
    /// <returns>The face's group, which fades.</returns>
    public static CanvasGroup Bring(Node card, float fadeTime, float delay = 0)
    {
        var face = card.Child(Face).With<CanvasGroup>(group => group.Alpha = 0).Require<CanvasGroup>();
        face.FadeTo(1, fadeTime).Delayed(delay);
        if (delay > 0)
        {
            card.SetActive(false);
            Tween.Pause(card, delay).Then(() => card.SetActive(true));
        }
        return face;
    }
}
