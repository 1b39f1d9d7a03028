using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A piston, crusher or spiked plate that thrusts from its rest pose to its target pose, holds, and draws back, on
/// its own timer or when a trigger fires it. Only while it thrusts does it hurt: it crushes, impales, tears or blows
/// up the hero once a stroke. At rest and in the hold its wall reaction makes it a solid obstacle. A pierce pins him
/// on the nearest spike for three seconds, with the colliders that would hold his body off switched off until then.
/// </summary>
public sealed class Puncher : HeroTrap
{
    private const float CrushScale = 50f;
    private const float PinSeconds = 3f;

    public enum DamageType
    {
        HIT = 0,
        PIERCE = 1,
        DISMEMBER = 2,
        EXPLOTE = 3,
    }

    public enum Action
    {
        IDLE = 0,
        TRIGGER = 1,
        TRIGGER_END = 2,
        RESET = 3,
    }

    public DamageType dmgType;
    public bool selfReset = true;
    public float selfResetTimerSecs = 3f;

    /// <summary>Fractions of the stroke a second, out and back.</summary>
    public float speedOnActivation = 1f;

    public float speedOnDeactivation = 1f;

    /// <summary>The target's offset from rest, in the puncher's own axes.</summary>
    public Vector3 targetOffsetPosition;

    public Vector3 targetOffsetRotationEuler;
    public bool transformPos = true;
    public bool transformRot;
    public SndId activateSoundId = SndId.SND_NONE;
    public SndId deactivateSoundId = SndId.SND_NONE;
    public SndId hitSoundId = SndId.SND_NONE;
    public bool autoMove;
    public float activateTimer;
    public float activateTimerInitialValue;
    public List<Collider> colliderToDeactiveOnPierce = [];
    public SceneObject? fixedJointGO;
    public bool shakeScreenOnHit;
    public float shakeScreenOnDistanceToPlayerMinorThan = 100f;

    public Action action = Action.IDLE;
    public Vector3 originalPos;
    public Vector3 targetPos;
    public Quaternion originalRot;
    public Quaternion targetRot;
    public float strokeTime;
    public float accumTimeAutoMove;
    public ObstacleFallBack? objFB;
    public bool originalPosAndRotGet;
    public Vector3 forceDir;
    public List<Transform> points = [];

    private readonly TrapPin pin = new();

    public bool disableFJ => pin.IsHolding;

    protected override void OnStart()
    {
        action = Action.IDLE;
        collide = false;
        objFB = GetComponent<ObstacleFallBack>();
        originalPosAndRotGet = false;
        points = SpikeMarkers.Find(Transform);
        accumTimeAutoMove = activateTimerInitialValue;
        SetWallReaction(false);
    }

    private void SetWallReaction(bool on)
    {
        if (objFB.IsLive())
            objFB!.IsEnabled = on;
    }

    /// <summary>Starts a stroke when the puncher is at rest.</summary>
    public void Trigger()
    {
        if (action != Action.IDLE)
            return;
        action = Action.TRIGGER;
        if (activateSoundId != SndId.SND_NONE)
            TrapFeedback.Play(activateSoundId);
        SetWallReaction(false);
    }

    private void TakeRestPose()
    {
        if (originalPosAndRotGet)
            return;
        originalPosAndRotGet = true;
        if (transformPos)
        {
            originalPos = Transform.Position;
            targetPos = originalPos + Transform.TransformDirection(targetOffsetPosition);
            var toward = targetPos - originalPos;
            forceDir = toward.Length() > 1e-5f ? Vector3.Normalize(toward) : Vector3.Zero;
        }

        if (transformRot)
        {
            originalRot = Transform.LocalRotation;
            var rest = Transform.LocalEulerAngles;
            targetRot = Rotation.Euler(rest + targetOffsetRotationEuler);
        }
    }

