/*
 * Drives one hero's clip player through static calls, so there is a single current player and a
 * single current marker for the whole game. SetAnimationReference must come first; without a live
 * player the pose calls still move the marker but play nothing, and lengths read 0. Most poses go
 * through Pose, which drops a repeated request, and then Begin, which sets the wrap mode and
 * starts the clip. The calls written out by hand differ in how they treat the marker: some restart
 * on each call, one leaves it untouched.
 */
using Wembo.Engine.Animation;

namespace Wembo.Game.Hero;

/// <summary>
/// The hero's poses and moves, each one call that knows its clip, whether it loops, and how it starts (at once,
/// cross-faded, blended in or queued). The marker of the last pose started lets an action ask for its pose every step
/// without restarting it. Clip names are the clips' own; several differ from the poses' (the jump plays
/// "DramaticJump1", the stagger "Crawl").
/// </summary>
public static class CharAnimManager
{
    /// <summary>Cross-fades and blends take this long, in seconds.</summary>
    public const float FadeSeconds = 0.3f;

    /// <summary>The marker of the last pose started.</summary>
    public enum Anim
    {
        /// <summary>
        /// No pose uses this marker, so after a reset the first request is sure to start its clip.
        /// </summary>
        none,
        bellyDrag,
        bellyDragStart,
        bellyDragEnd,
        bounce,
        bounceEnd,
        bounceEndFast,
        doubleJump,
        dramaticJump1,
        dramaticJump2,
        glideLoop,
        jump,
        duck,
        /// <summary>
        /// Shared by Run, ForceRun, RunAndSprint and SuperSprintToRun, which lets the running mix
        /// take over from the others without stopping them.
        /// </summary>
        run,
        sprint1,
        sprint2,
        stagger,
        wallRunLeft,
        wallRunRight,
        roll,
        climb,
        climbEnd,
        balance,
        balanceLeft,
        balanceRight,
        dive,
        diveLoop,
        trip,
        tripEnd,
        surf,
        burnt,
        burnEnd,
        stairJump,
        wallGrab,
        wallJumpLeft,
        wallJumpRight,
        wallBounceLeft,
        wallBounceRight,
        wallGrabLeft,
        wallGrabRight,
        freeze,
        hurtFootLeft,
        hurtFootRight,
        spinLeft,
        spinRight,
        megaSprint,
        jetpack,
        jetpackSprint,
        dramaticFalling,
        dramaticFallingStart,
        surfLeft,
        surfRight,
        chickenFlap,
        respawn,
        flyBoost,
        flyBoostLoop,
    }

    private enum Start
    {
        Play,
        Fade,
        Blend,
    }

    public static ClipPlayer? charAnim;

    /// <summary>
    /// Holds the last pose asked for, not what is still playing: a clip that has ended keeps its
    /// marker.
    /// </summary>
    public static Anim lastTriggeredAnim;

    /// <summary>Hands over the hero's clip player; called once for each new hero.</summary>
    public static void SetAnimationReference(ClipPlayer? anim)
    {
        charAnim = anim;
        // Without this, a new hero whose first pose equals the old hero's last one would get no
        // animation.
        lastTriggeredAnim = Anim.none;
    }

    /// <summary>
    /// The marker stays, so asking for the same pose again does nothing until another marker is
    /// set.
    /// </summary>
    public static void StopAll() => Live()?.Stop();

    public static void ChangeAnimationSpeed(float val)
    {
        var player = Live();
        if (player == null)
            return;
        // Touches all clips, playing or not, and the value stays until it is written again;
        // starting a pose does not restore it.
        foreach (var state in player.States)
            state.Speed = val;
    }

    /// <summary>The running mix: <paramref name="t"/> 0 is a pure run, 1 a pure sprint, both at one speed.</summary>
    public static void RunAndSprint(float t, float animSpeed)
    {
        var player = Live();
        // The stop happens only on entry from another pose; on later calls the clips run on and
        // just their weights and speeds change.
        if (lastTriggeredAnim != Anim.run)
        {
            lastTriggeredAnim = Anim.run;
            player?.Stop();
        }

        if (player == null)
            return;
        SetWrap(player, WrapMode.Loop);
        // The two weights add up to 1: t = 0.25 gives Run 0.75 and Sprint 0.25. t is not clamped,
        // so callers keep it between 0 and 1.
        player.Blend("Run", 1f - t, FadeSeconds);
        player.Blend("Sprint", t, FadeSeconds);
        var run = player["Run"];
        if (run != null)
            run.Speed = animSpeed;
        var sprint = player["Sprint"];
        if (sprint != null)
            sprint.Speed = animSpeed;
    }

