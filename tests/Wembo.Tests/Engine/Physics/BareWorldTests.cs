using Wembo.Engine.Physics;
using static Wembo.Tests.Engine.Physics.PhysicsWorld;

namespace Wembo.Tests.Engine.Physics;

[Collection("Runtime")]
public sealed class BareWorldTests
{
    [Fact]
    public void A_copy_holds_every_body_and_joint_and_steps_without_touching_the_game()
    {
        using var world = new PhysicsWorld();
        Box("Floor", new Vector3(0f, -2f, 0f), new Vector3(10f, 1f, 10f));
        Box("Sensor", new Vector3(0f, 0f, 5f), Vector3.One, trigger: true);
        // An arm on a pivot with a swing limit (a socket and a cone), and a box welded under it (a socket and an angle).
        var arm = Ball("Arm", new Vector3(1f, 0f, 0f), 0.2f);
        var armBody = Body(arm);
        arm.Add<BallJoint>(j =>
        {
            j.Anchor = new Vector3(-1f, 0f, 0f);
            j.Axis = Vector3.UnitX;
            j.SwingLimit = 30f;
        });
        var weight = Box("Weight", new Vector3(1f, -0.5f, 0f), new Vector3(0.3f, 0.3f, 0.3f));
        Body(weight);
        weight.Add<FixedJoint>(j =>
        {
            j.ConnectedBody = armBody;
            j.Anchor = new Vector3(0f, 0.5f, 0f);
        });
        Ticks(5);

        using var bare = BareWorld.OfRunningGame()!;
        Assert.Equal(4, bare.BodyCount);
        Assert.Equal(4, bare.JointCount);
        var armAt = arm.Transform.Position;
        var weightAt = weight.Transform.Position;
        for (var i = 0; i < 60; i++)
            bare.Step(1f / 60f);
        Assert.Equal(armAt, arm.Transform.Position);
        Assert.Equal(weightAt, weight.Transform.Position);

        // The game's own world goes on as before beside the copy.
        Ticks(30);
        Assert.NotEqual(armAt, arm.Transform.Position);
    }

    [Fact]
    public void There_is_nothing_to_copy_without_a_running_game()
    {
        Runtime.Shutdown();
        Assert.Null(BareWorld.OfRunningGame());
    }
}
