using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A green speed pad: a running hero bursts into a sprint, a sprinting one into a mega sprint, and a mega
/// sprint lasts its full length again. It re-arms after two seconds.</summary>
public sealed class Accelerator : Component
{
    private const float RearmSeconds = 2f;

    public bool collide;
    public float accumTime;

    protected override void OnFrame()
    {
        if (!collide)
            return;
        accumTime += Clock.DeltaTime;
        if (accumTime > RearmSeconds)
        {
            collide = false;
            accumTime = 0f;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other) || CharHelper.GetCharStateMachine() is not { } sm)
            return;
        switch (sm.GetCurrentState())
        {
            case ActionCode.RUNNING:
                sm.SwitchTo(ActionCode.SUPER_SPRINT);
                break;
            case ActionCode.SUPER_SPRINT:
                sm.SwitchTo(ActionCode.MEGA_SPRINT);
                break;
            case ActionCode.MEGA_SPRINT:
                (sm.GetCurrentAction() as ActMegaSprint)?.ResetTimerToReturnToRunning(true);
                break;
            default:
                return;
        }

        collide = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!collide || !CharHelper.IsColliderFromPlayer(other) || CharHelper.GetCharStateMachine() is not { } sm)
            return;
        switch (sm.GetCurrentAction())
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
