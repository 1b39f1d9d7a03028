using Wembo.Content.Kit.Animation;



namespace Wembo.Content.Kit.Figures;

/// <summary>
/// A first sketch of Wembo as a jointed figure: a big round head with wide worried eyes and a plum tuft, a teal
/// jumper, a mustard scarf whose ends hang down his back, dark trousers and oversized shoes. One mesh per bone, so the
/// same pieces serve the running clips and the ragdoll.
/// </summary>
public static class WemboFigure
{
    public static readonly Color Skin = Color.Hex("#F2BE94");
    public static readonly Color Jumper = Color.Hex("#1FA39A");
    public static readonly Color JumperRib = Color.Hex("#167C76");
    public static readonly Color Scarf = Color.Hex("#E2A72E");
    public static readonly Color ScarfStripe = Color.Hex("#B97F17");
    public static readonly Color Tuft = Color.Hex("#7B3B7A");
    public static readonly Color Trousers = Color.Hex("#3B3656");
    public static readonly Color Leather = Color.Hex("#C2612C");
    public static readonly Color Sole = Color.Hex("#F5E6C8");
    public static readonly Color EyeWhite = Color.Hex("#FFFDF6");
    public static readonly Color Pupil = Color.Hex("#1B1426");
    public static readonly Color Cheek = Color.Hex("#E89A86");

    private static Dictionary<string, Mesh>? meshes;

    public static Skeleton Skeleton => Humanoid.Skeleton;

    /// <summary>Each bone's mesh, in the bone's space, built once and shared by every figure.</summary>
    public static IReadOnlyDictionary<string, Mesh> Meshes => meshes ??= BuildMeshes();

    /// <summary>Makes the figure's objects, its root at the soles, standing in the rest pose.</summary>
    public static FigureBuild Build(SceneObject? parent = null, string name = "Wembo")
    {
        var root = new SceneObject(name, parent);
        var skeleton = Skeleton;
        var objects = new SceneObject[skeleton.Count];
        var parts = new List<FigurePart>(skeleton.Count);
        for (var i = 0; i < skeleton.Count; i++)
        {
            var bone = skeleton.Bones[i];
            var holder = bone.Parent == null ? root : objects[skeleton.IndexOf(bone.Parent)];
            var boneObject = new SceneObject(bone.Name, holder);
            boneObject.Transform.LocalPosition = bone.Rest;
            objects[i] = boneObject;
            parts.Add(new FigurePart(boneObject, Meshes[bone.Name]));
        }

        return new FigureBuild(root, parts, skeleton);
    }

    /// <summary>What each bone carries, in its own space. Left limbs are the right ones seen in a mirror.</summary>
    private static readonly (string Bone, Action<MeshBuilder> Build)[] Recipes =
    [
        (Humanoid.Hips, b => b.Paint(Trousers).Sphere(new Vector3(0.25f, 0.16f, 0.19f), Place.At(0f, -0.01f, 0f), segments: 10, rings: 5)),
        (Humanoid.Spine, b => b
            .Paint(Jumper)
            .Lathe([new(0.24f, -0.12f), new(0.285f, -0.02f), new(0.28f, 0.1f), new(0.265f, 0.2f)],
                Place.Origin.Scaled(new Vector3(1f, 1f, 0.82f)), segments: 12)
            .Paint(JumperRib).Cylinder(0.255f, 0.07f, Place.At(0f, -0.1f, 0f).Scaled(new Vector3(1f, 1f, 0.84f)), segments: 10)),
        (Humanoid.Chest, Chest),
        (Humanoid.Neck, b => b.Paint(Skin).Cylinder(0.085f, 0.14f, Place.At(0f, 0.04f, 0f), segments: 7)),
        (Humanoid.Head, Head),
        (Humanoid.UpperArmR, b => b
            .Paint(Jumper).Limb(new Vector3(0f, 0.04f, 0f), new Vector3(0f, -Humanoid.UpperArmLength, 0f), 0.088f, 0.076f, sides: 7)),
        (Humanoid.LowerArmR, b => b
            .Paint(Jumper).Limb(Vector3.Zero, new Vector3(0f, -Humanoid.LowerArmLength + 0.04f, 0f), 0.076f, 0.066f, sides: 7)
            .Paint(JumperRib).Cylinder(0.074f, 0.06f, Place.At(0f, -Humanoid.LowerArmLength + 0.05f, 0f), segments: 7)),
        (Humanoid.HandR, Hand),
        (Humanoid.UpperLegR, b => b
            .Paint(Trousers).Limb(new Vector3(0f, 0.05f, 0f), new Vector3(0f, -Humanoid.UpperLegLength, 0f), 0.105f, 0.088f, sides: 7)),
        (Humanoid.LowerLegR, b => b
            .Paint(Trousers).Limb(Vector3.Zero, new Vector3(0f, -Humanoid.LowerLegLength + 0.1f, 0f), 0.088f, 0.08f, sides: 7)
            .Paint(Skin).Cylinder(0.05f, 0.14f, Place.At(0f, -Humanoid.LowerLegLength + 0.07f, 0f), segments: 6)),
        (Humanoid.FootR, Shoe),
    ];

