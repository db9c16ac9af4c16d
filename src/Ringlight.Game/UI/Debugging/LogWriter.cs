using System.Collections.Concurrent;
using System.Globalization;

namespace Ringlight.Game.UI;

/// <summary>Appends lines to the file of the day on which it was made, off the frame's thread.</summary>
public sealed class LogWriter
{
    const string _logFileName = "log_{0:yyyyMMdd}.txt";

    static readonly Lock _locker = new();

    readonly World _world = World.Current;
    readonly ConcurrentQueue<(string Message, LogLevel Level)> _queue = new();
    StreamWriter? _sw;

    public LogWriter() => Attempt(() =>
    {
        string folder = Directory.CreateDirectory(Path.Join(Device.DataFolder, "log")).FullName;
        string file = Path.Join(folder, string.Format(CultureInfo.InvariantCulture, _logFileName, Time.LocalNow));

        // Unbuffered, so that closing a file that has failed does not try the same bytes again.
        _sw = new StreamWriter(new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0))
        {
            AutoFlush = true,
        };
    });

    /// <summary>Queues the line and returns at once.</summary>
    public void WriteLog(string message, LogLevel level)
    {
        _queue.Enqueue((message, level));
        Task.Run(WriteQueued);
    }

    /// <param name="level">Not written: the message already names it.</param>
    public void Write(string message, LogLevel level)
    {
        lock (_locker)
            Attempt(() => _sw?.WriteLine(message));
    }

    /// <summary>Writes what is still queued and closes the file.</summary>
    public void Release()
    {
        lock (_locker)
        {
            WriteQueued();
            Close();
        }
    }

    public void UpdateLog() { }

    void WriteQueued()
    {
        lock (_locker)
        {
            while (_queue.TryDequeue(out var line))
                Write(line.Message, line.Level);
        }
    }

    void Close()
    {
        _sw?.BaseStream.Dispose();
        _sw = null;
    }

    // The report comes back here as a line to write, so the file is given up first. It is posted, as the log is not for other threads.
    void Attempt(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Close();
            _world.Post(() => Log.Error(failure.Message));
        }
    }
}
