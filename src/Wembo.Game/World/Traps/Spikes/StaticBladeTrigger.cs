using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A fixed blade across the track at chest height: a hero who does not slide under it loses a limb. All
/// blades share one debounce, so a hit on one spares him the next for three seconds.</summary>
public sealed class StaticBladeTrigger : HeroTrap
{
    /// <summary>Set while any blade has taken a contact.</summary>
    public static bool collideShared;

    public override bool IsSpent => collideShared;

    protected override float RearmSeconds => 3f;

    protected override bool SparesDeadHero => true;

    protected override void OnStart()
    {
        if (CharHelper.GetPlayer() == null)
            Log.Error("@StaticBladeTrigger Cannot find the player in scene.");
    }

    protected override bool Admits(CharStateMachine hero) => hero.GetCurrentState() != ActionCode.DRAGGING;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (!vest)
            TrapHarm.Dismember(hero);
        TrapFeedback.LightPulse();
    }

    protected override void Spend()
    {
        collideShared = true;
        accumTime = 0f;
    }

    protected override void Rearm()
    {
        collideShared = false;
        accumTime = 0f;
    }
}
