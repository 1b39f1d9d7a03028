using System.Runtime.InteropServices;

namespace Wembo.Content.Kit;

/// <summary>
/// Boxes sorted into square columns over the ground plane, each box widened by a reach, so that the boxes within
/// reach of a point are found among the few in its column rather than among all of them.
/// </summary>
internal sealed class ShapeGrid
{
    /// <summary>A box over more columns than this is kept aside and offered to every point.</summary>
    private const int MostColumnsPerBox = 64;

    private readonly float cell;
    private readonly Dictionary<(int X, int Z), List<int>> columns = [];
    private readonly List<int> wide = [];

    /// <param name="boxes">Model-space boxes, by index.</param>
    /// <param name="reach">Farthest a point may lie from a box for the box to be offered to it.</param>
    public ShapeGrid(ReadOnlySpan<(Vector3 Min, Vector3 Max)> boxes, float reach)
    {
        cell = MathF.Max(2f * reach, 0.5f);
        for (var i = 0; i < boxes.Length; i++)
        {
            var (x0, z0) = Column(boxes[i].Min - new Vector3(reach));
            var (x1, z1) = Column(boxes[i].Max + new Vector3(reach));
            if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MostColumnsPerBox)
            {
                wide.Add(i);
                continue;
            }

            for (var x = x0; x <= x1; x++)
            {
                for (var z = z0; z <= z1; z++)
                {
                    ref var list = ref CollectionsMarshal.GetValueRefOrAddDefault(columns, (x, z), out _);
                    (list ??= []).Add(i);
                }
            }
        }
    }

    /// <summary>Fills <paramref name="found"/> with the boxes that may lie within reach of <paramref name="point"/>,
    /// in ascending index order. <paramref name="column"/> is the column <paramref name="found"/> was last filled for,
    /// kept by the caller: neighbouring points mostly share one, and then the list is already right.</summary>
    public void Near(Vector3 point, List<int> found, ref (int X, int Z)? column)
    {
        var here = Column(point);
        if (column == here)
            return;
        column = here;
        found.Clear();
        var local = columns.GetValueOrDefault(here);
        var a = 0;
        var b = 0;
        var countA = local?.Count ?? 0;
        while (a < countA || b < wide.Count)
        {
            if (b >= wide.Count || (a < countA && local![a] < wide[b]))
                found.Add(local![a++]);
            else
                found.Add(wide[b++]);
        }
    }

    private (int X, int Z) Column(Vector3 p) => ((int)MathF.Floor(p.X / cell), (int)MathF.Floor(p.Z / cell));
}
