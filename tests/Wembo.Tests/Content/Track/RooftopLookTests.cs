/*
 * Checks what the rooftop look builds without playing a level. One test scans the vertices of
 * chunks with a pit, the other reads where the gate, the stopper and the tower stand under the
 * level's end.
 */
using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;
using Wembo.Engine.Physics;
using Wembo.Game.World;

namespace Wembo.Tests.Content.Track;

[Collection("Runtime")]
public sealed class RooftopLookTests() : FreshRun(1)
{
    [Fact]
    public void Nothing_of_the_dressing_stands_over_a_gap_between_the_roofs()
    {
        var look = new RooftopLook();
        for (var index = 0; index < 8; index++)
        {
            var chunk = look.ChunkLook(new ChunkShape(index, 0f, 0f, -6f, 6f, true)).Lit;
            // Above the roof's level and inside the parapets, nothing may hang over the pit but the washing line's
            // cord and clothes, which are strung high.
            foreach (var v in chunk.Vertices)
            {
                // The pit runs from -6 to 6, so half a unit at each lip is left out, and 0.05 lets
                // the roof's own surface pass. A vertex at height 1 inside these bounds fails, one
                // at 4 passes.
                if (MathF.Abs(v.X) < 7.5f && v.Z > -5.5f && v.Z < 5.5f && v.Y > 0.05f)
                    Assert.True(v.Y > 3f, $"chunk {index} has something at {v} over its gap");
            }
        }
    }

    [Fact]
    public void The_end_leads_him_to_a_goal_point_before_the_tower_and_stops_him_in_its_doorway()
    {
        var root = new SceneObject("Level");
        var ender = new RooftopLook().End(root);
        var end = ender.GetComponent<LevelRooftopEnd>()!;
        Assert.True(ender.GetComponent<BoxCollider>()!.IsTrigger);
        // The offset points back along the track, so its z of -20 turns into a goal 20 ahead.
        var goal = -end.translationOffset.Z;
        Assert.Equal(20f, goal);

        var gate = ender.GetComponentInChildren<LevelEndCloseGate>()!;
        Assert.Same(end, gate.roofTopEnd);
        Assert.Equal(goal, gate.Transform.LocalPosition.Z);
        var stopper = ender.GetComponentInChildren<LevelEndPlayerStopper>()!;
        var tower = ender.Transform.Find("bell tower")!;
        // He must pass the goal before he is stopped, and be stopped no farther on than the tower.
        Assert.InRange(stopper.Transform.LocalPosition.Z, goal + 1f, tower.LocalPosition.Z);
    }
}
