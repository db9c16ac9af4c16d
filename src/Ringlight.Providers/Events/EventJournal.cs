using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Ringlight.Providers;

/// <summary>Events as lines of JSON. A full file replaces the one older file, so the two together have a bounded size.</summary>
/// <param name="alarms">Where a file that cannot be written is told, as <see cref="WorldSetup.Alarms"/> says.</param>
public sealed class EventJournal(string file, TextWriter alarms, long mostBytes = 256 * 1024)
{
    bool _isFailing;

    /// <summary>The kind and the name of each event, whether or not the disk took it.</summary>
    public event Action<string, string>? Recorded;

    public void Record(string kind, string name, JsonObject? details = null)
    {
        var line = details ?? [];
        line.Insert(0, "time", Time.LocalNow.ToString("s", CultureInfo.InvariantCulture));
        line.Insert(1, "kind", kind);
        line.Insert(2, "name", name);
        Append(line.ToJsonString() + "\n");
        Recorded?.Invoke(kind, name);
    }

    void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (new FileInfo(file) is { Exists: true } current && current.Length + line.Length > mostBytes)
                current.MoveTo(Path.ChangeExtension(file, ".old.jsonl"), overwrite: true);
            AppendWhole(line);
            _isFailing = false;
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            if (!_isFailing)
                alarms.WriteLine($"Events are dropped while {file} cannot be written: {fault.Message}");
            _isFailing = true;
        }
    }

    // The diary holds whole lines only. A disk that fills takes part of a line before it refuses the rest, and the next line would be
    // glued onto that part, so a line that fails is cut off again. One left torn by an earlier version of the game is ended instead.
    void AppendWhole(string line)
    {
        using var diary = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        // A pipe would take lines until it was full, and then hold the game still.
        if (!diary.CanSeek)
            throw new IOException($"{file} is not a file.");
        long whole = diary.Length;
        // Reading the last character leaves the stream at the end.
        diary.Position = Math.Max(0, whole - 1);
        bool isTorn = whole > 0 && diary.ReadByte() != '\n';
        try
        {
            diary.Write(Encoding.UTF8.GetBytes(isTorn ? "\n" + line : line));
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            diary.SetLength(whole);
            throw;
        }
    }
}
