namespace Wembo.Game.World;

/// <summary>An object inside a random unit that may be left out, or stands at one of several authored places.</summary>
public sealed class LevelRandomObjectPlacer : Component
{
    public enum LocationType
    {
        DISCRETE = 0,
        NOT_DISCRETE = 1,
    }

    public LocationType locType;
    public float chanceToAppear = 1f;
    public Vector3[] objsPos = [];
    public Quaternion[] objsRots = [];

    protected override void OnEnable()
    {
        if (chanceToAppear >= 1f)
            return;
        var show = Rng.Shared.Value <= chanceToAppear;
        if (Object.ActiveSelf != show)
            Object.SetActive(show);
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
