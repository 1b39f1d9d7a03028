using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World;

/// <summary>The end of a tutorial section, where a section not yet passed is reported failed.</summary>
public sealed class LevelTutorialObjectiveFinishLine : Component
{
    public LevelTutorialObjectiveCounter? objCounter;
    public bool collide;

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        collide = true;
        objCounter?.ObjectiveChunkFinish();
    }
}
