using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wembo.Engine.Physics;

/// <summary>
/// A surface made of a mesh's triangles, solid from the side they face only (clockwise seen from the front).
/// Meant for static ground and walls; a mirrored object flips the winding so the faces still point out.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? mesh;
    private int builtVersion = -1;

    /// <summary>The mesh read for triangles; a change to it (its <see cref="Rendering.Mesh.Version"/>) rebuilds the shape.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set => SetShapeField(ref mesh, value);
    }

    internal bool MeshChanged => mesh != null && mesh.Version != builtVersion;

    internal override void BuildShapes(List<RigidBodyShape> into, in JVector offset, in JMatrix turn, Vector3 scale, bool mirrored)
    {
        builtVersion = mesh?.Version ?? -1;
        if (mesh == null || mesh.Vertices.Length == 0)
            return;
        var source = mesh.Vertices;
        var vertices = new JVector[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            JVector scaled = source[i] * scale;
            vertices[i] = offset + JVector.Transform(scaled, turn);
        }

        var indices = mesh.Triangles;
        var count = indices.Length / 3 * 3;
        if (count == 0)
            return;
        var order = new int[count];
        for (var i = 0; i < count; i += 3)
        {
            order[i] = indices[i];
            // Mirroring turns clockwise into anticlockwise; swapping two corners turns it back.
            order[i + 1] = mirrored ? indices[i + 2] : indices[i + 1];
            order[i + 2] = mirrored ? indices[i + 1] : indices[i + 2];
        }

        var triangles = new TriangleMesh(vertices, order, true);
        for (var i = 0; i < triangles.Indices.Length; i++)
            into.Add(new ColliderTriangle(this, triangles, i));
    }
}
