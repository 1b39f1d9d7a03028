/*
 * Runs small scenes through the real runtime and checks how rigid bodies move, collide and write
 * their poses back to transforms. Each test opens a PhysicsWorld, builds objects in it, advances
 * the game in ticks of 1/60 s and then reads transforms, velocities or a Recorder's log. The
 * runtime is static and shared, so the class sits in the Runtime collection, whose tests xUnit
 * does not run in parallel with each other. Expected numbers follow from a gravity of 8.8, unless
 * a test sets it to zero to isolate one effect.
 */
using Wembo.Engine.Physics;
using static Wembo.Tests.Engine.Physics.PhysicsWorld;

namespace Wembo.Tests.Engine.Physics;

using Physics = Wembo.Engine.Physics.Physics;

[Collection("Runtime")]
public sealed class BodyTests
{
    /// <summary>
    /// Changes made to a ball or floor while their pair is ignored; None is the control case, with
    /// nothing changed.
    /// </summary>
    public enum Toggle { None, ColliderDisabled, ObjectDeactivated, OtherMadeTrigger, BodyMadeKinematic }

    [Theory]
    [InlineData(Toggle.None)]
    [InlineData(Toggle.ColliderDisabled)]
    [InlineData(Toggle.ObjectDeactivated)]
    [InlineData(Toggle.OtherMadeTrigger)]
    [InlineData(Toggle.BodyMadeKinematic)]
    public void An_ignored_pair_stays_ignored_through_every_toggle(Toggle toggle)
    {
        using var world = new PhysicsWorld();
        var floor = Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var floorCollider = floor.GetComponent<BoxCollider>()!;
        var ball = Ball("Ball", new Vector3(0f, 1f, 0f), 0.5f);
        var body = Body(ball);
        var ballCollider = ball.GetComponent<SphereCollider>()!;
        var log = ball.Add<Recorder>();
        Physics.IgnoreCollision(ballCollider, floorCollider);
        Runtime.Tick();

        switch (toggle)
        {
            case Toggle.ColliderDisabled:
                ballCollider.IsEnabled = false;
                ballCollider.IsEnabled = true;
                break;
            case Toggle.ObjectDeactivated:
                // Both sides of the pair are switched off and on, since the rule must outlive
                // either object leaving the simulation.
                ball.SetActive(false);
                ball.SetActive(true);
                floor.SetActive(false);
                floor.SetActive(true);
                break;
            case Toggle.OtherMadeTrigger:
                floorCollider.IsTrigger = true;
                floorCollider.IsTrigger = false;
                break;
            case Toggle.BodyMadeKinematic:
                body.IsKinematic = true;
                // The tick between the two writes makes the body go through a step as kinematic
                // before it turns dynamic again.
                Runtime.Tick();
                body.IsKinematic = false;
                break;
        }

        // In 60 ticks the ball falls about 0.5 * 8.8 * 1 = 4.4 units from y = 1, well below -2
        // unless the floor stops it.
        Ticks(60);
        Assert.True(ball.Transform.Position.Y < -2f, $"the ball rests at {ball.Transform.Position}");
        Assert.Empty(log.Lines);
        // Asked with the colliders swapped: the rule belongs to the pair, not to an order.
        Assert.True(Physics.GetIgnoreCollision(floorCollider, ballCollider));

        // With the rule lifted, the same ball must land. Its fall speed is cleared so that it
        // drops afresh from y = 1 and rests with its centre one radius, 0.5, above the floor.
        Physics.IgnoreCollision(ballCollider, floorCollider, false);
        ball.Transform.Position = new Vector3(0f, 1f, 0f);
        body.Velocity = Vector3.Zero;
        Ticks(60);
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void A_fast_body_does_not_tunnel_through_a_thin_wall()
    {
        using var world = new PhysicsWorld();
        world.System.Gravity = Vector3.Zero;
        Box("Wall", new Vector3(3f, 0f, 0f), new Vector3(0.05f, 4f, 4f));
        var bullet = Ball("Bullet", Vector3.Zero, 0.1f);
        var body = Body(bullet);
        // At 200 units a second one tick covers 3.3 units, so the first step alone would put the
        // ball beyond the wall at x = 3 if only end positions were tested.
        body.Velocity = new Vector3(200f, 0f, 0f);
        Ticks(30);
        Assert.True(bullet.Transform.Position.X < 3f, $"the bullet went through to {bullet.Transform.Position}");
    }

    [Fact]
    public void A_push_acts_for_one_step_also_on_a_body_made_dynamic_or_shown_that_tick()
    {
        using var world = new PhysicsWorld();
        world.System.Gravity = Vector3.Zero;
        var plain = Body(Ball("Plain", Vector3.Zero, 0.5f), mass: 2f);
        var madeDynamic = Body(Ball("MadeDynamic", new Vector3(0f, 5f, 0f), 0.5f), kinematic: true, mass: 2f);
        var hidden = Ball("Hidden", new Vector3(0f, 10f, 0f), 0.5f);
        var shown = Body(hidden, mass: 2f);
        hidden.SetActive(false);
        Runtime.Tick();

        plain.AddForce(new Vector3(120f, 0f, 0f));
        madeDynamic.IsKinematic = false;
        // The push comes after the switch to dynamic but before any tick, so it must not be lost
        // while the change is still fresh.
        madeDynamic.AddForce(new Vector3(120f, 0f, 0f));
        hidden.SetActive(true);
        shown.AddForce(new Vector3(120f, 0f, 0f));
        Runtime.Tick();
        // The second tick shows that the push is spent: a force that lingered would bring the
        // speed to 2.
        Runtime.Tick();

        // 120 N on 2 kg for 1/60 s is 1 unit a second, once.
        foreach (var body in new[] { plain, madeDynamic, shown })
            Assert.InRange(body.Velocity.X, 0.99f, 1.01f);
    }

    [Fact]
    public void A_collider_put_under_a_body_rides_on_it()
    {
        using var world = new PhysicsWorld();
        var carrier = Ball("Carrier", Vector3.Zero, 0.5f);
        Body(carrier);
        var hat = Box("Hat", new Vector3(0f, 1f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
        Runtime.Tick();
        hat.Transform.SetParent(carrier.Transform);
        // No tick runs between the new parent and this ray, so the query must already see the
        // change. A miss yields null and fails the check.
        Assert.Same(carrier.GetComponent<Rigidbody>(), Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out var hit)
            ? hit.Collider.AttachedRigidbody : null);
        Ticks(30);
        Assert.True(Physics.Raycast(hat.Transform.Position + new Vector3(0f, 3f, 0f), -Vector3.UnitY, out hit),
            $"hat {hat.Transform.Position} carrier {carrier.Transform.Position}");
        Assert.Same(hat, hit.Collider.Object);
        // Half a second of falling is 0.5 * 8.8 * 0.25 = 1.1 units, which takes the hat from y = 1
        // to about -0.1.
        Assert.True(hat.Transform.Position.Y < 0f, "the hat fell with its carrier");
    }

    [Fact]
    public void Spin_is_capped()
    {
        using var world = new PhysicsWorld();
        world.System.Gravity = Vector3.Zero;
        var top = Body(Ball("Top", Vector3.Zero, 0.5f));
        // VelocityChange leaves mass out, so 1000 is far above both caps tried here: the default
        // of 7 and then 50.
        top.AddTorque(new Vector3(0f, 1000f, 0f), ForceMode.VelocityChange);
        Ticks(3);
        Assert.InRange(top.AngularVelocity.Length(), 6.9f, 7.0001f);
        top.MaxAngularVelocity = 50f;
        top.AddTorque(new Vector3(0f, 1000f, 0f), ForceMode.VelocityChange);
        Ticks(3);
        Assert.InRange(top.AngularVelocity.Length(), 49f, 50.001f);
    }

    [Fact]
    public void Speed_is_capped_so_a_runaway_body_stays_in_the_world()
    {
        using var world = new PhysicsWorld();
        world.System.Gravity = Vector3.Zero;
        var shot = Body(Ball("Shot", Vector3.Zero, 0.5f));
        shot.AddForce(new Vector3(1e9f, 0f, 0f), ForceMode.VelocityChange);
        // At the cap of 250 three ticks carry the body at most 12.5 units.
        Ticks(3);
        Assert.InRange(shot.Velocity.Length(), 249f, 250.001f);
        Assert.True(float.IsFinite(shot.Transform.Position.X));
    }

    [Fact]
    public void Nested_dynamic_bodies_write_back_parent_first()
    {
        using var world = new PhysicsWorld();
        var parent = Ball("Parent", Vector3.Zero, 0.5f);
        Body(parent);
        var child = new SceneObject("Child", parent);
        child.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        child.Add<SphereCollider>(c => c.Radius = 0.5f);
        Body(child);
        Ticks(30);

        // Both fell freely side by side: the child is where its own body is, not moved twice by its parent.
        var fallen = 0.5f * 8.8f * 0.5f * 0.5f;
        Assert.InRange(parent.Transform.Position.Y, -fallen - 0.1f, -fallen + 0.1f);
        Assert.InRange(child.Transform.Position.Y, parent.Transform.Position.Y - 0.01f, parent.Transform.Position.Y + 0.01f);
        Assert.InRange(child.Transform.Position.X, 2.99f, 3.01f);
    }

    [Fact]
    public void A_contact_reports_how_fast_the_two_met()
    {
        using var world = new PhysicsWorld();
        Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        // The centre stops at the radius, 0.5, so the ball meets the ground at about sqrt(2 * 8.8
        // * 2) = 5.9 units a second.
        var ball = Ball("Ball", new Vector3(0f, 2.5f, 0f), 0.5f);
        Body(ball);
        var log = ball.Add<Recorder>();
        Ticks(90);

        Assert.Equal(1, log.Count("hit Ground"));
        // Dropped 2 units: v = sqrt(2 g h).
        Assert.InRange(log.LastSpeed, 5.6f, 6.3f);
        // The recorder sits on the ball, and the normal it gets points from the ground towards the
        // ball.
        Assert.Equal(Vector3.UnitY, log.LastNormal, new Vector3Tolerance(0.05f));
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_rests_on_the_front_of_a_mesh_and_a_mirrored_mesh(bool mirrored)
    {
        using var world = new PhysicsWorld();
        var ground = new SceneObject("Ground");
        ground.Add<MeshCollider>(c => c.Mesh = Floor(5f));
        // A negative scale on one axis reverses the winding of the triangles, which would turn the
        // front face down if it were not accounted for.
        if (mirrored)
            ground.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var ball = Ball("Ball", new Vector3(0.3f, 1f, 0.2f), 0.5f);
        Body(ball);
        Ticks(90);
        Assert.InRange(ball.Transform.Position.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void A_kinematic_body_moved_by_move_position_carries_its_transform()
    {
        using var world = new PhysicsWorld();
        var platform = Box("Platform", Vector3.Zero, new Vector3(2f, 0.2f, 2f));
        var body = Body(platform, kinematic: true);
        body.MovePosition(new Vector3(1f, 0f, 0f));
        body.MoveRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f));
        Runtime.Tick();
        Assert.Equal(new Vector3(1f, 0f, 0f), platform.Transform.Position, new Vector3Tolerance(1e-3f));
        // The platform first spans x from -1 to 1, so a ray down at x = 1.9 meets it only if the
        // collider moved along with the transform.
        Assert.True(Physics.Raycast(new Vector3(1.9f, 5f, 0f), -Vector3.UnitY, out var hit));
        Assert.Same(platform, hit.Collider.Object);
    }
}
