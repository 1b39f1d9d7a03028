using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A volume that fires its punchers as the hero runs in, ready again three seconds later.</summary>
public sealed class PuncherTrigger : HeroTrap
{
    public List<Puncher?> punchers = [];

    protected override float RearmSeconds => 3f;

    protected override bool AsksVest => false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        foreach (var puncher in punchers)
        {
            if (!puncher.IsLive())
            {
                Log.Error("PuncherTrigger: A puncher element is null. Please, remove nulls from the array.");
                continue;
            }

            puncher!.Trigger();
        }
    }
}
