/*
 * Maps the hero's current action to the actions he may change to and the conditions that allow
 * each change. Build calls Row for each action; Row spreads the cells made by To over an array
 * indexed by target number, so the result reads as rows[current][target], and a null column means
 * the table offers no such switch. Flatten turns the finished table into one list of conditions.
 * They leave here without a state machine, so SetStateMachineRef must reach them before a Check
 * that reads it.
 */
using static Wembo.Game.Hero.ActionCode;

namespace Wembo.Game.Hero;

/// <summary>
/// The hero's transition table: for each action with a row, the switches tried each fixed step, in ascending
/// target order, each with its conditions in order. Every cell gets its own condition objects, since conditions
/// keep timers and latches. Actions from <see cref="RAGDOLL"/> on have no row and leave only by a forced switch.
/// </summary>
internal static class TransitionTable
{
    /// <summary>
    /// Each call makes new conditions with their timers at zero. It also sets the static
    /// EvnClimb.stairId to 0 through the EvnClimb constructors, so building again makes a table
    /// already in use forget the stair last climbed.
    /// </summary>
    public static IEvent[]?[][] Build()
    {
        // Indexed by the action he is in. It stops at RowCount while the inner arrays are Count
        // wide, which lets EXPLODE and DIE_IMPCT be targets without having rows.
        var rows = new IEvent[]?[ActionCodes.RowCount][];
        // EvnDramaticJump and EvnFlyAuto test the same drop of 4 units with opposite answers on
        // wings: a fall of 4.5 leads to DRAMATIC_JUMP without them and to FLY with them.
        Row(rows, RUNNING,
            To(JUMPING, new EvnJump()),
            To(SUPER_SPRINT, new EvnSuperSprint()),
            To(RUNNING_ON_WALL_PLATFORM, new EvnWallRunPlatform()),
            To(BOUNCE, new EvnBounce()),
            To(ROLL, new EvnTouchGroundToRoll()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(BALANCE, new EvnBalance()),
            To(SURF, new EvnSurf()),
            To(SURF_SIDE, new EvnSurfSide()),
            To(JETPACK, new EvnJetpack()),
            To(FLY, new EvnFlyAuto()),
            To(EXPLODE, new EvnTouchGroundToExplode()),
            To(DIE_IMPCT, new EvnTouchGroundToDie()));
        // EvnDJump ignores the press that began the jump until it is let go. A sprint request uses
        // the same condition as in RUNNING, but the row gives it another target,
        // AFTER_BURNER_JUMP.
        Row(rows, JUMPING,
            To(RUNNING, new EvnTouchGround()),
            To(DOUBLE_JUMP, new EvnDJump()),
            To(RUNNING_ON_WALL_PLATFORM, new EvnWallRunPlatform()),
            To(WALL_JUMP, new EvnWallJump()),
            To(BOUNCE, new EvnBounce()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(DIVE, new EvnDive()),
            To(JETPACK, new EvnJetpack()),
            To(FLY, new EvnFlyAuto()),
            To(AFTER_BURNER_JUMP, new EvnSuperSprint()));
        Row(rows, SUPER_SPRINT,
            To(JUMPING, new EvnJump()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(JETPACK, new EvnJetpack()));
        // Either condition ends the slide: the longest time running out, or duck being let go once
        // the shortest time has passed.
        Row(rows, DRAGGING,
            To(RUNNING, new EvnDragTimeout(), new EvnDragOut()),
            To(CLIMB, new EvnClimb()));
        Row(rows, DOUBLE_JUMP,
            To(RUNNING, new EvnTouchGround()),
            To(DOUBLE_JUMP, new EvnDJump()),
            To(WALL_JUMP, new EvnWallJump()),
            To(BOUNCE, new EvnBounce()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(DIVE, new EvnDive()),
            To(JETPACK, new EvnJetpack()),
            To(FLY, new EvnFlyAuto()),
            To(AFTER_BURNER_JUMP, new EvnSuperSprint()));
        Row(rows, RUNNING_ON_WALL_PLATFORM,
            To(DRAMATIC_JUMP, new EvnWallRunPlatformOff()),
            To(RUN_WALL_PLATFORM_JUMP, new EvnJump()),
            To(AFTER_BURNER_JUMP, new EvnSuperSprint()));
        Row(rows, STAGGER,
            To(JUMPING, new EvnJump()));
        // EvnSideJump accepts a new press at once, where EvnDJump would first have to see jump
        // released in this state.
        Row(rows, WALL_JUMP,
            To(RUNNING, new EvnTouchGround()),
            To(BOUNCE, new EvnBounce()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(DIVE, new EvnDive()),
            To(DOUBLE_JUMP_SIDE, new EvnSideJump()),
            To(AFTER_BURNER_JUMP, new EvnSuperSprint()));
        // The one cell aimed at GLIDING holds EvnGlide, which answers false, so he gets into this
        // row by a direct switch and not through the table.
        Row(rows, GLIDING,
            To(RUNNING, new EvnTouchGround()),
            To(ROLL, new EvnTouchGroundToRoll()),
            To(DRAMATIC_JUMP, new EvnGlideOff()),
            To(CLIMB, new EvnClimb()),
            To(DIVE, new EvnDive()),
            To(JETPACK, new EvnJetpack()),
            To(EXPLODE, new EvnTouchGroundToExplode()),
            To(DIE_IMPCT, new EvnTouchGroundToDie()));
        // EvnDrag calls SwitchTo itself and returns false. That is how he gets from here to
        // RUNNING although the row has no such column: 0.2 s after letting go of duck without a
        // second press, he runs.
        Row(rows, DUCK,
            To(JUMPING, new EvnJump()),
            To(DRAGGING, new EvnDrag()),
            To(DRAMATIC_JUMP, new EvnNotTouchGround()),
            To(CLIMB, new EvnClimb()),
            To(JETPACK, new EvnJetpack()));
        Row(rows, BOUNCE,
            To(EXPLODE, new EvnTouchGroundToExplode()),
            To(DIE_IMPCT, new EvnTouchGroundToDie()));
        // An empty row still has to be written, or the check at the end of Build throws. With no
        // cells, he leaves this action by a switch made elsewhere.
        Row(rows, ROLL);
        // The jetpack condition here has no 0.4 s hold, unlike EvnJetpack. A hero who lets go of
        // jump in JETPACK falls into this row, and pressing jump again restarts the flight at once
        // unless he is steering into a side wall.
        Row(rows, DRAMATIC_JUMP,
            To(RUNNING, new EvnTouchGround()),
            To(RUNNING_ON_WALL_PLATFORM, new EvnWallRunPlatform()),
            To(WALL_JUMP, new EvnWallJump()),
            To(GLIDING, new EvnGlide()),
            To(ROLL, new EvnTouchGroundToRoll()),
            To(CLIMB, new EvnClimb()),
            To(DIVE, new EvnDive()),
            To(JETPACK, new EvnJetpackImmediateWallJump()),
            To(FLY, new EvnFlyAuto()),
            To(AFTER_BURNER_JUMP, new EvnSuperSprint()),
            To(EXPLODE, new EvnTouchGroundToExplode()),
            To(DIE_IMPCT, new EvnTouchGroundToDie()));
        Row(rows, CLIMB,
            To(CLIMB_END, new EvnClimbOff()),
            To(CLIMB_JUMP, new EvnClimbJump()));
        Row(rows, CLIMB_END,
            To(CLIMB_JUMP, new EvnClimbJump()));
        Row(rows, BALANCE,
            To(RUNNING, new EvnBalanceEnd()),
            To(JUMPING, new EvnJump()));
        // The two ROLL conditions cover neighbouring ranges, so even a low landing rolls. If the
        // roll height were 6 and the trip height 12, a fall of 3 would pass the first and a fall
        // of 8 the second; from 12 up FALL_TO_TRIP takes over, unless he has rubber bones.
        Row(rows, DIVE,
            To(ROLL, new EvnTouchGround(), new EvnTouchGroundToRoll()),
            To(CLIMB, new EvnClimb()),
            To(FLY, new EvnFlyAuto()),
            To(FALL_TO_TRIP, new EvnTouchGroundToTrip()),
            To(EXPLODE, new EvnTouchGroundToExplode()),
            To(DIE_IMPCT, new EvnTouchGroundToDie()));
        Row(rows, TRIP,
            To(EXPLODE, new EvnTouchGroundToExplode()),
            To(DIE_IMPCT, new EvnTouchGroundToDie()));
        Row(rows, SURF,
            To(RUNNING, new EvnSurfOff()),
            To(JUMPING, new EvnJump()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(BALANCE, new EvnBalance()),
            To(DIE_IMPCT, new EvnTouchGroundToDie()));
        // The way in needs a tilt beyond 10° and the way out one below 10°, so at exactly 10° he
        // stays in whichever state he has. EvnSurfSideOff also needs ground, so in the air he
        // leaves by another cell.
        Row(rows, SURF_SIDE,
            To(RUNNING, new EvnSurfSideOff()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(BALANCE, new EvnBalance()),
            To(SURF_SIDE_JUMP, new EvnJump()),
            To(DIE_IMPCT, new EvnTouchGroundToDie()));
        Row(rows, CLIMB_JUMP,
            To(RUNNING, new EvnTouchGround()),
            To(DOUBLE_JUMP, new EvnDJump()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(DIVE, new EvnDive()));
        Row(rows, SURF_SIDE_JUMP,
            To(RUNNING, new EvnTouchGround()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(DIVE, new EvnDive()),
            To(DOUBLE_JUMP_SIDE, new EvnDJump()));
        // Close to the RUNNING row, but without jump, sprint, wall run or jetpack, so those stay
        // closed until the penalty time sends him back to RUNNING.
        Row(rows, CARLTROP,
            To(RUNNING, new EvnCarltropTimeout()),
            To(DUCK, new EvnDuck()),
            To(BOUNCE, new EvnBounce()),
            To(ROLL, new EvnTouchGroundToRoll()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(BALANCE, new EvnBalance()),
            To(SURF, new EvnSurf()),
            To(SURF_SIDE, new EvnSurfSide()),
            To(EXPLODE, new EvnTouchGroundToExplode()),
            To(DIE_IMPCT, new EvnTouchGroundToDie()));
        Row(rows, DOUBLE_JUMP_SIDE,
            To(RUNNING, new EvnTouchGround()),
            To(DOUBLE_JUMP, new EvnDJump()),
            To(WALL_JUMP, new EvnWallJump()),
            To(BOUNCE, new EvnBounce()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(DIVE, new EvnDive()),
            To(JETPACK, new EvnJetpack()),
            To(AFTER_BURNER_JUMP, new EvnSuperSprint()));
        Row(rows, MEGA_SPRINT,
            To(JUMPING, new EvnJump()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()));
        // There is no landing cell: letting go of jump leads to DRAMATIC_JUMP, and that row sorts
        // out the landing.
        Row(rows, JETPACK,
            To(RUNNING_ON_WALL_PLATFORM, new EvnWallRunPlatform()),
            To(WALL_JUMP, new EvnWallJump()),
            To(DRAMATIC_JUMP, new EvnJetpackOff()),
            To(JETPACK_SPRINT, new EvnJetpackSprint()));
        Row(rows, JETPACK_SPRINT,
            To(DRAMATIC_JUMP, new EvnJetpackOff()));
        Row(rows, RUN_WALL_PLATFORM_JUMP,
            To(RUNNING, new EvnTouchGround()),
            To(DOUBLE_JUMP, new EvnDJump()),
            To(RUNNING_ON_WALL_PLATFORM, new EvnWallRunPlatform()),
            To(BOUNCE, new EvnBounce()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(JETPACK, new EvnJetpack()));
        Row(rows, BOUNCER_JUMP);
        Row(rows, FLY,
            To(RUNNING, new EvnTouchGround()),
            To(ROLL, new EvnTouchGroundToRoll()),
            To(CLIMB, new EvnClimb()),
            To(AFTER_BURNER_FLY, new EvnSuperSprint()));
        Row(rows, CATAPULT,
            To(RUNNING, new EvnTouchGround()),
            To(ROLL, new EvnTouchGroundToRoll()),
            To(CLIMB, new EvnClimb()));
        // The row targets itself, so each further flap needs jump released and pressed again.
        Row(rows, CHICKEN_FLAP,
            To(RUNNING, new EvnTouchGround()),
            To(WALL_JUMP, new EvnWallJump()),
            To(BOUNCE, new EvnBounce()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(DIVE, new EvnDive()),
            To(JETPACK, new EvnJetpack()),
            To(FLY, new EvnFlyAuto()),
            To(CHICKEN_FLAP, new EvnDJump()),
            To(AFTER_BURNER_JUMP, new EvnSuperSprint()));
        Row(rows, FALL_TO_TRIP);
        Row(rows, RESPAWN);
        // EvnTouchGroundFromSafetySpring sets no upper limit on the fall, so this row needs no
        // roll, trip or death cells.
        Row(rows, SAFETY_SPRING,
            To(RUNNING, new EvnTouchGroundFromSafetySpring()),
            To(WALL_JUMP, new EvnWallJump()),
            To(CLIMB, new EvnClimb()));
        Row(rows, BOUNCE_SPRING,
            To(RUNNING, new EvnTouchGroundFromSafetySpring()),
            To(WALL_JUMP, new EvnWallJump()),
            To(CLIMB, new EvnClimb()));
        // As in DIVE, both landing conditions lead to ROLL, so he never lands from here straight
        // into RUNNING.
        Row(rows, AFTER_BURNER_JUMP,
            To(ROLL, new EvnTouchGround(), new EvnTouchGroundToRoll()),
            To(DRAMATIC_JUMP, new EvnDramaticJump()),
            To(CLIMB, new EvnClimb()),
            To(FLY, new EvnFlyAuto()));
        Row(rows, AFTER_BURNER_FLY,
            To(RUNNING, new EvnTouchGround()),
            To(ROLL, new EvnTouchGroundToRoll()),
            To(CLIMB, new EvnClimb()));

        for (var i = 0; i < rows.Length; i++)
        {
            // Catches an action below RowCount that was given no row, while the table is being
            // built; otherwise Flatten would fail on the null row.
            if (rows[i] == null)
                throw new InvalidOperationException($"The hero's table has no row for {(ActionCode)i}.");
        }

        return rows;
    }

    /// <summary>Every condition of the table in scan order: rows, then columns, then cell order.</summary>
    public static IEvent[] Flatten(IEvent[]?[][] rows)
    {
        var all = new List<IEvent>();
        // Rows come in order of action number, not in the order Build writes them. DRAGGING, for
        // example, adds EvnDragTimeout, EvnDragOut and then EvnClimb.
        foreach (var row in rows)
        {
            foreach (var cell in row)
            {
                // Most columns are null, since Row fills in just the targets it was given.
                if (cell != null)
                    all.AddRange(cell);
            }
        }

        return [.. all];
    }

    private static Cell To(ActionCode target, params IEvent[] conditions) => new(target, conditions);

    /// <summary>
    /// Stores by action number, so the order of the Row calls does not matter, but a second call
    /// for the same action would replace the first.
    /// </summary>
    private static void Row(IEvent[]?[][] rows, ActionCode row, params Cell[] cells)
    {
        var columns = new IEvent[]?[ActionCodes.Count];
        // Starting at -1 lets a target numbered 0 pass the check below. Since the check also
        // refuses an equal number, a target listed twice throws instead of losing its first
        // conditions; two conditions for one target belong in a single To.
        var last = -1;
        foreach (var cell in cells)
        {
            // The scan tries columns in ascending order; a row written out of order would read differently here.
            if ((int)cell.Target <= last)
                throw new InvalidOperationException($"Row {row} of the hero's table lists {cell.Target} out of order.");
            last = (int)cell.Target;
            columns[last] = cell.Conditions;
        }

        rows[(int)row] = columns;
    }

    /// <summary>
    /// Carries a target and its conditions from To to Row; the finished table keeps just the
    /// condition array, as the column index already gives the target.
    /// </summary>
    private readonly record struct Cell(ActionCode Target, IEvent[] Conditions);
}
