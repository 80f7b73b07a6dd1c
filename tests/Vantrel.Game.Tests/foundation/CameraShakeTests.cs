using System.Numerics;
using Vantrel.Engine.Cameras;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace Vantrel.Game.Tests.foundation;

public class CameraShakeTests
{
    /// <summary>At speed 100 a step of 0.01 s advances the oscillation by one radian: one oscillation is 7 steps.</summary>
    private const float Step = 0.01f;

    private static (CameraShake Shake, Camera2D Camera) Setup(WorldFixture world)
    {
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.ViewportSize = new Vector2(200f, 100f);
        var host = new GameObject("Shake");
        host.SetActive(false);
        var shake = host.AddComponent<CameraShake>();
        shake.cameras.Add(camera);
        host.SetActive(true);
        world.Host.Step(1, Step);
        return (shake, camera);
    }

    /// <summary>Where the camera's own position lands in its view: the shake's offset.</summary>
    private static Vector3 Offset(Camera2D camera) => Vector3.Transform(camera.Transform.Position, camera.WorldToCameraMatrix);

    [Fact]
    public void AShakeSetsTheMatrixWhileItRunsAndGivesItBackWhenDone()
    {
        using var world = new WorldFixture();
        var (shake, camera) = Setup(world);
        camera.Transform.LocalPosition = new Vector3(3f, 2f, 0f);
        var started = 0;
        var completed = 0;
        var called = 0;
        shake.cameraShakeStarted += () => started++;
        shake.allCameraShakesCompleted += () => completed++;

        shake.DoShake(2, new Vector3(1f, 1f, 0f), Vector3.Zero, 100, 0.5, false, () => called++);
        Assert.True(camera.HasMatrixOverride);
        Assert.True(shake.IsShaking());
        Assert.Equal(1f, Offset(camera).Length(), 4);
        world.Host.Step(3, Step);
        var third = Offset(camera);
        Assert.Equal(new Vector2(MathF.Sin(3f), MathF.Cos(3f)).Length(), third.Length(), 3);

        world.Host.Step(5, Step);
        Assert.Equal(0.5f, Offset(camera).Length(), 3);
        world.Host.Step(6, Step);
        Assert.True(shake.IsShaking());
        world.Host.Step(1, Step);

        Assert.False(shake.IsShaking());
        Assert.False(camera.HasMatrixOverride);
        Assert.Equal(new Vector2(100f, 50f), camera.WorldToScreenPoint(new Vector3(3f, 2f, 0f)));
        Assert.Equal((1, 1, 1), (started, completed, called));
    }

    [Fact]
    public void AShakeWithoutAmountsRunsItsCountAndMovesNothing()
    {
        using var world = new WorldFixture();
        var (shake, camera) = Setup(world);
        var point = new Vector3(1.5f, -2f, 0f);
        var still = camera.WorldToScreenPoint(point);

        shake.DoShake(3, Vector3.Zero, Vector3.Zero, 100, 0.9, false);
        for (var i = 0; i < 21; i++)
        {
            Assert.True(shake.IsShaking(), $"step {i}");
            Assert.Equal(still, camera.WorldToScreenPoint(point));
            world.Host.Step(1, Step);
        }
        world.Host.Step(1, Step);

        Assert.False(shake.IsShaking());
    }

    [Fact]
    public void OverlappingShakesAverageAndAnEndedOneLeavesTheAverage()
    {
        using var world = new WorldFixture();
        var (shake, camera) = Setup(world);

        shake.DoShake(1, new Vector3(1f, 0f, 0f), Vector3.Zero, 100, 0.2, false);
        shake.DoShake(3, new Vector3(0f, 1f, 0f), Vector3.Zero, 100, 0.2, false);
        Assert.Equal(new Vector2(0f, 0.5f), Abs(Offset(camera)));
        world.Host.Step(1, Step);
        Assert.Equal(MathF.Sin(1f) / 2f, Abs(Offset(camera)).X, 3);
        Assert.Equal(MathF.Cos(1f) / 2f, Abs(Offset(camera)).Y, 3);

        world.Host.Step(9, Step);

        Assert.True(shake.IsShaking());
        Assert.Equal(0f, Offset(camera).X);
        Assert.NotEqual(0f, Offset(camera).Y);
    }

    [Fact]
    public void CancelsResetAtOnceOrEaseBackAndDoNothingWithoutAShake()
    {
        using var world = new WorldFixture();
        var (shake, camera) = Setup(world);
        shake.DoCancelShake();
        shake.DoCancelShake(1f);
        Assert.False(shake.IsCancelling());
        Assert.False(camera.HasMatrixOverride);

        shake.DoShake(5, Vector3.One, new Vector3(0f, 0f, 10f), 100, 0.1, false);
        shake.DoCancelShake(0f);
        Assert.False(camera.HasMatrixOverride);
        Assert.False(shake.IsShaking());

        shake.DoShake(5, Vector3.One, new Vector3(0f, 0f, 10f), 100, 0.1, false);
        world.Host.Step(2, Step);
        var before = Offset(camera);
        shake.DoCancelShake(0.1f);
        Assert.True(shake.IsCancelling());
        Assert.Equal(before, Offset(camera));
        world.Host.Step(5, Step);
        Assert.InRange(Offset(camera).Length(), 0.3f * before.Length(), 0.7f * before.Length());
        world.Host.Step(6, Step);

        Assert.False(camera.HasMatrixOverride);
        Assert.False(shake.IsShaking());
        Assert.False(shake.IsCancelling());
    }

    [Fact]
    public void TheDefaultShakeNeedsTheComponentEnabledAndACameraIsFoundByTag()
    {
        using var world = new WorldFixture();
        var (shake, camera) = Setup(world);
        shake.shakeConfig.shakeAmount = Vector3.One;
        shake.Enabled = false;
        shake.DoShake();
        Assert.False(shake.IsShaking());
        shake.DoShake(() => { });
        Assert.True(shake.IsShaking());

        camera.GameObject.Tag = CameraShake.MainCameraTag;
        Assert.Same(camera, new GameObject("Tagged").AddComponent<CameraShake>().cameras.Single());
        camera.GameObject.Tag = string.Empty;
        new GameObject("Alone").AddComponent<CameraShake>();
        Assert.Contains("Camera Shake: No cameras assigned in the inspector!", world.Messages(LogLevel.Error));
    }

    private static Vector2 Abs(Vector3 v) => new(MathF.Round(MathF.Abs(v.X), 4), MathF.Round(MathF.Abs(v.Y), 4));
}