    protected override void Step(float dt)
    {
        TakeRestPose();
        switch (action)
        {
            case Action.IDLE:
                if (!autoMove)
                    break;
                accumTimeAutoMove += dt;
                if (accumTimeAutoMove > activateTimer)
                {
                    accumTimeAutoMove = 0f;
                    action = Action.TRIGGER;
                }

                break;
            case Action.TRIGGER:
                strokeTime += dt;
                var f = strokeTime * speedOnActivation;
                Pose(originalPos, targetPos, originalRot, targetRot, f);
                if (f < 1f)
                    break;
                if (selfReset)
                {
                    SetWallReaction(true);
                    strokeTime = 0f;
                    action = Action.TRIGGER_END;
                }
                else
                {
                    BackToRest();
                }

                if (hitSoundId != SndId.SND_NONE)
                    TrapFeedback.Play(hitSoundId);
                var hero = CharHelper.GetPlayerTransform();
                if (shakeScreenOnHit && hero != null
                    && Vector3.Distance(hero.Position, Transform.Position) <= shakeScreenOnDistanceToPlayerMinorThan)
                    TrapFeedback.Shake(0.5f, 8f);
                break;
            case Action.TRIGGER_END:
                strokeTime += dt;
                if (strokeTime <= selfResetTimerSecs)
                    break;
                strokeTime = 0f;
                if (deactivateSoundId != SndId.SND_NONE)
                    TrapFeedback.Play(deactivateSoundId);
                SetWallReaction(false);
                action = Action.RESET;
                break;
            case Action.RESET:
                strokeTime += dt;
                var back = strokeTime * speedOnDeactivation;
                Pose(targetPos, originalPos, targetRot, originalRot, back);
                if (back >= 1f)
                    BackToRest();
                break;
        }

        pin.Tick(dt, PinSeconds);
    }

    private void Pose(Vector3 fromPos, Vector3 toPos, Quaternion fromRot, Quaternion toRot, float f)
    {
        var t = Mathx.Clamp01(f);
        if (transformPos)
            Transform.Position = Vector3.Lerp(fromPos, toPos, t);
        if (transformRot)
            Transform.LocalRotation = Rotation.Slerp(fromRot, toRot, t);
    }

    private void BackToRest()
    {
        strokeTime = 0f;
        SetWallReaction(true);
        collide = false;
        action = Action.IDLE;
    }

    /// <summary>Only a thrust hurts.</summary>
    protected override bool PassesPreFilter(Collider other) => action == Action.TRIGGER;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (vest)
            return;
        switch (dmgType)
        {
            case DamageType.HIT:
                TrapHarm.Crush(hero, forceDir * speedOnActivation * CrushScale);
                break;
            case DamageType.PIERCE:
                Pierce(hero);
                break;
            case DamageType.DISMEMBER:
                TrapHarm.Dismember(hero);
                break;
            case DamageType.EXPLOTE:
                TrapHarm.Explode(hero);
                break;
        }
    }

    /// <summary>Impales him on the nearest spike (the puncher's own position when it has none) and, with a pin
    /// object, hangs him there and ends the stroke at once.</summary>
    private void Pierce(CharStateMachine hero)
    {
        if (!ConfigParams.useGore)
        {
            TrapHarm.CleanDeath(hero);
            return;
        }

        var chest = TrapHarm.Bone(hero, CharHelper.TorsoBone);
        TrapHarm.Pierce(hero, chest?.Position ?? Transform.Position);
        var p = SpikeMarkers.Nearest(points, hero.Transform.Position, Transform.Position);
        if (chest != null)
            TrapHarm.MoveBoneOnto(hero, chest, p);
        if (!fixedJointGO.IsLive())
            return;
        fixedJointGO!.Transform.Position = hero.Transform.Position;
        // The stroke ends at once; the contact stays spent until the next stroke comes back to rest.
        if (pin.Hold(fixedJointGO, chest, colliderToDeactiveOnPierce))
            BackToRest();
    }

    protected override void OnDisable() => pin.Release();
}
