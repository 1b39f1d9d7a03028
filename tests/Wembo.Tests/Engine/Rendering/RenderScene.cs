/*
 * Gives rendering tests a running engine for the length of a using block, along with helpers that
 * place cameras and boxes. The constructor starts the static runtime and then installs drawing,
 * and Dispose shuts the runtime down, so only one instance may be open at a time and the helpers
 * belong inside its block.
 */
namespace Wembo.Tests.Engine.Rendering;

/// <summary>A fresh engine with drawing installed, and quick ways to put cameras and unit boxes in it.</summary>
public sealed class RenderScene : IDisposable
{
    public RenderScene()
    {
        Runtime.Start();
        RenderSystem.Install();
    }

    /// <summary>
    /// Built once and shared by each box, so a test that changes this mesh changes it for later
    /// tests too.
    /// </summary>
    public static Mesh UnitBox { get; } = MakeBox();

    public static Camera AddCamera(Vector3 position, string tag = Camera.MainCameraTag, Action<Camera>? setup = null)
    {
        var o = new SceneObject("Camera") { Tag = tag };
        o.Transform.Position = position;
        return o.Add<Camera>(c => setup?.Invoke(c));
    }

    public static MeshRenderer AddBox(string name, Vector3 position, Material? material = null, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = position;
        o.Add<MeshHolder>(h => h.Mesh = UnitBox);
        return o.Add<MeshRenderer>(r => r.SharedMaterial = material ?? new Material(Shader.Lit));
    }

    /// <summary>The names of the objects drawn, in drawing order.</summary>
    public static List<string> DrawnNames(DrawList list)
    {
        // The names are read from the materials, so a caller has to name the materials to tell
        // objects apart.
        var byMesh = new List<string>();
        foreach (var item in list.Items)
            byMesh.Add(item.Material.Name);
        return byMesh;
    }

    public void Dispose() => Runtime.Shutdown();

    private static Mesh MakeBox()
    {
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++)
            corners[i] = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
        var mesh = new Mesh("box") { Vertices = corners };
        // Two triangles a face, in the order -z, +z, -x, +x, +y, -y, wound so that (b - a) x (c -
        // a) points outward; 0, 2, 3 gives -z.
        mesh.Triangles = [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 2, 6, 7, 2, 7, 3, 0, 1, 5, 0, 5, 4];
        mesh.RecalculateBounds();
        return mesh;
    }
}
