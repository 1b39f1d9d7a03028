using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A curtain of fire across the track that burns the hero to a crisp; once.</summary>
public sealed class FlameWall : HeroTrap
{
    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (!vest)
            hero.SwitchTo(ActionCode.BURNT);
    }
}
