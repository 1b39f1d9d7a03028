/*
 * Drives a capsule character through small scenes and checks where it ends up, what it reports and
 * what it sets off. Stand builds the floor and the hero, and Walk repeats a game's loop: choose a
 * fall speed from the last move's ground state, call Move, then tick the runtime. Tests that start
 * on the floor first walk on the spot for a few ticks, so that the hero has settled before it sets
 * off. The tests share the static runtime, so a PhysicsWorld has to be open before Stand is
 * called.
 */
using Wembo.Engine.Physics;
using static Wembo.Tests.Engine.Physics.PhysicsWorld;

namespace Wembo.Tests.Engine.Physics;

using Physics = Wembo.Engine.Physics.Physics;

[Collection("Runtime")]
public sealed class CharacterControllerTests
{
    private const float Gravity = 8.8f;

    /// <summary>A hero-sized capsule standing with its feet at <paramref name="feet"/>, on a wide floor whose top is y = 0.</summary>
    private static CharacterController Stand(Vector3 feet)
    {
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f));
        var hero = new SceneObject("Hero");
        hero.Transform.Position = feet;
        return hero.Add<CharacterController>(c =>
        {
            c.Radius = 0.4f;
            c.Height = 1.8f;
            // Half the height, which puts the transform's position at the feet.
            c.Center = new Vector3(0f, 0.9f, 0f);
        });
    }

    /// <summary>Walks for some ticks at a ground speed, falling under gravity as a game would.</summary>
    private static void Walk(CharacterController hero, Vector3 speed, int ticks)
    {
        var fall = 0f;
        for (var i = 0; i < ticks; i++)
        {
            // On the ground a steady push of 1 downward keeps the capsule in touch with the floor,
            // so the next move still finds ground; in the air the speed grows by gravity's share
            // of one tick.
            fall = hero.IsGrounded ? 1f : fall + Gravity / 60f;
            // Move takes a distance and not a speed, hence the division by 60 ticks a second.
            hero.Move((speed + new Vector3(0f, -fall, 0f)) / 60f);
            Runtime.Tick();
        }
    }

    [Fact]
    public void It_lands_and_reports_ground_and_its_real_velocity()
    {
        using var world = new PhysicsWorld();
        var hero = Stand(new Vector3(0f, 1f, 0f));
        Walk(hero, Vector3.Zero, 60);
        Assert.True(hero.IsGrounded);
        Assert.True(hero.CollisionFlags.HasFlag(CollisionFlags.Below));
        Assert.InRange(hero.Transform.Position.Y, 0f, 0.05f);

        Walk(hero, new Vector3(5f, 0f, 0f), 10);
        Assert.True(hero.IsGrounded);
        Assert.InRange(hero.Velocity.X, 4.9f, 5.1f);
        // Walk asks for 1 unit a second downward on the ground, yet the reported velocity is what
        // was really travelled, so Y stays near 0.
        Assert.InRange(hero.Velocity.Y, -0.1f, 0.1f);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void It_steps_up_a_low_ledge_but_not_a_high_one(float ledge, bool climbs)
    {
        using var world = new PhysicsWorld();
        var hero = Stand(Vector3.Zero);
        // The ledge is 6 wide about x = 5, so its near face is at x = 2 and a capsule of radius
        // 0.4 that cannot climb stops at 1.6.
        Box("Ledge", new Vector3(5f, ledge / 2f, 0f), new Vector3(6f, ledge, 6f));
        Walk(hero, Vector3.Zero, 5);
        Walk(hero, new Vector3(4f, 0f, 0f), 60);

        var p = hero.Transform.Position;
        if (climbs)
        {
            Assert.True(p.X > 2.5f, $"stopped at {p}");
            Assert.InRange(p.Y, ledge - 0.01f, ledge + 0.06f);
            Assert.True(hero.IsGrounded);
        }
        else
        {
            Assert.InRange(p.X, 1.4f, 1.61f);
            Assert.InRange(p.Y, -0.01f, 0.06f);
            Assert.True(hero.CollisionFlags.HasFlag(CollisionFlags.Sides));
        }
    }

    [Fact]
    public void It_slides_along_a_wall_it_walks_into_at_an_angle()
    {
        using var world = new PhysicsWorld();
        var hero = Stand(Vector3.Zero);
        // The near face is at x = 1.5, which stops the hero's centre at about 1.1.
        Box("Wall", new Vector3(2f, 2f, 0f), new Vector3(1f, 4f, 40f));
        Walk(hero, Vector3.Zero, 5);
        Walk(hero, new Vector3(3f, 0f, 3f), 60);

        var p = hero.Transform.Position;
        Assert.InRange(p.X, 1.05f, 1.11f);
        // One second at 3 along z is 3 units, and the wall may take only the part of the motion
        // that points into it.
        Assert.True(p.Z > 2.5f, $"stuck at {p}");
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(60f, false)]
    public void It_climbs_a_gentle_slope_but_not_a_steep_one(float degrees, bool climbs)
    {
        using var world = new PhysicsWorld();
        var hero = Stand(Vector3.Zero);
        // A long plank tilted up along +x, its lower edge buried in the floor at x = 1.
        var radians = degrees * MathF.PI / 180f;
        var ramp = Box("Ramp", Vector3.Zero, new Vector3(10f, 0.2f, 6f));
        ramp.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
        // The centre lies half the plank's length, 5, up the slope from its lower end, which
        // therefore sits at x = 1 and y = -0.1.
        ramp.Transform.Position = new Vector3(1f + 5f * MathF.Cos(radians), 5f * MathF.Sin(radians) - 0.1f, 0f);
        Walk(hero, Vector3.Zero, 5);
        Walk(hero, new Vector3(3f, 0f, 0f), 120);

        var y = hero.Transform.Position.Y;
        if (climbs)
            Assert.True(y > 1f, $"only reached {hero.Transform.Position}");
        else
            Assert.True(y < 0.35f, $"climbed to {hero.Transform.Position}");
    }

    [Fact]
    public void Writing_its_position_teleports_it_without_sweeping_what_lies_between()
    {
        using var world = new PhysicsWorld();
        var hero = Stand(Vector3.Zero);
        // The coin lies halfway along the jump, so a swept move from z = 0 to 20 would pass
        // through it and leave a line in the log.
        var coin = Box("Coin", new Vector3(0f, 1f, 10f), Vector3.One, trigger: true);
        var coinLog = coin.Add<Recorder>();
        Walk(hero, Vector3.Zero, 5);

        hero.Transform.Position = new Vector3(0f, 0f, 20f);
        Walk(hero, Vector3.Zero, 5);

        Assert.InRange(hero.Transform.Position.Z, 19.99f, 20.01f);
        Assert.True(hero.IsGrounded);
        Assert.Empty(coinLog.Lines);
        // Counted as travel, 20 units in one tick would be 1200 units a second.
        Assert.True(hero.Velocity.Length() < 1f);
    }

    [Fact]
    public void A_disabled_controller_does_not_move()
    {
        using var world = new PhysicsWorld();
        var hero = Stand(Vector3.Zero);
        hero.IsEnabled = false;
        Assert.Equal(CollisionFlags.None, hero.Move(new Vector3(1f, 0f, 0f)));
        Assert.Equal(Vector3.Zero, hero.Transform.Position);
        // The ray may well strike the floor, so only a hit on the hero itself fails.
        Assert.False(Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out var hit) && hit.Collider == hero);
    }

    [Fact]
    public void A_wider_capsule_is_pushed_out_of_the_wall_it_now_overlaps()
    {
        using var world = new PhysicsWorld();
        var hero = Stand(Vector3.Zero);
        // Its near face is 0.7 from the hero: clear of a capsule of 0.4, inside one of 0.8.
        Box("Wall", new Vector3(1.2f, 2f, 0f), new Vector3(1f, 4f, 10f));
        Walk(hero, Vector3.Zero, 5);
        Assert.Equal(0f, hero.Transform.Position.X);

        hero.Radius = 0.8f;
        Walk(hero, Vector3.Zero, 2);
        // The wall's face at x = 0.7 cuts 0.1 into a radius of 0.8, so the hero must back off to
        // -0.1, with up to 0.03 of extra gap allowed.
        Assert.InRange(hero.Transform.Position.X, -0.13f, -0.1f);

        // And the new shape is what rays see.
        Assert.True(Physics.Raycast(new Vector3(-3f, 0.9f, 0f), Vector3.UnitX, out var hit));
        Assert.Same(hero, hit.Collider);
        Assert.InRange(hit.Point.X, hero.Transform.Position.X - 0.81f, hero.Transform.Position.X - 0.79f);
    }

    [Fact]
    public void It_passes_through_triggers_and_reports_them()
    {
        using var world = new PhysicsWorld();
        var hero = Stand(Vector3.Zero);
        var zone = Box("Zone", new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 4f), trigger: true);
        var zoneLog = zone.Add<Recorder>();
        var heroLog = hero.Object.Add<Recorder>();
        Walk(hero, Vector3.Zero, 5);
        Walk(hero, new Vector3(6f, 0f, 0f), 60);

        Assert.True(hero.Transform.Position.X > 5f);
        // The zone reaches from x = 2.5 to 3.5 and the hero walks on past 5, so it goes in once
        // and comes out once.
        Assert.Equal(1, zoneLog.Count("enter Hero"));
        Assert.Equal(1, zoneLog.Count("exit Hero"));
        Assert.Equal(1, heroLog.Count("enter Zone"));
    }

    [Fact]
    public void A_wall_it_ran_into_and_the_queries_met_is_let_go_once_destroyed()
    {
        using var world = new PhysicsWorld();
        var hero = Stand(new Vector3(0f, 0f, 0f));
        // The wall is handled in a method of its own, so that no local variable in this frame
        // keeps it alive.
        var wall = RunIntoWall(hero);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers survive the first collection and can be freed only by one that
        // runs after their finalizers.
        GC.Collect();
        Assert.False(wall.IsAlive);
    }

    /// <summary>Walks the hero into a wall, sees it with a ray and an overlap, then destroys it; only a weak
    /// reference to it comes back.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference RunIntoWall(CharacterController hero)
    {
        var wall = Box("Wall", new Vector3(2f, 1f, 0f), new Vector3(1f, 2f, 4f));
        Runtime.Tick();
        Walk(hero, new Vector3(5f, 0f, 0f), 30);
        Assert.True(hero.CollisionFlags.HasFlag(CollisionFlags.Sides));
        // The ray makes the queries meet the wall as well, so a hit remembered there would also
        // keep it alive.
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitX, 5f));
        SceneObject.DestroyImmediate(wall);
        // The runtime gets one tick after the destruction, in which to let go of contacts with the
        // wall.
        Runtime.Tick();
        return new WeakReference(wall);
    }
}
