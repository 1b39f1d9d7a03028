using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class SmoothFollowPlayerTests : IDisposable
{
    public SmoothFollowPlayerTests() => Runtime.Start(seed: 5);

    public void Dispose()
    {
        MovementHelper.rotAngleAccum = 0f;
        Runtime.Shutdown();
    }

    /// <summary>A camera yawed a quarter turn swings 5 % of the way back to straight ahead in a frame at 60 a second,
    /// hangs that far behind the hero, rises a thirtieth of the way to its height above him, looks ten units ahead of
    /// him and rolls against his tilt steering.</summary>
    [Fact]
    public void The_chase_camera_eases_its_yaw_and_height_hangs_behind_the_hero_and_looks_ahead_of_him()
    {
        var eye = new SceneObject("Camera");
        eye.Transform.Position = new Vector3(0f, 1f, 0f);
        eye.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        eye.Add<Camera>();
        eye.Add<SmoothFollowPlayer>();
        Runtime.Tick();
        // With no hero yet the camera waits where it is.
        Assert.Equal(new Vector3(0f, 1f, 0f), eye.Transform.Position);

        var hero = new SceneObject("Hero") { Tag = CharHelper.PlayerTag };
        hero.Transform.Position = new Vector3(3f, 2f, 40f);
        MovementHelper.rotAngleAccum = 10f;
        Runtime.Tick();

        var dt = Clock.DeltaTime;
        Assert.Equal(1f / 60f, dt, 1e-6f);
        var yaw = 90f - (90f * 3f * dt);
        Assert.Equal(85.5f, yaw, 1e-3f);
        var behind = new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f)) * 10f;
        var height = 1f + ((2f + 5f - 1f) * 2f * dt);
        var expected = new Vector3(3f, height, 40f) - behind;
        Assert.True(Vector3.Distance(expected, eye.Transform.Position) < 1e-3f, $"camera at {eye.Transform.Position}, not {expected}");

        var ahead = Vector3.Normalize(new Vector3(3f, 2f, 50f) - eye.Transform.Position);
        var looking = Vector3.Transform(Vectors.Forward, eye.Transform.Rotation);
        Assert.True(Vector3.Distance(ahead, looking) < 1e-3f, $"looking along {looking}, not {ahead}");
        Assert.Equal(350f, eye.Transform.EulerAngles.Z, 1e-2f);
    }
}
