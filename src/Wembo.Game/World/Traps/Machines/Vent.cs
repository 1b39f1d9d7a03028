/*
 * Turns the rotor each frame and deals out the harm its blades report. OnStart fixes the axis, the
 * first direction, the blades and the joint object; OnFrame then advances the sound, the turn and
 * the hold on a pinned body. A VentBlade calls TouchPlayer with a spike position and a distance,
 * and dmgType picks the outcome. Only the piercing outcome uses the pin, whose time OnFrame counts
 * and which OnDisable lets go.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A rotor of bladed arms turning across the track, humming on its own sound source; it may swing back and forth
/// instead of turning round. Its blades report the hero, and the rotor does the harm it was built for: a knock, an
/// impaling, a torn limb, an explosion, or only a bounce.
/// </summary>
public sealed class Vent : Component
{
    private const float PinSeconds = 3f;
    private const float KnockScale = 0.25f;
    private const float PierceReach = 2f;

    public enum DamageType
    {
        HIT = 0,
        PIERCE = 1,
        DISMEMBER = 2,
        EXPLOTE = 3,
        FALLBACK = 4,
    }

    public enum SpinDir
    {
        CW = 0,
        CCW = 1,
        CW_AND_CCW = 2,
    }

    public enum SpinAxis
    {
        FORWARD = 0,
        UP = 1,
        RIGHT = 2,
    }

    public DamageType dmgType;
    public SpinDir spinDir;
    public SpinAxis spinAxis;

    /// <summary>Degrees a second.</summary>
    public float spinSpeed = 200f;

    /// <summary>Degrees swung before turning back, for a rotor that swings.</summary>
    public float spinSwitch;

    public SceneObject? fixedJointGO;
    public List<Collider> colliderToDeactiveOnPierce = [];
    public Vector3 spinAxisV;
    public float accumAngle;
    public bool rotCW = true;
    public List<VentBlade> blades = [];
    public bool enableRot;

    private readonly TrapPin pin = new();
    private readonly TrapVoice voice = new(SndId.SND_GRINDER);

    public bool impaled => pin.IsHolding;

    protected override void OnStart()
    {
        // Read once, so changing spinAxis after the start has no effect.
        spinAxisV = spinAxis switch
        {
            SpinAxis.FORWARD => Transform.Forward,
            SpinAxis.UP => Transform.Up,
            _ => Transform.Right,
        };
        // A swinging rotor also starts clockwise; only CCW starts the other way.
        rotCW = spinDir != SpinDir.CCW;
        blades = Object.GetComponentsInChildren<VentBlade>(includeInactive: true);
        // An assigned joint object wins over a child's. If neither exists the field stays null,
        // and Pierce still harms the hero but pins nothing.
        if (!fixedJointGO.IsLive())
            fixedJointGO = Object.GetComponentInChildren<FixedJoint>(includeInactive: true)?.Object;
        enableRot = true;
    }

    protected override void OnEnable() => voice.Arm();

    /// <summary>
    /// The hold is timed in OnFrame, so a rotor switched off has to let the body go here.
    /// </summary>
    protected override void OnDisable() => pin.Release();

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        voice.Tick(GetComponent<SoundSource>());
        if (enableRot)
        {
            var d = dt * spinSpeed * (rotCW ? 1f : -1f);
            accumAngle += d;
            Transform.LocalRotation *= Rotation.AngleAxis(d, spinAxisV);
            // Each leg is measured from the last turning point, as the sum restarts at zero. At
            // 200 degrees a second, 0.02 s frames and a spinSwitch of 90, a frame adds 4 degrees,
            // so the rotor turns back on the 23rd frame, at 92.
            if (spinDir == SpinDir.CW_AND_CCW && MathF.Abs(accumAngle) > spinSwitch)
            {
                accumAngle = 0f;
                rotCW = !rotCW;
            }
        }

        // Outside the enableRot test, so a hold keeps counting while the rotor stands still.
        pin.Tick(dt, PinSeconds);
    }

    /// <summary>A blade met the hero: <paramref name="spikePos"/> is its nearest spike tip and
    /// <paramref name="distanceToPlayer"/> how far that lies from him.</summary>
    public void TouchPlayer(Vector3 spikePos, float distanceToPlayer)
    {
        var hero = CharHelper.GetCharStateMachine();
        if (hero == null)
            return;
        switch (dmgType)
        {
            case DamageType.HIT:
                TrapFeedback.LightPulse();
                // The knock follows the current direction, so it flips with a swinging rotor: at
                // speed 200 it is 50 along world x, negative when clockwise.
                if (!TrapHarm.VestTakesBlow(hero))
                    TrapHarm.Crush(hero, (rotCW ? -Vector3.UnitX : Vector3.UnitX) * spinSpeed * KnockScale);
                break;
            case DamageType.PIERCE:
                Pierce(hero, spikePos, distanceToPlayer);
                break;
            case DamageType.DISMEMBER:
                TrapFeedback.LightPulse();
                if (!TrapHarm.VestTakesBlow(hero))
                    TrapHarm.Dismember(hero);
                break;
            case DamageType.EXPLOTE:
                if (TrapHarm.VestTakesBlow(hero))
                {
                    TrapFeedback.LightPulse();
                    break;
                }

                TrapFeedback.HeavyPulse();
                TrapHarm.Explode(hero);
                break;
            case DamageType.FALLBACK:
                TrapHarm.SurfaceBounce(hero);
                break;
        }
    }

    private void Pierce(CharStateMachine hero, Vector3 spikePos, float distanceToPlayer)
    {
        if (TrapHarm.VestTakesBlow(hero))
        {
            TrapFeedback.LightPulse();
            return;
        }

        // The limit is exclusive: a tip 1.9 away can impale, one at 2 gives the clean death, as
        // does any distance with gore off.
        if (distanceToPlayer >= PierceReach || !ConfigParams.useGore)
        {
            TrapHarm.CleanDeath(hero);
            return;
        }

        // Without a chest bone the spike tip stands in as the wound position. The chest's position
        // is read before the bone is moved onto the tip.
        var chest = TrapHarm.Bone(hero, CharHelper.TorsoBone);
        TrapHarm.Pierce(hero, chest?.Position ?? spikePos);
        if (chest != null)
            TrapHarm.MoveBoneOnto(hero, chest, spikePos);
        if (fixedJointGO.IsLive())
        {
            // The joint object goes to the tip first, so the hold begins where the chest was just
            // moved.
            fixedJointGO!.Transform.Position = spikePos;
            pin.Hold(fixedJointGO, chest, colliderToDeactiveOnPierce);
        }

        TrapFeedback.LightPulse();
    }
}
