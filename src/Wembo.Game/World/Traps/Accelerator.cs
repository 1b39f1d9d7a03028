using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A green speed pad: a running hero bursts into a sprint, a sprinting one into a mega sprint, and a mega
/// sprint lasts its full length again. A hero in the air passes over it and leaves it armed; it re-arms two seconds
/// after a boost.</summary>
public sealed class Accelerator : HeroTrap
{
    protected override float RearmSeconds => 2f;

    protected override bool AsksVest => false;

    protected override bool Admits(CharStateMachine hero) =>
        hero.GetCurrentState() is ActionCode.RUNNING or ActionCode.SUPER_SPRINT or ActionCode.MEGA_SPRINT;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        switch (hero.GetCurrentState())
        {
            case ActionCode.RUNNING:
                hero.SwitchTo(ActionCode.SUPER_SPRINT);
                break;
            case ActionCode.SUPER_SPRINT:
                hero.SwitchTo(ActionCode.MEGA_SPRINT);
                break;
            default:
                (hero.GetCurrentAction() as ActMegaSprint)?.ResetTimerToReturnToRunning(true);
                break;
        }
    }

    /// <summary>Leaving the pad starts the sprint's clock from full again.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (!collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        switch (CharHelper.GetCharStateMachine()?.GetCurrentAction())
        {
            case ActMegaSprint mega:
                mega.ResetTimerToReturnToRunning(false);
                break;
            case ActSuperSprint super:
                super.ResetTimerToReturnToRunning();
                break;
        }
    }
}
