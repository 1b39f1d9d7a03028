using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// The limp deaths: the body is let go to the physics and tumbles until it rests.

/// <summary>
/// The base of the deaths that let the body go limp: every bone becomes a simulated body with a solid collider,
/// the controller stands aside, and after five seconds the bodies are put to sleep. The body stays down until
/// the hero goes on to a living state (the respawn, a tutorial retry): a second limp death, or a burn that ends
/// limp, takes the body as it lies instead of snapping it back to its rest pose first.
/// </summary>
public abstract class ActRagdollBase : IAction
{
    /// <summary>Seconds after which the limp bodies are put to sleep.</summary>
    public const float TIME_TO_SLEEP = 5f;

    /// <summary>Controller heights with the body limp and standing.</summary>
    private const float LimpHeight = 0.6f;

    private const float StandingHeight = 2.1f;

    protected readonly Rigidbody[] rbs;
    protected readonly BoxCollider[] bcs;
    protected readonly CapsuleCollider[] ccs;
    protected readonly SphereCollider[] scs;
    protected readonly Vector3[] rbsPos;
    protected readonly Quaternion[] rbsRot;
    protected bool isSleep;

    /// <summary>The body lies limp and waits for a living state to stand it up again.</summary>
    public bool IsDown { get; private set; }

    private readonly OnGameEvent onStateChange;
    private bool listening;

    protected ActRagdollBase(SceneObject hero, ActionCode code) : base(hero, code)
    {
        rbs = [.. hero.GetComponentsInChildren<Rigidbody>()];
        bcs = [.. hero.GetComponentsInChildren<BoxCollider>()];
        ccs = [.. hero.GetComponentsInChildren<CapsuleCollider>()];
        scs = [.. hero.GetComponentsInChildren<SphereCollider>()];
        rbsPos = new Vector3[rbs.Length];
        rbsRot = new Quaternion[rbs.Length];
        for (var i = 0; i < rbs.Length; i++)
        {
            rbsPos[i] = rbs[i].Transform.LocalPosition;
            rbsRot[i] = rbs[i].Transform.LocalRotation;
        }

        onStateChange = OnStateChange;
        enableRagdoll(false);
    }

    public override bool CanGetIn() => true;

    /// <summary>Whether <paramref name="code"/> is one of the deaths, which leave the body as it lies.</summary>
    public static bool IsDeath(ActionCode code) =>
        code is ActionCode.RAGDOLL or ActionCode.EXPLODE or ActionCode.DIE_IMPCT or ActionCode.BURNT or ActionCode.FROZEN
            or ActionCode.EXPLODE_ON_WALL or ActionCode.EXPLODE_ON_AIR;

    /// <summary>Stands up a body left limp by either limp death, before the respawn joins torn pieces again.</summary>
    public static void RestoreBody(CharStateMachine sm)
    {
        if (sm.actions == null)
            return;
        foreach (var action in sm.actions)
        {
            if (action is ActRagdollBase { IsDown: true } ragdoll)
                ragdoll.StandUp();
        }
    }

    /// <summary>Limp bodies and solid colliders (<paramref name="en"/>), or kinematic bodies, trigger colliders and
    /// the rest pose. A piece torn off the hero keeps its place in the world.</summary>
    protected void enableRagdoll(bool en)
    {
        if (cc.IsLive())
            cc!.Height = en ? LimpHeight : StandingHeight;
        foreach (var rb in rbs)
        {
            if (rb.IsLive())
                rb.IsKinematic = !en;
        }

        SetTriggers(bcs, !en);
        SetTriggers(ccs, !en);
        SetTriggers(scs, !en);
        if (en)
            return;
        for (var i = 0; i < rbs.Length; i++)
        {
            var rb = rbs[i];
            if (!rb.IsLive() || !IsOnHero(rb.Transform))
                continue;
            rb.Transform.LocalPosition = rbsPos[i];
            rb.Transform.LocalRotation = rbsRot[i];
        }
    }

    private static void SetTriggers<T>(T[] colliders, bool trigger) where T : Collider
    {
        foreach (var collider in colliders)
        {
            if (collider.IsLive())
                collider.IsTrigger = trigger;
        }
    }

    private bool IsOnHero(Transform bone)
    {
        for (var t = bone; t != null; t = t.Parent)
        {
            if (t == playerT)
                return true;
        }

        return false;
    }

