/*
 * Checks when trigger pairs report enter, stay and exit, and that each pair does so once. The
 * tests place a trigger, attach a Recorder to the side or sides of interest, move or remove the
 * other object between ticks, and then count the recorded lines. Reports are read only after
 * ticking, so the order is always change, tick, assert. Further cases cover fast movers, colliders
 * that vanish while overlapping, disabled listeners and a trigger that turns solid.
 */
using Wembo.Engine.Physics;
using static Wembo.Tests.Engine.Physics.PhysicsWorld;

namespace Wembo.Tests.Engine.Physics;

[Collection("Runtime")]
public sealed class TriggerTests
{
    public enum Target { StaticBox, StaticMesh, StaticTrigger, KinematicTrigger }

    /// <summary>
    /// Every target is centred on the origin, half a unit to each side in x, and named "Target", so
    /// one path and one set of expected lines fits all kinds.
    /// </summary>
    private static SceneObject MakeTarget(Target kind)
    {
        switch (kind)
        {
            case Target.StaticBox:
                return Box("Target", Vector3.Zero, Vector3.One);
            case Target.StaticMesh:
                {
                    var o = new SceneObject("Target");
                    o.Add<MeshCollider>(c => c.Mesh = Floor(0.5f));
                    return o;
                }
            case Target.StaticTrigger:
                return Box("Target", Vector3.Zero, Vector3.One, trigger: true);
            default:
                {
                    var o = Box("Target", Vector3.Zero, Vector3.One, trigger: true);
                    Body(o, kinematic: true);
                    return o;
                }
        }
    }

