namespace Wembo.Content.Kit;

/// <summary>
/// A flat disc of unit width facing +z, seen from both faces, its picture spread over it and its colour running from
/// the centre to the rim: the round billboard of the particles and the glow of a flame are both one.
/// </summary>
public static class DiscShape
{
    public static Mesh Make(string name, int sides, Color centre, Color rim)
    {
        var vertices = new Vector3[sides + 1];
        var uv = new Vector2[sides + 1];
        var colours = new Color[sides + 1];
        uv[0] = new Vector2(0.5f, 0.5f);
        colours[0] = centre;
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            vertices[i + 1] = new Vector3(cos * 0.5f, sin * 0.5f, 0f);
            uv[i + 1] = new Vector2(0.5f + cos * 0.5f, 0.5f + sin * 0.5f);
            colours[i + 1] = rim;
        }

        // Each wedge twice, once each way round, so the disc shows whichever face is turned to the camera.
        var triangles = new int[sides * 6];
        for (var i = 0; i < sides; i++)
        {
            var a = i + 1;
            var b = (i + 1) % sides + 1;
            triangles[i * 6] = 0;
            triangles[i * 6 + 1] = a;
            triangles[i * 6 + 2] = b;
            triangles[i * 6 + 3] = 0;
            triangles[i * 6 + 4] = b;
            triangles[i * 6 + 5] = a;
        }

        var mesh = new Mesh(name) { Vertices = vertices, Uv = uv, Colors = colours, SubMeshes = [triangles] };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }
}