    /// <summary>
    /// Has no marker check, so it starts the fade even when the hero is already marked as running;
    /// meant for a single call, not one each step.
    /// </summary>
    public static void ForceRun()
    {
        lastTriggeredAnim = Anim.run;
        Begin(WrapMode.Loop, Start.Fade, "Run");
    }

    /// <summary>
    /// Leaves the marker as it was, so a repeat of the pose that came before is still taken as
    /// already started.
    /// </summary>
    public static void SetRunPose() => Begin(WrapMode.Once, Start.Fade, "RunPose");

    /// <summary>
    /// Fades to the Sprint clip but marks the hero as running, so a following RunAndSprint blends
    /// on from it instead of stopping first. The wrap mode is left as it was.
    /// </summary>
    public static void SuperSprintToRun()
    {
        lastTriggeredAnim = Anim.run;
        Live()?.CrossFade("Sprint", FadeSeconds);
    }

    /// <summary>
    /// Not guarded by the marker, so a second call restarts the clip. The marker stays doubleJump
    /// while the queued clip plays.
    /// </summary>
    public static void DoubleJump()
    {
        lastTriggeredAnim = Anim.doubleJump;
        PlayThenQueue("DoubleJump");
    }

    public static void ChickenFlap()
    {
        lastTriggeredAnim = Anim.chickenFlap;
        PlayThenQueue("Flap");
    }

    public static void DramaticJump()
    {
        if (lastTriggeredAnim == Anim.dramaticJump2)
            return;
        // Read before the marker is overwritten: coming from Jump the second clip fades in, from
        // any other pose it cuts in at once.
        var from = lastTriggeredAnim;
        lastTriggeredAnim = Anim.dramaticJump2;
        Begin(WrapMode.Loop, from == Anim.dramaticJump1 ? Start.Fade : Start.Play, "DramaticJump2");
    }

    /// <summary>
    /// Starts no clip of its own: whatever plays goes on, now looping, and the new marker lets the
    /// next pose start.
    /// </summary>
    public static void Duck()
    {
        if (lastTriggeredAnim == Anim.duck)
            return;
        lastTriggeredAnim = Anim.duck;
        var player = Live();
        if (player != null)
            SetWrap(player, WrapMode.Loop);
    }

    public static void HurtFootLeft() => HurtFoot(Anim.hurtFootLeft, Anim.hurtFootRight, "HurtFootLeft");

    public static void HurtFootRight() => HurtFoot(Anim.hurtFootRight, Anim.hurtFootLeft, "HurtFootRight");

    /// <summary>
    /// Fades only when changing from one foot to the other; from any other pose the clip cuts in.
    /// Both feet keep their own marker, so alternating calls each take effect.
    /// </summary>
    private static void HurtFoot(Anim marker, Anim other, string clip)
    {
        if (lastTriggeredAnim == marker)
            return;
        var from = lastTriggeredAnim;
        lastTriggeredAnim = marker;
        Begin(WrapMode.Loop, from == other ? Start.Fade : Start.Play, clip);
    }

    public static void Run() => Pose(Anim.run, WrapMode.Loop, Start.Fade, "Run");

    public static void SuperSprint() => Pose(Anim.sprint2, WrapMode.Loop, Start.Fade, "Sprint2");

    /// <summary>
    /// Mind the names: the clip "SuperSprint" belongs here, while SuperSprint above plays
    /// "Sprint2".
    /// </summary>
    public static void MegaSprint() => Pose(Anim.megaSprint, WrapMode.Loop, Start.Fade, "SuperSprint");

    public static void Jump() => Pose(Anim.dramaticJump1, WrapMode.Loop, Start.Play, "DramaticJump1");

    /// <summary>
    /// Has the same marker as DramaticJump, so whichever is called first decides how the clip
    /// starts and the other then does nothing.
    /// </summary>
    public static void BlendToDramaticJump() => Pose(Anim.dramaticJump2, WrapMode.Loop, Start.Fade, "DramaticJump2");

    public static void RunningOnLeftWall() => Pose(Anim.wallRunLeft, WrapMode.Loop, Start.Play, "WallRunLeft");

    public static void RunningOnRightWall() => Pose(Anim.wallRunRight, WrapMode.Loop, Start.Play, "WallRunRight");

    public static void HitAndContinue() => Pose(Anim.stagger, WrapMode.Loop, Start.Play, "Crawl");

