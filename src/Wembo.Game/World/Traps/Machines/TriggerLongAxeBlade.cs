using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>The long axe's blade: its falling edge takes a limb; once it lies flat the hero only bounces off it.</summary>
public sealed class TriggerLongAxeBlade : HeroTrap
{
    private const float FlatDegrees = 270f;

    /// <summary>The edge asks the vest itself; the flat blade never does.</summary>
    protected override bool AsksVest => false;

    protected override bool Admits(CharStateMachine hero)
    {
        var skin = hero.GetComponent<CharSkin>();
        return skin == null || !skin.isBlinking;
    }

    /// <summary>True once the blade lies exactly flat.</summary>
    public bool IsFlat => Transform.LocalEulerAngles.X == FlatDegrees;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (IsFlat)
        {
            TrapHarm.SurfaceBounce(hero);
            return;
        }

        if (!TrapHarm.VestTakesBlow(hero))
            TrapHarm.Dismember(hero);
        TrapFeedback.LightPulse();
    }
}