    private static Dictionary<string, Mesh> BuildMeshes()
    {
        var result = new Dictionary<string, Mesh>();
        foreach (var (bone, build) in Recipes)
        {
            result[bone] = Part(bone, build);
            var mirror = Skeleton.MirrorName(bone);
            if (mirror != bone)
                result[mirror] = Part(mirror, b => b.Group(Place.Origin.MirroredX(), build));
        }

        return result;
    }

    private static Mesh Part(string bone, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder("Wembo/" + bone) { Ambient = AmbientShade.Soft };
        build(builder);
        return builder.Build();
    }

    private static void Chest(MeshBuilder b)
    {
        var flat = new Vector3(1f, 1f, 0.82f);
        b.Paint(Jumper)
            .Lathe([new(0.265f, -0.03f), new(0.29f, 0.08f), new(0.27f, 0.17f), new(0.19f, 0.22f), new(0.1f, 0.24f)],
                Place.Origin.Scaled(flat), segments: 12)
            .Paint(Scarf).Ring(0.135f, 0.075f, Place.At(0f, 0.21f, -0.01f).Turned(-8f, 0f, 0f), segments: 10, sides: 5)
            // The two ends hang down his back, the longer one a little crooked: most of what the camera sees is this.
            .Paint(Scarf)
            .Box(new Vector3(0.13f, 0.34f, 0.045f), Place.At(0.06f, 0.02f, -0.25f).Turned(-12f, 0f, 7f), bevel: 0.02f, taper: -0.15f)
            .Box(new Vector3(0.11f, 0.24f, 0.045f), Place.At(0.17f, 0.07f, -0.22f).Turned(-16f, 10f, -6f), bevel: 0.02f, taper: -0.2f)
            .Paint(ScarfStripe)
            .Box(new Vector3(0.15f, 0.05f, 0.055f), Place.At(0.043f, -0.13f, -0.285f).Turned(-12f, 0f, 7f), bevel: 0f)
            .Box(new Vector3(0.13f, 0.045f, 0.055f), Place.At(0.19f, -0.035f, -0.25f).Turned(-16f, 10f, -6f), bevel: 0f);
    }

