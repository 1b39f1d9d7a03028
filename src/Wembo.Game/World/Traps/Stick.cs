using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>The start of a balance beam: the hero steps onto it arms out, wobbling. It never wears out.</summary>
public sealed class Stick : HeroTrap
{
    protected override bool AsksVest => false;

    protected override bool Admits(CharStateMachine hero) => hero.GetCurrentState() != ActionCode.BALANCE;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest) => hero.SwitchTo(ActionCode.BALANCE);

    protected override void Spend()
    {
    }
}
