using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>A rotten plank over a drop: a diving hero smashes through it, anyone else finds it solid underfoot.</summary>
public sealed class Plank : Component
{
    public SceneObject? normal;
    public SceneObject? broken;
    public bool collide;

    protected override void OnStart()
    {
        normal?.SetActive(true);
        broken?.SetActive(false);
        collide = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other) || CharHelper.GetCharStateMachine() is not { } sm)
            return;
        if (sm.GetCurrentState() == ActionCode.DIVE)
        {
            normal?.SetActive(false);
            broken?.SetActive(true);
            SoundManager.PlaySound((int)SndId.SND_WOOD_CRACK);
        }
        else if (GetComponent<Collider>() is { } own)
        {
            own.IsTrigger = false;
        }

        collide = true;
    }
}
