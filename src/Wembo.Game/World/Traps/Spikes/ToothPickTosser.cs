using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A launcher that opens its lid, turns toward the hero and throws its spikes at him one by one, every quarter of a
/// second. Set to trigger, it waits closed for the first thing to enter its volume and throws one volley; in bursts it
/// opens, aims at wherever he is, throws and closes without end; continuous, it throws and refills for ever.
/// </summary>
public sealed class ToothPickTosser : Component
{
    public const float LAUNCH_DELTA_T_TRIGGER = 0.25f;
    public const float LAUNCH_DELTA_CONTINUOUS = 0.25f;

    /// <summary>Seconds the lid takes to open or close.</summary>
    private const float LidSeconds = 1f;

    public enum Mode
    {
        TRIGGER = 0,
        BURST = 1,
        CONTINUOUS = 2,
    }

    public enum State
    {
        CLOSED = 0,
        OPENING = 1,
        IDLE = 2,
        TROW = 3,
        CLOSING = 4,
    }

    /// <summary>The lid that turns open, holding the spikes.</summary>
    public SceneObject? baseSpikes;

    public List<ToothPickSpike> spikes = [];
    public Mode mode = Mode.TRIGGER;
    public bool throwToPlayer = true;
    public int spikesLeft;
    public State state = State.CLOSED;
    public float accumTime;
    public bool collide;
    public float launchDeltaTime;
    public Quaternion closedQuat = new(0.7f, 0f, 0f, -0.7f);
    public Quaternion openQuat = new(0.9f, 0f, 0f, -0.5f);
    public Quaternion idleQuat;
    public Quaternion playerQuat;
    public List<Vector3> spikesPos = [];
    public List<Quaternion> spikesRot = [];

    protected override void OnStart()
    {
        spikesPos.Clear();
        spikesRot.Clear();
        foreach (var spike in spikes)
        {
            spikesPos.Add(spike.Transform.LocalPosition);
            spikesRot.Add(spike.Transform.LocalRotation);
        }

        idleQuat = Transform.Rotation;
        playerQuat = idleQuat;
        switch (mode)
        {
            case Mode.TRIGGER:
                state = State.CLOSED;
                SetLid(closedQuat);
                break;
            case Mode.BURST:
                SetLid(closedQuat);
                Open();
                break;
            case Mode.CONTINUOUS:
                state = State.TROW;
                SetLid(openQuat);
                break;
        }

        launchDeltaTime = mode == Mode.CONTINUOUS ? LAUNCH_DELTA_CONTINUOUS : LAUNCH_DELTA_T_TRIGGER;
        collide = false;
        spikesLeft = spikes.Count;
        if (spikes.Count == 0)
            Log.Warn("Please, refence the spikes array in ToothPickTosser to its spikes.");
    }

    /// <summary>The first thing of any kind to enter uses a trigger-mode tosser up; only the hero is aimed at.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (mode != Mode.TRIGGER || collide)
            return;
        if (CharHelper.IsColliderFromPlayer(other))
            Open();
        collide = true;
    }

    /// <summary>Starts opening, aimed at where the hero stands now (or straight on when there is none).</summary>
    private void Open()
    {
        Transform.Rotation = idleQuat;
        var hero = CharHelper.GetPlayerTransform();
        if (hero != null && hero.Position != Transform.Position)
        {
            Transform.LookAt(hero.Position);
            playerQuat = Transform.Rotation;
            Transform.Rotation = idleQuat;
        }
        else
        {
            playerQuat = idleQuat;
        }

        accumTime = 0f;
        state = State.OPENING;
    }

    private void SetLid(Quaternion turn)
    {
        if (baseSpikes.IsLive())
            baseSpikes!.Transform.LocalRotation = turn;
    }

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        switch (state)
        {
            case State.OPENING:
                accumTime += dt;
                SetLid(Rotation.Slerp(closedQuat, openQuat, accumTime / LidSeconds));
                if (throwToPlayer)
                    Transform.Rotation = Rotation.Slerp(idleQuat, playerQuat, accumTime / LidSeconds);
                if (accumTime >= LidSeconds)
                {
                    accumTime = 0f;
                    SetLid(openQuat);
                    state = State.TROW;
                }

                break;
            case State.TROW:
                accumTime += dt;
                if (accumTime > launchDeltaTime)
                {
                    ThrowOne();
                    accumTime = 0f;
                }

                if (spikesLeft <= 0 && spikes.Count > 0)
                {
                    if (mode == Mode.CONTINUOUS)
                        ResetSpikes();
                    else
                        state = State.CLOSING;
                }

                break;
            case State.CLOSING:
                accumTime += dt;
                SetLid(Rotation.Slerp(openQuat, closedQuat, accumTime / LidSeconds));
                if (accumTime >= LidSeconds)
                {
                    accumTime = 0f;
                    SetLid(closedQuat);
                    if (mode == Mode.BURST)
                    {
                        ResetSpikes();
                        Open();
                    }
                    else
                    {
                        state = State.CLOSED;
                    }
                }

                break;
        }
    }

    private void ThrowOne()
    {
        if (spikesLeft < 1)
            return;
        var spike = spikes[spikesLeft - 1];
        if (spike.IsLive())
            spike.Trigger();
        spikesLeft--;
    }

    /// <summary>Puts every spike back in the lid, unless one is still in the hero.</summary>
    private void ResetSpikes()
    {
        if (ToothPickSpike.charHit)
            return;
        for (var i = 0; i < spikes.Count; i++)
        {
            var spike = spikes[i];
            if (!spike.IsLive())
                continue;
            spike.Transform.LocalPosition = spikesPos[i];
            spike.Transform.LocalRotation = spikesRot[i];
            spike.Reset();
        }

        spikesLeft = spikes.Count;
    }
}
