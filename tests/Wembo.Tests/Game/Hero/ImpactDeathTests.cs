using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Tests.Game.World.Traps;

namespace Wembo.Tests.Game.Hero;

/// <summary>The real hero, running, dies of an impact: his chest bounces once, and his body slams down and crumples
/// on the way he ran.</summary>
[Collection("Runtime")]
public sealed class ImpactDeathTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_impact_death_bounces_the_chest_once_and_throws_the_body_on_and_down(bool gore)
    {
        using var run = new TrapRun(gore, vest: false);
        var chest = CharHelper.GetTransformByName(run.Machine.Object, CharHelper.TorsoBone)!;
        var body = chest.Object.GetComponent<Rigidbody>()!;
        var start = chest.Position;
        run.Machine.SwitchTo(ActionCode.DIE_IMPCT);
        var highest = start.Y;
        for (var tick = 0; tick < 3 * 60; tick++)
        {
            run.Ticks(1);
            highest = MathF.Max(highest, chest.Position.Y);
        }

        // The shove on the chest lifts it a little, a bounce off the floor, not a leap.
        Assert.InRange(highest - start.Y, 0.05f, 1.5f);
        Assert.True(chest.Position.Y < start.Y - 0.4f, "the body never went down");
        Assert.InRange(chest.Position.Z - start.Z, 1f, 6f);
        Assert.True(body.Velocity.Length() < 0.2f, $"the body still moves at {body.Velocity}");
    }
}
