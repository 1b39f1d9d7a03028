using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>The start of a balance beam: the hero steps onto it arms out, wobbling.</summary>
public sealed class Stick : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!CharHelper.IsColliderFromPlayer(other) || CharHelper.GetCharStateMachine() is not { } sm)
            return;
        if (sm.GetCurrentState() != ActionCode.BALANCE)
            sm.SwitchTo(ActionCode.BALANCE);
    }
}
