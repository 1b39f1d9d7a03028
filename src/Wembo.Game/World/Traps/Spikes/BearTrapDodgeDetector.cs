using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A volume above and past a bear trap: a hero who reaches it has cleared the jaws, which snap on nothing.</summary>
public sealed class BearTrapDodgeDetector : HeroTrap
{
    public BearTrap? bearTrap;

    protected override bool AsksVest => false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (bearTrap.IsLive())
            bearTrap!.Dodge();
    }
}
