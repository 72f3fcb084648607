namespace TQ;

/// <summary>Where an in-game console would plug in. The game shows none, so the texts go no further.</summary>
public sealed class ConsoleMgr : Singleton<ConsoleMgr>
{
    private static readonly RunLocal<bool> Open = new();

    /// <summary>Set by the first error of the run.</summary>
    public static bool IsOpen
    {
        get => Open.Value;
        set => Open.Value = value;
    }

    public void Log(string msg) { }

    public void LogWarning(string msg) { }

    public void LogError(string msg) { }

    public void LogException(string msg) { }
}
