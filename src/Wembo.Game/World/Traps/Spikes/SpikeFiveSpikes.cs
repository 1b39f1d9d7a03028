using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// The hidden spikes themselves: sunk 4 below the floor until triggered, then thrust up to stay. A hero whose body is
/// within reach of a spike tip is lifted onto it and hangs there for five seconds (gore on), or dies cleanly.
/// </summary>
public sealed class SpikeFiveSpikes : Component
{
    private const float PinSeconds = 5f;

    public enum State
    {
        IDLE = 0,
        RISING = 1,
    }

    public bool impalePlayer = true;
    public float accumTime;
    public State state = State.IDLE;
    public float initialYPos = -4f;
    public float finalYPos;
    public float moveSpeed;

    /// <summary>The spike tips where they stand while sunk.</summary>
    public List<Vector3> points = [];

    public bool playerImpaled;

    private readonly TrapPin pin = new();

    protected override void OnStart()
    {
        state = State.IDLE;
        points = SpikeMarkers.Record(Transform, includeInactive: true, destroy: true);
    }

    /// <summary>Thrusts the spikes up at <paramref name="spd"/> of the rise a second; with
    /// <paramref name="tryKillPlayer"/>, a hero within <paramref name="distanceToPlayerK"/> of a tip is caught.</summary>
    public void Trigger(float spd, bool tryKillPlayer, float distanceToPlayerK)
    {
        if (state == State.RISING)
            return;
        moveSpeed = spd;
        state = State.RISING;
        TrapFeedback.Play(SndId.SND_METAL_TRIGGER);
        var hero = CharHelper.GetCharStateMachine();
        if (!tryKillPlayer || hero == null)
            return;
        var root = hero.Transform;
        var armature = TrapHarm.Bone(hero, CharBuilderHelper.ArmatureName);
        var offset = armature?.LocalPosition ?? Vector3.Zero;
        var p = SpikeMarkers.Nearest(points, root.Position, Transform.Position);
        if (Vector3.Distance(p, root.Position + offset) >= distanceToPlayerK)
            return;
        if (TrapHarm.VestTakesBlow(hero))
            return;
        if (!ConfigParams.useGore || !impalePlayer)
        {
            TrapHarm.CleanDeath(hero);
            return;
        }

        root.Position = p - offset;
        var chest = TrapHarm.Bone(hero, CharHelper.TorsoBone);
        TrapHarm.Pierce(hero, chest?.Position ?? p);
        var holder = Transform.Parent?.Object;
        if (holder != null)
            playerImpaled = pin.Hold(holder, chest);
        TrapFeedback.CameraOnPinnedBody();
    }

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        if (state == State.RISING)
        {
            accumTime += dt;
            var at = Transform.LocalPosition;
            at.Y = initialYPos + (finalYPos - initialYPos) * Mathx.Clamp01(accumTime * moveSpeed);
            Transform.LocalPosition = at;
        }

        if (playerImpaled && pin.Tick(dt, PinSeconds))
            playerImpaled = false;
    }

    protected override void OnDisable()
    {
        playerImpaled = false;
        pin.Release();
    }
}
