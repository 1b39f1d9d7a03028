/*
 * Drops the first stalactite when the hero meets the spot, then lets the frame step release the
 * rest in array order, using an index and a timer that the meeting resets.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>The spot that brings a row of stalactites down one after another, a set time apart, once.</summary>
public sealed class StalactiteTrigger : HeroTrap
{
    public SceneObject?[] stalactites = [];

    /// <summary>Seconds between two drops.</summary>
    public float triggerTimeDif;

    public Stalactite?[] stalactitesScr = [];
    public bool triggerStalactites;
    public int lastStalactiteIdxTriggered;

    /// <summary>Seconds since the last drop.</summary>
    private float sinceDrop;

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        stalactitesScr = new Stalactite?[stalactites.Length];
        // A slot with no live object stays null but keeps its index, so its turn still takes up a
        // full gap.
        for (var i = 0; i < stalactites.Length; i++)
            stalactitesScr[i] = stalactites[i].IsLive() ? stalactites[i]!.GetComponentInChildren<Stalactite>(includeInactive: true) : null;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (stalactitesScr.Length == 0)
            return;
        stalactitesScr[0]?.Trigger();
        lastStalactiteIdxTriggered = 0;
        triggerStalactites = stalactitesScr.Length > 1;
        sinceDrop = 0f;
    }

    protected override void Step(float dt)
    {
        if (!triggerStalactites)
            return;
        sinceDrop += dt;
        if (sinceDrop <= triggerTimeDif)
            return;
        // With three stalactites and a gap of 0.5, index 0 drops at the meeting and 1 and 2 each
        // time the timer passes 0.5; the next passing makes the index 3, which ends the run.
        lastStalactiteIdxTriggered++;
        if (lastStalactiteIdxTriggered < stalactitesScr.Length)
        {
            if (stalactitesScr[lastStalactiteIdxTriggered].IsLive())
                stalactitesScr[lastStalactiteIdxTriggered]!.Trigger();
            sinceDrop = 0f;
        }
        else
        {
            triggerStalactites = false;
        }
    }
}
