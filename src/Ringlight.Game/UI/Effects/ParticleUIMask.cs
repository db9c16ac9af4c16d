namespace Ringlight.Game.UI;

/// <summary>A mask that also hands its rectangle to the materials of the particles that were below it when it started.</summary>
public sealed class ParticleUIMask : Mask
{
    readonly List<ParticleSystem> list = [];
    Rect corners;

    public void UpdateCorners() => corners = Node.WorldRect;

    public void SetMask()
    {
        foreach (var renderer in list)
        {
            var material = renderer.Material ??= new ClipMaterial();
            material.SetFloat(ClipMaterial.MinX, corners.Min.X);
            material.SetFloat(ClipMaterial.MinY, corners.Min.Y);
            material.SetFloat(ClipMaterial.MaxX, corners.Max.X);
            material.SetFloat(ClipMaterial.MaxY, corners.Max.Y);
        }
    }

    protected override void OnStart()
    {
        UpdateCorners();
        list.AddRange(Node.GetInChildren<ParticleSystem>());
        SetMask();
    }

    // The corners are in world space, so they also change when a dialog that carries the mask slides or grows.
    protected override void LateUpdate()
    {
        if (corners == Node.WorldRect)
            return;
        UpdateCorners();
        SetMask();
    }
}
