namespace Ringlight.Engine.Runtime;

/// <summary>From the gravest to the lightest.</summary>
public enum LogKind
{
    Exception,
    Error,
    Assert,
    Warning,
    Info,
}

public delegate void LogListener(string message, string stackTrace, LogKind kind);

/// <summary>The engine log. It writes nowhere by itself: the host and the developer's tools listen to it.</summary>
public static class Log
{
    static readonly RunStatic<LogKind> _filter = new(() => LogKind.Info);
    static readonly RunStatic<LogListener?> _listeners = new();

    /// <summary>Listeners last for the current world.</summary>
    public static event LogListener Received
    {
        add => _listeners.Value += value;
        remove => _listeners.Value -= value;
    }

    /// <summary>The lightest kind that is let through.</summary>
    public static LogKind Filter
    {
        get => _filter.Value;
        set => _filter.Value = value;
    }

    public static void Info(string message) => Write(LogKind.Info, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message);

    public static void Warning(string tag, string message) => Warning($"{tag}: {message}");

    public static void Error(string tag, string message) => Error($"{tag}: {message}");

    public static void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    public static void Write(LogKind kind, string message, string stackTrace = "")
    {
        if (kind <= Filter)
            _listeners.Value?.Invoke(message, stackTrace, kind);
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static bool Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
            return true;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Exception(exception);
            return false;
        }
    }
}
