/*
 * Passes the hero's crossing on to the listed barrels: each live one either blows at once through
 * Explode or has its body freed by EnableRigidBody, after which physics and the barrel's own Step
 * move it.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A tripwire that sets its barrels rolling, or off, as the hero runs through; it re-arms after three
/// seconds.</summary>
public sealed class BarrelTrigger : HeroTrap
{
    public enum TriggerType
    {
        MOVEMENT = 0,
        EXPLOSION = 1,
    }

    public Barrel?[]? barrels;
    public TriggerType triggerType;

    protected override float RearmSeconds => 3f;

    protected override bool RearmOnReaching => true;

    protected override bool AsksVest => false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        Log.Info("--- Barrel trigger with player");
        if (barrels == null || barrels.Length == 0)
        {
            Log.Warn("The barrel trigger is not triggering barrels because there aren't reference to barrels specified.");
            return;
        }

        foreach (var barrel in barrels)
        {
            // An empty slot or a destroyed barrel is passed over, so the rest still react.
            if (!barrel.IsLive())
                continue;
            // Explode returns early on a barrel already blown, so a later crossing leaves it
            // alone.
            if (triggerType == TriggerType.EXPLOSION)
                barrel.Explode();
            else
                barrel.EnableRigidBody();
        }
    }
}
