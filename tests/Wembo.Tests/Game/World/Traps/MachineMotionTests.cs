using Wembo.Game.World.Traps;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>The machines' own motion, frame by frame: a rotor that swings back and forth, a saw that slides only on a
/// long enough rail, and a puncher's stroke out, hold and back.</summary>
[Collection("Runtime")]
public sealed class MachineMotionTests : FreshRun
{
    public MachineMotionTests()
        : base(seed: 9)
    {
    }

    private static void Ticks(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick();
    }

    [Fact]
    public void A_swinging_rotor_turns_its_switch_angle_one_way_then_comes_back()
    {
        var rotor = new SceneObject("Rotor").Add<Vent>(v =>
        {
            v.spinDir = Vent.SpinDir.CW_AND_CCW;
            v.spinSpeed = 200f;
            v.spinSwitch = 90f;
        });
        Runtime.Tick();
        var start = rotor.Transform.Rotation;

        // 0.45 s at 200 degrees a second, counted from the first frame.
        Ticks(26);
        Assert.InRange(Rotation.Angle(start, rotor.Transform.Rotation), 85f, 91f);
        Assert.False(rotor.rotCW);
        Ticks(27);
        Assert.InRange(Rotation.Angle(start, rotor.Transform.Rotation), 0f, 5f);
    }

    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.21f, 1.113f)]
    [InlineData(1f, 5.3f)]
    public void A_saw_slides_to_either_end_of_a_rail_longer_than_a_stub(float railScale, float reach)
    {
        var root = new SceneObject("Saw root");
        var rail = new SceneObject("Rail", root);
        rail.Transform.LocalScale = new Vector3(1f, railScale, 1f);
        var saw = new SceneObject("Saw", root);
        saw.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var wheel = saw.Add<HallSawWheel>(w =>
        {
            w.baseW = rail;
            w.moveTranslate = true;
        });
        var farthest = 0f;
        for (var i = 0; i < 240; i++)
        {
            Runtime.Tick();
            farthest = MathF.Max(farthest, MathF.Abs(saw.Transform.Position.X));
        }

        Assert.Equal(reach > 0f, wheel.moveTranslate);
        Assert.Equal(reach, farthest, 0.01f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_puncher_hurts_only_on_its_way_out_and_is_solid_while_it_holds()
    {
        var block = new SceneObject("Piston");
        var wall = block.Add<ObstacleFallBack>();
        var puncher = block.Add<Puncher>(p =>
        {
            p.targetOffsetPosition = new Vector3(0f, -2f, 0f);
            p.speedOnActivation = 2f;
            p.selfResetTimerSecs = 0.5f;
        });
        Runtime.Tick();
        Assert.False(wall.IsEnabled);

        puncher.Trigger();
        Ticks(10);
        Assert.Equal(Puncher.Action.TRIGGER, puncher.action);
        Assert.Equal(-2f / 3f, block.Transform.Position.Y, 0.05f);
        Ticks(25);
        Assert.Equal(Puncher.Action.TRIGGER_END, puncher.action);
        Assert.Equal(-2f, block.Transform.Position.Y, 0.001f);
        Assert.True(wall.IsEnabled);
        Ticks(31);
        Assert.Equal(Puncher.Action.RESET, puncher.action);
        Assert.False(wall.IsEnabled);
        Ticks(61);
        Assert.Equal(Puncher.Action.IDLE, puncher.action);
        Assert.Equal(0f, block.Transform.Position.Y, 0.001f);
        Assert.True(wall.IsEnabled);
    }
}
