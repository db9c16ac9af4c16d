namespace Ringlight.Tests;

/// <summary>
/// Catches what is said on standard error while it lives, so that a test that provokes an alarm can look at it and the terminal
/// stays clean. A store or a journal made meanwhile keeps writing here afterwards, as it holds the writer that it found.
/// </summary>
sealed class StandardError : IDisposable
{
    readonly TextWriter _before = Console.Error;
    readonly StringWriter _caught = new();
    readonly TextWriter _writer;

    public StandardError()
    {
        // Its methods lock the writer itself, and so does reading.
        _writer = TextWriter.Synchronized(_caught);
        Console.SetError(_writer);
    }

    public string[] Lines
    {
        get
        {
            lock (_writer)
                return _caught.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        }
    }

    public void Dispose() => Console.SetError(_before);
}