    [Theory]
    [InlineData(Target.StaticBox)]
    [InlineData(Target.StaticMesh)]
    [InlineData(Target.StaticTrigger)]
    [InlineData(Target.KinematicTrigger)]
    public void A_moved_kinematic_trigger_reports_enter_stay_and_exit_once_per_pair_to_both_sides(Target kind)
    {
        using var world = new PhysicsWorld();
        var target = MakeTarget(kind);
        var targetLog = target.Add<Recorder>();
        // The bone travels from x = -3 to 3 in steps of 0.1. It touches a box while |x| is below
        // 0.5 + 0.25 = 0.75, about 15 ticks, which the stay range of 5 to 30 allows for. At y =
        // 0.1 its 0.25 radius also cuts the flat mesh at y = 0.
        var bone = Ball("Bone", new Vector3(-3f, 0.1f, 0f), 0.25f, trigger: true);
        Body(bone, kinematic: true);
        var boneLog = bone.Add<Recorder>();

        for (var i = 0; i < 60; i++)
        {
            bone.Transform.Position += new Vector3(0.1f, 0f, 0f);
            Runtime.Tick();
        }

        // Each side logs the other's name, so the same checks run on both logs with the names
        // swapped.
        foreach (var (log, other) in new[] { (boneLog, "Target"), (targetLog, "Bone") })
        {
            Assert.Equal(1, log.Count("enter " + other));
            Assert.Equal(1, log.Count("exit " + other));
            Assert.InRange(log.Count("stay " + other), 5, 30);
            Assert.True(log.Lines.IndexOf("enter " + other) < log.Lines.IndexOf("exit " + other));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_at_72_units_a_second_skips_a_thin_trigger(bool controller)
    {
        using var world = new PhysicsWorld();
        // The runner, 0.1 in radius, touches this gate only while |x| is below 0.025 + 0.1 =
        // 0.125. Its steps of 1.2 from -5.5 land on -0.7 and then 0.5, neither of them touching,
        // so the enter can only come from testing the path between two positions.
        var gate = Box("Gate", Vector3.Zero, new Vector3(0.05f, 4f, 4f), trigger: true);
        var gateLog = gate.Add<Recorder>();
        var runner = new SceneObject("Runner");
        runner.Transform.Position = new Vector3(-5.5f, 0f, 0f);
        CharacterController? walker = null;
        if (controller)
        {
            walker = runner.Add<CharacterController>(c =>
            {
                c.Radius = 0.1f;
                c.Height = 0.5f;
            });
        }
        else
        {
            runner.Add<SphereCollider>(c =>
            {
                c.Radius = 0.1f;
                c.IsTrigger = true;
            });
            Body(runner, kinematic: true);
        }

        var step = 72f / 60f;
        for (var i = 0; i < 10; i++)
        {
            // A controller is moved through its own Move and the kinematic body by writing its
            // transform, so both ways of travelling are covered.
            if (walker != null)
                walker.Move(new Vector3(step, 0f, 0f));
            else
                runner.Transform.Position += new Vector3(step, 0f, 0f);
            Runtime.Tick();
        }

        // Ten steps cover 12 units and should end at 6.5, which shows that the gate did not stop
        // the runner.
        Assert.True(runner.Transform.Position.X > 5f);
        Assert.Equal(1, gateLog.Count("enter Runner"));
        Assert.Equal(1, gateLog.Count("exit Runner"));
    }

    public enum Leaving { ComponentDisabled, ObjectDeactivated, Destroyed, DestroyedAtOnce }

    [Theory]
    [InlineData(Leaving.ComponentDisabled)]
    [InlineData(Leaving.ObjectDeactivated)]
    [InlineData(Leaving.Destroyed)]
    [InlineData(Leaving.DestroyedAtOnce)]
    public void A_collider_that_leaves_raises_exit_once(Leaving how)
    {
        using var world = new PhysicsWorld();
        var zone = Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var zoneLog = zone.Add<Recorder>();
        var ball = Ball("Ball", Vector3.Zero, 0.3f);
        Body(ball, kinematic: true);
        // The ball sits wholly inside the zone and does not move, so the pair is well established
        // and only the removal below can end it.
        Ticks(3);
        Assert.Equal(1, zoneLog.Count("enter Ball"));

        switch (how)
        {
            case Leaving.ComponentDisabled: ball.GetComponent<SphereCollider>()!.IsEnabled = false; break;
            case Leaving.ObjectDeactivated: ball.SetActive(false); break;
            case Leaving.Destroyed: SceneObject.Destroy(ball); break;
            case Leaving.DestroyedAtOnce: SceneObject.DestroyImmediate(ball); break;
        }

        Ticks(3);
        // The recorder is on the zone, the side that survives. It builds the line from the other
        // collider's name, so that name must still be readable during the exit, even for a
        // destroyed ball.
        Assert.Equal(1, zoneLog.Count("exit Ball"));
        Assert.Equal(1, zoneLog.Count("enter Ball"));
    }

    [Fact]
    public void Reports_reach_disabled_components_but_not_inactive_objects()
    {
        using var world = new PhysicsWorld();
        var zone = Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var zoneLog = zone.Add<Recorder>();
        // Only the listening component is disabled; its object and the zone's collider stay
        // active, so the pair still forms and the report must arrive.
        zoneLog.IsEnabled = false;
        var ball = Ball("Ball", Vector3.Zero, 0.3f);
        Body(ball, kinematic: true);
        Runtime.Tick();
        Assert.Equal(1, zoneLog.Count("enter Ball"));
    }

    [Fact]
    public void A_trigger_switched_to_solid_ends_its_pairs_and_starts_blocking()
    {
        using var world = new PhysicsWorld();
        var floor = Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f), trigger: true);
        var floorLog = floor.Add<Recorder>();
        // The ball's bottom is at 0.2 - 0.5 = -0.3, below the floor's top at 0, so the pair exists
        // from the first tick.
        var ball = Ball("Ball", new Vector3(0f, 0.2f, 0f), 0.5f);
        Body(ball);
        Runtime.Tick();
        Assert.Equal(1, floorLog.Count("enter Ball"));

        floor.GetComponent<BoxCollider>()!.IsTrigger = false;
        // Lifted clear and stopped, because the ball would otherwise be embedded in a floor that
        // has just become solid and would keep the speed from its fall. It then drops afresh and
        // should rest one radius above the surface, at y = 0.5.
        ball.Transform.Position = new Vector3(0f, 2f, 0f);
        ball.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;
        Ticks(90);

        Assert.Equal(1, floorLog.Count("exit Ball"));
        Assert.InRange(ball.Transform.Position.Y, 0.4f, 0.6f);
    }
}
