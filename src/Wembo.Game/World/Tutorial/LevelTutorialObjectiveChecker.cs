using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World;

/// <summary>One objective of a tutorial section: the hero passing it unhurt counts; it fires once.</summary>
public sealed class LevelTutorialObjectiveChecker : Component
{
    public LevelTutorialObjectiveCounter? objCounter;
    public bool collide;

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        collide = true;
        var skin = CharHelper.GetCharSkin();
        if (skin is not { isBlinking: true })
            objCounter?.ObjectiveComplete();
    }
}
