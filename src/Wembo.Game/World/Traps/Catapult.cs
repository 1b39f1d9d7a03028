using Wembo.Engine.Animation;
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>A wooden catapult whose board flings the hero up and forward at its angle, then settles back for the
/// next throw.</summary>
public sealed class Catapult : HeroTrap
{
    public const string ClipName = "Catapult";

    /// <summary>Seconds the board stays up after a throw.</summary>
    private const float SettleSeconds = 0.1f;

    public enum State
    {
        IDLE = 0,
        TO_LAUNCH = 1,
        LAUNCHED = 2,
    }

    /// <summary>The moving board.</summary>
    public SceneObject? platform;

    public float jumpForce = 2f;

    /// <summary>Launch angle above the track, in degrees.</summary>
    public float angle = 45f;

    public State state;
    public Vector3 platformPos;
    public Quaternion platformRot = Quaternion.Identity;

    /// <summary>Seconds since the throw, while the board is up.</summary>
    private float launchedTime;

    protected override bool AsksVest => false;

    /// <summary>The launch direction: up and forward at <see cref="angle"/>, zero when degenerate.</summary>
    public Vector3 LaunchDirection => new Vector3(0f, 1f, 1f / MathF.Tan(angle * MathF.PI / 180f)).Normalized();

    protected override void OnStart()
    {
        state = State.IDLE;
        if (platform.IsLive())
        {
            platformPos = platform.Transform.LocalPosition;
            platformRot = platform.Transform.LocalRotation;
        }
    }

    protected override void OnEnable()
    {
        if (collide)
            Settle();
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest) => state = State.TO_LAUNCH;

    protected override void Step(float dt)
    {
        switch (state)
        {
            case State.TO_LAUNCH:
                Clips()?.Play(ClipName);
                TrapFeedback.Play(SndId.SND_CATAPULT);
                CharHelper.GetCharStateMachine()?.SwitchTo(ActionCode.CATAPULT, [jumpForce, LaunchDirection]);
                launchedTime = 0f;
                state = State.LAUNCHED;
                break;
            case State.LAUNCHED:
                launchedTime += dt;
                if (launchedTime >= SettleSeconds)
                    Settle();
                break;
        }
    }

    private void Settle()
    {
        Clips()?.Stop();
        if (platform.IsLive())
        {
            platform.Transform.LocalPosition = platformPos;
            platform.Transform.LocalRotation = platformRot;
        }

        launchedTime = 0f;
        Rearm();
        state = State.IDLE;
    }

    private ClipPlayer? Clips() => Transform.Parent?.Object.GetComponent<ClipPlayer>();
}
