using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>
/// The one way a trap meets the hero. When a collider enters its volume (or, for a trap that meets on stay, on every
/// step it stays there) the trap runs, in this order and stopping at the first that fails: its own pre-filter, its
/// debounce, the hero test (the collider's tag starts with "Player"), the hero-is-dead test where the trap asks for
/// it, its hero-state gates, its own response to the contact, and then the protective vest, which turns the blow
/// into an "ouch" and a bounce. Only then does the trap's own harm run, and the contact is spent. A spent trap
/// re-arms after <see cref="RearmSeconds"/> of frame time, or never.
/// </summary>
public abstract class HeroTrap : Component
{
    /// <summary>The re-arm delay of a trap that takes one contact for the rest of the level.</summary>
    public const float OneShot = float.PositiveInfinity;

    /// <summary>A contact has been taken.</summary>
    public bool collide;

    /// <summary>Seconds of frame time since the contact was taken; counts only while the trap is spent.</summary>
    public float accumTime;

    /// <summary>Seconds after a contact until the trap takes another, or <see cref="OneShot"/>.</summary>
    protected virtual float RearmSeconds => OneShot;

    /// <summary>
    /// Which frame re-arms the trap: by default the first whose summed frame time is past <see cref="RearmSeconds"/>
    /// (timer &gt; delay); true re-arms already on the frame that reaches it (timer &gt;= delay). Frame times are summed
    /// in 32-bit floats, so the two can be a frame apart on the same delay.
    /// </summary>
    protected virtual bool RearmOnReaching => false;

    /// <summary>True for the traps that leave alone a hero whom the game flow already holds dead.</summary>
    protected virtual bool SparesDeadHero => false;

    /// <summary>True for the harmful traps, whose blow the vest may take; harmless ones never spend it.</summary>
    protected virtual bool AsksVest => true;

    /// <summary>The action the vest bounces the hero into.</summary>
    protected virtual ActionCode VestBounce => ActionCode.BOUNCE;

    /// <summary>True while a contact is spent. Traps whose debounce all instances share read their shared flag.</summary>
    public virtual bool IsSpent => collide;

    /// <summary>True for the traps that meet the hero on every step he stays in their volume, not as he enters it:
    /// the hero may already be inside when he takes the state their gates ask for.</summary>
    protected virtual bool MeetsOnStay => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!MeetsOnStay)
            Meet(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (MeetsOnStay)
            Meet(other);
    }

    /// <summary>Runs the contact sequence for a collider that touched the trap; true when it met the hero and the
    /// contact was taken.</summary>
    public bool Meet(Collider other)
    {
        if (!PassesPreFilter(other) || IsSpent || !CharHelper.IsColliderFromPlayer(other))
            return false;
        if (SparesDeadHero && GameManager.wemboIsDead)
            return false;
        var hero = CharHelper.GetCharStateMachine();
        if (hero == null || !Admits(hero))
            return false;
        OnContact(hero);
        var vest = AsksVest && TrapHarm.VestTakesBlow(hero, VestBounce);
        OnHero(hero, other, vest);
        Spend();
        return true;
    }

    /// <summary>What the trap tests of the entering collider before anything else (its layer, the trap's phase).</summary>
    protected virtual bool PassesPreFilter(Collider other) => true;

    /// <summary>The hero-state gates of a trap: false lets the hero pass untouched and the vest unspent.</summary>
    protected virtual bool Admits(CharStateMachine hero) => true;

    /// <summary>What the trap does at every contact its gates let through, before the vest is asked: a light or a
    /// sound that comes whether or not the vest then takes the blow.</summary>
    protected virtual void OnContact(CharStateMachine hero)
    {
    }

    /// <summary>The trap's harm. When <paramref name="vest"/> is true the vest has already bounced the hero, and the
    /// trap does only what it still does without hurting him.</summary>
    protected abstract void OnHero(CharStateMachine hero, Collider other, bool vest);

    /// <summary>Marks the contact taken and starts the re-arm timer.</summary>
    protected virtual void Spend()
    {
        collide = true;
        accumTime = 0f;
    }

    /// <summary>Makes the trap ready for the next contact.</summary>
    protected virtual void Rearm()
    {
        collide = false;
        accumTime = 0f;
    }

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        if (IsSpent && RearmSeconds < OneShot)
        {
            accumTime += dt;
            if (RearmOnReaching ? accumTime >= RearmSeconds : accumTime > RearmSeconds)
                Rearm();
        }

        Step(dt);
    }

    /// <summary>The trap's own motion each frame, after its re-arm timer; <paramref name="dt"/> is frame time in
    /// seconds.</summary>
    protected virtual void Step(float dt)
    {
    }
}
