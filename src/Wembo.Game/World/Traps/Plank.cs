using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>A rotten plank over a drop: a diving hero smashes through it, anyone else finds it solid underfoot.</summary>
public sealed class Plank : HeroTrap
{
    public SceneObject? normal;
    public SceneObject? broken;

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        normal?.SetActive(true);
        broken?.SetActive(false);
        collide = false;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (hero.GetCurrentState() == ActionCode.DIVE)
        {
            normal?.SetActive(false);
            broken?.SetActive(true);
            TrapFeedback.Play(SndId.SND_WOOD_CRACK);
        }
        else if (GetComponent<Collider>() is { } own)
        {
            own.IsTrigger = false;
        }
    }
}
