namespace Ringlight.Engine.Resources;

/// <summary>Something loaded by path. Assets never change, so copies of a node, and whole worlds, share them.</summary>
public interface IAsset
{
    string Name { get; }
}

/// <summary>The bytes of a data file.</summary>
public sealed record DataFile(string Name, byte[] Bytes) : IAsset;
