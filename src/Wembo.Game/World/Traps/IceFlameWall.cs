using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>A curtain of blue frost flame that freezes the hero solid in a block of ice. It flares again after three
/// seconds; the vest leaves him only a shiver and an "ouch".</summary>
public sealed class IceFlameWall : HeroTrap
{
    protected override float RearmSeconds => 3f;

    protected override bool RearmOnReaching => true;

    /// <summary>The vest absorbs the frost with an "ouch" and no bounce.</summary>
    protected override bool AsksVest => false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (ProtectiveVestHelper.UseProtectiveVestIfAvailable())
        {
            TrapFeedback.Play(SndId.SND_WEMBO_OUCH);
            return;
        }

        hero.SwitchTo(ActionCode.FROZEN);
    }
}
