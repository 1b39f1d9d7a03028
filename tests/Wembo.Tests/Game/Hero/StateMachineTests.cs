/*
 * Checks the hero's state machine: the order of a switch, the table of conditions that lead from
 * one action to another, the landing chosen by height fallen, and the floor sensing that feeds
 * these choices. The first tick puts the hero in RUNNING, so most tests run it before they write
 * sensed values such as IsGrounded or lastYPosition by hand. The next tick's fixed step scans the
 * current action's row, and the rig's lists show which switches followed. evnMatrix is indexed by
 * the action left, then by the action entered; a null cell means no way across.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Tests.Game.Hero;

[Collection("Runtime")]
public sealed class StateMachineTests : IDisposable
{
    private readonly HeroRig rig = new();

    private CharStateMachine Sm => rig.Machine;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_hero_starts_running_without_an_event_and_switches_through_exit_resets_entry_and_one_event()
    {
        Assert.Equal(ActionCode.STOPPED, Sm.GetCurrentState());
        Runtime.Tick();
        Assert.Equal(["in RUNNING list"], rig.Calls);
        Assert.Empty(rig.Changes);

        var latches = new List<EvnDJump>();
        foreach (var condition in Sm.events)
        {
            if (condition is EvnDJump d)
            {
                // Moves each latch off its reset value, so that the check after the switch can
                // tell a reset from a latch that was never touched.
                d.state = EvnDJump.JumpActioState.FIRST_RELEASE;
                latches.Add(d);
            }
        }

        Sm.SwitchTo(ActionCode.BOUNCER_JUMP, [12, Vector3.UnitY]);
        Assert.Equal(["in RUNNING list", "out RUNNING", "in BOUNCER_JUMP list", "event BOUNCER_JUMP"], rig.Calls);
        Assert.Equal(ActionCode.RUNNING, Sm.GetPrevActionState());
        // Every latch of every row is reset, not only those of the old or new row.
        Assert.Equal(7, latches.Count);
        Assert.All(latches, d => Assert.Equal(EvnDJump.JumpActioState.STILL_PRESSED, d.state));

        // A forced switch to the current state leaves and enters it again.
        Sm.SwitchTo(ActionCode.BOUNCER_JUMP);
        // No list was passed this time, so the entry is written without the "list" suffix.
        Assert.Equal(["out BOUNCER_JUMP", "in BOUNCER_JUMP", "event BOUNCER_JUMP"], rig.Calls[^3..]);
    }

    [Fact]
    public void A_switch_before_the_first_frame_is_refused_with_a_message()
    {
        using var log = LogCapture.Start();
        // No tick has run, so the machine has no actions yet: the call logs an error, enters
        // nothing and doesn't throw.
        Sm.SwitchTo(ActionCode.JUMPING);
        Assert.Empty(rig.Calls);
        Assert.Contains(log.Errors, e => e.Contains("actions is null", StringComparison.Ordinal));
    }

    [Fact]
    public void The_table_has_a_row_for_each_living_action_in_ascending_targets_with_a_fresh_condition_per_cell()
    {
        Assert.Equal(ActionCodes.RowCount, Sm.evnMatrix.Length);
        var running = new List<ActionCode>();
        for (var target = 0; target < ActionCodes.Count; target++)
        {
            if (Sm.evnMatrix[(int)ActionCode.RUNNING][target] != null)
                running.Add((ActionCode)target);
        }

        // The loop above collects targets in rising code order, so this list fixes the enum's
        // order too, which is the order the scan tries them in.
        Assert.Equal(
            [ActionCode.JUMPING, ActionCode.SUPER_SPRINT, ActionCode.RUNNING_ON_WALL_PLATFORM, ActionCode.BOUNCE, ActionCode.ROLL,
             ActionCode.DRAMATIC_JUMP, ActionCode.CLIMB, ActionCode.BALANCE, ActionCode.SURF, ActionCode.SURF_SIDE,
             ActionCode.JETPACK, ActionCode.FLY, ActionCode.EXPLODE, ActionCode.DIE_IMPCT],
            running);
        var dragEnd = Sm.evnMatrix[(int)ActionCode.DRAGGING][(int)ActionCode.RUNNING]!;
        // The order inside a cell is part of the check: the timeout comes before the drag-out
        // condition.
        Assert.IsType<EvnDragTimeout>(dragEnd[0]);
        Assert.IsType<EvnDragOut>(dragEnd[1]);
        // Comparing by reference counts instances, so one condition shared by two cells would make
        // the set smaller than the array. Conditions such as EvnDJump hold state, and sharing
        // would let one cell affect another.
        Assert.Equal(Sm.events.Length, new HashSet<IEvent>(Sm.events, ReferenceEqualityComparer.Instance).Count);
        // A hero cloned from another (as every level's hero is from his template) has conditions of his own.
        var clone = SceneObject.Instantiate(rig.Hero).GetComponent<CharStateMachine>()!;
        Assert.Empty(new HashSet<IEvent>(clone.events, ReferenceEqualityComparer.Instance).Intersect(Sm.events, ReferenceEqualityComparer.Instance));

        // The glide stays in the table but only a condition that never holds leads into it.
        for (var row = 0; row < ActionCodes.RowCount; row++)
        {
            var cell = Sm.evnMatrix[row][(int)ActionCode.GLIDING];
            if (cell != null)
                Assert.All(cell, c => Assert.IsType<EvnGlide>(c));
        }
    }

    [Fact]
    public void After_a_switch_the_scan_goes_on_along_the_old_row_and_the_last_switch_wins()
    {
        Runtime.Tick();
        Sm.characterPlaced = true;
        // Floor sensing writes these after the frame; the next step's scan reads them first.
        InputManager.isJumping = true;
        Sm.IsGrounded = true;
        Sm.FloorXAngle = 30f;
        Runtime.Tick();
        // Both switches happen in one tick. RUNNING's row has JUMPING before SURF; after the jump
        // is taken the scan still finds SURF in that row, so two events are sent and SURF remains.
        Assert.Equal([ActionCode.JUMPING, ActionCode.SURF], rig.Changes);
        Assert.Equal(ActionCode.SURF, Sm.GetCurrentState());
    }

    [Fact]
    public void A_refused_target_leaves_the_state_and_a_refused_wall_run_does_not_pull_the_hero()
    {
        var strip = new SceneObject("Strip") { Layer = Layer.WallRunNum };
        // The strip is 1 wide around x = 1.7, so its near face is at 1.2. The pull tested below
        // leaves the hero at x = 0.2, one unit from that face.
        strip.Transform.Position = new Vector3(1.7f, 0.5f, 0f);
        strip.Add<BoxCollider>(c => c.Size = new Vector3(1f, 4f, 10f));
        Runtime.Tick();
        Sm.characterPlaced = true;
        rig.Refusing.Add(ActionCode.RUNNING_ON_WALL_PLATFORM);
        var before = rig.Hero.Transform.Position;
        Runtime.Tick();
        Assert.Equal(ActionCode.RUNNING, Sm.GetCurrentState());
        // The refusal must come before the pull: moving him first would shift him toward the strip
        // although the state never changed.
        Assert.Equal(before, rig.Hero.Transform.Position);

        rig.Refusing.Clear();
        Runtime.Tick();
        Assert.Equal(ActionCode.RUNNING_ON_WALL_PLATFORM, Sm.GetCurrentState());
        Assert.Equal(0.2f, rig.Hero.Transform.Position.X, 3);
        Assert.Equal(before.Y + 0.5f, rig.Hero.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(11.9f, ActionCode.RUNNING)]
    [InlineData(12f, ActionCode.ROLL)]
    [InlineData(26f, ActionCode.FALL_TO_TRIP)]
    [InlineData(30f, ActionCode.DIE_IMPCT)]
    [InlineData(36f, ActionCode.DIVE)]
    [InlineData(36.5f, ActionCode.EXPLODE)]
    public void A_dive_lands_by_the_height_fallen(float fall, ActionCode landing)
    {
        Runtime.Tick();
        Sm.characterPlaced = true;
        Sm.SwitchTo(ActionCode.DIVE);
        Sm.IsGrounded = true;
        // He stands at y = 0, so this value is the whole height fallen. At exactly 36 no landing
        // applies and he stays in DIVE, while 36.5 gives EXPLODE.
        Sm.lastYPosition = fall;
        Runtime.Tick();
        // From a dive a plain landing is a roll too; exactly 36 is past killing and not yet a burst.
        var expected = landing == ActionCode.RUNNING ? ActionCode.ROLL : landing;
        Assert.Equal(expected, Sm.GetCurrentState());
    }

    [Fact]
    public void A_frame_without_a_step_does_not_lose_the_height_of_a_fall()
    {
        var floor = new SceneObject("Floor") { Layer = Layer.FloorNum };
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.Add<BoxCollider>(c => c.Size = new Vector3(10f, 1f, 10f));
        Runtime.Tick();
        Clock.TimeScale = 0.5f;
        // Wait for a tick that runs no step, so the next one runs one.
        for (var i = 0; i < 4; i++)
        {
            var steps = Clock.FixedStepCount;
            Runtime.Tick();
            // Stops on a tick without a step; at half speed the steps fall on every second tick,
            // so the ticks below run one, none and one.
            if (Clock.FixedStepCount == steps)
                break;
        }

        Sm.groundUpdateCounter = 0;
        Sm.lastYPosition = 20f;
        var before = Clock.FixedStepCount;
        Runtime.Tick();
        Assert.Equal(before + 1, Clock.FixedStepCount);
        Runtime.Tick();
        Assert.Equal(before + 1, Clock.FixedStepCount);
        Assert.True(Sm.IsGrounded);
        // He is already grounded at y = 0, but no step has run since to read the fall, so the 20
        // must be kept. The step in the next tick can use it, and only then does the height drop
        // to 0.
        Assert.Equal(20f, Sm.lastYPosition);
        Runtime.Tick();
        Assert.Equal(0f, Sm.lastYPosition, 3);
    }

    /// <summary>
    /// The rays go down at x = -0.5 and 0.5. A beam 1.2 wide at 0 spans -0.6 to 0.6 and meets both;
    /// one 0.6 wide at 0.5 spans 0.2 to 0.8 and meets one, which is enough. The last row spans -0.3
    /// to 0.3 and lies between them, so he isn't grounded even with the beam right under him.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.2f, true, FloorType.BALANCE_BEAM)]
    [InlineData(0.5f, 0.6f, true, FloorType.BALANCE_BEAM)]
    [InlineData(-0.5f, 0.6f, true, FloorType.BALANCE_BEAM)]
    [InlineData(0f, 0.6f, false, FloorType.NONE)]
    public void The_floor_rays_look_down_half_a_unit_to_each_side(float beamX, float width, bool grounded, FloorType kind)
    {
        var beam = new SceneObject("Beam") { Layer = Layer.PlatformNum, Tag = Tag.TAG_PLATFORM };
        beam.Transform.Position = new Vector3(beamX, -0.25f, 0f);
        beam.Add<BoxCollider>(c => c.Size = new Vector3(width, 0.5f, 20f));
        beam.Add<LevelPlatform>(p => p.platformType = FloorType.BALANCE_BEAM);
        // The beam's top is at y = 0, so he starts 0.2 above it and the rays must reach at least
        // that far.
        rig.Hero.Transform.Position = new Vector3(0f, 0.2f, 0f);
        Runtime.Tick();
        Assert.Equal(grounded, Sm.IsGrounded);
        Assert.Equal(kind, Sm.floorType);
    }
}
