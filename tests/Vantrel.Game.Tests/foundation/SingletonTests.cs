/*
 * Checks four kinds of singleton: one that spawns its own host object, one bound to its scene, one
 * that finds or creates its object, and a plain class made through a private constructor. The
 * first three live in the current world, so their tests open a WorldFixture and step or load
 * scenes to let destruction happen. The plain kind is static to the process and is reset with
 * Dispose.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelGame;
using FrameworkSingleton = VantrelFramework.Runtime;

namespace Vantrel.Game.Tests.foundation;

public class SingletonTests
{
    /// <summary>
    /// Spawned on the first Instance access if no object carries it yet.
    /// </summary>
    public sealed class Manager : FrameworkSingleton.SpawningSingleton<Manager>
    {
    }

    /// <summary>
    /// Not created on demand: Instance is null when the loaded scene holds none.
    /// </summary>
    public sealed class Director : SceneSingleton<Director>
    {
    }

    public sealed class Finder : FindOrCreateSingleton<Finder>
    {
    }

    public sealed class Bridge : FrameworkSingleton.Singleton<Bridge>
    {
        /// <summary>
        /// Grows for the whole process, so tests must compare differences and not absolute counts.
        /// </summary>
        public static int Inits;

        /// <summary>
        /// Singleton looks for a non-public parameterless constructor, so creation would fail if
        /// this one were made public.
        /// </summary>
        private Bridge()
        {
        }

        public override void OnSingletonInit() => Inits++;
    }

    /// <summary>
    /// Its sole constructor is public and takes an argument, which makes creation fail with the
    /// expected message.
    /// </summary>
    public sealed class NoPrivateConstructor : FrameworkSingleton.Singleton<NoPrivateConstructor>
    {
        public NoPrivateConstructor(int unused)
        {
        }
    }

    [Fact]
    public void FirstAccessSpawnsAHostKeptAcrossLoads()
    {
        using var world = new WorldFixture();
        // Exists only asks; if it spawned a manager, this check would fail.
        Assert.False(Manager.Exists);

        var manager = Manager.Instance!;

        Assert.True(Manager.Exists);
        Assert.Equal("Singleton " + typeof(Manager).FullName, manager.GameObject.Name);
        // The host sits in the kept scene, which is what lets it survive scene loads.
        Assert.Same(world.Host.World.Scenes.KeptScene, manager.GameObject.Scene);
        Assert.Same(manager, Manager.Instance);
    }

    [Fact]
    public void APlacedManagerIsReturnedAndASecondOneIsReported()
    {
        using var world = new WorldFixture();
        var placed = new GameObject("placed").AddComponent<Manager>();
        Assert.Same(placed, Manager.Instance);

        // The late component is reported as an error but doesn't take over: Instance goes on
        // returning the placed one.
        new GameObject("late").AddComponent<Manager>();

        Assert.Same(placed, Manager.Instance);
        Assert.Contains(world.Messages(LogLevel.Error), m => m.Contains("cannot exist") && m.Contains(nameof(Manager)));
    }

    [Fact]
    public void AfterQuitNothingSpawnsButALivingInstanceIsStillReturned()
    {
        using var world = new WorldFixture();
        var manager = Manager.Instance!;
        world.Host.World.Quit();
        // Quitting blocks only new spawns, so code that runs during shutdown can still reach a
        // manager that is alive.
        Assert.Same(manager, Manager.Instance);

        GameObject.Destroy(manager.GameObject);
        world.Host.Step();

        Assert.Null(Manager.Instance);
        // Inactive objects are searched too, so a manager spawned but hidden by the previous
        // access would be found.
        Assert.Empty(world.Host.World.Scenes.FindObjectsOfType<Manager>(includeInactive: true));
    }

    [Fact]
    public async Task EachFlowSeesItsOwnWorldsManagerAndADestroyedOneIsSpawnedAgain()
    {
        using var world = new WorldFixture();
        var mine = Manager.Instance!;
        // The world opened inside the task is current only in that asynchronous flow, so after the
        // await the caller still sees its own manager.
        var other = await Task.Run(() =>
        {
            using var second = new WorldFixture();
            return Manager.Instance!;
        });
        Assert.NotSame(mine, other);
        Assert.Same(mine, Manager.Instance);

        GameObject.Destroy(mine.GameObject);
        // Without this step the destroyed manager would not yet be gone; afterwards the next
        // access spawns a new one, since the world hasn't quit.
        world.Host.Step();

        Assert.False(Manager.Exists);
        Assert.NotSame(mine, Manager.Instance);
    }

    [Fact]
    public void ASceneSingletonLivesWithItsScene()
    {
        using var world = new WorldFixture();
        var scenes = world.Host.World.Scenes;
        // The registered callback builds the scene's content when it is loaded, so the director
        // belongs to Match and goes away when Menu replaces it.
        scenes.Register("Match", _ => new GameObject("director").AddComponent<Director>());
        scenes.Register("Menu", _ => { });

        scenes.Load("Match");
        Assert.NotNull(Director.Instance);
        scenes.Load("Menu");

        Assert.Null(Director.Instance);
        Assert.False(Director.Exists);
    }

    [Fact]
    public void FindOrCreateFindsAPlacedObjectOrCreatesOneNamedAfterTheType()
    {
        using (var world = new WorldFixture())
        {
            var placed = new GameObject("anything").AddComponent<Finder>();
            Assert.Same(placed, Finder.Instance);
            Assert.Contains("Already exist: anything", world.Messages(LogLevel.Info));
        }
        // A fresh world is needed here: the object placed in the first one would otherwise be
        // found and nothing created.
        using (var world = new WorldFixture())
        {
            var created = Finder.Instance!;
            Assert.Equal(nameof(Finder), created.GameObject.Name);
            Assert.Contains("Add New Singleton Finder in Game!", world.Messages(LogLevel.Info));
        }
    }

    [Fact]
    public void FindOrCreateWithTwoObjectsReportsAndServesTheFirst()
    {
        using var world = new WorldFixture();
        var first = new GameObject("one").AddComponent<Finder>();
        new GameObject("two").AddComponent<Finder>();

        // With two candidates the access logs an error but still answers, with the object that was
        // created first.
        Assert.Same(first, Finder.Instance);
        Assert.Contains("More than 1!", world.Messages(LogLevel.Error));
    }

    [Fact]
    public void AFrameworkSingletonIsMadeOnceAndAgainAfterDispose()
    {
        // Clears any instance left in the process before counting; the two creations that follow
        // then raise Inits by exactly 2.
        Bridge.Instance.Dispose();
        var before = Bridge.Inits;
        var first = Bridge.Instance;
        Assert.Same(first, Bridge.Instance);
        first.Dispose();
        var second = Bridge.Instance;

        Assert.NotSame(first, second);
        Assert.Equal(before + 2, Bridge.Inits);
    }

    [Fact]
    public void AFrameworkSingletonNeedsAPrivateParameterlessConstructor()
    {
        var error = Assert.Throws<InvalidOperationException>(() => NoPrivateConstructor.Instance);
        Assert.Equal("Non-Public Constructor() not found! in " + nameof(NoPrivateConstructor), error.Message);
    }

    [Fact]
    public void FirstAccessesFromManyThreadsMakeOneInstance()
    {
        // Up to 16 calls may run at once, so the results go into a thread-safe bag; more than one
        // distinct object would mean that creation raced.
        var seen = new System.Collections.Concurrent.ConcurrentBag<object>();
        Parallel.For(0, 16, _ => seen.Add(VantrelFramework.Runtime.Market.VantrelMarketsManager.Instance));
        Assert.Single(seen.Distinct());
    }
}
