using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Wembo.Content.Kit;

/// <summary>
/// Writes a model as a list of shapes, each with a place, a paint (tint and atlas region) and a material slot, and
/// bakes shade into its vertex colours: darker at the feet of walls and in the corners where shapes meet, warm round
/// glows. Model space is left-handed, +y up, +z forward; clockwise triangles face the viewer.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>Glow added on top of the shaded tint at a glow's centre.</summary>
    private const float GlowStrength = 0.85f;

    /// <summary>Faces steeper than this (|normal.y| below it) count as upright for foot shade.</summary>
    private const float UprightNormalY = 0.7f;

    /// <summary>How far a vertex is lifted off its face before looking for neighbours, so coplanar seams stay lit.</summary>
    private const float CornerLift = 0.05f;

    /// <summary>Positions closer than this are one point when smoothing normals, in model units.</summary>
    private const float WeldQuantum = 1e-4f;

    private const float MinTriangleArea = 1e-10f;

    /// <summary>Vertices shaded as one piece of work; a model with fewer is baked on the calling thread.</summary>
    private const int VerticesPerBakeBatch = 4096;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> tints = [];
    private readonly List<int> shapeOfVertex = [];
    private readonly List<List<int>> slots = [[]];
    private readonly List<ShapeRecord> shapes = [];
    private readonly List<Glow> glows = [];

    private Matrix4x4 group = Matrix4x4.Identity;
    private Color tint = Color.White;
    private AtlasRegion region = AtlasRegion.Whole;
    private float tileSize = 2f;
    private int cellsPerTile = 2;
    private int slot;

    private Matrix4x4 shapeMatrix;
    private bool shapeMirrored;
    private int shapeFirstVertex = -1;

    public MeshBuilder(string name) => Name = name;

    public string Name { get; }

    /// <summary>The shade baked by <see cref="Build"/>; architecture by default.</summary>
    public AmbientShade Ambient { get; set; } = AmbientShade.Standing;

    public int VertexCount => positions.Count;

    public int TriangleCount
    {
        get
        {
            var count = 0;
            foreach (var indices in slots)
                count += indices.Count / 3;
            return count;
        }
    }

    /// <summary>The tint and atlas region for the shapes that follow.</summary>
    public MeshBuilder Paint(Color color, AtlasRegion? atlas = null)
    {
        tint = color;
        if (atlas is { } given)
            region = given;
        return this;
    }

    public MeshBuilder Paint(string hex, AtlasRegion? atlas = null) => Paint(Color.Hex(hex), atlas);

    /// <summary>
    /// World size of one texture repeat for the shapes that follow, in model units, and how many cells each repeat is
    /// cut into (finer cells carry finer baked shade). Every cell keeps its UVs inside the atlas region.
    /// </summary>
    public MeshBuilder Tiling(float repeatSize, int cells = 2)
    {
        tileSize = MathF.Max(repeatSize, 0.01f);
        cellsPerTile = Math.Max(cells, 1);
        return this;
    }

    /// <summary>The material slot (sub-mesh) for the shapes that follow.</summary>
    public MeshBuilder Slot(int index)
    {
        slot = Math.Max(index, 0);
        while (slots.Count <= slot)
            slots.Add([]);
        return this;
    }

    public MeshBuilder Shade(AmbientShade shade)
    {
        Ambient = shade;
        return this;
    }

    /// <summary>Bakes light round a point in model space into every vertex near it.</summary>
    public MeshBuilder AddGlow(Vector3 point, float radius, Color color)
    {
        glows.Add(new Glow(point, radius, color));
        return this;
    }

    /// <summary>Writes a sub-assembly whose places are relative to <paramref name="at"/>.</summary>
    public MeshBuilder Group(Place at, Action<MeshBuilder> build)
    {
        var outer = group;
        group = at.Matrix * outer;
        try
        {
            build(this);
        }
        finally
        {
            group = outer;
        }

        return this;
    }

    /// <summary>
    /// Starts a shape: its faces follow, written in shape space. <paramref name="localMin"/> and
    /// <paramref name="localMax"/> bound it, so neighbouring shapes can darken the corners it makes with them.
    /// </summary>
    public void BeginShape(Place? at, Vector3 localMin, Vector3 localMax)
    {
        if (shapeFirstVertex >= 0)
            throw new InvalidOperationException("A shape is already open; end it first.");
        shapeMatrix = (at ?? Place.Origin).Matrix * group;
        shapeMirrored = shapeMatrix.GetDeterminant() < 0f;
        shapeFirstVertex = positions.Count;
        if (!Matrix4x4.Invert(shapeMatrix, out var inverse))
            inverse = Matrix4x4.Identity;
        var boundsMin = new Vector3(float.MaxValue);
        var boundsMax = new Vector3(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? localMin.X : localMax.X, (corner & 2) == 0 ? localMin.Y : localMax.Y,
                (corner & 4) == 0 ? localMin.Z : localMax.Z);
            var model = Vector3.Transform(local, shapeMatrix);
            boundsMin = Vector3.Min(boundsMin, model);
            boundsMax = Vector3.Max(boundsMax, model);
        }

        shapes.Add(new ShapeRecord(shapeMatrix, inverse, localMin, localMax, boundsMin, boundsMax, float.MaxValue));
    }

    public void EndShape()
    {
        var baseY = float.MaxValue;
        for (var i = shapeFirstVertex; i < positions.Count; i++)
            baseY = MathF.Min(baseY, positions[i].Y);
        shapes[^1] = shapes[^1] with { BaseY = baseY };
        shapeFirstVertex = -1;
    }

    /// <summary>
    /// A flat face in shape space, its corners in order so that (b - a) x (c - a) points out of the shape. Quads are cut
    /// into texture cells; other polygons (convex or not) are triangulated and fitted into one texture repeat.
    /// </summary>
    public void Facet(ReadOnlySpan<Vector3> corners)
    {
        RequireShape();
        Span<Vector3> points = corners.Length <= 16 ? stackalloc Vector3[corners.Length] : new Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            points[i] = Vector3.Transform(corners[i], shapeMatrix);
        if (shapeMirrored)
            points.Reverse();
        var normal = Newell(points);
        if (normal.LengthSquared() < MinTriangleArea)
            return;
        normal = Vector3.Normalize(normal);
        if (points.Length == 4)
            CellQuad(points[0], points[1], points[2], points[3], normal);
        else
            FittedPolygon(points, normal);
    }

    /// <summary>
    /// A flat face in shape space turned, if need be, so its front looks along <paramref name="outward"/>. Turning
    /// reverses <paramref name="corners"/> in place.
    /// </summary>
    public void FacetToward(Vector3 outward, Span<Vector3> corners)
    {
        if (Vector3.Dot(Newell(corners), outward) < 0f)
            corners.Reverse();
        Facet(corners);
    }

    public void Facet(Vector3 a, Vector3 b, Vector3 c) => Facet([a, b, c]);

    public void Facet(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Facet([a, b, c, d]);

    /// <summary>
    /// A smooth surface in shape space: <paramref name="rows"/> rows of <paramref name="columns"/> points, row-major.
    /// The front is the side that (next row - point) x (next column - point) points to. UVs run 0..1 across the whole
    /// grid inside the atlas region; normals are smoothed where points coincide (seams, poles).
    /// </summary>
    public void Surface(ReadOnlySpan<Vector3> grid, int rows, int columns)
    {
        RequireShape();
        if (rows < 2 || columns < 2 || grid.Length < rows * columns)
            throw new ArgumentException("A surface needs at least two rows and two columns of points.");
        var first = positions.Count;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var uv = new Vector2(c / (float)(columns - 1), r / (float)(rows - 1));
                AddVertex(Vector3.Transform(grid[r * columns + c], shapeMatrix), Vector3.Zero, uv);
            }
        }

        var indices = slots[slot];
        var start = indices.Count;
        for (var r = 0; r + 1 < rows; r++)
        {
            for (var c = 0; c + 1 < columns; c++)
            {
                var p = first + r * columns + c;
                var up = p + columns;
                AddTriangle(p, up, p + 1);
                AddTriangle(up, up + 1, p + 1);
            }
        }

        SmoothNormals(first, indices, start);
    }

    /// <summary>Ends the builder: the mesh with one sub-mesh per slot used, its shade and glows baked in.</summary>
    public Mesh Build()
    {
        if (shapeFirstVertex >= 0)
            throw new InvalidOperationException("A shape is still open.");
        var count = positions.Count;
        var colors = new Color[count];
        var near = Ambient.CornerReach > 0f ? NearbyShapes(Ambient.CornerReach) : null;
        if (count < VerticesPerBakeBatch)
        {
            BakeColors(colors, 0, count, near);
        }
        else
        {
            // Each vertex's shade reads the finished shapes and nothing else, so big models bake on every core.
            Parallel.ForEach(Partitioner.Create(0, count, VerticesPerBakeBatch), range => BakeColors(colors, range.Item1, range.Item2, near));
        }

        var subMeshes = new int[slots.Count][];
        for (var s = 0; s < slots.Count; s++)
            subMeshes[s] = slots[s].ToArray();
        var mesh = new Mesh(Name)
        {
            Vertices = positions.ToArray(),
            Normals = normals.ToArray(),
            Uv = uvs.ToArray(),
            Colors = colors,
        };
        mesh.SetSubMeshes(subMeshes);
        mesh.RecalculateBounds();
        return mesh;
    }

    private void RequireShape()
    {
        if (shapeFirstVertex < 0)
            throw new InvalidOperationException("Faces belong to a shape: call BeginShape first.");
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(region.Map(uv));
        tints.Add(tint);
        shapeOfVertex.Add(shapes.Count - 1);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle given clockwise in shape space, turned round when the shape is mirrored.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        if (shapeMirrored)
            (b, c) = (c, b);
        var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (cross.LengthSquared() < MinTriangleArea)
            return;
        var indices = slots[slot];
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds a triangle already in model space and model winding.</summary>
    private void AddModelTriangle(int a, int b, int c)
    {
        var indices = slots[slot];
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    private void SmoothNormals(int firstVertex, List<int> indices, int firstIndex)
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        for (var i = firstIndex; i + 2 < indices.Count; i += 3)
        {
            var a = positions[indices[i]];
            var n = Vector3.Cross(positions[indices[i + 1]] - a, positions[indices[i + 2]] - a);
            for (var k = 0; k < 3; k++)
            {
                var key = Weld(positions[indices[i + k]]);
                sums[key] = sums.GetValueOrDefault(key) + n;
            }
        }

        for (var v = firstVertex; v < positions.Count; v++)
            normals[v] = sums.GetValueOrDefault(Weld(positions[v])).Normalized();
    }

    private static (int, int, int) Weld(Vector3 p) =>
        ((int)MathF.Round(p.X / WeldQuantum), (int)MathF.Round(p.Y / WeldQuantum), (int)MathF.Round(p.Z / WeldQuantum));

    /// <summary>A quad in model space cut into texture cells, each cell mapped to its part of one repeat.</summary>
    private void CellQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var (u, v) = TextureFrame(normal);
        var alongS = b - a;
        var alongT = d - a;
        var cell = tileSize / cellsPerTile;
        var ns = CellCount(MathF.Max(alongS.Length(), (c - d).Length()), cell);
        var nt = CellCount(MathF.Max(alongT.Length(), (c - b).Length()), cell);
        var sIsV = MathF.Abs(Vector3.Dot(alongS.Normalized(), v)) > MathF.Abs(Vector3.Dot(alongT.Normalized(), v));
        var flipS = Vector3.Dot(alongS, sIsV ? v : u) < 0f;
        var flipT = Vector3.Dot(alongT, sIsV ? u : v) < 0f;
        for (var i = 0; i < ns; i++)
        {
            for (var j = 0; j < nt; j++)
            {
                var first = positions.Count;
                for (var corner = 0; corner < 4; corner++)
                {
                    // Corners in the quad's own order: (0,0), (1,0), (1,1), (0,1) in (s, t).
                    var fs = corner is 1 or 2 ? 1 : 0;
                    var ft = corner >= 2 ? 1 : 0;
                    var s = (i + fs) / (float)ns;
                    var t = (j + ft) / (float)nt;
                    var point = Vector3.Lerp(Vector3.Lerp(a, b, s), Vector3.Lerp(d, c, s), t);
                    var us = CellCoordinate(i, fs, ns, flipS);
                    var ut = CellCoordinate(j, ft, nt, flipT);
                    AddVertex(point, normal, sIsV ? new Vector2(ut, us) : new Vector2(us, ut));
                }

                AddModelTriangle(first, first + 1, first + 2);
                AddModelTriangle(first, first + 2, first + 3);
            }
        }
    }

    private static int CellCount(float length, float cell) => Math.Max(1, (int)MathF.Ceiling(length / cell - 0.01f));

    private float CellCoordinate(int index, int corner, int count, bool flip)
    {
        if (flip)
        {
            index = count - 1 - index;
            corner = 1 - corner;
        }

        return (index % cellsPerTile + corner) / (float)cellsPerTile;
    }

    /// <summary>A polygon in model space, ear-clipped, its texture projected and squeezed into one repeat.</summary>
    private void FittedPolygon(ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        var (u, v) = TextureFrame(normal);
        var flat = new Vector2[points.Length];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < points.Length; i++)
        {
            flat[i] = new Vector2(Vector3.Dot(points[i], u), Vector3.Dot(points[i], v)) / tileSize;
            min = Vector2.Min(min, flat[i]);
            max = Vector2.Max(max, flat[i]);
        }

        var fit = MathF.Max(1f, MathF.Max(max.X - min.X, max.Y - min.Y));
        var first = positions.Count;
        for (var i = 0; i < points.Length; i++)
            AddVertex(points[i], normal, (flat[i] - min) / fit);

        // Ear clipping in the face's own 2D frame, whose handedness is told by the polygon's signed area.
        var orientation = MathF.Sign(SignedArea(flat));
        var remaining = new List<int>(points.Length);
        for (var i = 0; i < points.Length; i++)
            remaining.Add(i);
        while (remaining.Count > 3)
        {
            var clipped = false;
            for (var k = 0; k < remaining.Count && !clipped; k++)
            {
                var prev = remaining[(k + remaining.Count - 1) % remaining.Count];
                var curr = remaining[k];
                var next = remaining[(k + 1) % remaining.Count];
                if (!IsEar(flat, remaining, prev, curr, next, orientation))
                    continue;
                AddModelTriangle(first + prev, first + curr, first + next);
                remaining.RemoveAt(k);
                clipped = true;
            }

            if (!clipped)
                break;
        }

        for (var k = 1; k + 1 < remaining.Count; k++)
            AddModelTriangle(first + remaining[0], first + remaining[k], first + remaining[k + 1]);
    }

    private static bool IsEar(Vector2[] flat, List<int> remaining, int prev, int curr, int next, float orientation)
    {
        var a = flat[prev];
        var b = flat[curr];
        var c = flat[next];
        if (Cross(b - a, c - b) * orientation <= 0f)
            return false;
        foreach (var other in remaining)
        {
            if (other == prev || other == curr || other == next)
                continue;
            var p = flat[other];
            if (Cross(b - a, p - a) * orientation >= 0f && Cross(c - b, p - b) * orientation >= 0f &&
                Cross(a - c, p - c) * orientation >= 0f)
                return false;
        }

        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float SignedArea(Vector2[] flat)
    {
        var area = 0f;
        for (var i = 0; i < flat.Length; i++)
            area += Cross(flat[i], flat[(i + 1) % flat.Length]);
        return area;
    }

    /// <summary>(b - a) x (c - a) summed round a polygon: its front normal, twice its area long.</summary>
    private static Vector3 Newell(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 1; i + 1 < points.Length; i++)
            sum += Vector3.Cross(points[i] - points[0], points[i + 1] - points[0]);
        return sum;
    }

    /// <summary>Texture axes for a face: floors read along +z, walls stand upright.</summary>
    private static (Vector3 U, Vector3 V) TextureFrame(Vector3 normal)
    {
        if (MathF.Abs(normal.Y) >= MathF.Max(MathF.Abs(normal.X), MathF.Abs(normal.Z)))
            return (Vector3.UnitX, Vector3.UnitZ);
        var u = Vector3.Cross(Vector3.UnitY, normal).Normalized();
        return (u, Vector3.UnitY);
    }

    private void BakeColors(Color[] colors, int from, int to, ShapeGrid? near)
    {
        var candidates = new List<int>();
        (int, int)? column = null;
        for (var i = from; i < to; i++)
            colors[i] = BakedColor(i, near, candidates, ref column);
    }

    private ShapeGrid NearbyShapes(float reach)
    {
        var boxes = new (Vector3 Min, Vector3 Max)[shapes.Count];
        for (var s = 0; s < boxes.Length; s++)
            boxes[s] = (shapes[s].BoundsMin, shapes[s].BoundsMax);
        // The lift off the surface moves the point a little before it is looked up.
        return new ShapeGrid(boxes, reach + CornerLift);
    }

    private Color BakedColor(int vertex, ShapeGrid? near, List<int> candidates, ref (int X, int Z)? column)
    {
        var p = positions[vertex];
        var n = normals[vertex];
        var ambient = Ambient;
        var shade = Mathx.Lerp(ambient.UnderShade, 1f, n.Y * 0.5f + 0.5f);
        var own = shapeOfVertex[vertex];
        if (ambient.FootHeight > 0f && MathF.Abs(n.Y) < UprightNormalY)
        {
            var height = p.Y - shapes[own].BaseY;
            shade *= Mathx.Lerp(ambient.FootShade, 1f, Smooth01(height / ambient.FootHeight));
        }

        if (near != null)
        {
            near.Near(p, candidates, ref column);
            shade *= 1f - ambient.CornerShade * CornerOcclusion(p + n * CornerLift, n, own, ambient.CornerReach, candidates);
        }

        var baked = tints[vertex].Shade(shade);
        foreach (ref readonly var glow in CollectionsMarshal.AsSpan(glows))
        {
            if (Vector3.DistanceSquared(p, glow.Point) >= glow.Radius * glow.Radius)
                continue;
            var distance = Vector3.Distance(p, glow.Point);
            var fall = 1f - distance / glow.Radius;
            baked += glow.Color.Shade(GlowStrength * fall * fall) with { A = 0f };
        }

        return new Color(Mathx.Clamp01(baked.R), Mathx.Clamp01(baked.G), Mathx.Clamp01(baked.B), Mathx.Clamp01(baked.A));
    }

    /// <summary>How much of the open space in front of a point other shapes fill, 0 to 1, from their bounding boxes.</summary>
    private float CornerOcclusion(Vector3 point, Vector3 normal, int own, float reach, List<int> candidates)
    {
        var occlusion = 0f;
        var reachSquared = reach * reach;
        var all = CollectionsMarshal.AsSpan(shapes);
        foreach (var s in CollectionsMarshal.AsSpan(candidates))
        {
            ref readonly var shape = ref all[s];
            // The shape lies within its model-space box, so a point that far from the box is that far from the shape.
            if (s == own || Vector3.DistanceSquared(point, Vector3.Clamp(point, shape.BoundsMin, shape.BoundsMax)) >= reachSquared)
                continue;
            var local = Vector3.Transform(point, shape.ModelToShape);
            var nearest = Vector3.Transform(Vector3.Clamp(local, shape.Min, shape.Max), shape.ShapeToModel);
            var offset = nearest - point;
            var distance = offset.Length();
            if (distance >= reach)
                continue;
            if (distance < 1e-4f)
                return 1f;
            var fall = 1f - distance / reach;
            var facing = MathF.Max(0f, 0.5f + 0.5f * Vector3.Dot(normal, offset / distance));
            occlusion += fall * fall * facing;
        }

        return MathF.Min(occlusion, 1f);
    }

    private static float Smooth01(float t)
    {
        t = Mathx.Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>A shape's place both ways, its box in shape space, the model-space box round that, and its lowest point.</summary>
    private readonly record struct ShapeRecord(Matrix4x4 ShapeToModel, Matrix4x4 ModelToShape, Vector3 Min, Vector3 Max,
        Vector3 BoundsMin, Vector3 BoundsMax, float BaseY);
}
