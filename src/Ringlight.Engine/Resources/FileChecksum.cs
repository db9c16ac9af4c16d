using System.IO.Hashing;
using Microsoft.Win32.SafeHandles;

namespace Ringlight.Engine.Resources;

/// <summary>Streams files through one small buffer, so that checking them all holds none of them in memory.</summary>
sealed class FileChecksum
{
    readonly XxHash3 _hash = new();
    readonly byte[] _buffer = new byte[64 * 1024];

    public ulong Of(SafeFileHandle file)
    {
        _hash.Reset();
        for (long offset = 0; RandomAccess.Read(file, _buffer, offset) is var read and > 0; offset += read)
            _hash.Append(_buffer.AsSpan(0, read));
        return _hash.GetCurrentHashAsUInt64();
    }
}
