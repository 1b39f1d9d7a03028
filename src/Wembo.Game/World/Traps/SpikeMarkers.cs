namespace Wembo.Game.World.Traps;

/// <summary>
/// The spike tips a trap pins the hero on, marked by child objects named "point": found once, and the nearest to
/// the hero picked on a contact (the first of equally near ones wins). A trap without markers uses its own
/// position, so a pierce never throws the hero across the world.
/// </summary>
public static class SpikeMarkers
{
    public const string MarkerName = "point";

    /// <summary>The world positions of the descendants of <paramref name="root"/> named exactly "point", also
    /// inactive ones when asked; the markers are then destroyed, or switched off when <paramref name="destroy"/> is
    /// false.</summary>
    public static List<Vector3> Record(Transform root, bool includeInactive, bool destroy)
    {
        var found = new List<Transform>();
        Collect(root, includeInactive, ignoreCase: false, found);
        var points = new List<Vector3>(found.Count);
        foreach (var marker in found)
        {
            points.Add(marker.Position);
            if (destroy)
                SceneObject.Destroy(marker.Object);
            else
                marker.Object.SetActive(false);
        }

        return points;
    }

    /// <summary>The marker objects below <paramref name="root"/>, inactive ones too, named "point" in any case;
    /// they stay where they are and their current positions are read on a contact.</summary>
    public static List<Transform> Find(Transform root)
    {
        var found = new List<Transform>();
        Collect(root, includeInactive: true, ignoreCase: true, found);
        return found;
    }

    private static void Collect(Transform at, bool includeInactive, bool ignoreCase, List<Transform> found)
    {
        foreach (var child in at.Children)
        {
            if (!includeInactive && !child.Object.ActiveSelf)
                continue;
            if (string.Equals(child.Object.Name, MarkerName, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal))
                found.Add(child);
            Collect(child, includeInactive, ignoreCase, found);
        }
    }

    /// <summary>The point nearest <paramref name="from"/>, or <paramref name="fallback"/> when there is none.</summary>
    public static Vector3 Nearest(List<Vector3> points, Vector3 from, Vector3 fallback)
    {
        var best = fallback;
        var bestDistance = float.PositiveInfinity;
        foreach (var point in points)
        {
            var distance = Vector3.Distance(point, from);
            if (distance < bestDistance)
            {
                best = point;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>The current position of the live marker nearest <paramref name="from"/>, or
    /// <paramref name="fallback"/> when there is none.</summary>
    public static Vector3 Nearest(List<Transform> markers, Vector3 from, Vector3 fallback)
    {
        var best = fallback;
        var bestDistance = float.PositiveInfinity;
        foreach (var marker in markers)
        {
            if (!marker.Object.IsLive())
                continue;
            var distance = Vector3.Distance(marker.Position, from);
            if (distance < bestDistance)
            {
                best = marker.Position;
                bestDistance = distance;
            }
        }

        return best;
    }
}
