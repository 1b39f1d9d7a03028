using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A cart heaped with hay: the hero lands in it and springs up again in a burst of straw. Ready again a
/// second later.</summary>
public sealed class HayCart : HeroTrap
{
    public SceneObject? hayCartPS;
    public ParticleSystem[] ps = [];

    protected override float RearmSeconds => 1f;

    protected override bool RearmOnReaching => true;

    protected override bool AsksVest => false;

    protected override void OnCreate()
    {
        collide = false;
        if (hayCartPS.IsLive())
        {
            ps = [.. hayCartPS.GetComponentsInChildren<ParticleSystem>(includeInactive: true)];
            hayCartPS.SetActive(false);
        }
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        hero.ResetLastYPos();
        hero.MoveDirection = Vector3.Zero;
        hero.SwitchTo(ActionCode.DOUBLE_JUMP);
        hayCartPS?.SetActive(true);
        foreach (var straw in ps)
            straw.Emit = true;
    }
}
