/*
 * Sends messages to the engine log and passes what that log reports on to the screen and the file.
 * Info, Log, Warning and Error all go through Send, which touches the settings first; making them
 * runs Attach, which subscribes ProcessExceptionReport. That listener hears engine messages from
 * other callers too, and tests each against a level mask and a switch per target.
 */
using System.Diagnostics;
using System.Globalization;
using EngineLog = Ringlight.Engine.Runtime.Log;

namespace Ringlight.Game.UI;

/// <summary>The developer's logging kit. From its first use on, it passes the engine log to the screen and to a daily file.</summary>
public static class MDebug
{
    static readonly RunStatic<Settings> _settings = new(Attach);

    public static LogLevel CurrentLogLevels { get => Current.LogLevels; set => Current.LogLevels = value; }
    public static LogLevel CurrentScreenLevels { get => Current.ScreenLevels; set => Current.ScreenLevels = value; }
    public static LogLevel CurrentWriteLevels { get => Current.WriteLevels; set => Current.WriteLevels = value; }

    static Settings Current => _settings.Value;

    public static void Info(string message) => Send(LogKind.Info, message);

    public static void Log(string message) => Send(LogKind.Info, message);

    public static void Warning(string message) => Send(LogKind.Warning, message);

    public static void Error(string message) => Send(LogKind.Error, message);

    /// <summary>
    /// File output is off until this turns it on, while screen output starts on.
    /// </summary>
    public static void SetWriteLog(bool isOpen) => Current._isOpenWrite = isOpen;

    public static void SetScreenDebug(bool isOpen) => Current._isOpenScreenDebug = isOpen;

    /// <summary>
    /// Makes the writer on first use. A direct call passes by the masks and the switch, which only
    /// ProcessExceptionReport tests. No space is put after the time, so the message has to bring
    /// its own.
    /// </summary>
    public static void WriteLog(string message, LogLevel level) => (Current._logWriter ??= new LogWriter())
        .WriteLog(Time.LocalNow.ToString("yyyy-MM-dd HH:mm:ss,fff", CultureInfo.InvariantCulture) + message, level);

    /// <summary>
    /// Does nothing if no line was ever written, as only WriteLog makes the writer.
    /// </summary>
    public static void Release() => Current._logWriter?.Release();

    /// <summary>The call stack, one frame a line, without this call and its caller.</summary>
    public static string GetStacksInfo() => new StackTrace(skipFrames: 2, fNeedFileInfo: true).ToString();

    public static void ProcessExceptionReport(string message, string stackTrace, LogKind kind)
    {
        var level = kind switch
        {
            LogKind.Error or LogKind.Exception => LogLevel.Error,
            LogKind.Warning => LogLevel.Warning,
            LogKind.Info => LogLevel.Info,
            _ => LogLevel.Debug,
        };
        // HasFlag wants all bits of the level in the mask. The default mask Error is 4, so a
        // warning, 3, does not pass; a mask of Warning would let 1, 2 and 3 through.
        if (CurrentScreenLevels.HasFlag(level) && Current._isOpenScreenDebug)
            ScreenDebug.Instance.LogInfo($"{message}\n{stackTrace}", stackTrace, kind);
        // Tested apart from the screen, so one message can reach both, either or neither.
        if (CurrentWriteLevels.HasFlag(level) && Current._isOpenWrite)
            WriteLog($" [SYS_{level}]: {message}\n{stackTrace}", level);
    }

    static Settings Attach()
    {
        EngineLog.Received += ProcessExceptionReport;
        return new Settings();
    }

    static void Send(LogKind kind, string message)
    {
        // The first use attaches the listener, which must hear this very message.
        _ = Current;
        EngineLog.Write(kind, message);
    }

    sealed class Settings
    {
        public LogWriter? _logWriter;
        public LogLevel LogLevels = LogLevel.Warning | LogLevel.Error;
        public LogLevel ScreenLevels = LogLevel.Error;
        public LogLevel WriteLevels = LogLevel.Error;
        public bool _isOpenWrite;
        public bool _isOpenScreenDebug = true;
    }
}
