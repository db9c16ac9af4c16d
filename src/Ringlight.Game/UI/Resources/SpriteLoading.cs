namespace Ringlight.Game.UI;

public static class SpriteLoading
{
    /// <summary>Shows the sprite of that name at its native size.</summary>
    public static void ShowSprite(this Image image, string name)
    {
        if (image.Sprite?.Name != name)
            image.Sprite = ResourceManager.Instance.LoadSprite(name);
        image.SetNativeSize();
    }
}
