using Wembo.Content.Kit;
using Wembo.Engine.Animation;
using Wembo.Game.Play;

namespace Wembo.Content.Play;

/// <summary>
/// The reaper: a small, round, hooded fellow with a happy grin and a scythe far too big for him, who trots with a
/// bounce ("Move") and winds up and swings in one big arc ("Slice1", the blade passing the hero at 0.5 s). He faces
/// +z, and the scythe is carried over his right shoulder.
/// </summary>
public static class ReaperAssets
{
    /// <summary>Seconds of one trot cycle (two steps).</summary>
    private const float TrotSeconds = 0.4f;

    /// <summary>Seconds of the swing: wind-up, the blow at 0.5, follow-through.</summary>
    private const float SliceSeconds = 0.8f;

    private const string Robe = "#4B3470";
    private const string RobeLight = "#5C4285";
    private const string Bone = "#F5E6C8";
    private const string Dark = "#1A1026";
    private const string Wood = "#7A5230";
    private const string Steel = "#C9D1DC";

    public static void Register() => Templates.Register(ReaperManager.ReaperTemplate, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("CuteReaper");
        var body = new SceneObject("Body", root);
        body.Add<MeshHolder>(h => h.Mesh = BodyMesh());
        var material = new Material(Shader.Lit, "CuteReaper");
        body.Add<MeshRenderer>(r => r.SharedMaterial = material);
        var scythe = new SceneObject("Scythe", body);
        scythe.Transform.LocalPosition = new Vector3(0.45f, 0.9f, 0.05f);
        scythe.Add<MeshHolder>(h => h.Mesh = ScytheMesh());
        scythe.Add<MeshRenderer>(r => r.SharedMaterial = material);
        var clips = root.Add<ClipPlayer>();
        clips.AddClip(Move()).Wrap = WrapMode.Loop;
        clips.AddClip(Slice()).Wrap = WrapMode.Once;
        root.Add<Reaper>();
        return root;
    }

    /// <summary>A pear of a robe 1.3 high, a deep hood with a bone-white face, two round eyes and a wide grin, and
    /// mitten hands poking out of the sleeves.</summary>
    private static Mesh BodyMesh()
    {
        var b = new MeshBuilder("CuteReaper") { Ambient = AmbientShade.Standing };
        b.Paint(Robe).Lathe([new(0.5f, 0f), new(0.52f, 0.08f), new(0.44f, 0.45f), new(0.34f, 0.8f), new(0.3f, 0.95f)],
            segments: 12, smooth: false);
        b.Paint(RobeLight).Sphere(new Vector3(0.38f, 0.36f, 0.38f), Place.At(0f, 1.12f, -0.02f), segments: 12, rings: 7);
        // The hood's opening, a dark hollow round the face.
        b.Paint(Dark).Sphere(new Vector3(0.27f, 0.26f, 0.1f), Place.At(0f, 1.1f, 0.3f), segments: 12, rings: 6);
        b.Paint(Bone).Sphere(new Vector3(0.22f, 0.21f, 0.1f), Place.At(0f, 1.09f, 0.34f), segments: 12, rings: 6);
        b.Paint(Dark)
            .Sphere(new Vector3(0.055f, 0.07f, 0.03f), Place.At(-0.08f, 1.14f, 0.43f), segments: 8, rings: 4)
            .Sphere(new Vector3(0.055f, 0.07f, 0.03f), Place.At(0.08f, 1.14f, 0.43f), segments: 8, rings: 4)
            .Tube([new(-0.1f, 1.03f, 0.42f), new(0f, 0.99f, 0.44f), new(0.1f, 1.03f, 0.42f)], [0.018f, 0.02f, 0.018f]);
        b.Paint(Bone).Sphere(new Vector3(0.025f, 0.03f, 0.01f), Place.At(-0.07f, 1.16f, 0.455f), segments: 6, rings: 3);
        // Sleeves and hands: the right one up at the scythe, the left swinging.
        b.Paint(Robe)
            .Limb(new Vector3(0.28f, 0.8f, 0f), new Vector3(0.45f, 0.9f, 0.08f), 0.12f, 0.1f)
            .Limb(new Vector3(-0.28f, 0.8f, 0f), new Vector3(-0.42f, 0.55f, 0.08f), 0.12f, 0.1f);
        b.Paint(Bone)
            .Sphere(0.08f, Place.At(0.47f, 0.92f, 0.1f), segments: 8, rings: 5)
            .Sphere(0.08f, Place.At(-0.44f, 0.5f, 0.1f), segments: 8, rings: 5);
        b.Paint(Dark).Lathe([new(0.5f, 0.001f), new(0.3f, 0.002f)], segments: 12, caps: false);
        return b.Build();
    }

