using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>A cyan portal that puts the hero at its far end; with a use limit, both ends close once it is spent.</summary>
public sealed class Teleporter : Component
{
    /// <summary>How many times it carries the hero; 0 is no limit.</summary>
    public int reusableTimes;

    public SceneObject? destinationPortal;
    public int usesCount;
    public bool colliding;

    protected override void OnStart() => usesCount = 0;

    protected override void OnEnable()
    {
        colliding = false;
        if (reusableTimes > 0 && usesCount >= reusableTimes)
            Object.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (colliding || !CharHelper.IsColliderFromPlayer(other))
            return;
        colliding = true;
        var hero = CharHelper.GetPlayerTransform();
        if (hero.IsLive() && destinationPortal.IsLive())
            hero.Position = destinationPortal.Transform.Position;
        SoundManager.PlaySound((int)SndId.SND_TELEPORTER);
        CharHelper.GetCharStateMachine()?.ResetLastYPos();
        // The track streams in around where he now is, not where he was.
        ChunkRelocator.ModifyChunkVisibility();
        if (reusableTimes == 0)
            return;
        usesCount++;
        if (usesCount == reusableTimes)
        {
            destinationPortal?.SetActive(false);
            Object.SetActive(false);
        }
    }

    protected override void OnTriggerExit(Collider other) => colliding = false;
}
