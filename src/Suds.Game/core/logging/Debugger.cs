/*
 * Sends the game's messages to the engine's log and listens to that same log, so that entries from
 * either side reach the mirrors by one path. The logging methods write to EngineLog, whose
 * Received event calls State.Hear, and LogCallBack then passes the entry to CmdLogger and the
 * file, the observer and the history. This hangs on the run-local State, which hooks the event
 * when it is first read. Between ShutDown and the next Start the event goes unheard.
 */
using System.Globalization;
using System.Text;
using EngineLog = Suds.Engine.Logging.Log;
using Messages = Suds.Game.Core.Messages;

namespace TQ;

/// <summary>
/// The game's logging front end. From its first use it also mirrors the engine's log stream into the log file, the
/// console and a short history.
/// </summary>
public static class Debugger
{
    private const int HistoryLength = 16;

    private static readonly RunLocal<State> Local = new(() => new State());

    /// <summary>While not empty, stands in for the stack of the next entry.</summary>
    public static ref string threadStack => ref Local.Value.ThreadStack;

    /// <summary>Hears the message, stack and category of every entry.</summary>
    public static ref Action<string, string, LogCategory>? OnLogCallBack => ref Local.Value.Observer;

    /// <summary>Whether <see cref="LogDebug(string)"/> writes. On.</summary>
    public static ref bool isDebug => ref Local.Value.IsDebug;

    /// <summary>Whether <see cref="Log(string)"/> and <see cref="LogWarning(string)"/> write. Off.</summary>
    public static ref bool logSwitch => ref Local.Value.LogSwitch;

    /// <summary>Listens to the log stream again after <see cref="ShutDown"/>. The file stays closed.</summary>
    public static void Start()
    {
        // The first read of Local.Value already hooks, so on a fresh run Hook returns false and no
        // start message is written.
        if (Local.Value.Hook())
            Log(Messages.DebuggerStarted);
    }

    public static void ShutDown()
    {
        // Unhooked first, so the closing message goes to the engine's log and not to the mirrors.
        // Writes after the file closes are dropped silently.
        Local.Value.Unhook();
        Log(Messages.DebuggerShutDown);
        Local.Value.FileLogger.ShutDown();
    }

    public static void Log(string message)
    {
        if (logSwitch)
            EngineLog.Info(WithTime(message));
    }

    /// <summary>
    /// Formats before the switch is tested, so a malformed format throws even while logging is off.
    /// A call with a lone string binds to the other overload, where braces are plain text.
    /// </summary>
    public static void Log(string format, params ReadOnlySpan<object?> args) => Log(Format(format, args));

    public static void LogWarning(string message)
    {
        if (logSwitch)
            EngineLog.Warning(WithTime(message));
    }

    public static void LogWarning(string format, params ReadOnlySpan<object?> args) => LogWarning(Format(format, args));

    public static void LogDebug(string message)
    {
        if (isDebug)
            EngineLog.Info(WithTime(message));
    }

    public static void LogDebug(string format, params ReadOnlySpan<object?> args) => LogDebug(Format(format, args));

    public static void LogError(string message)
    {
        // Errors test no switch, so nothing else here would create the State; without this, a
        // first error would go out unheard.
        Initialise();
        EngineLog.Error(WithTime(message));
    }

    public static void LogError(string format, params ReadOnlySpan<object?> args) => LogError(Format(format, args));

    public static void LogException(Exception exception)
    {
        Initialise();
        EngineLog.Exception(exception);
    }

    public static void LogWithTime(string message, LogCategory category)
    {
        switch (category)
        {
            case LogCategory.Error or LogCategory.Exception: LogError(message); break;
            case LogCategory.Assert or LogCategory.Warning: LogWarning(message); break;
            case LogCategory.Plain: Log(message); break;
        }
    }

    /// <summary>Handles one entry of the engine's log stream.</summary>
    public static void LogCallBack(string message, string stack, LogCategory category)
    {
        Mirror(message, category);
        // The case-sensitive java test covers both categories: an error with "java.lang" leaves
        // IsOpen alone, one with "Java" sets it.
        if (category is LogCategory.Error or LogCategory.Exception && !message.Contains("java", StringComparison.Ordinal))
            ConsoleMgr.IsOpen = true;
        if (category != LogCategory.Plain)
        {
            stack = string.IsNullOrEmpty(threadStack) ? stack : threadStack;
            Mirror(stack, category);
        }

        OnLogCallBack?.Invoke(message, stack, category);
        // Reset after plain entries too, which do not use it, so an override lasts for one entry
        // at most.
        threadStack = "";
        AddToHistory(message);
    }

    public static void AddToHistory(string message)
    {
        var history = Local.Value.History;
        // Makes room first: the 17th message pushes out the 1st.
        if (history.Count >= HistoryLength)
            history.Dequeue();
        history.Enqueue(message);
    }

    /// <summary>Appends the latest messages, oldest first, one to a line.</summary>
    public static void GetHistory(StringBuilder builder)
    {
        foreach (var message in Local.Value.History)
            builder.Append(message).Append('\n');
    }

    private static void Initialise() => _ = Local.Value;

    private static void Mirror(string text, LogCategory category)
    {
        CmdLogger.Log(text, category);
        // A failed write logs a warning that comes back through here; FileLogger's failing flag
        // keeps that from repeating.
        Local.Value.FileLogger.Write(text);
    }

    private static string Format(string format, ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    private static string WithTime(string message) =>
        string.Create(CultureInfo.InvariantCulture, $"[{Clock.Now:HH:mm:ss.fff}]: {message}");

    private sealed class State : IDisposable
    {
        public readonly Queue<string> History = new();
        public readonly FileLogger FileLogger = new();
        public string ThreadStack = "";
        public Action<string, string, LogCategory>? Observer;
        public bool IsDebug = true;
        public bool LogSwitch;

        private bool _isHooked;

        /// <summary>
        /// Runs after the field initialisers, so FileLogger exists before the first entry is heard.
        /// </summary>
        public State() => Hook();

        public bool Hook()
        {
            // A second subscription would mirror each entry twice.
            if (_isHooked)
                return false;
            EngineLog.Received += Hear;
            return _isHooked = true;
        }

        public void Unhook()
        {
            EngineLog.Received -= Hear;
            _isHooked = false;
        }

        public void Dispose() => FileLogger.ShutDown();

        private static void Hear(LogEntry entry) => LogCallBack(entry.Message, entry.Stack, entry.Category);
    }
}
