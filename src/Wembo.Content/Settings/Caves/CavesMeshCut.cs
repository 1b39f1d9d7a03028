namespace Wembo.Content.Settings.Caves;

/// <summary>
/// Turns the caves' many-slot pieces into what one track chunk draws: everything placed by its matrix and parted
/// into the lit stone (the atlas slot) and what glows (the glow slot), so that a chunk of tunnel costs two draws;
/// and cuts a floor short where a pit opens in it.
/// </summary>
public static class CavesMeshCut
{
    /// <summary>The parts' atlas triangles as one mesh, and their glowing ones as another (null when none glow).</summary>
    public static (Mesh Lit, Mesh? Glow) Split(IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts, string name)
    {
        var lit = Gather(parts, SettingObjects.AtlasSlot, name);
        var glow = Gather(parts, SettingObjects.GlowSlot, name + " glow");
        return (lit, glow.Vertices.Length > 0 ? glow : null);
    }

    /// <summary>The part of <paramref name="mesh"/> on one side of the plane z = <paramref name="z"/>: triangles that
    /// cross it are cut along it, so the floor ends exactly where the pit begins.</summary>
    public static Mesh KeepZ(Mesh mesh, float z, bool below)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var colors = new List<Color>();
        var subMeshes = new int[mesh.SubMeshCount][];
        Span<int> corner = stackalloc int[3];
        var polygon = new List<int>(4);
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var indices = mesh.SubMeshes[s];
            var kept = new List<int>();
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                corner[0] = indices[i];
                corner[1] = indices[i + 1];
                corner[2] = indices[i + 2];
                polygon.Clear();
                for (var k = 0; k < 3; k++)
                {
                    var a = corner[k];
                    var b = corner[(k + 1) % 3];
                    var aIn = Inside(mesh.Vertices[a].Z, z, below);
                    var bIn = Inside(mesh.Vertices[b].Z, z, below);
                    if (aIn)
                        polygon.Add(Copy(mesh, a, -1, 0f, vertices, normals, uv, colors));
                    if (aIn != bIn)
                    {
                        var t = (z - mesh.Vertices[a].Z) / (mesh.Vertices[b].Z - mesh.Vertices[a].Z);
                        polygon.Add(Copy(mesh, a, b, t, vertices, normals, uv, colors));
                    }
                }

                // The kept corners make a triangle or a quad; a fan keeps their winding.
                for (var k = 1; k + 1 < polygon.Count; k++)
                    kept.AddRange([polygon[0], polygon[k], polygon[k + 1]]);
            }

            subMeshes[s] = kept.ToArray();
        }

        var cut = new Mesh(mesh.Name)
        {
            Vertices = vertices.ToArray(),
            Normals = mesh.Normals.Length > 0 ? normals.ToArray() : [],
            Uv = mesh.Uv.Length > 0 ? uv.ToArray() : [],
            Colors = mesh.Colors.Length > 0 ? colors.ToArray() : [],
        };
        cut.SetSubMeshes(subMeshes);
        cut.RecalculateBounds();
        return cut;
    }

    private static bool Inside(float at, float z, bool below) => below ? at <= z : at >= z;

    /// <summary>Adds the vertex a, or the point <paramref name="t"/> of the way from a to b, and returns its index.</summary>
    private static int Copy(Mesh mesh, int a, int b, float t, List<Vector3> vertices, List<Vector3> normals, List<Vector2> uv, List<Color> colors)
    {
        var to = b < 0 ? a : b;
        vertices.Add(Vector3.Lerp(mesh.Vertices[a], mesh.Vertices[to], t));
        if (mesh.Normals.Length > 0)
            normals.Add(Vector3.Lerp(mesh.Normals[a], mesh.Normals[to], t).Normalized());
        if (mesh.Uv.Length > 0)
            uv.Add(Vector2.Lerp(mesh.Uv[a], mesh.Uv[to], t));
        if (mesh.Colors.Length > 0)
            colors.Add(Color.Lerp(mesh.Colors[a], mesh.Colors[to], t));
        return vertices.Count - 1;
    }

    /// <summary>One slot of every part, placed, with only the vertices that slot uses.</summary>
    private static Mesh Gather(IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts, int slot, string name)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        var remap = new Dictionary<int, int>();
        foreach (var (mesh, matrix) in parts)
        {
            if (slot >= mesh.SubMeshCount)
                continue;
            remap.Clear();
            var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            var mirrored = matrix.GetDeterminant() < 0f;
            var indices = mesh.SubMeshes[slot];
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                // A mirror turns clockwise into anticlockwise; taking two corners the other way round turns it back.
                for (var k = 0; k < 3; k++)
                {
                    var source = indices[i + (mirrored && k > 0 ? 3 - k : k)];
                    if (!remap.TryGetValue(source, out var index))
                    {
                        index = vertices.Count;
                        remap[source] = index;
                        vertices.Add(Vector3.Transform(mesh.Vertices[source], matrix));
                        normals.Add(source < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[source], normalMatrix).Normalized() : Vector3.UnitY);
                        uv.Add(source < mesh.Uv.Length ? mesh.Uv[source] : Vector2.Zero);
                        colors.Add(source < mesh.Colors.Length ? mesh.Colors[source] : Color.White);
                    }

                    triangles.Add(index);
                }
            }
        }

        var made = new Mesh(name) { Vertices = vertices.ToArray(), Normals = normals.ToArray(), Uv = uv.ToArray(), Colors = colors.ToArray() };
        made.SetSubMeshes(triangles.ToArray());
        made.RecalculateBounds();
        return made;
    }
}
