using Wembo.Game.World.Traps;

namespace Wembo.Game.World;

/// <summary>An object inside a random unit that may be left out, stands at one of several authored places, and, on
/// a hall saw or a wrecking ball, varies how that trap moves, so no two runs meet it quite alike.</summary>
public sealed class LevelRandomObjectPlacer : Component
{
    public enum LocationType
    {
        DISCRETE = 0,
        NOT_DISCRETE = 1,
    }

    public LocationType locType;
    public float chanceToAppear = 1f;
    public bool randomizeHallSaw;
    public bool randomizeWreckBall;
    public Vector3[] objsPos = [];
    public Quaternion[] objsRots = [];

    /// <summary>The range a saw's speed, hop height and hop interval are scaled within.</summary>
    private const float VaryLow = 0.75f;
    private const float VaryHigh = 1.25f;

    protected override void OnEnable()
    {
        var rng = Rng.Shared;
        if (chanceToAppear < 1f)
        {
            var show = rng.Value <= chanceToAppear;
            if (Object.ActiveSelf != show)
                Object.SetActive(show);
        }

        if (randomizeHallSaw)
        {
            if (Object.GetComponentInChildren<HallSawWheel>(true) is { } saw)
            {
                saw.speed *= rng.Range(VaryLow, VaryHigh);
                saw.wheelJump = rng.Range(0, 2) == 0;
                if (saw.wheelJump)
                {
                    saw.maxJumpHeight *= rng.Range(VaryLow, VaryHigh);
                    saw.jumpInterval = MathF.Max(0f, saw.jumpInterval * rng.Range(VaryLow, VaryHigh));
                }
            }
        }
        else if (randomizeWreckBall && Object.GetComponentInChildren<WrackBall>(true) is { } ball)
        {
            ball.clockWise = rng.Range(0, 2) == 0;
        }
    }

    /// <summary>Puts the object at one of its places, raised by the unit's height shift <paramref name="dy"/>.</summary>
    public void locateObj(float dy)
    {
        var n = objsPos.Length;
        if (!Object.ActiveSelf || n == 0 || n != objsRots.Length)
            return;
        var lift = new Vector3(0f, dy, 0f);
        if (locType == LocationType.DISCRETE)
        {
            var i = Rng.Shared.Range(0, n);
            Transform.LocalPosition = objsPos[i] + lift;
            Transform.Rotation = objsRots[i];
            return;
        }

        if (n < 2)
            return;
        var t = Mathx.Clamp01(Rng.Shared.Value);
        Transform.LocalPosition = Vector3.Lerp(objsPos[0], objsPos[1], t) + lift;
        Transform.Rotation = Quaternion.Slerp(objsRots[0], objsRots[1], Rng.Shared.Value);
    }
}
