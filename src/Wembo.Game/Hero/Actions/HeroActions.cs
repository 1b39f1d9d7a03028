/*
 * Fills the table that maps an action code to a factory for the matching action class. The code's
 * number is the index, so the order of the lines has no effect, but the table must be long enough
 * for the highest code. Nothing is built here: a factory creates its action when it is called with
 * the hero, and that is when the constructors look up the hero's components.
 */
namespace Wembo.Game.Hero;

// The hero's own action class for every code.
public static partial class ActionCatalog
{
    /// <summary>
    /// A slot not assigned here keeps what it held, which may be null, so whoever reads the table
    /// has to allow for that.
    /// </summary>
    static partial void AddActions(Func<SceneObject, IAction>?[] table)
    {
        // The code used as index should be the one the class passes to its base constructor,
        // because listeners read the action's stateName. The roll and the jetpack sprint both end
        // by switching to this entry.
        table[(int)ActionCode.RUNNING] = h => new ActRunning(h);
        table[(int)ActionCode.JUMPING] = h => new ActJumping(h);
        table[(int)ActionCode.SUPER_SPRINT] = h => new ActSuperSprint(h);
        table[(int)ActionCode.DRAGGING] = h => new ActDrag(h);
        table[(int)ActionCode.DOUBLE_JUMP] = h => new ActDoubleJumping(h);
        table[(int)ActionCode.RUNNING_ON_WALL_PLATFORM] = h => new ActRunningOnWallPlatform(h);
        table[(int)ActionCode.STAGGER] = h => new ActStagger(h);
        table[(int)ActionCode.WALL_JUMP] = h => new ActWallJump(h);
        table[(int)ActionCode.GLIDING] = h => new ActGlide(h);
        table[(int)ActionCode.DUCK] = h => new ActDuck(h);
        table[(int)ActionCode.BOUNCE] = h => new ActBounce(h);
        // This constructor also asks CharAnimManager for the roll clip's length, so the factory
        // can only be called once that is available.
        table[(int)ActionCode.ROLL] = h => new ActRoll(h);
        // The jetpack sprint switches here when its fuel runs out.
        table[(int)ActionCode.DRAMATIC_JUMP] = h => new ActDramaticJump(h);
        table[(int)ActionCode.CLIMB] = h => new ActClimb(h);
        table[(int)ActionCode.CLIMB_END] = h => new ActClimbEnd(h);
        table[(int)ActionCode.BALANCE] = h => new ActBalance(h);
        table[(int)ActionCode.DIVE] = h => new ActDive(h);
        table[(int)ActionCode.TRIP] = h => new ActTrip(h);
        table[(int)ActionCode.SURF] = h => new ActSurf(h);
        table[(int)ActionCode.SURF_SIDE] = h => new ActSurfSide(h);
        table[(int)ActionCode.CLIMB_JUMP] = h => new ActClimbJump(h);
        table[(int)ActionCode.SURF_SIDE_JUMP] = h => new ActSurfSideJump(h);
        table[(int)ActionCode.CARLTROP] = h => new ActCarltrop(h);
        table[(int)ActionCode.DOUBLE_JUMP_SIDE] = h => new ActDoubleJumpSide(h);
        table[(int)ActionCode.MEGA_SPRINT] = h => new ActMegaSprint(h);
        table[(int)ActionCode.JETPACK] = h => new ActJetpack(h);
        table[(int)ActionCode.JETPACK_SPRINT] = h => new ActJetpackSprint(h);
        table[(int)ActionCode.RUN_WALL_PLATFORM_JUMP] = h => new ActRunWallPlatformJump(h);
        table[(int)ActionCode.BOUNCER_JUMP] = h => new ActBouncerJump(h);
        table[(int)ActionCode.FLY] = h => new ActFly(h);
        table[(int)ActionCode.CATAPULT] = h => new ActCatapult(h);
        table[(int)ActionCode.CHICKEN_FLAP] = h => new ActChickenFlap(h);
        table[(int)ActionCode.FALL_TO_TRIP] = h => new ActFallToTrip(h);
        table[(int)ActionCode.RESPAWN] = h => new ActRespawn(h);
        table[(int)ActionCode.SAFETY_SPRING] = h => new ActSafetySpring(h);
        table[(int)ActionCode.BOUNCE_SPRING] = h => new ActBounceSpring(h);
        table[(int)ActionCode.AFTER_BURNER_JUMP] = h => new ActAfterBurnerJump(h);
        table[(int)ActionCode.AFTER_BURNER_FLY] = h => new ActAfterBurnerFly(h);
        table[(int)ActionCode.RAGDOLL] = h => new ActRagdoll(h);
        table[(int)ActionCode.EXPLODE] = h => new ActExplode(h);
        // All three explode actions fall back on this entry when gore is off, so it must stay
        // filled.
        table[(int)ActionCode.DIE_IMPCT] = h => new ActDieOnImpact(h);
        table[(int)ActionCode.BURNT] = h => new ActBurnt(h);
        table[(int)ActionCode.FROZEN] = h => new ActFrozen(h);
        table[(int)ActionCode.EXPLODE_ON_WALL] = h => new ActExplodeOnWall(h);
        table[(int)ActionCode.RUNNING_TO_GOAL] = h => new ActRunningToGoal(h);
        table[(int)ActionCode.STOPPED] = h => new ActStopped(h);
        table[(int)ActionCode.EXPLODE_ON_AIR] = h => new ActExplodeOnAir(h);
    }
}
