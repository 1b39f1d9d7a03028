using Wembo.Engine.Physics;

namespace Wembo.Game.Hero;

/// <summary>A volume over a drop that throws the hero into a dive the first time he enters it, and never again.</summary>
public sealed class DiveTrigger : Component
{
    public bool collide;

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        CharHelper.GetCharStateMachine()?.SwitchTo(ActionCode.DIVE);
        collide = true;
    }
}
