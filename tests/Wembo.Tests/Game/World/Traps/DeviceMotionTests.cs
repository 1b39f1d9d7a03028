using Wembo.Engine.Physics;
using Wembo.Game.World;
using Wembo.Game.World.Critters;
using Wembo.Game.World.Traps;
using Wembo.Tests.Game.Hero;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>How the devices move and aim by themselves: the bouncer's throw, the catapult's angle, moving platforms,
/// fire blower bursts, the ballista's range, teleporter use limits, a pigeon's flight and the moon.</summary>
[Collection("Runtime")]
public sealed class DeviceMotionTests : IDisposable
{
    private readonly LiveHero hero = new();

    public void Dispose()
    {
        BallistaArrow.charHit = false;
        hero.Dispose();
    }

    [Theory]
    [InlineData(0f, 0f, -1f, 0f)]
    [InlineData(30f, 0f, -0.5f, -0.8660254f)]
    public void A_bouncer_throws_at_twice_its_tilt(float tilt, float x, float y, float z)
    {
        var bouncer = new SceneObject("Bouncer").Add<Bouncer>();
        bouncer.Transform.Rotation = Rotation.Euler(tilt, 0f, 0f);
        var thrown = bouncer.ThrowDirection;
        Assert.True(Vector3.Distance(new Vector3(x, y, z), thrown) < 1e-4f, $"thrown along {thrown}");
        Assert.Equal(2f * tilt, Vectors.Angle(-Vector3.UnitY, thrown), 3);
    }

    [Theory]
    [InlineData(45f, 0f, 0.70710677f, 0.70710677f)]
    [InlineData(90f, 0f, 1f, 0f)]
    public void A_catapult_throws_up_and_forward_at_its_angle(float angle, float x, float y, float z)
    {
        var catapult = new SceneObject("Catapult").Add<Catapult>(c => c.angle = angle);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), catapult.LaunchDirection) < 1e-5f, $"{catapult.LaunchDirection}");
    }

    [Theory]
    [InlineData(MoveablePlatform.EndBehaviour.STOP, 0.5f, 90, 10f)]
    [InlineData(MoveablePlatform.EndBehaviour.RETURN_TO_INITIAL_POS, 0f, 90, 5f)]
    [InlineData(MoveablePlatform.EndBehaviour.RESTART, 0f, 90, 5f)]
    [InlineData(MoveablePlatform.EndBehaviour.STOP, 0.5f, 1, 5f)]
    public void A_moving_platform_glides_to_its_mark_and_then_does_as_told(MoveablePlatform.EndBehaviour end, float offset, int ticks,
        float height)
    {
        var slab = new SceneObject("Slab");
        var mark = new SceneObject("Mark");
        mark.Transform.Position = new Vector3(0f, 10f, 0f);
        var platform = slab.Add<MoveablePlatform>(m =>
        {
            m.dstGO = mark;
            m.endBehaviour = end;
            m.offsetMov = offset;
        });
        hero.Ticks(ticks);
        Assert.Equal(height, slab.Transform.Position.Y, 0);
        Assert.False(mark.ActiveSelf);
        Assert.Equal(end == MoveablePlatform.EndBehaviour.STOP && ticks > 30, platform.state == MoveablePlatform.State.STOPPED);
    }

    [Fact]
    public void A_fire_blower_in_bursts_burns_one_second_and_rests_two()
    {
        var blower = new SceneObject("Blower").Add<FireBlower>(f =>
        {
            f.mode = FireBlower.Mode.BURSTS;
            f.activeTime = 1f;
            f.notActiveTime = 2f;
        });
        var lit = 0;
        for (var tick = 0; tick < 360; tick++)
        {
            hero.Ticks(1);
            lit += blower.isActive ? 1 : 0;
        }

        // Two cycles of three seconds: a second lit in each.
        Assert.InRange(lit, 118, 124);
    }

    [Theory]
    [InlineData(64f, true)]
    [InlineData(64.01f, false)]
    public void A_ballista_shoots_once_the_hero_is_within_range(float ahead, bool shoots)
    {
        // He stands still, so the distance is exact.
        hero.Machine.IsEnabled = false;
        var ballista = new SceneObject("Ballista");
        ballista.Transform.Position = new Vector3(0f, 0f, hero.Position.Z + ahead);
        var arrow = new SceneObject("arrow", ballista);
        arrow.Add<Rigidbody>(r => r.IsKinematic = true);
        var bolt = arrow.Add<BallistaArrow>();
        ballista.Add<Ballista>(b => b.arrow = arrow);
        hero.Ticks(1);
        Assert.Equal(shoots, bolt.activated);
    }

    [Fact]
    public void A_teleporter_used_up_closes_both_ends_and_stays_closed()
    {
        var exit = new SceneObject("Exit");
        exit.Transform.Position = new Vector3(0f, 0f, 200f);
        var entry = new SceneObject("Entry");
        entry.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(8f, 4f, 1f);
            c.IsTrigger = true;
        });
        entry.Add<Teleporter>(t =>
        {
            t.destinationPortal = exit;
            t.reusableTimes = 1;
        });
        entry.Transform.Position = hero.Position + new Vector3(0f, 1f, 10f);
        hero.Ticks(60);
        Assert.True(hero.Position.Z > 200f, $"he is at {hero.Position}");
        Assert.False(entry.ActiveSelf);
        Assert.False(exit.ActiveSelf);

        entry.SetActive(true);
        Assert.False(entry.ActiveSelf);
    }

    [Fact]
    public void A_scared_pigeon_flies_ten_seconds_and_its_group_goes()
    {
        var group = new SceneObject("Pigeon group");
        var pigeon = new SceneObject("Pigeon", group).Add<Pigeon>();
        hero.Ticks(1);
        pigeon.Fly();
        var start = pigeon.pointStart;
        hero.Ticks(599);
        Assert.True(group.IsLive());
        Assert.InRange(pigeon.Transform.Position.Y - start.Y, 45f, 100f);
        hero.Ticks(3);
        Assert.False(group.IsLive());
    }

    [Fact]
    public void The_moon_keeps_its_x_and_stays_high_and_far_ahead_of_the_camera()
    {
        var eye = new SceneObject("Eye");
        eye.Transform.Position = new Vector3(2f, 5f, 30f);
        var moon = new SceneObject("Moon").Add<Moon>(m => m.cameraT = eye.Transform);
        moon.Transform.Position = new Vector3(-40f, 0f, 0f);
        hero.Ticks(1);
        Assert.Equal(new Vector3(-40f, 20f, 430f), moon.Transform.Position);
        Assert.True(Vector3.Dot(moon.Transform.Forward, Vector3.Normalize(eye.Transform.Position - moon.Transform.Position)) > 0.999f);
    }
}
