namespace TQ;

/// <summary>The base of a plain object that has one instance per run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly RunLocal<T> _instance = new(() => new T());

    /// <summary>Made on first use, under a lock. If its constructor throws, the next read tries again.</summary>
    public static T Instance => _instance.Value;
}
