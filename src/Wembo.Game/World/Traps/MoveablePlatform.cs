namespace Wembo.Game.World.Traps;

/// <summary>A platform that glides to a marked destination and stops, swings back and forth, or starts over, and
/// may spin about one of its axes as it goes.</summary>
public sealed class MoveablePlatform : Component
{
    public enum EndBehaviour
    {
        STOP = 0,
        RETURN_TO_INITIAL_POS = 1,
        RESTART = 2,
    }

    public enum SpinAxis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public enum State
    {
        STOPPED = 0,
        MOVING_TO_DST = 1,
        MOVING_TO_SRC = 2,
    }

    /// <summary>The destination marker; hidden at start.</summary>
    public SceneObject? dstGO;

    public EndBehaviour endBehaviour;

    /// <summary>Fraction of the path covered a second.</summary>
    public float movSpeed = 1f;

    public bool transformPos = true;
    public bool transformRot;
    public bool spin;
    public SpinAxis spinAxis;

    /// <summary>Spin, in degrees a second.</summary>
    public float spinSpeed = 1f;

    /// <summary>Seconds of travel already made at start.</summary>
    public float offsetMov;

    public Transform? dstT;
    public State state;
    public Vector3 originalPos;
    public Quaternion originalRot = Quaternion.Identity;
    public Vector3 dstPos;
    public Quaternion dstRot = Quaternion.Identity;
    public bool oriPosAndRotStored;
    public float accumTime;

    protected override void OnStart()
    {
        if (dstGO.IsLive())
        {
            dstT = dstGO.Transform;
            dstGO.SetActive(false);
            state = State.MOVING_TO_DST;
        }

        accumTime = offsetMov;
    }

    protected override void OnFrame()
    {
        if (!oriPosAndRotStored)
        {
            oriPosAndRotStored = true;
            originalPos = Transform.Position;
            originalRot = Transform.Rotation;
            if (dstT.IsLive())
            {
                dstPos = dstT.Position;
                dstRot = dstT.Rotation;
            }
        }

        switch (state)
        {
            case State.MOVING_TO_DST:
                if (Travel(originalPos, originalRot, dstPos, dstRot))
                {
                    accumTime = 0f;
                    state = endBehaviour switch
                    {
                        EndBehaviour.RETURN_TO_INITIAL_POS => State.MOVING_TO_SRC,
                        EndBehaviour.STOP => State.STOPPED,
                        _ => State.MOVING_TO_DST,
                    };
                }

                break;
            case State.MOVING_TO_SRC:
                if (Travel(dstPos, dstRot, originalPos, originalRot))
                {
                    accumTime = 0f;
                    state = State.MOVING_TO_DST;
                }

                break;
        }

        if (spin)
        {
            var axis = spinAxis switch
            {
                SpinAxis.X => Vector3.UnitX,
                SpinAxis.Y => Vector3.UnitY,
                _ => Vector3.UnitZ,
            };
            Transform.LocalRotation *= Rotation.AngleAxis(Clock.DeltaTime * spinSpeed, axis);
        }
    }

    /// <summary>One frame of travel between two poses; true when the end is reached.</summary>
    private bool Travel(Vector3 fromPos, Quaternion fromRot, Vector3 toPos, Quaternion toRot)
    {
        accumTime += Clock.DeltaTime;
        var p = accumTime * movSpeed;
        if (transformPos)
            Transform.Position = Vector3.Lerp(fromPos, toPos, Mathx.Clamp01(p));
        if (transformRot)
            Transform.Rotation = Rotation.Slerp(fromRot, toRot, p);
        return p >= 1f;
    }
}
