/*
 * Plays the traps' harder cases on a hero booted through TrapRun, with gore on and no vest so that
 * a blow ends in RAGDOLL. A typical test places a trap in his path, runs until that state, ticks a
 * little more for the hold to form, and then checks joints, colliders and the traps' static flags.
 * Each run is declared with using, so the runtime and those flags are reset before the next test.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>The faults the traps were built without: a spike hit that outlived its life, pits that left each other's
/// joints on him, a saw that missed the limb it found, pierces without markers, and a burst that aimed nowhere.</summary>
[Collection("Runtime")]
public sealed class TrapFaultTests
{
    /// <summary>
    /// Any of the three events starts a new life. A plain GameEvent carrying only the name is sent,
    /// so the spikes must react to the name and not to the event's type.
    /// </summary>
    [Theory]
    [InlineData(OnPlayerRespawningNow.NAME)]
    [InlineData(OnEndLessReset.NAME)]
    [InlineData(OnLevelLoaded.NAME)]
    public void A_thrown_spike_counts_again_in_the_next_life_and_the_one_in_him_goes_home(string back)
    {
        using var run = new TrapRun(gore: true, vest: false);
        var tosser = run.Place("Traps/ToothPickTosser", run.Hero.Position + new Vector3(0f, 0f, 60f));
        Assert.True(run.RunUntil(ActionCode.RAGDOLL, 300));
        run.Ticks(2);
        // A spike that hit him becomes part of his hierarchy. The result is kept from before the
        // event, so the same spike can be followed back to its launcher.
        var spikes = run.Hero.Object.GetComponentsInChildren<ToothPickSpike>();
        Assert.True(ToothPickSpike.charHit);
        Assert.Single(spikes);

        GameEventDispatcher.Dispatch(null, new GameEvent(back));

        Assert.False(ToothPickSpike.charHit);
        Assert.Empty(run.Hero.Object.GetComponentsInChildren<ToothPickSpike>());
        Assert.True(spikes[0].Transform.IsChildOf(tosser.Transform), "the spike went back to its launcher");
        Assert.False(spikes[0].activated);
    }

    [Fact]
    public void One_pit_owns_the_body_and_lets_it_go_whatever_the_other_pits_do()
    {
        using var run = new TrapRun(gore: true, vest: false);
        var near = run.Place("Traps/AbyssSpikes", run.Hero.Position + new Vector3(0f, 2.5f, 12f));
        // At 400 units he cannot reach this pit during the test, so anything it does to the shared
        // state comes from being switched off and on.
        var far = run.Place("Traps/AbyssSpikes", run.Hero.Position + new Vector3(0f, 2.5f, 400f));
        Assert.True(run.RunUntil(ActionCode.RAGDOLL, 120));
        run.Ticks(2);
        Assert.NotNull(near.GetComponent<FixedJoint>());

        // The track switches another pit off and on while he hangs: the holding pit keeps its hold and its timer.
        far.SetActive(false);
        far.SetActive(true);
        // The flag is shared by all pits, so the far pit's switching could clear it while the near
        // one still holds him.
        Assert.True(AbyssSpikes.collideShared);
        run.Ticks(200);

        Assert.Null(near.GetComponent<FixedJoint>());
        Assert.Null(far.GetComponent<FixedJoint>());
        Assert.False(AbyssSpikes.collideShared);
    }

    [Fact]
    public void A_pit_that_goes_away_with_its_level_takes_its_hold_with_it()
    {
        using var run = new TrapRun(gore: true, vest: false);
        var pit = run.Place("Traps/AbyssSpikes", run.Hero.Position + new Vector3(0f, 2.5f, 12f));
        Assert.True(run.RunUntil(ActionCode.RAGDOLL, 120));
        run.Ticks(2);

        // Destroyed at once and checked without a tick, so the pit must release the shared flags
        // as it is torn down and cannot leave that to a later update.
        SceneObject.DestroyImmediate(pit);

        Assert.False(AbyssSpikes.collideShared);
        Assert.False(AbyssSpikes.jointConnected);
    }

    [Theory]
    [InlineData("rightFoot")]
    [InlineData("leftFoot")]
    [InlineData("Saw")]
    public void A_blow_that_finds_no_limb_to_take_takes_a_random_one(string part)
    {
        using var run = new TrapRun(gore: true, vest: false);
        var skin = run.Machine.GetComponent<CharSkin>()!;
        // Takes the part off beforehand, so the blow finds nothing there. The check after it shows
        // that losing a part this way does not itself cause RAGDOLL, so a later one must come from
        // TrapHarm.
        skin.Dismember(part);
        Assert.DoesNotContain(ActionCode.RAGDOLL, run.Entered);

        TrapHarm.Dismember(run.Machine, part);

        Assert.Contains(ActionCode.RAGDOLL, run.Entered);
    }

    /// <summary>
    /// Matching ignores case and returns the part's own spelling, so LEFTARM1 gives leftArm1. A
    /// part that cannot be torn by name gives null.
    /// </summary>
    [Theory]
    [InlineData("head", "head")]
    [InlineData("LEFTARM1", "leftArm1")]
    [InlineData("leftFoot", null)]
    public void Only_the_parts_a_tear_can_take_are_torn_by_name(string asked, string? torn) =>
        Assert.Equal(torn, TrapHarm.Tearable(asked));

    [Fact]
    public void A_pierce_without_markers_pins_him_at_the_trap_and_gives_back_its_colliders()
    {
        using var run = new TrapRun(gore: true, vest: false);
        var wall = run.Place("Traps/SpikeWall", run.Hero.Position + new Vector3(0f, 0f, 16f));
        var plate = wall.Transform.Find("Plate")!;
        // Removed before he arrives, so the wall has no marker to pin him to and must fall back on
        // its own position.
        foreach (var marker in SpikeMarkers.Find(plate))
            SceneObject.DestroyImmediate(marker.Object);
        var colliders = new List<BoxCollider>();
        plate.Object.GetComponents(colliders);
        // The plate carries trigger boxes as well. The solid one is watched, because it is
        // switched off while he hangs and must be given back.
        var solid = colliders.Find(c => !c.IsTrigger)!;

        Assert.True(run.RunUntil(ActionCode.RAGDOLL, 120));
        run.Ticks(2);
        Assert.True(Vector3.Distance(run.Hero.Position, plate.Position) < 4f, $"pinned at {run.Hero.Position}, the plate at {plate.Position}");
        Assert.False(solid.IsEnabled);
        // Long enough for the hold to run out, after which both the collider and the joint on Pin
        // are checked.
        run.Ticks(200);

        Assert.True(solid.IsEnabled, "the plate's collider came back when he dropped");
        Assert.Null(plate.Find("Pin")!.Object.GetComponent<FixedJoint>());
    }

    [Fact]
    public void A_bursting_launcher_turns_on_the_hero_as_it_opens()
    {
        using var run = new TrapRun(gore: true, vest: false);
        // Set 18 to the side and 30 ahead so that the aim is clearly slanted. Leaving offsets
        // aside, facing straight down the track scores about 30 / 35 = 0.86, short of the 0.97
        // asked for, which allows about 14 degrees.
        var gantry = run.Place("Traps/ToothPickTosser", run.Hero.Position + new Vector3(18f, 0f, 30f));
        var tosser = gantry.GetComponentInChildren<ToothPickTosser>()!;
        tosser.mode = ToothPickTosser.Mode.BURST;
        run.Ticks(1);
        // Taken as the burst begins, not at the check 58 ticks later, when he has run on. The
        // launcher is held to where he was as it opened.
        var aim = Vector3.Normalize(run.Hero.Position - tosser.Transform.Position);
        run.Ticks(58);

        Assert.True(Vector3.Dot(tosser.Transform.Forward, aim) > 0.97f, $"it faces {tosser.Transform.Forward}, the hero lies along {aim}");
    }
}
