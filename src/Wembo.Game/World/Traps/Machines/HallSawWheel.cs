using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A circular saw blade spinning in a slot across the floor, whining on its own sound source. On a long enough rail
/// it slides from one end to the other and back, and it may hop up out of its slot at intervals. The limb it touches
/// comes off.
/// </summary>
public sealed class HallSawWheel : HeroTrap
{
    private const float SpinDegrees = 400f;

    /// <summary>Half the slide for a rail of scale 1, in units.</summary>
    private const float SlideHalf = 5.3f;

    /// <summary>The rail is long enough to slide along only above this scale.</summary>
    private const float SlideScale = 0.2f;

    private const float HopSeconds = 1.8f;
    private const float HopDegreesPerSecond = 100f;
    private const float RayLength = 2f;
    private const float RayLift = 1f;

    private static readonly Vector3[] RayDirections = [-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ];

    public enum JumpState
    {
        IDLE = 0,
        MOVE_UP = 1,
    }

    public float speed = 1f;
    public SceneObject? baseW;
    public bool wheelJump;
    public bool moveTranslate;
    public float maxJumpHeight = 10f;
    public float jumpInterval = 1f;
    public float jumpIntervalOffset;
    public bool rightToLeft;
    public Vector3 pos1;
    public Vector3 pos2;
    public Vector3 iniPosV;
    public JumpState state = JumpState.IDLE;
    public float accumTimeJump;
    public float yPos;
    public float spinTime;

    private readonly TrapVoice voice = new(SndId.SND_HALL_SAW);

    protected override float RearmSeconds => 3f;

    protected override void OnEnable() => voice.Arm();

    protected override void OnStart()
    {
        if (!baseW.IsLive())
            moveTranslate = false;
        else if (baseW!.Transform.LocalScale.Y <= SlideScale)
            moveTranslate = false;
        var a = baseW.IsLive() ? baseW!.Transform.LocalScale.Y * SlideHalf : 0f;
        var local = Transform.LocalPosition;
        pos1 = ToWorld(new Vector3(a, local.Y, local.Z));
        pos2 = ToWorld(new Vector3(-a, local.Y, local.Z));
        iniPosV = Transform.Position;
        state = JumpState.IDLE;
        accumTimeJump = jumpIntervalOffset;
    }

    private Vector3 ToWorld(Vector3 local) => Transform.Parent?.TransformPoint(local) ?? local;

    protected override void Step(float dt)
    {
        voice.Tick(GetComponent<SoundSource>());
        spinTime += dt;
        var f = spinTime * speed;
        Transform.LocalRotation = Rotation.Euler(0f, 0f, (rightToLeft ? SpinDegrees : -SpinDegrees) * f);
        if (moveTranslate)
        {
            var target = rightToLeft ? pos2 : pos1;
            Transform.Position = Vector3.Lerp(iniPosV, target, Mathx.Clamp01(f));
            if (f >= 1f)
            {
                iniPosV = target;
                rightToLeft = !rightToLeft;
                spinTime = 0f;
            }
        }

        if (!wheelJump)
            return;
        accumTimeJump += dt;
        if (state == JumpState.IDLE)
        {
            if (accumTimeJump > jumpInterval)
            {
                state = JumpState.MOVE_UP;
                accumTimeJump = 0f;
            }
        }
        else
        {
            yPos = maxJumpHeight * MathF.Sin(accumTimeJump * HopDegreesPerSecond * Mathx.Deg2Rad);
            if (accumTimeJump > HopSeconds)
            {
                state = JumpState.IDLE;
                accumTimeJump = 0f;
                yPos = 0f;
            }
        }

        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, iniPosV.Y + yPos, at.Z);
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (vest)
            return;
        var from = new Vector3(hero.Transform.Position.X, Transform.Position.Y + RayLift, Transform.Position.Z);
        foreach (var direction in RayDirections)
        {
            if (Physics.Raycast(from, direction, out var hit, RayLength, Layer.PlayerRigidbody))
            {
                TrapHarm.Dismember(hero, hit.Collider.Object.Name);
                return;
            }
        }

        TrapHarm.Dismember(hero);
    }

    /// <summary>The pulse comes with every contact, before the vest is asked.</summary>
    protected override void OnContact(CharStateMachine hero) => TrapFeedback.LightPulse();
}
