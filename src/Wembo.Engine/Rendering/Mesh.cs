namespace Wembo.Engine.Rendering;

/// <summary>
/// Triangles to draw: positions, normals, two UV sets, vertex colours (which carry baked shade) and sub-meshes of
/// indices, one per material. Built and rewritten at run time; checked only when drawn. Clockwise triangles face
/// the viewer; v = 0 is the texture's bottom row.
/// </summary>
public sealed class Mesh
{
    private static readonly int[][] NoSubMeshes = [];

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    public Vector3[] Vertices { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    public Vector2[] Uv2 { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>Index lists, three to a triangle, one list per material slot.</summary>
    public int[][] SubMeshes { get; set; } = NoSubMeshes;

    /// <summary>The box that holds every vertex, in the mesh's own space.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>Rises with every rewrite, so the drawing back end knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Rises with every rewrite of any mesh, so that mesh colliders are only looked at after one.</summary>
    internal static uint Rewrites { get; private set; }

    /// <summary>The drawing back end's own copy, when there is one.</summary>
    public object? Native { get; set; }

    public bool IsReleased { get; private set; }

    public int SubMeshCount => SubMeshes.Length;

    public int TriangleCount
    {
        get
        {
            var count = 0;
            foreach (var indices in SubMeshes)
                count += indices.Length / 3;
            return count;
        }
    }

    /// <summary>All indices as one list, for a mesh with a single material.</summary>
    public int[] Triangles
    {
        get => SubMeshes.Length == 1 ? SubMeshes[0] : Concatenate();
        set => SubMeshes = [value];
    }

    /// <summary>Call after rewriting arrays in place, so the new data is drawn.</summary>
    public void MarkChanged() => Rewritten();

    public void SetSubMeshes(params int[][] subMeshes)
    {
        SubMeshes = subMeshes;
        Rewritten();
    }

    public void RecalculateBounds()
    {
        Bounds = Bounds.Enclosing(Vertices);
        Rewritten();
    }

    /// <summary>Smooth normals from the triangles, weighted by area.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        foreach (var indices in SubMeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Vertices[indices[i]];
                var b = Vertices[indices[i + 1]];
                var c = Vertices[indices[i + 2]];
                // Clockwise front faces in a left-handed frame: (b - a) x (c - a) points toward the viewer.
                var n = Vector3.Cross(b - a, c - a);
                normals[indices[i]] += n;
                normals[indices[i + 1]] += n;
                normals[indices[i + 2]] += n;
            }
        }

        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].Normalized();
        Normals = normals;
        Rewritten();
    }

    private void Rewritten()
    {
        Version++;
        Rewrites++;
    }

    /// <summary>Checks the arrays agree; the drawing back end skips a mesh that fails.</summary>
    public bool IsValid(out string problem)
    {
        var n = Vertices.Length;
        problem = "";
        if (Normals.Length != 0 && Normals.Length != n)
            problem = "normals";
        else if (Uv.Length != 0 && Uv.Length != n)
            problem = "uv";
        else if (Uv2.Length != 0 && Uv2.Length != n)
            problem = "uv2";
        else if (Colors.Length != 0 && Colors.Length != n)
            problem = "colours";
        else
        {
            foreach (var indices in SubMeshes)
            {
                if (indices.Length % 3 != 0)
                {
                    problem = "index count";
                    break;
                }

                foreach (var index in indices)
                {
                    if ((uint)index >= (uint)n)
                    {
                        problem = "index range";
                        break;
                    }
                }
            }
        }

        return problem.Length == 0;
    }

    /// <summary>Frees the back end's copy; a released mesh draws nothing.</summary>
    public void Release()
    {
        IsReleased = true;
        // The back end's copy frees its GPU memory when disposed.
        (Native as IDisposable)?.Dispose();
        Native = null;
    }

    private int[] Concatenate()
    {
        var all = new List<int>();
        foreach (var indices in SubMeshes)
            all.AddRange(indices);
        return all.ToArray();
    }

    public override string ToString() => $"{Name} ({Vertices.Length} vertices, {TriangleCount} triangles)";
}
