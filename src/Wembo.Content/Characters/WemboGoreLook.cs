using Wembo.Content.Kit;

namespace Wembo.Content.Characters;

/// <summary>
/// The cartoon stumps a torn-off part leaves: a round cut of red meat with a darker rim, a bone-white ham-bone end
/// with its marrow, and a few round red drops. Each faces out of the cut along <c>normal</c>.
/// </summary>
public static class WemboGoreLook
{
    public static readonly Color Meat = Color.Hex("#C8283A");
    public static readonly Color MeatRim = Color.Hex("#8E1426");
    public static readonly Color Bone = Color.Hex("#F5E6C8");
    public static readonly Color Marrow = Color.Hex("#E07A6A");

    /// <summary>A stump at <paramref name="centre"/>, its cut facing along <paramref name="normal"/>.</summary>
    public static Mesh Stump(string name, Vector3 centre, Vector3 normal, float radius, float boneRadius)
    {
        var turn = Rotation.FromToRotation(Vector3.UnitY, Vector3.Normalize(normal));
        var place = new Place(centre, turn, Vector3.One);
        var b = new MeshBuilder(name) { Ambient = AmbientShade.Soft };
        b.Group(place, s => s
            .Paint(MeatRim).Cylinder(radius, 0.05f, Place.At(0f, 0f, 0f), segments: 12, bevel: 0.015f)
            .Paint(Meat).Cylinder(radius * 0.86f, 0.03f, Place.At(0f, 0.022f, 0f), segments: 12, bevel: 0.01f)
            .Paint(Bone).Cylinder(boneRadius, 0.08f, Place.At(0f, 0.05f, 0f), segments: 8, bevel: 0.012f)
            .Sphere(new Vector3(boneRadius * 1.25f, boneRadius * 0.8f, boneRadius * 0.9f), Place.At(-boneRadius * 0.6f, 0.1f, 0f), segments: 6, rings: 3)
            .Sphere(new Vector3(boneRadius * 1.25f, boneRadius * 0.8f, boneRadius * 0.9f), Place.At(boneRadius * 0.6f, 0.1f, 0f), segments: 6, rings: 3)
            .Paint(Marrow).Cylinder(boneRadius * 0.45f, 0.02f, Place.At(0f, 0.092f, 0f), segments: 6)
            // Drops beading on the rim and one about to fall.
            .Paint(Meat)
            .Sphere(radius * 0.16f, Place.At(radius * 0.8f, -0.02f, radius * 0.3f), segments: 6, rings: 4)
            .Sphere(radius * 0.12f, Place.At(-radius * 0.7f, -0.04f, -radius * 0.5f), segments: 6, rings: 4)
            .Sphere(radius * 0.1f, Place.At(radius * 0.1f, -0.1f, radius * 0.9f), segments: 5, rings: 3));
        return b.Build();
    }

    /// <summary>A round red splat, flat on its local xz plane: wound decals and floor pools.</summary>
    public static Mesh Splat(string name, int seed, int lobes)
    {
        var b = new MeshBuilder(name) { Ambient = AmbientShade.Soft };
        var rng = new Rng((ulong)seed);
        b.Paint(MeatRim).Cylinder(0.5f, 0.01f, Place.At(0f, 0.004f, 0f), segments: 14);
        b.Paint(Meat).Cylinder(0.44f, 0.012f, Place.At(0f, 0.008f, 0f), segments: 14);
        for (var i = 0; i < lobes; i++)
        {
            var angle = i * MathF.Tau / lobes + rng.Range(-0.3f, 0.3f);
            var reach = rng.Range(0.45f, 0.7f);
            var size = rng.Range(0.1f, 0.2f);
            b.Paint(i % 2 == 0 ? Meat : MeatRim)
                .Cylinder(size, 0.012f, Place.At(MathF.Cos(angle) * reach, 0.006f, MathF.Sin(angle) * reach), segments: 8);
        }

        return b.Build();
    }
}
