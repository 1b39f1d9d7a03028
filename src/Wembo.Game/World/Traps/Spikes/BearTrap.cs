using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>Two steel jaws on the floor that snap shut in a tenth of a second when the hero steps between them and
/// take a limb (or, with gore off, his life). The vest, or a leap its detector sees, lets them snap on nothing.</summary>
public sealed class BearTrap : HeroTrap
{
    public enum State
    {
        CLOSING = 0,
        CLOSED = 1,
    }

    public SceneObject? part1;
    public SceneObject? part2;

    /// <summary>Fraction of the snap per second.</summary>
    public float closeSpeed = 10f;

    public bool closing;
    public State state = State.CLOSING;
    public Quaternion part1Start;
    public Quaternion part2Start;

    // The jaws' closed world poses, kept exactly as authored (the slerp normalises them).
    public Quaternion part1End = new(0.2f, 0f, 0f, -1f);
    public Quaternion part2End = new(1f, 0f, 0f, -0.1f);

    /// <summary>The jaws close on nothing.</summary>
    public bool dodge;

    private float closeTime;

    protected override void OnStart()
    {
        collide = false;
        if (part1.IsLive())
            part1Start = part1!.Transform.Rotation;
        if (part2.IsLive())
            part2Start = part2!.Transform.Rotation;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        TrapFeedback.PlayAt(Transform.Position, SndId.SND_TRAP_METAL_SNAP);
        closing = true;
        dodge = vest;
    }

    /// <summary>Snaps the trap shut harmlessly: the hero is already past.</summary>
    public void Dodge()
    {
        if (collide)
            return;
        TrapFeedback.PlayAt(Transform.Position, SndId.SND_TRAP_METAL_SNAP);
        dodge = true;
        collide = true;
        closing = true;
    }

    protected override void Step(float dt)
    {
        if (!closing || state != State.CLOSING)
            return;
        closeTime += dt;
        var t = Mathx.Clamp01(closeTime * closeSpeed);
        if (part1.IsLive())
            part1!.Transform.Rotation = Rotation.Slerp(part1Start, part1End, t);
        if (part2.IsLive())
            part2!.Transform.Rotation = Rotation.Slerp(part2Start, part2End, t);
        if (t < 1f)
            return;
        var hero = CharHelper.GetCharStateMachine();
        if (!dodge && hero != null)
            TrapHarm.Dismember(hero);
        state = State.CLOSED;
    }
}
