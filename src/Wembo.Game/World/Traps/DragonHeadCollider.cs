using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>The dragon's breath: whoever it sweeps over is burnt, vest or no vest; once.</summary>
public sealed class DragonHeadCollider : HeroTrap
{
    protected override bool AsksVest => false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest) => hero.SwitchTo(ActionCode.BURNT);
}