    public static void GlideLoop() => Pose(Anim.glideLoop, WrapMode.Loop, Start.Fade, "GlideLoop");

    public static void Bounce() => Pose(Anim.bounce, WrapMode.Once, Start.Play, "Bounce");

    public static void BounceEnd() => Pose(Anim.bounceEnd, WrapMode.Once, Start.Play, "BounceEnd");

    public static void BounceEndFast() => Pose(Anim.bounceEndFast, WrapMode.Once, Start.Play, "BounceEndFast");

    public static void Roll() => Pose(Anim.roll, WrapMode.Once, Start.Play, "Roll");

    public static void Climb() => Pose(Anim.climb, WrapMode.Loop, Start.Play, "Climb");

    public static void ClimbEnd() => Pose(Anim.climbEnd, WrapMode.Once, Start.Play, "ClimbEnd");

    public static void StairsGrab() => Pose(Anim.wallGrab, WrapMode.Once, Start.Fade, "WallGrab");

    /// <summary>
    /// The clip called "Jump" is played here; the method Jump plays "DramaticJump1".
    /// </summary>
    public static void StairJump() => Pose(Anim.stairJump, WrapMode.Once, Start.Fade, "Jump");

    public static void WallGrabLeft() => Pose(Anim.wallGrabLeft, WrapMode.Once, Start.Play, "WallGrabLeft");

    public static void WallGrabRight() => Pose(Anim.wallGrabRight, WrapMode.Once, Start.Play, "WallGrabRight");

    /// <summary>
    /// Shares marker and clip with WallBounceLeft, so either one called straight after the other is
    /// ignored.
    /// </summary>
    public static void StairsGrabLeft() => Pose(Anim.wallBounceLeft, WrapMode.Once, Start.Play, "WallBounceLeft");

    public static void Balance() => Pose(Anim.balance, WrapMode.Loop, Start.Play, "Balance");

    public static void BalanceLeft() => Pose(Anim.balanceLeft, WrapMode.Loop, Start.Play, "BalanceLeft");

    public static void BalanceRight() => Pose(Anim.balanceRight, WrapMode.Loop, Start.Play, "BalanceRight");

    public static void DramaticFallingStart() => Pose(Anim.dramaticFallingStart, WrapMode.Once, Start.Play, "DramaticFallingStart");

    public static void DramaticFalling() => Pose(Anim.dramaticFalling, WrapMode.Loop, Start.Play, "DramaticFalling");

    public static void Dive() => Pose(Anim.dive, WrapMode.Once, Start.Play, "Dive");

    public static void DiveLoop() => Pose(Anim.diveLoop, WrapMode.Loop, Start.Play, "DiveLoop");

    public static void Trip() => Pose(Anim.trip, WrapMode.Once, Start.Play, "TripStart");

    public static void TripEnd() => Pose(Anim.tripEnd, WrapMode.Once, Start.Play, "TripEnd");

    public static void Surf() => Pose(Anim.surf, WrapMode.Loop, Start.Play, "Surf");

    public static void SurfLeft() => Pose(Anim.surfLeft, WrapMode.Loop, Start.Play, "SurfLeft");

    public static void SurfRight() => Pose(Anim.surfRight, WrapMode.Loop, Start.Play, "SurfRight");

    public static void Burnt() => Pose(Anim.burnt, WrapMode.Loop, Start.Play, "Burnt");

    /// <summary>
    /// The only pose that is blended in rather than played or cross-faded.
    /// </summary>
    public static void BurnEnd() => Pose(Anim.burnEnd, WrapMode.Once, Start.Blend, "BurnEnd");

    /// <summary>
    /// Reuses the wall-run clip under a marker of its own, so the request is not dropped when it
    /// follows RunningOnLeftWall.
    /// </summary>
    public static void WallJumpLeft() => Pose(Anim.wallJumpLeft, WrapMode.Loop, Start.Fade, "WallRunLeft");

    public static void WallJumpRight() => Pose(Anim.wallJumpRight, WrapMode.Loop, Start.Fade, "WallRunRight");

    public static void WallBounceLeft() => Pose(Anim.wallBounceLeft, WrapMode.Once, Start.Play, "WallBounceLeft");

    public static void WallBounceRight() => Pose(Anim.wallBounceRight, WrapMode.Once, Start.Play, "WallBounceRight");

    public static void Freeze() => Pose(Anim.freeze, WrapMode.Once, Start.Play, "Freeze");

    public static void SpinLeft() => Pose(Anim.spinLeft, WrapMode.Once, Start.Play, "SpinLeft");

