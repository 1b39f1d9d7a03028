using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World;

/// <summary>A trigger beside a rooftop end that notes the hero passing it.</summary>
public sealed class LevelEndCloseGate : Component
{
    public LevelRooftopEnd? roofTopEnd;
    public bool collide;

    protected override void OnStart() => collide = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (CharHelper.IsColliderFromPlayer(other))
            collide = true;
    }
}
