namespace Utility;

/// <summary>Reusable objects, handed out oldest first. Showing, hiding and destroying them is left to the caller.</summary>
[NotCopied]
public sealed class Pool<T>(string poolName, Func<T> createFunc) : IPool where T : class
{
    public Func<T> CreateFunc = createFunc;
    public Action? OnGet;
    public Action? OnRecycle;
    public Action? OnClear;

    private readonly List<T> activeList = [];
    private readonly List<T> sleepList = [];

    public string PoolName { get; set; } = poolName;

    public int AllCount => ActiveCount + SleepCount;

    public int ActiveCount => activeList.Count;

    public int SleepCount => sleepList.Count;

    public T Get(Action<T>? onGet = null)
    {
        if (sleepList is [var obj, ..])
            sleepList.RemoveAt(0);
        else
            obj = CreateFunc();
        activeList.Add(obj);
        onGet?.Invoke(obj);
        OnGet?.Invoke();
        return obj;
    }

    /// <summary>Takes in an object made elsewhere, as handed out or as sleeping.</summary>
    public bool Add(T? obj, bool active)
    {
        var list = active ? activeList : sleepList;
        if (obj is null || list.Contains(obj))
            return false;
        list.Add(obj);
        return true;
    }

    /// <summary>Takes an object back. False when it is not handed out.</summary>
    public bool Recycle(T obj, Action<T>? onRecycle = null)
    {
        if (!activeList.Remove(obj))
            return false;
        sleepList.Add(obj);
        onRecycle?.Invoke(obj);
        OnRecycle?.Invoke();
        return true;
    }

    public void RecycleAll(Action<T>? onRecycle = null)
    {
        foreach (var obj in Enumerable.Reverse(activeList))
            Recycle(obj, onRecycle);
    }

    /// <summary>Drops an object from the pool.</summary>
    public void Clear(T obj, Action<T>? onClear = null)
    {
        if (!sleepList.Remove(obj) && !activeList.Remove(obj))
            return;
        onClear?.Invoke(obj);
        OnClear?.Invoke();
    }

    public void ClearAll(Action<T>? onClear = null)
    {
        foreach (var obj in activeList.Concat(sleepList).Reverse())
            Clear(obj, onClear);
    }
}