    private static void Head(MeshBuilder b)
    {
        var centre = new Vector3(0f, 0.27f, 0f);
        b.Paint(Skin)
            .Sphere(new Vector3(0.37f, 0.34f, 0.36f), Place.At(centre), segments: 12, rings: 8)
            .Sphere(new Vector3(0.05f, 0.08f, 0.05f), Place.At(0.36f, 0.26f, 0f), segments: 5, rings: 3)
            .Sphere(new Vector3(0.05f, 0.08f, 0.05f), Place.At(-0.36f, 0.26f, 0f), segments: 5, rings: 3)
            .Sphere(new Vector3(0.06f, 0.055f, 0.06f), Place.At(0f, 0.2f, 0.36f), segments: 7, rings: 4)
            .Paint(Cheek)
            .Sphere(new Vector3(0.06f, 0.035f, 0.03f), Place.At(0.2f, 0.16f, 0.29f).Turned(0f, 35f, 0f), segments: 6, rings: 3)
            .Sphere(new Vector3(0.06f, 0.035f, 0.03f), Place.At(-0.2f, 0.16f, 0.29f).Turned(0f, -35f, 0f), segments: 6, rings: 3)
            .Paint(Pupil)
            .Sphere(new Vector3(0.055f, 0.03f, 0.025f), Place.At(0f, 0.08f, 0.33f).Turned(-20f, 0f, 0f), segments: 6, rings: 3);
        for (var side = -1; side <= 1; side += 2)
        {
            // Wide eyes set high, pupils drifting inward and up, brows lifted at their inner ends: worried.
            b.Paint(EyeWhite).Sphere(new Vector3(0.1f, 0.125f, 0.06f), Place.At(side * 0.13f, 0.31f, 0.295f).Turned(-8f, side * 18f, 0f),
                    segments: 7, rings: 5)
                .Paint(Pupil).Sphere(new Vector3(0.045f, 0.055f, 0.03f),
                    Place.At(side * 0.115f, 0.32f, 0.35f).Turned(-8f, side * 18f, 0f), segments: 6, rings: 3)
                .Box(new Vector3(0.13f, 0.028f, 0.04f), Place.At(side * 0.14f, 0.47f, 0.3f).Turned(-10f, side * 18f, side * -16f),
                    bevel: 0f);
        }

        // The tuft sweeps up and back in three licks, so it reads from behind, where the camera mostly is.
        b.Paint(Tuft)
            .Tube([new(0f, 0.53f, 0.06f), new(0.01f, 0.62f, 0.02f), new(0.04f, 0.67f, -0.07f), new(0.09f, 0.66f, -0.17f)],
                [0.11f, 0.09f, 0.06f, 0.012f], sides: 6)
            .Tube([new(-0.05f, 0.55f, 0.02f), new(-0.1f, 0.64f, -0.04f), new(-0.16f, 0.64f, -0.13f)], [0.08f, 0.055f, 0.01f], sides: 5)
            .Tube([new(0.06f, 0.56f, 0.08f), new(0.13f, 0.63f, 0.1f), new(0.18f, 0.62f, 0.15f)], [0.07f, 0.045f, 0.01f], sides: 5);
    }

    private static void Hand(MeshBuilder b) =>
        b.Paint(Skin)
            .Sphere(new Vector3(0.075f, 0.095f, 0.065f), Place.At(0f, -0.075f, 0f), segments: 6, rings: 4)
            .Sphere(new Vector3(0.03f, 0.045f, 0.03f), Place.At(-0.045f, -0.055f, 0.045f).Turned(20f, 0f, -30f), segments: 5, rings: 3);

    private static void Shoe(MeshBuilder b)
    {
        // Oversized: half a unit long, the toe well in front of the ankle, the sole at the ground when standing.
        b.Paint(Skin).Cylinder(0.055f, 0.06f, Place.At(0f, 0.01f, 0f), segments: 6)
            .Paint(Leather)
            .Box(new Vector3(0.22f, 0.15f, 0.3f), Place.At(0f, -0.055f, 0.0f), bevel: 0.05f, taper: 0.2f)
            .Sphere(new Vector3(0.13f, 0.09f, 0.15f), Place.At(0f, -0.05f, 0.19f), segments: 7, rings: 4)
            .Paint(Sole)
            .Box(new Vector3(0.25f, 0.05f, 0.48f), Place.At(0f, -0.115f, 0.09f), bevel: 0.02f, taper: -0.05f)
            .Box(new Vector3(0.16f, 0.02f, 0.05f), Place.At(0f, 0.02f, 0.14f).Turned(-30f, 0f, 0f), bevel: 0f);
    }
}
