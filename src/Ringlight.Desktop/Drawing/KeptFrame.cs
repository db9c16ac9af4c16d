namespace Ringlight.Desktop;

/// <summary>
/// A picture of the viewport that lasts from one frame to the next, with the draw list that it shows, so that a frame is drawn only
/// where its list differs. The lists take turns, so that neither is copied.
/// </summary>
public sealed class KeptFrame
{
    readonly int[] _counts = new int[3];

    /// <summary>Draws every frame whole all the same, as a picture to hold the other kind against.</summary>
    public bool AlwaysWhole { get; init; }

    /// <summary>Where the next frame is drawn before it is shown.</summary>
    public DrawList Next { get; private set; } = new();

    /// <summary>Frames that changed nothing, that were drawn in part, and that were drawn whole.</summary>
    public (int Unchanged, int InPart, int Whole) Counts => (_counts[0], _counts[1], _counts[2]);

    internal DrawList Shown { get; private set; } = new();
    internal Damage Damage { get; } = new();
    internal Texture Picture { get; } = Texture.RenderTarget("kept frame");

    /// <summary>What a window with no display was last seen to show.</summary>
    internal Texture? OnScreen { get; set; }

    /// <summary>Where, how large and at what scale the picture was drawn, and the renderer's textures that it was drawn with.</summary>
    internal (int Left, int Top, int Width, int Height, float PixelScale, int Textures)? DrawnFor { get; set; }

    /// <summary>The picture holds the frame shown; a frame drawn straight onto the screen leaves it behind.</summary>
    internal bool PictureIsCurrent { get; set; }

    /// <summary>Frames drawn straight onto the screen since the picture was last used.</summary>
    internal int FramesWithoutPicture { get; set; }

    // A screen that changes much in every frame, as the menu does, has no use for the picture, which holds a screenful of memory.
    // It is given up only after a while, lest a game that changes now much and now little make it anew every few frames.
    internal const int FramesBeforeRelease = 120;

    internal void Drawn(bool whole)
    {
        (Shown, Next) = (Next, Shown);
        _counts[whole ? 2 : 1]++;
    }

    internal void Unchanged() => _counts[0]++;
}
