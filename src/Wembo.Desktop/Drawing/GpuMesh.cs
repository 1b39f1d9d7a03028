using Raylib_cs;
using EngineMesh = Wembo.Engine.Rendering.Mesh;
using Mesh = Raylib_cs.Mesh;

namespace Wembo.Desktop.Drawing;

/// <summary>
/// A mesh on the GPU: each sub-mesh as one or more vertex buffers with 16-bit indices. A sub-mesh that reaches
/// more than 65,535 vertices is cut into pieces by triangles, so any mesh the kit builds can be drawn.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;

    private static readonly GpuCopies<EngineMesh> uploaded = new();

    private GpuMesh(int version, Mesh[][] pieces)
    {
        Version = version;
        Pieces = pieces;
    }

    /// <summary>The engine mesh's version this copy was made from.</summary>
    public int Version { get; }

    /// <summary>For each sub-mesh, the buffers that together draw it.</summary>
    public Mesh[][] Pieces { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>GPU copies uploaded and not yet freed.</summary>
    public static int LiveCount { get; private set; }

    /// <summary>The GPU copy of a mesh, uploaded again when it changed; null (with one logged error) for a mesh
    /// whose arrays disagree.</summary>
    public static GpuMesh? For(EngineMesh mesh)
    {
        if (mesh.Native is GpuMesh current && current.Version == mesh.Version && !current.IsDisposed)
            return current;
        if (mesh.Native is Rejected rejected && rejected.Version == mesh.Version)
            return null;
        (mesh.Native as IDisposable)?.Dispose();
        if (!mesh.IsValid(out var problem))
        {
            Log.Error($"Mesh '{mesh.Name}' cannot be drawn: its {problem} do not match its {mesh.Vertices.Length} vertices");
            mesh.Native = new Rejected(mesh.Version);
            return null;
        }

        var gpu = Upload(mesh);
        LiveCount++;
        uploaded.Add(mesh, gpu, () => gpu.IsDisposed);
        mesh.Native = gpu;
        return gpu;
    }

    /// <summary>Frees the copies of meshes that have been collected.</summary>
    public static void FreeOrphans() => uploaded.FreeOrphans();

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        LiveCount--;
        if (!Raylib.IsWindowReady())
            return;
        foreach (var subMesh in Pieces)
        {
            foreach (var piece in subMesh)
                Raylib.UnloadMesh(piece);
        }
    }

    private static GpuMesh Upload(EngineMesh mesh)
    {
        var pieces = new Mesh[mesh.SubMeshCount][];
        var remap = new int[mesh.Vertices.Length];
        var used = new List<int>();
        var indices = new List<ushort>();
        var list = new List<Mesh>();
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            list.Clear();
            Array.Fill(remap, -1);
            used.Clear();
            indices.Clear();
            var source = mesh.SubMeshes[s];
            for (var i = 0; i + 2 < source.Length; i += 3)
            {
                if (used.Count + 3 > MaxVertices)
                {
                    list.Add(Build(mesh, used, indices));
                    foreach (var v in used)
                        remap[v] = -1;
                    used.Clear();
                    indices.Clear();
                }

                for (var corner = 0; corner < 3; corner++)
                {
                    var v = source[i + corner];
                    if (remap[v] < 0)
                    {
                        remap[v] = used.Count;
                        used.Add(v);
                    }

                    indices.Add((ushort)remap[v]);
                }
            }

            if (indices.Count > 0)
                list.Add(Build(mesh, used, indices));
            pieces[s] = list.ToArray();
        }

        return new GpuMesh(mesh.Version, pieces);
    }

    /// <summary>One vertex buffer holding the vertices <paramref name="used"/> in that order.</summary>
    private static Mesh Build(EngineMesh mesh, List<int> used, List<ushort> indices)
    {
        var n = used.Count;
        var gpu = new Mesh
        {
            VertexCount = n,
            TriangleCount = indices.Count / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float))),
            TexCoords2 = mesh.Uv2.Length > 0 ? (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float))) : null,
            Colors = (byte*)Raylib.MemAlloc((uint)(n * 4)),
            Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Count * sizeof(ushort))),
        };

        for (var i = 0; i < n; i++)
        {
            var v = used[i];
            var p = mesh.Vertices[v];
            gpu.Vertices[i * 3] = p.X;
            gpu.Vertices[i * 3 + 1] = p.Y;
            gpu.Vertices[i * 3 + 2] = p.Z;
            var normal = mesh.Normals.Length > 0 ? mesh.Normals[v] : Vector3.UnitY;
            gpu.Normals[i * 3] = normal.X;
            gpu.Normals[i * 3 + 1] = normal.Y;
            gpu.Normals[i * 3 + 2] = normal.Z;
            var uv = mesh.Uv.Length > 0 ? mesh.Uv[v] : Vector2.Zero;
            gpu.TexCoords[i * 2] = uv.X;
            gpu.TexCoords[i * 2 + 1] = uv.Y;
            if (gpu.TexCoords2 != null)
            {
                gpu.TexCoords2[i * 2] = mesh.Uv2[v].X;
                gpu.TexCoords2[i * 2 + 1] = mesh.Uv2[v].Y;
            }

            var (r, g, b, a) = mesh.Colors.Length > 0 ? mesh.Colors[v].ToBytes() : ((byte)255, (byte)255, (byte)255, (byte)255);
            gpu.Colors[i * 4] = r;
            gpu.Colors[i * 4 + 1] = g;
            gpu.Colors[i * 4 + 2] = b;
            gpu.Colors[i * 4 + 3] = a;
        }

        for (var i = 0; i < indices.Count; i++)
            gpu.Indices[i] = indices[i];
        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }

    /// <summary>Marks a mesh version already found unfit, so its error is logged once.</summary>
    private sealed record Rejected(int Version);
}
