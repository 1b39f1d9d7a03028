namespace Wembo.Engine.Rendering;

/// <summary>
/// Merges meshes, each placed by its own matrix, into one, so that a stretch of track costs one draw instead of
/// dozens. A mirrored matrix (negative scale) flips its triangles' winding, so they still face out.
/// </summary>
public static class MeshCombiner
{
    /// <summary>One mesh holding every part in the parts' common space. With <paramref name="mergeSubMeshes"/>
    /// all triangles share one sub-mesh; otherwise each part's sub-meshes follow one another.</summary>
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts, bool mergeSubMeshes = true, string name = "Combined")
    {
        var vertexCount = 0;
        bool anyNormals = false, anyUv = false, anyUv2 = false, anyColors = false;
        foreach (var (mesh, _) in parts)
        {
            vertexCount += mesh.Vertices.Length;
            anyNormals |= mesh.Normals.Length > 0;
            anyUv |= mesh.Uv.Length > 0;
            anyUv2 |= mesh.Uv2.Length > 0;
            anyColors |= mesh.Colors.Length > 0;
        }

        var vertices = new Vector3[vertexCount];
        var normals = anyNormals ? new Vector3[vertexCount] : [];
        var uv = anyUv ? new Vector2[vertexCount] : [];
        var uv2 = anyUv2 ? new Vector2[vertexCount] : [];
        var colors = anyColors ? new Color[vertexCount] : [];
        var merged = new List<int>();
        var subMeshes = new List<int[]>();

        var start = 0;
        foreach (var (mesh, matrix) in parts)
        {
            var n = mesh.Vertices.Length;
            var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            for (var i = 0; i < n; i++)
            {
                vertices[start + i] = Vector3.Transform(mesh.Vertices[i], matrix);
                if (anyNormals)
                    normals[start + i] = i < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[i], normalMatrix).Normalized() : Vector3.UnitY;
                if (anyUv)
                    uv[start + i] = i < mesh.Uv.Length ? mesh.Uv[i] : Vector2.Zero;
                if (anyUv2)
                    uv2[start + i] = i < mesh.Uv2.Length ? mesh.Uv2[i] : Vector2.Zero;
                if (anyColors)
                    colors[start + i] = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
            }

            var mirrored = matrix.GetDeterminant() < 0f;
            foreach (var indices in mesh.SubMeshes)
            {
                var target = mergeSubMeshes ? merged : new List<int>(indices.Length);
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    target.Add(start + indices[i]);
                    // A mirror turns clockwise into anticlockwise; swapping two corners turns it back.
                    target.Add(start + indices[mirrored ? i + 2 : i + 1]);
                    target.Add(start + indices[mirrored ? i + 1 : i + 2]);
                }

                if (!mergeSubMeshes)
                    subMeshes.Add(target.ToArray());
            }

            start += n;
        }

        var combined = new Mesh(name) { Vertices = vertices, Normals = normals, Uv = uv, Uv2 = uv2, Colors = colors };
        combined.SetSubMeshes(mergeSubMeshes ? [merged.ToArray()] : subMeshes.ToArray());
        combined.RecalculateBounds();
        return combined;
    }
}
