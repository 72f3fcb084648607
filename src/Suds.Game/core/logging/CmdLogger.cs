/*
 * Pairs each text with a category, adds the pair to a run-local list and at once offers the list
 * to the console. If ConsoleMgr.Instance is null the pairs wait in order of arrival, and the next
 * send or FlushLog call that finds a console delivers and removes them.
 */
namespace TQ;

/// <summary>Routes log texts to the console's outputs, and keeps them for as long as there is no console.</summary>
public static class CmdLogger
{
    private static readonly RunLocal<List<cacheLog>> logList = new(() => []);

    public static void Log(string text, LogCategory category)
    {
        switch (category)
        {
            // An exception that arrives here as text goes out as an error; the Exception category
            // comes from CmdException.
            case LogCategory.Error or LogCategory.Exception: CmdError(text); break;
            case LogCategory.Assert or LogCategory.Warning: CmdWarning(text); break;
            case LogCategory.Plain: CmdLog(text); break;
        }
    }

    public static void CmdLog(string text) => Send(LogCategory.Plain, text);

    public static void CmdWarning(string text) => Send(LogCategory.Warning, text);

    public static void CmdError(string text) => Send(LogCategory.Error, text);

    public static void CmdException(Exception exception) => Send(LogCategory.Exception, exception.ToString());

    public static void FlushLog()
    {
        if (ConsoleMgr.Instance is not { } console)
            return;
        foreach (var (type, msg) in logList.Value)
        {
            switch (type)
            {
                case LogCategory.Error: console.LogError(msg); break;
                case LogCategory.Warning: console.LogWarning(msg); break;
                case LogCategory.Exception: console.LogException(msg); break;
                default: console.Log(msg); break;
            }
        }

        logList.Value.Clear();
    }

    private static void Send(LogCategory category, string text)
    {
        // Added before the flush, so a new text comes after those still waiting.
        logList.Value.Add(new cacheLog(category, text));
        FlushLog();
    }

    public readonly record struct cacheLog(LogCategory type, string msg);
}
