using System.Diagnostics.CodeAnalysis;

namespace Utility;

/// <summary>The run's pools by name. Asking for one with the wrong element type is an invalid cast.</summary>
public static class PoolManager
{
    private static readonly RunLocal<Dictionary<string, IPool>> Local = new(() => []);

    public static Dictionary<string, IPool> Pools => Local.Value;

    /// <summary>Makes the pool, or gives the one of that name its new create function.</summary>
    public static Pool<T> CreatePool<T>(string poolName, Func<T> createFunc) where T : class
    {
        if (TryGetPool<T>(poolName, out var pool))
            pool.CreateFunc = createFunc;
        else
            Pools[poolName] = pool = new Pool<T>(poolName, createFunc);
        return pool;
    }

    public static bool TryGetPool<T>(string poolName, [NotNullWhen(true)] out Pool<T>? pool) where T : class
    {
        pool = (Pool<T>?)Pools.GetValueOrDefault(poolName);
        return pool is not null;
    }

    public static Pool<T> GetPool<T>(string poolName) where T : class =>
        TryGetPool<T>(poolName, out var pool)
            ? pool
            : throw new KeyNotFoundException(Suds.Game.Core.Messages.PoolNotFound + poolName);

    public static bool RemovePool<T>(string poolName) where T : class
    {
        if (!TryGetPool<T>(poolName, out var pool))
            return false;
        pool.ClearAll();
        return Pools.Remove(poolName);
    }
}
