/*
 * Covers two ways of reusing things: object pools, which hand out recycled objects, and
 * ComponentCache, which remembers component lookups. Pool tests create a pool through an
 * ObjectPoolComponent, register objects as in use, and let them return by Recycle or by use time
 * that grows with the stepped game clock. Refused input is checked through exceptions or through
 * the error messages of the world.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class PoolTests
{
    private sealed class Info
    {
    }

    private static ObjectPoolComponent CreatePools() => new GameObject("pools").AddComponent<ObjectPoolComponent>();

    [Fact]
    public void SpawnGivesNothingUntilAnObjectIsRecycled()
    {
        using var world = new WorldFixture();
        var pool = CreatePools().CreatePool<Info>("BattleInfo", 360f, 100);
        // A pool doesn't construct objects itself, so an empty one answers null and the caller
        // must create and register its own.
        Assert.Null(pool.Spawn());

        var a = new Info();
        pool.Register(a);
        pool.Recycle(a);
        // The repeated Recycle must not add a second entry; Count stays 1 and still includes the
        // object after it is spawned.
        pool.Recycle(a);

        Assert.Same(a, pool.Spawn());
        Assert.Equal(1, pool.Count);
        Assert.Equal(typeof(Info).FullName + ".BattleInfo", pool.FullName);
    }

    [Fact]
    public void AutoReleaseRecyclesOnlyOnceTheUseTimeExceedsTheLimit()
    {
        using var world = new WorldFixture();
        var pool = CreatePools().CreatePool<Info>("timed", 2f, 4);
        var recycled = new List<Info>();
        pool.OnRecycle = recycled.Add;
        var a = new Info();
        pool.Register(a);

        // Four frames of 0.5 s reach exactly the 2 s limit, which isn't enough; the fifth brings
        // 2.5 s and triggers the recycling.
        world.Host.Step(4, 0.5f);
        Assert.Empty(recycled);
        world.Host.Step(1, 0.5f);

        Assert.Equal([a], recycled);
    }

    [Fact]
    public void NeverReleasingPoolsAndPausedGamesKeepObjectsOut()
    {
        using var world = new WorldFixture();
        var pools = CreatePools();
        // A negative limit turns automatic release off, so this object stays out even after 50 s
        // of running time.
        var never = pools.CreatePool<Info>("never", -1f, 1);
        var paused = pools.CreatePool<Info>("paused", 1f, 1);
        never.Register(new Info());
        paused.Register(new Info());

        world.Host.World.Clock.TimeScale = 0f;
        // At time scale 0 these 100 frames add no use time, so the object with the 1 s limit is
        // still out.
        world.Host.Step(100, 0.5f);
        Assert.Null(paused.Spawn());
        world.Host.World.Clock.TimeScale = 1f;
        world.Host.Step(100, 0.5f);

        Assert.Null(never.Spawn());
        Assert.NotNull(paused.Spawn());
    }

    [Fact]
    public void ASpawnedObjectStartsItsUseTimeAgain()
    {
        using var world = new WorldFixture();
        // The cast to the concrete pool type gives access to UseTimeOf.
        var pool = (ObjectPoolComponent.ObjectPool<Info>)CreatePools().CreatePool<Info>("reuse", 10f, 1);
        var a = new Info();
        pool.Register(a);
        // Builds up 3 s of use first, so the final zero proves a reset and not merely a fresh
        // object.
        world.Host.Step(3, 1f);
        pool.Recycle(a);
        pool.Spawn();
        Assert.Equal(0f, pool.UseTimeOf(a));
    }

    [Fact]
    public void DuplicatePoolNamesAndBadCapacitiesAreRefused()
    {
        using var world = new WorldFixture();
        var pools = CreatePools();
        var pool = pools.CreatePool<Info>("same", 1f, 3);
        Assert.Throws<ArgumentException>(() => pools.CreatePool<Info>("same", 1f, 3));

        ((ObjectPoolBase)pool).Capacity = -2;
        // Bad input is logged instead of thrown, unlike a duplicate name: the capacity keeps its
        // old value of 3 and null isn't counted.
        pool.Register(null!);

        Assert.Equal(3, ((ObjectPoolBase)pool).Capacity);
        Assert.Equal(0, pool.Count);
        Assert.Contains("Capacity is invalid.", world.Messages(LogLevel.Error));
        Assert.Contains("Object is invalid.", world.Messages(LogLevel.Error));
    }

    [Fact]
    public void CacheEvictsTheLeastRecentlyUsed()
    {
        using var world = new WorldFixture();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var c = new GameObject("c");
        var cache = new ComponentCache<ToastComponent>(2);

        cache.get(a);
        cache.get(b);
        // Reading a again makes b the oldest entry, so adding c to the full cache of two pushes
        // out b; eviction by insertion order would have dropped a.
        cache.get(a);
        cache.get(c);

        Assert.True(cache.Contains(a));
        Assert.False(cache.Contains(b));
        Assert.True(cache.Contains(c));
    }

    [Fact]
    public void CacheRemembersAMissingComponentToo()
    {
        using var world = new WorldFixture();
        var target = new GameObject("target");
        var cache = new ComponentCache<ToastComponent>(4);
        Assert.Null(cache.get(target));
        // The null from the first lookup is itself cached, so a component added later stays unseen
        // while that entry lives.
        target.AddComponent<ToastComponent>();
        Assert.Null(cache.get(target));
    }
}
