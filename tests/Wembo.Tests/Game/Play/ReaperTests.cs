/*
 * Drives a ReaperManager through a PlayField run and checks its distance to the hero and the near
 * and far events it raises. The tests move the hero by hand and tick the runtime, so all timing is
 * counted in ticks, 60 to the second.
 */
using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Tests.Game.Play;

[Collection("Runtime")]
public sealed class ReaperTests : PlayField
{
    [Fact]
    public void A_hero_running_below_sprint_speed_brings_the_reaper_into_sight_after_eighty_seconds()
    {
        Listen(ReaperIsCloseToPlayer.NAME, ReaperIsFarFromPlayer.NAME);
        var reaper = new SceneObject("Reaper").Add<ReaperManager>();
        Runtime.Tick();
        // 20 units a second: a third of a unit a tick.
        for (var tick = 0; tick < 60 * 79; tick++)
        {
            Hero.Transform.Position += new Vector3(0f, 0f, 20f / 60f);
            Runtime.Tick();
        }

        Assert.Equal(0, Heard(ReaperIsCloseToPlayer.NAME));
        // 79 seconds are 4740 ticks without an event; 70 more make 4810, just past the 80 seconds
        // (4800 ticks) at which the reaper should show.
        for (var tick = 0; tick < 70; tick++)
        {
            Hero.Transform.Position += new Vector3(0f, 0f, 20f / 60f);
            Runtime.Tick();
        }

        Assert.Equal(1, Heard(ReaperIsCloseToPlayer.NAME));
        Assert.True(reaper.IsReaperVisible);
        GameEventDispatcher.Dispatch(null, new OnPlayerRespawningNow());
        Runtime.Tick();
        Assert.Equal(1, Heard(ReaperIsFarFromPlayer.NAME));
        // Reset to the far end; the hero stood still for the one step since.
        Assert.InRange(reaper.Distance, 99.7f, 100f);
    }

    [Fact]
    public void Nothing_moves_the_reaper_while_the_hero_is_dead_and_he_never_passes_his_bounds()
    {
        GameManager.wemboIsDead = true;
        var reaper = new SceneObject("Reaper").Add<ReaperManager>();
        Runtime.Tick();
        Ticks(600);
        Assert.Equal(100f, reaper.CurrentDistance);
        GameManager.wemboIsDead = false;
        // Ten seconds with a motionless hero use up the whole 100 units, and an exact 0 shows that
        // the distance stops at its lower bound.
        Ticks(60 * 10);
        Assert.Equal(0f, reaper.CurrentDistance);
    }
}
