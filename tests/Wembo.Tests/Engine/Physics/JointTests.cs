/*
 * Hangs or links bodies by joints and checks what the joints hold, when they break and which
 * contacts they leave out. The tests add a joint to an object that already has a body, tick the
 * runtime, and compare positions, angles or forces with simple statics. A joint without a
 * ConnectedBody is pinned to a fixed point in the world.
 */
using Wembo.Engine.Physics;
using static Wembo.Tests.Engine.Physics.PhysicsWorld;

namespace Wembo.Tests.Engine.Physics;

[Collection("Runtime")]
public sealed class JointTests
{
    [Theory]
    [InlineData(30f, 0f, 35f)]
    [InlineData(180f, 85f, 180f)]
    public void A_swing_limit_holds_an_arm_up_against_gravity(float limit, float least, float most)
    {
        using var world = new PhysicsWorld();
        // An arm sticking out along +x from a pivot fixed at the origin.
        var arm = Ball("Arm", new Vector3(1f, 0f, 0f), 0.2f);
        var body = Body(arm);
        arm.Add<BallJoint>(j =>
        {
            j.Anchor = new Vector3(-1f, 0f, 0f);
            // The arm starts on the axis, so its swing begins at 0 and grows as gravity pulls it
            // down.
            j.Axis = Vector3.UnitX;
            j.SwingLimit = limit;
        });
        var widest = 0f;
        for (var i = 0; i < 180; i++)
        {
            Runtime.Tick();
            var direction = Vector3.Normalize(arm.Transform.Position);
            // The angle between the arm and +x. Rounding can take the cosine just past 1, where
            // Acos gives NaN, hence the clamp.
            widest = MathF.Max(widest, MathF.Acos(Math.Clamp(direction.X, -1f, 1f)) * 180f / MathF.PI);
            Assert.InRange(arm.Transform.Position.Length(), 0.97f, 1.03f);
        }

        // The row with a limit of 180 is the control: the arm must swing at least 85 degrees,
        // which shows that gravity alone would carry it past 30.
        Assert.InRange(widest, least, most);
        if (limit < 180f)
        {
            // Once calmed, it hangs on the limit, not past it.
            body.Drag = 5f;
            Ticks(240);
            var rest = MathF.Acos(Vector3.Normalize(arm.Transform.Position).X) * 180f / MathF.PI;
            Assert.InRange(rest, limit - 2f, limit + 2f);
        }
    }

    [Theory]
    [InlineData(5f, 0f, true)]
    [InlineData(20f, 0f, false)]
    [InlineData(20f, 30f, true)]
    public void A_fixed_joint_breaks_only_above_its_break_force(float breakForce, float push, bool breaks)
    {
        using var world = new PhysicsWorld();
        var weight = Ball("Weight", new Vector3(0f, -1f, 0f), 0.2f);
        var body = Body(weight);
        var joint = weight.Add<FixedJoint>(j =>
        {
            j.Anchor = new Vector3(0f, 1f, 0f);
            j.BreakForce = breakForce;
        });
        var snapped = 0f;
        joint.Broke += (_, force) => snapped = force;
        // The hanging weight alone loads the joint with about 8.8, enough to break a limit of 5
        // here, before any push; a limit of 20 gives way only under 8.8 + 30 = 38.8.
        Ticks(10);
        for (var i = 0; i < 30; i++)
        {
            // A force lasts for one step, so it is given again before each tick.
            body.AddForce(new Vector3(0f, -push, 0f));
            Runtime.Tick();
        }

        Assert.Equal(breaks, joint.IsBroken);
        // A broken joint does not linger switched off: it stops being a live component.
        Assert.Equal(breaks, !joint.IsLive());
        if (breaks)
        {
            Assert.True(snapped > breakForce);
            Assert.True(weight.Transform.Position.Y < -1.5f, "a broken joint lets the weight fall");
        }
        else
        {
            Assert.InRange(joint.CurrentForce, 8.8f * 0.9f, 8.8f * 1.1f);
            Assert.InRange(weight.Transform.Position.Y, -1.02f, -0.98f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Jointed_bodies_pass_through_each_other_unless_asked_to_collide(bool enableCollision)
    {
        using var world = new PhysicsWorld();
        world.System.Gravity = Vector3.Zero;
        var a = Box("A", Vector3.Zero, Vector3.One);
        Body(a);
        // The unit boxes overlap by half, so contact is certain unless the joint filters the pair.
        var b = Box("B", new Vector3(0.5f, 0f, 0f), Vector3.One);
        var bBody = Body(b);
        var log = a.Add<Recorder>();
        b.Add<BallJoint>(j =>
        {
            j.ConnectedBody = a.GetComponent<Rigidbody>();
            j.EnableCollision = enableCollision;
        });
        Ticks(10);
        Assert.Equal(enableCollision, log.Count("hit B") > 0);
    }

    [Fact]
    public void A_joint_made_and_destroyed_at_run_time_holds_and_then_lets_go()
    {
        using var world = new PhysicsWorld();
        var weight = Ball("Weight", new Vector3(0f, 0f, 0f), 0.2f);
        Body(weight);
        Ticks(5);
        var joint = weight.Add<BallJoint>(j => j.Anchor = new Vector3(0f, 0.5f, 0f));
        var held = weight.Transform.Position.Y;
        Ticks(60);
        Assert.InRange(weight.Transform.Position.Y, held - 0.05f, held + 0.05f);

        SceneObject.Destroy(joint);
        // Half a second of free fall is 1.1 units, just over the 1 that is asked for.
        Ticks(30);
        Assert.True(weight.Transform.Position.Y < held - 1f);
    }
}
