namespace Wembo.Game.Hero;

// The body's classes, the effect managers and the HUD widgets as far as the hero's behaviour calls them. Each
// of those brings its own classes with these members; this file goes when they join. Clip lengths are the
// timings the actions are tuned for, in seconds, until the clips report their own.

/// <summary>The hero's particle effects.</summary>
public sealed class CharEffects : Component
{
    public void EnableHardLanding()
    {
    }

    public void EnableImpactGround()
    {
    }

    public void EnableWingsExplosionParticles()
    {
    }

    public void DisableParticles()
    {
    }

    public void EnableDragParticles()
    {
    }

    public void DisableDragParticles()
    {
    }

    public void EnableAfterBurnerParticles()
    {
    }

    public void EnablePlayerImpact()
    {
    }

    public void EnableBurnParticles()
    {
    }

    public void EnableProtectiveVestParticles()
    {
    }

    public void EnableBounceSpringParticles()
    {
    }
}

/// <summary>The hero's pose facade over his clips.</summary>
public static class CharAnimManager
{
    public static void SetAnimationReference(Wembo.Engine.Animation.ClipPlayer? player)
    {
    }

    public static void ForceRun()
    {
    }

    public static void Run() { }
    public static void RunAndSprint(float t, float animSpeed) { }
    public static void Jump() { }
    public static void DoubleJump() { }
    public static float GetDoubleJumpLength() => 0.4f;
    public static void SpinLeft() { }
    public static void SpinRight() { }
    public static float GetSpinLeftLength() => 0.4f;
    public static void DramaticJump() { }
    public static void BlendToDramaticJump() { }
    public static void StopAll() { }
    public static void Respawn() { }
    public static float GetRespawnLength() => 0.5f;
    public static void WallJumpLeft() { }
    public static void WallJumpRight() { }
    public static float GetWallJumpLeftLength() => 0.4f;
    public static void WallBounceLeft() { }
    public static void WallBounceRight() { }
    public static void RunningOnLeftWall() { }
    public static void RunningOnRightWall() { }
    public static void WallGrabLeft() { }
    public static void WallGrabRight() { }
    public static void StairsGrab() { }
    public static float GetStairsGrabLength() => 0.2f;
    public static void Climb() { }
    public static void ClimbEnd() { }
    public static float GetClimbEndLength() => 0.8f;
    public static void StairJump() { }
    public static void Surf() { }
    public static void GlideLoop() { }
    public static void DramaticFallingStart() { }
    public static float GetDramaticFallingStartLength() => 0.5f;
    public static void DramaticFalling() { }
    public static void FlyBoost() { }
    public static void ChickenFlap() { }
    public static void Dive() { }
    public static float GetDiveLength() => 0.15f;
    public static void DiveLoop() { }
    public static void SuperSprint() { }
    public static void MegaSprint() { }
    public static void SuperSprintToRun() { }
    public static void Bounce() { }
    public static void BounceEnd() { }
    public static void BounceEndFast() { }
    public static float GetBounceEndLength() => 1f;
    public static float GetBounceEndFastLength() => 0.5f;
    public static void Jetpack() { }
    public static void JetpackSprint() { }
    public static void Burnt() { }
    public static void BurnEnd() { }
    public static float GetBurnEndLength() => 0.7f;
    public static void Freeze() { }
    public static float GetFreezeLength() => 0.8f;
    public static void Duck() { }
    public static void Drag() { }
    public static void Roll() { }
    public static float GetRollLength() => 0.7f;
    public static void HitAndContinue() { }
    public static float GetHitAndContinueLength() => 0.5f;
    public static void Trip() { }
    public static void TripEnd() { }
    public static float GetTripEndLength() => 0.9f;
    public static void HurtFootLeft() { }
    public static void HurtFootRight() { }
    public static void Balance() { }
    public static void BalanceLeft() { }
    public static void BalanceRight() { }
}

/// <summary>Which set of pieces the hero shows.</summary>
public enum CharSkinType
{
    NORMAL = 0,
    SKINNED = 1,
    CHARRED = 2,
    BONES = 3,
}

/// <summary>The hero's skin sets and blinking.</summary>
public sealed class CharSkin : Component
{
    public void SetSkin(CharSkinType type) { }
    public void Blink(float seconds) { }
}

/// <summary>Where blood lands on the hero.</summary>
public enum BodyDamage
{
    HEAD = 0,
    TORSO = 1,
    LEFT_ARM = 2,
    RIGHT_ARM = 3,
    LEFT_LEG = 4,
    RIGHT_LEG = 5,
}

/// <summary>Blood decals on the hero's body.</summary>
public sealed class CharBloodSplat : Component
{
    public void SplatOn(BodyDamage bp, int damageLevel) { }
}

/// <summary>The portrait head's expressions.</summary>
public static class CharHeadAnimManager
{
    public static void Terror() { }
    public static void Fear() { }
}

/// <summary>Rebuilds the torn body.</summary>
public static class CharBuilderHelper
{
    public static void RebuildChar2() { }
}

/// <summary>Haptic pulses.</summary>
public static class HapticsManager
{
    public static void LightImpact() { }
    public static void HeavyImpact() { }
}

/// <summary>The burst of body parts.</summary>
public static class ExplosionManager
{
    public static void Fire(Vector3 pos) { }
    public static void FireOnWall(Vector3 pos) { }
    public static void FireOnAir(Transform hero) { }
}

/// <summary>Screen blood splats.</summary>
public sealed class BloodSplatManager : Component
{
    public static BloodSplatManager? Instance;

    public void Create(int impactForce) { }
}

/// <summary>The ice block a frozen hero stands in.</summary>
public sealed class IceBlock : Component
{
    public void ResetBlock() { }
    public void StartMaterialAnim() { }
}

/// <summary>Hands out the ice block.</summary>
public static class IceManager
{
    public static IceBlock? GetIceBlock() => null;
}

/// <summary>The HUD's jetpack overheating dial.</summary>
public sealed class JetpackMeter : Component
{
    public static JetpackMeter? Instance;

    public void StartUse() { }
    public void StopUse() { }
    public void Recharge() { }
    public void Reset() { }
}

/// <summary>The HUD's wings countdown.</summary>
public sealed class WingsLeftTime : Component
{
    public static WingsLeftTime? Instance;

    public void StartWingsOutTimer(Action onFinish) => onFinish();
}
