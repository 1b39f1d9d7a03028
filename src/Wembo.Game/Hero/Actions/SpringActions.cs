using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

// The two springs that throw the hero back up: the safety spring out of a fall, the vest's spring off spikes.

/// <summary>The base of the spring jumps: a long rise, then the jump arc, the body turned along the motion.</summary>
public abstract class SpringAction(SceneObject hero, ActionCode code, float maxJumpTime) : IAction(hero, code)
{
    private static readonly MoveStep Step = new(1f, 0.55f, 1.6f, 0.25f, MoveForm.Normalised) { Lift = ActJumping.Lift, JumpDrift = true };

    /// <summary>Seconds the spring pushes upward.</summary>
    protected readonly float maxJumpTime = maxJumpTime;

    public override bool CanGetIn() => true;

    public override void GetIn(object?[]? list)
    {
        BeginJump();
        CharAnimManager.Dive();
        SoundManager.PlaySound((int)SndId.SND_BOUNCE_SPRING);
    }

    public override void GetOut() => sm.IsGoingUp = false;

    public override void Update(float dt)
    {
        this.dt = dt;
        if (Clock.TimeScale == 0f)
            return;
        MovementHelper.CheckMoveActions(sm, ref accumTime, ref targetRotation);
        accumTimeJump += dt;
        var rising = accumTimeJump < maxJumpTime;
        if (!rising)
        {
            CharAnimManager.Jump();
            sm.IsGoingUp = false;
        }

        moveCharacterInJump(Step, rising);
        if (!rising)
            AfterRise();
        steerCharacterAlongMotion(1f);
    }

    /// <summary>Each step once the rise is over.</summary>
    protected virtual void AfterRise()
    {
    }
}

/// <summary>The safety spring catches the hero falling out of the level and throws him back up; with wings he
/// flies on once the rise is over.</summary>
public sealed class ActSafetySpring(SceneObject hero) : SpringAction(hero, ActionCode.SAFETY_SPRING, RiseSeconds)
{
    public const float RiseSeconds = 0.6f;
    public const string PopupName = "ConsumingItemPopupSafetySpring";

    public override void GetIn(object?[]? list)
    {
        base.GetIn(list);
        ConsumingItemPopup.Spend(ShopItemId.Safety_Spring, PopupName);
        CharHelper.GetEffects()?.EnableBounceSpringParticles();
    }

    protected override void AfterRise()
    {
        if (Props.HasWings)
            sm.SwitchTo(ActionCode.FLY);
    }
}

/// <summary>The vest's spring throws the hero off abyss spikes.</summary>
public sealed class ActBounceSpring(SceneObject hero) : SpringAction(hero, ActionCode.BOUNCE_SPRING, RiseSeconds)
{
    public const float RiseSeconds = 0.4f;

    public override void GetIn(object?[]? list)
    {
        base.GetIn(list);
        HapticsManager.Instance?.LightImpact();
    }
}
