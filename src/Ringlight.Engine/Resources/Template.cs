namespace Ringlight.Engine.Resources;

/// <summary>A view or an effect as an asset: the code that builds its nodes.</summary>
public sealed record Template(string Name, Func<Node> Build) : IAsset
{
    /// <summary>A new, detached instance that bears the template's name.</summary>
    public Node Instantiate()
    {
        var instance = Build();
        instance.Name = Name;
        return instance;
    }
}
