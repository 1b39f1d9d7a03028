namespace Wembo.Game.World;

/// <summary>The tutorial's two-leaved doors, the track's and the goal's: each leaf is closed where it was built and
/// open a fixed distance out to its side, and slides between the two over a second.</summary>
internal static class DoorLeaves
{
    /// <summary>How far each leaf slides out sideways, in units.</summary>
    private const float OpenX = 12f;

    /// <summary>Reads the leaf's closed pose and works out its open one, out to <paramref name="side"/> (-1 left,
    /// 1 right); a leaf that is missing keeps the poses it had.</summary>
    public static void Measure(SceneObject? leaf, float side, ref Vector3 closed, ref Vector3 open)
    {
        if (!leaf.IsLive())
            return;
        closed = leaf!.Transform.LocalPosition;
        open = closed with { X = side * OpenX };
    }

    /// <summary>Puts the leaf <paramref name="t"/> of the way from closed to open, t clamped to 0..1.</summary>
    public static void Place(SceneObject? leaf, Vector3 closed, Vector3 open, float t)
    {
        if (leaf.IsLive())
            leaf!.Transform.LocalPosition = Vector3.Lerp(closed, open, Mathx.Clamp01(t));
    }
}
