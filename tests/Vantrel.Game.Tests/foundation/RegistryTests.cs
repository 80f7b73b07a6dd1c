/*
 * Checks the service registry, reached here through the alias Registry, and the build
 * configuration loaded from resources. Adding a framework component to a GameObject is enough to
 * register it, so the tests create components and then look them up by type. Registrations belong
 * to the current WorldFixture, and refused ones show up as error messages in its log.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;
using Registry = VantrelFramework.Runtime.Game;

namespace Vantrel.Game.Tests.foundation;

public class RegistryTests
{
    /// <summary>
    /// Adds nothing to AudioComponent; it exists to have a runtime type that differs from its base.
    /// </summary>
    public sealed class LoudAudio : AudioComponent
    {
    }

    [Fact]
    public void ASecondServiceOfATypeIsRefusedAndTheFirstStays()
    {
        using var world = new WorldFixture();
        var first = new GameObject("a").AddComponent<ToastComponent>();
        // The component is still created and returned; only its registration is refused.
        var second = new GameObject("b").AddComponent<ToastComponent>();

        Assert.Same(first, Registry.GetComponent<ToastComponent>());
        Assert.NotSame(second, Registry.GetComponent<ToastComponent>());
        Assert.Contains($"Game Framework component type '{typeof(ToastComponent).FullName}' is already exist.", world.Messages(LogLevel.Error));
    }

    [Fact]
    public void ADerivedServiceIsFoundOnlyUnderItsOwnType()
    {
        using var world = new WorldFixture();
        var audio = new GameObject("audio").AddComponent<LoudAudio>();

        // Lookup compares the exact runtime type, so asking for the base class doesn't find a
        // subclass.
        Assert.Null(Registry.GetComponent<AudioComponent>());
        Assert.Same(audio, Registry.GetComponent<LoudAudio>());
    }

    [Fact]
    public void ANullServiceIsReported()
    {
        using var world = new WorldFixture();
        Registry.RegisterComponent(null);
        Assert.Contains("Game Framework component is invalid.", world.Messages(LogLevel.Error));
    }

    [Fact]
    public void ADestroyedServiceStaysRegistered()
    {
        using var world = new WorldFixture();
        var host = new GameObject("pool");
        var pool = host.AddComponent<ObjectPoolComponent>();
        GameObject.Destroy(host);
        // Destruction takes effect during the step. The registry keeps its reference afterwards,
        // so a caller can receive a component whose IsDestroyed is true.
        world.Host.Step();

        Assert.Same(pool, Registry.GetComponent<ObjectPoolComponent>());
        Assert.True(pool.IsDestroyed);
    }

    [Fact]
    public void EachWorldHasItsOwnRegistry()
    {
        // The block disposes the first world before the second opens, so a registration that
        // outlived its world would be found below.
        using (var first = new WorldFixture())
        {
            new GameObject("toast").AddComponent<ToastComponent>();
        }
        using var second = new WorldFixture();
        Assert.Null(Registry.GetComponent<ToastComponent>());
    }

    [Fact]
    public void BuildConfigurationIsReadFromTheResources()
    {
        using var world = new WorldFixture();
        var configuration = BuildConfiguration.Instance!;
        Assert.Equal(VantrelFramework.Runtime.Market.MarketPlatform.None, configuration.MarketPlatform);
        Assert.True(configuration.ShowLog);
        Assert.False(configuration.BuildForTest);
        Assert.Equal(string.Empty, configuration.MarketAppKey);
        // The configuration is loaded once and reused, so a second read gives the same object.
        Assert.Same(configuration, BuildConfiguration.Instance);
    }
}
