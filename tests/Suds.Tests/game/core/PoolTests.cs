/*
 * Checks the object pool, which hands out sleeping objects before it makes new ones, and the
 * registry that finds pools by name.
 */
using Utility;

namespace Suds.Tests.Game.Core;

public sealed class PoolTests
{
    [Fact]
    public void Objects_come_back_oldest_first_and_only_once()
    {
        var made = 0;
        // The factory names objects by the order of their making, so a letter seen again is a
        // reused object.
        var pool = new Pool<string>("letters", () => ((char)('a' + made++)).ToString());
        Assert.Equal(["a", "b", "c"], Take(3));

        Assert.True(pool.Recycle("b"));
        Assert.False(pool.Recycle("b"));
        pool.RecycleAll();

        Assert.Equal((0, 3), (pool.ActiveCount, pool.SleepCount));
        // "b" was returned first and so leaves first, followed by the two from RecycleAll. Only
        // three were asleep, so the fourth has to be made.
        Assert.Equal(["b", "c", "a", "d"], Take(4));

        List<string> Take(int count) => [.. Enumerable.Range(0, count).Select(_ => pool.Get())];
    }

    [Fact]
    public void The_registry_keeps_one_pool_per_name_until_it_is_removed()
    {
        using var world = new TestWorld();
        var pool = PoolManager.CreatePool("pool", () => "old");
        Assert.Same(pool, PoolManager.CreatePool("pool", () => "new"));
        // The second CreatePool returned the existing pool but gave it the new factory.
        Assert.Equal("new", pool.Get());
        Assert.Throws<InvalidCastException>(() => PoolManager.GetPool<object>("pool"));

        Assert.True(PoolManager.RemovePool<string>("pool"));

        // Removal also empties the pool, although one of its objects was still handed out.
        Assert.Equal(0, pool.AllCount);
        Assert.EndsWith("pool", Assert.Throws<KeyNotFoundException>(() => PoolManager.GetPool<string>("pool")).Message);
    }
}
