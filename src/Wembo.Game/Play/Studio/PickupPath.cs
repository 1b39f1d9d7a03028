using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// One recorded route of the hero, as a child of the coin-path recorder: its points are the objects below it, with a
/// spline through them. It can fill itself with gold or silver coins at even spacing, or clear the coins of its
/// stretch of track.
/// </summary>
[Kept(nameof(PickupPath), "one route of that level-design tool, made when its recordings are loaded back")]
public sealed class PickupPath : Component
{
    public const string GoldTemplate = PickeableItem.GoldSkully;
    public const string SilverTemplate = PickeableItem.SilverSkully;
    public const string PickupTag = Tag.TAG_PICKUP;

    /// <summary>Coins float this far above the route, in units.</summary>
    private static readonly Vector3 Lift = new(0f, 1f, 0f);

    public List<Vector3> path = [];
    public Spline? spline;

    /// <summary>The spacing of the last fill, in units.</summary>
    public float pickupSepDistance;

    /// <summary>Lays <paramref name="count"/> coins along the route: along the spline, or by equal steps of z along
    /// the straight segments.</summary>
    public void AddPickups(int count, bool gold, bool useSplines)
    {
        EnsureSpline();
        var template = Templates.Get(gold ? GoldTemplate : SilverTemplate);
        if (template == null || count <= 0 || path.Count == 0)
            return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        if (useSplines && spline != null)
        {
            var length = spline.CalculateLength();
            pickupSepDistance = length / count;
            for (var i = 1; i <= count; i++)
                Place(template, spline.GetPointAtDistance(pickupSepDistance * i, out _) + Lift, turn);
        }
        else
        {
            var first = path[0].Z;
            var step = (path[^1].Z - first) / count;
            pickupSepDistance = step;
            if (step > 0f)
            {
                for (var z = first; z < path[^1].Z; z += step)
                {
                    var at = PointAtZ(path, z);
                    at.Z = z;
                    Place(template, at + Lift, turn);
                }
            }
        }

        Object.Parent?.GetComponent<PickupPlacer>()?.UpdateCointCount();
    }

    /// <summary>Removes every coin whose z lies within the route's first and last point, both included.</summary>
    public void ClearPickups()
    {
        EnsureSpline();
        if (path.Count == 0)
            return;
        var from = MathF.Min(path[0].Z, path[^1].Z);
        var to = MathF.Max(path[0].Z, path[^1].Z);
        var coins = new List<SceneObject>();
        SceneObject.FindAllWithTag(PickupTag, coins);
        foreach (var coin in coins)
        {
            var z = coin.Transform.Position.Z;
            if (z >= from && z <= to)
                SceneObject.DestroyImmediate(coin);
        }
    }

    /// <summary>The point of the polyline at depth <paramref name="z"/>: on the first segment that ends beyond it, or
    /// the last one, clamped to the segment.</summary>
    public static Vector3 PointAtZ(IReadOnlyList<Vector3> points, float z)
    {
        if (points.Count == 1)
            return points[0];
        var i = points.Count - 2;
        for (var k = 0; k < points.Count - 1; k++)
        {
            if (points[k + 1].Z > z)
            {
                i = k;
                break;
            }
        }

        var a = points[i];
        var b = points[i + 1];
        var span = b.Z - a.Z;
        var t = span == 0f ? 0f : Math.Clamp((z - a.Z) / span, 0f, 1f);
        return Vector3.Lerp(a, b, t);
    }

    /// <summary>Fits the spline through the point objects below, when there is none yet.</summary>
    public void EnsureSpline()
    {
        if (spline != null)
            return;
        var points = new List<SceneObject>();
        Collect(Object, points);
        path = points.ConvertAll(p => p.Transform.Position);
        spline = new Spline();
        spline.Update(points);
    }

    private static void Collect(SceneObject parent, List<SceneObject> into)
    {
        foreach (var child in parent.Transform.Children)
        {
            if (!child.Object.Name.StartsWith("Path", StringComparison.Ordinal))
                into.Add(child.Object);
            Collect(child.Object, into);
        }
    }

    private static void Place(SceneObject template, Vector3 at, Quaternion turn)
    {
        var coin = SceneObject.Instantiate(template, at, turn);
        coin.Name = template.Name;
    }
}