    /// <summary>Puts every limp body to sleep.</summary>
    protected void sleep()
    {
        isSleep = true;
        foreach (var rb in rbs)
        {
            if (rb.IsLive())
                rb.Sleep();
        }
    }

    public override void GetIn(object?[]? list)
    {
        CharAnimManager.StopAll();
        if (cc.IsLive())
            cc!.IsEnabled = false;
        enableRagdoll(true);
        IsDown = true;
        isSleep = false;
        accumTime = 0f;
        if (!listening)
        {
            GameEventDispatcher.AddListener(CharChangeState.NAME, onStateChange);
            listening = true;
        }
    }

    /// <summary>The body stays down: whether it stands up depends on where the hero goes next.</summary>
    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
        this.dt = dt;
        if (isSleep)
            return;
        accumTime += dt;
        if (accumTime > TIME_TO_SLEEP)
            sleep();
    }

    private void OnStateChange(object? sender, GameEvent e)
    {
        if (sender != sm || !IsDown)
            return;
        var next = sm.GetCurrentState();
        if (next == stateName || IsDeath(next))
            return;
        StandUp();
    }

    private void StandUp()
    {
        IsDown = false;
        enableRagdoll(false);
        if (cc.IsLive())
            cc!.IsEnabled = true;
    }
}

/// <summary>The hero is crushed, pierced or knocked flat and falls limp.</summary>
public sealed class ActRagdoll : ActRagdollBase
{
    public ActRagdoll(SceneObject hero) : base(hero, ActionCode.RAGDOLL)
    {
    }

    public override void GetIn(object?[]? list)
    {
        base.GetIn(list);
        GameEventDispatcher.Dispatch(null, new PlayerWasCrushed());
        sm.DisableBlob();
    }
}

/// <summary>A death by a hard impact: a thud, a burst of dust, the chest shoved up off the ground once, and the limp
/// body carried on by the speed he died at, so that it slams into the floor and crumples along it.</summary>
/// <remarks>
/// The shove is a force of 400 on the chest for one step. With the chest at 0.2 of a body of 1.5, it lifts the chest
/// at about 22 units a second and the whole body, through its joints, at about 4.5: a bounce of a unit or so. The limp
/// bodies start at rest, so the speed along the ground he died at is handed on too; without it a running hero
/// stopped dead in place and popped straight up.
/// </remarks>
public sealed class ActDieOnImpact : ActRagdollBase
{
    /// <summary>The shove up the chest gets on the first step, in force units for one step.</summary>
    private const float UpwardForce = 400f;

    /// <summary>Share of his speed along the ground that the limp body keeps.</summary>
    private const float MomentumKept = 0.15f;

    /// <summary>The chest's body; absent when the hero has no such bone.</summary>
    private readonly Rigidbody? torso;

    private bool ragdollAddForceApplied;
    private Vector3 carried;

    public ActDieOnImpact(SceneObject hero) : base(hero, ActionCode.DIE_IMPCT)
    {
        torso = CharHelper.GetTransformByName(hero, CharHelper.TorsoBone)?.Object.GetComponent<Rigidbody>();
    }

    public override void GetIn(object?[]? list)
    {
        // Read before the base stands the controller aside.
        var velocity = cc.IsLive() ? cc!.Velocity : Vector3.Zero;
        carried = new Vector3(velocity.X * MomentumKept, MathF.Min(velocity.Y, 0f), velocity.Z * MomentumKept);
        base.GetIn(list);
        SoundManager.PlaySound((int)SndId.SND_GORE_IMPACT_GENERIC);
        ragdollAddForceApplied = false;
        CharHelper.GetEffects()?.EnablePlayerImpact();
        GameEventDispatcher.Dispatch(null, new PlayerDieOnImpact());
        HapticsManager.Instance?.HeavyImpact();
    }

    public override void Update(float dt)
    {
        if (!ragdollAddForceApplied)
        {
            foreach (var rb in rbs)
            {
                if (rb.IsLive() && !rb.IsKinematic)
                    rb.Velocity = carried;
            }

            if (torso.IsLive())
                torso!.AddForce(Vectors.Up * UpwardForce);
            ragdollAddForceApplied = true;
        }

        base.Update(dt);
    }
}
