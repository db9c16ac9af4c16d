namespace Ringlight.Game.Services;

/// <summary>A growing buffer of bytes.</summary>
public sealed class ByteArrayTool
{
    readonly MemoryStream stream = new();

    public void writeByte(byte value) => stream.WriteByte(value);

    /// <summary>A copy; the buffer keeps its bytes.</summary>
    public byte[] GetAllBytes() => stream.ToArray();
}
