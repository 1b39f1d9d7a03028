using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A tripwire that lets its boulders go as the hero runs through; it re-arms after a second.</summary>
public sealed class RockTrigger : HeroTrap
{
    public Rock?[]? rocks;

    protected override float RearmSeconds => 1f;

    protected override bool AsksVest => false;

    protected override void OnEnable() => collide = false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (rocks == null || rocks.Length == 0)
        {
            Log.Warn("The rock trigger is not triggering rocks because there aren't reference to rocks specified.");
            return;
        }

        foreach (var rock in rocks)
        {
            if (rock.IsLive())
                rock.EnableRigidBody();
        }
    }
}
