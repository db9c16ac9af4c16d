using System.Text;

namespace Ringlight.Tests;

/// <summary>
/// Stands for standard error in a test, and keeps the alarms that the game writes there, line by line. The save is written on a
/// thread of its own, so the lines are kept under a lock.
/// </summary>
public sealed class AlarmLog : TextWriter
{
    readonly StringBuilder _text = new();

    public override Encoding Encoding => Encoding.UTF8;

    public string[] Lines => ToString().Split(NewLine, StringSplitOptions.RemoveEmptyEntries);

    public override string ToString()
    {
        lock (_text)
            return _text.ToString();
    }

    public override void Write(char value)
    {
        lock (_text)
            _text.Append(value);
    }

    public override void Write(string? value)
    {
        lock (_text)
            _text.Append(value);
    }
}
