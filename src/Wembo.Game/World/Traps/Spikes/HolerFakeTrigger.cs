using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A volume before a holer that opens it in the hero's face, harmlessly, so he learns to jump it.</summary>
public sealed class HolerFakeTrigger : HeroTrap
{
    public Holer? holer;

    protected override float RearmSeconds => 1f;

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        collide = false;
        holer = Transform.Parent?.Object.GetComponent<Holer>();
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (holer.IsLive())
            holer!.TriggerFake();
    }
}
