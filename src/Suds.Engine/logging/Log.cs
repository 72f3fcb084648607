/*
 * Funnels every message and exception into Write, which reports the entry to the current world and
 * then hands it to the listeners. Delivery happens only on the main thread and never nests, so a
 * listener may log without calling itself again.
 */
using System.Diagnostics;

namespace Suds.Engine.Logging;

/// <summary>The engine's log stream.</summary>
public static class Log
{
    private static readonly RunLocal<Action<LogEntry>?> Listeners = new();
    private static readonly RunLocal<bool> IsDelivering = new();

    /// <summary>Hears the entries written on the main thread, except those that a listener itself writes.</summary>
    public static event Action<LogEntry> Received
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Write(new LogEntry(message, "", LogCategory.Plain));

    public static void Warning(string message) => Write(new LogEntry(message, "", LogCategory.Warning));

    /// <summary>
    /// Skipping one frame makes the stack start at the caller instead of here.
    /// </summary>
    public static void Error(string message) =>
        Write(new LogEntry(message, new StackTrace(skipFrames: 1).ToString().TrimEnd(), LogCategory.Error));

    public static void Exception(Exception exception) => Write(new LogEntry(
        $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogCategory.Exception));

    public static void Write(LogEntry entry)
    {
        var world = World.Current;
        // This comes before the early return, so entries from other threads or from listeners
        // still reach the world.
        world.Report(entry);
        if (!world.IsMainThread || IsDelivering.Value)
            return;

        IsDelivering.Value = true;
        try
        {
            Listeners.Value?.Invoke(entry);
        }
        catch (Exception exception)
        {
            // The flag is still set, so this nested write is reported but not delivered, and a
            // throwing listener cannot recurse.
            Exception(exception);
        }
        finally
        {
            IsDelivering.Value = false;
        }
    }
}