    /// <summary>A snath 2.6 long, leaning back over the shoulder, and a wide crescent blade with a bright edge.</summary>
    private static Mesh ScytheMesh()
    {
        var b = new MeshBuilder("Scythe") { Ambient = AmbientShade.Soft };
        b.Paint(Wood).Tube([new(0f, -0.9f, 0.2f), new(0f, 0.4f, -0.1f), new(0f, 1.7f, -0.45f)], [0.05f, 0.045f, 0.04f]);
        b.Paint(Dark).Ring(0.06f, 0.02f, Place.At(0f, 1.6f, -0.42f), segments: 8, sides: 4);
        ReadOnlySpan<Vector2> crescent =
        [
            new(0f, 0f), new(0.35f, 0.18f), new(0.75f, 0.2f), new(1.15f, 0.05f), new(1.45f, -0.25f),
            new(1.1f, -0.12f), new(0.7f, -0.08f), new(0.3f, -0.1f),
        ];
        b.Paint(Steel).Extrude(crescent, 0.05f, Place.At(0f, 1.68f, -0.44f).Turned(0f, -90f, 0f), bevel: 0.015f);
        b.Paint("#B5283A").Extrude([new(0.05f, 0.02f), new(0.3f, 0.1f), new(0.2f, -0.05f)], 0.06f,
            Place.At(0f, 1.68f, -0.44f).Turned(0f, -90f, 0f), bevel: 0.01f);
        return b.Build();
    }

    /// <summary>A bouncy trot: the body bobs and rocks from side to side, the scythe nods with each step.</summary>
    private static AnimationClip Move()
    {
        var clip = new AnimationClip(Reaper.MoveClip, TrotSeconds);
        var body = clip.Track("Body");
        var scythe = clip.Track("Body/Scythe");
        var q = TrotSeconds / 4f;
        body.Positions = [Key(0f, 0f, 0f, 0f), Key(q, 0f, 0.14f, 0f), Key(2 * q, 0f, 0f, 0f), Key(3 * q, 0f, 0.14f, 0f), Key(4 * q, 0f, 0f, 0f)];
        body.Rotations = [Turn(0f, 8f, 0f, -7f), Turn(2 * q, 8f, 0f, 7f), Turn(4 * q, 8f, 0f, -7f)];
        scythe.Rotations = [Turn(0f, 0f, 0f, 0f), Turn(q, -8f, 0f, 0f), Turn(2 * q, 0f, 0f, 0f), Turn(3 * q, -8f, 0f, 0f), Turn(4 * q, 0f, 0f, 0f)];
        return clip;
    }

    /// <summary>The swing: he leans back and lifts the scythe high, then brings it down in front of him at 0.5 s
    /// with a little hop, and settles.</summary>
    private static AnimationClip Slice()
    {
        var clip = new AnimationClip(Reaper.SliceClip, SliceSeconds);
        var body = clip.Track("Body");
        var scythe = clip.Track("Body/Scythe");
        body.Positions = [Key(0f, 0f, 0f, 0f), Key(0.35f, 0f, 0.05f, -0.1f), Key(0.5f, 0f, 0.25f, 0.15f), Key(0.8f, 0f, 0f, 0f)];
        body.Rotations = [Turn(0f, 0f, 0f, 0f), Turn(0.35f, -18f, 0f, 0f), Turn(0.5f, 22f, 0f, 0f), Turn(0.8f, 0f, 0f, 0f)];
        scythe.Rotations = [Turn(0f, 0f, 0f, 0f), Turn(0.35f, -50f, 0f, 0f), Turn(0.5f, 95f, 0f, 0f), Turn(0.65f, 110f, 0f, 0f), Turn(0.8f, 0f, 0f, 0f)];
        return clip;
    }

    private static Keyframe<Vector3> Key(float t, float x, float y, float z) => new(t, new Vector3(x, y, z));

    private static Keyframe<Quaternion> Turn(float t, float x, float y, float z) => new(t, Rotation.Euler(x, y, z));
}