    public static void SpinRight() => Pose(Anim.spinRight, WrapMode.Once, Start.Play, "SpinRight");

    public static void Jetpack() => Pose(Anim.jetpack, WrapMode.Loop, Start.Fade, "JetPack");

    public static void JetpackSprint() => Pose(Anim.jetpackSprint, WrapMode.Loop, Start.Fade, "JetPackSprint");

    public static void Respawn() => Pose(Anim.respawn, WrapMode.Once, Start.Play, "Respawn");

    public static void FlyBoost() => Pose(Anim.flyBoost, WrapMode.Once, Start.Play, "FlyBoost");

    public static void FlyBoostLoop() => Pose(Anim.flyBoostLoop, WrapMode.Loop, Start.Play, "FlyBoostLoop");

    public static void Drag() => Pose(Anim.bellyDrag, WrapMode.Loop, Start.Play, "BellyDrag");

    /// <summary>
    /// The length getters look the clip up on each call, so they follow a change of hero; a caller
    /// that times a move by them must expect 0 when there is no live player.
    /// </summary>
    public static float GetDoubleJumpLength() => LengthOf("DoubleJump");

    public static float GetHitAndContinueLength() => LengthOf("Crawl");

    public static float GetBounceEndLength() => LengthOf("BounceEnd");

    public static float GetBounceEndFastLength() => LengthOf("BounceEndFast");

    public static float GetRollLength() => LengthOf("Roll");

    public static float GetClimbEndLength() => LengthOf("ClimbEnd");

    public static float GetDramaticFallingStartLength() => LengthOf("DramaticFallingStart");

    public static float GetDiveLength() => LengthOf("Dive");

    public static float GetTripLength() => LengthOf("TripStart");

    public static float GetTripEndLength() => LengthOf("TripEnd2");

    public static float GetBurnEndLength() => LengthOf("BurnEnd");

    public static float GetStairsGrabLength() => LengthOf("WallGrab");

    /// <summary>
    /// Measures the wall-run clip, because that is the one WallJumpLeft plays.
    /// </summary>
    public static float GetWallJumpLeftLength() => LengthOf("WallRunLeft");

    public static float GetWallBounceLeftLength() => LengthOf("WallBounceLeft");

    public static float GetFreezeLength() => LengthOf("Freeze");

    public static float GetSpinLeftLength() => LengthOf("SpinLeft");

    public static float GetRespawnLength() => LengthOf("Respawn");

    /// <summary>A clip's length in seconds, 0 when the hero has no such clip.</summary>
    public static float LengthOf(string clip) => Live()?[clip]?.Length ?? 0f;

    /// <summary>
    /// Two calls of Roll in a row play it once: the first sets the marker, the second finds it and
    /// returns. This holds even after the clip has ended, so to replay a pose another marker must
    /// come between.
    /// </summary>
    private static void Pose(Anim marker, WrapMode wrap, Start start, string clip)
    {
        if (lastTriggeredAnim == marker)
            return;
        // Set before the player is checked, so a pose asked for without a live player counts as
        // started and is not retried.
        lastTriggeredAnim = marker;
        Begin(wrap, start, clip);
    }

    private static void Begin(WrapMode wrap, Start start, string clip)
    {
        var player = Live();
        if (player == null)
            return;
        // The mode reaches the outgoing clip too: fading from a looping run into a play-once pose
        // also ends the run's looping.
        SetWrap(player, wrap);
        switch (start)
        {
            case Start.Play:
                player.Play(clip);
                break;
            case Start.Fade:
                player.CrossFade(clip, FadeSeconds);
                break;
            // Takes Blend and would also take any start mode added later without a case of its
            // own.
            default:
                player.Blend(clip, 1f, FadeSeconds);
                break;
        }
    }

    private static void PlayThenQueue(string clip)
    {
        var player = Live();
        if (player == null)
            return;
        // Play-once must be set for the first clip to come to an end and give the queued one its
        // turn.
        SetWrap(player, WrapMode.Once);
        player.Play(clip);
        player.PlayQueued("DramaticJump1");
    }

    /// <summary>The component-wide wrap mode: every clip of the hero repeats, or plays once, from now on.</summary>
    private static void SetWrap(ClipPlayer player, WrapMode wrap)
    {
        foreach (var state in player.States)
            state.Wrap = wrap;
    }

    /// <summary>
    /// Turns a destroyed player into null, so callers need only a null check after a hero is gone.
    /// </summary>
    private static ClipPlayer? Live() => charAnim.IsLive() ? charAnim : null;
}
