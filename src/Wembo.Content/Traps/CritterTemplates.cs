/*
 * Builds critter and prop models in code and registers each builder under a path, so that other
 * code asks the template store for a path and not for a prefab file. Register is the way in: it
 * hands over the private Make methods, and nothing here can be fetched by path until it has run.
 * The pigeon's clips are shared between the template's own player and the showcase entries, which
 * pose a bird lifted out of the registered template. The skeleton comes in two steps, a bare rig
 * registered for SkeletonBuilderHelper and a triggered heap that holds the body this helper
 * returns.
 */
using Wembo.Content.Characters;
using Wembo.Content.Gallery;
using Wembo.Content.Kit;
using Wembo.Engine.Animation;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;
using Wembo.Game.World.Critters;
using static Wembo.Content.Traps.DeviceKit;
using static Wembo.Content.Traps.TrapKit;

namespace Wembo.Content.Traps;

/// <summary>
/// The level's critters and props: a plump grey pigeon with a green sheen that pecks along its path and flaps off,
/// a skeleton of old bones that collapses when bumped, the pale moon, and the block of ice a frozen hero ends up in.
/// </summary>
public static class CritterTemplates
{
    /// <summary>
    /// These constants have the same names as component types, and inside this class the constant
    /// wins. That is why the components are written out as Game.World.Critters.Pigeon,
    /// Game.World.Critters.Skeleton and Game.World.Moon below.
    /// </summary>
    public const string Pigeon = "Critters/Pigeon";
    public const string Skeleton = "Critters/Skeleton";
    public const string Moon = "Props/Moon";

    private static readonly Color Feather = Color.Hex("#8F95A8");
    private static readonly Color Sheen = Color.Hex("#3FA08C");

    /// <summary>The pigeon's four loops: a head bob at rest, a nodding strut, pecks, and flapping.</summary>
    private static readonly AnimationClip[] PigeonClips =
    [
        Loop(Game.World.Critters.Pigeon.IdleClip, 1.6f, ("body/head", [0f, 8f, 0f, -6f, 0f], 1), ("body", [0f, 2f, 0f, -2f, 0f], 0)),
        Loop(Game.World.Critters.Pigeon.WalkClip, 0.5f, ("body/head", [0f, -18f, 0f, -18f, 0f], 0), ("body", [0f, 0f, 6f, 0f, -6f], 2)),
        Loop(Game.World.Critters.Pigeon.EatClip, 0.8f, ("body/head", [0f, 60f, 70f, 60f, 0f], 0), ("body", [0f, 14f, 18f, 14f, 0f], 0)),
        Loop(Game.World.Critters.Pigeon.FlyClip, 0.25f, ("body/wingL", [0f, 70f, 0f, -30f, 0f], 2), ("body/wingR", [0f, -70f, 0f, 30f, 0f], 2)),
    ];

    public static void Register()
    {
        // The rig goes in under the helper's own path and ahead of the Skeleton template, whose
        // maker calls SkeletonBuilderHelper.BuildChar.
        Templates.Register(SkeletonBuilderHelper.TemplatePath, SkeletonModel);
        Template(Pigeon, "Pigeon", MakePigeon, 60f, 160f);
        // PigeonFigure fetches the Pigeon template and assumes it is there, so the template has to
        // be registered before these entries.
        foreach (var clip in PigeonClips)
            Showcase.Clip("Pigeon " + clip.Name, PigeonFigure, clip);
        Template(Skeleton, "Skeleton", MakeSkeleton, 160f, 60f);
        Template(Moon, "Moon", MakeMoon, 180f);
        // The path belongs to IceManager, so the block is registered under that constant and not
        // under one declared here.
        Template(IceManager.IceBlockPath, "Ice block", MakeIceBlock, 30f);
    }

    /// <summary>
    /// Path and bird are siblings under the group, so the path's nodes stay put while the bird is
    /// moved along them. The two refer to each other, which is why the path is made first and given
    /// its bird only at the end.
    /// </summary>
    private static SceneObject MakePigeon()
    {
        var group = new SceneObject("Pigeon group") { Tag = Tag.TAG_DECORATION, Layer = Layer.DecorationsNum };
        Sensor(group, new Vector3(10f, 4f, 10f), new Vector3(0f, 2f, 0f));
        var path = new SceneObject("Path", group);
        var points = new Transform[3];
        for (var i = 0; i < points.Length; i++)
        {
            var node = new SceneObject("Node " + i, path);
            // The three nodes form a triangle: (-1.5, 0, 0), (0, 0, 1.5) and (1.5, 0, 0). As the
            // path loops, the last leg runs straight back along x from the third node to the
            // first.
            node.Transform.LocalPosition = new Vector3(-1.5f + 1.5f * i, 0f, (i % 2) * 1.5f);
            node.Add<WayPathNode>();
            points[i] = node.Transform;
        }

        var walk = path.Add<WayPath>(w =>
        {
            w.point = points;
            w.behaveAtEnd = WayPath.BehaveAtEnd.Loop;
        });
        var bird = new SceneObject("Pigeon", group);
        // The object names are part of the animation: clips address "body", "body/head",
        // "body/wingL" and "body/wingR" from the bird that holds the ClipPlayer. Renaming or
        // reparenting a part means changing the paths in PigeonClips too.
        var body = Part("body", bird, Model("Pigeon body")
            .Paint(Feather).Sphere(new Vector3(0.32f, 0.3f, 0.45f), Place.At(0f, 0.42f, 0f), segments: 10, rings: 7)
            .Paint(Color.Hex("#6E7386")).Sphere(new Vector3(0.16f, 0.05f, 0.3f), Place.At(0f, 0.45f, -0.5f).Turned(-20f, 0f, 0f), segments: 6, rings: 4)
            .Paint(Sheen).Sphere(new Vector3(0.2f, 0.2f, 0.18f), Place.At(0f, 0.62f, 0.28f), segments: 8, rings: 5)
            .Paint(Color.Hex("#FF8A4C")).Limb(new Vector3(-0.1f, 0.2f, 0f), new Vector3(-0.1f, 0f, 0.05f), 0.03f, 0.025f)
            .Limb(new Vector3(0.1f, 0.2f, 0f), new Vector3(0.1f, 0f, 0.05f), 0.03f, 0.025f)
            .Build(), material: Plain);
        // The head's mesh is modelled about its own origin and the part is then placed at the
        // neck, so nods and pecks turn it there and not about the bird's feet.
        var head = Part("head", body, Model("Pigeon head")
            .Paint(Feather).Sphere(0.17f, Place.At(0f, 0f, 0f), segments: 8, rings: 6)
            .Paint(Color.Hex("#F5E6C8")).Cone(0.05f, 0.16f, Place.At(0f, -0.02f, 0.2f).Turned(90f, 0f, 0f), segments: 5)
            .Paint(Color.Hex("#FF6A2B")).Sphere(0.04f, Place.At(0.12f, 0.05f, 0.08f), segments: 5, rings: 3)
            .Sphere(0.04f, Place.At(-0.12f, 0.05f, 0.08f), segments: 5, rings: 3)
            .Build(), new Vector3(0f, 0.82f, 0.32f), Plain);
        // One body serves both wings, with side flipping the x offsets: wingL hangs at x -0.3 and
        // wingR at 0.3. The flying clip likewise gives the two wings opposite angles.
        foreach (var (name, side) in new[] { ("wingL", -1f), ("wingR", 1f) })
        {
            Part(name, body, Model("Pigeon " + name)
                .Paint(Color.Hex("#7A8096")).Sphere(new Vector3(0.06f, 0.18f, 0.36f), Place.At(side * 0.04f, -0.08f, -0.08f), segments: 6, rings: 4)
                .Paint(Color.Hex("#3B3656")).Box(new Vector3(0.05f, 0.06f, 0.2f), Place.At(side * 0.06f, -0.14f, -0.3f), bevel: 0.01f)
                .Build(), new Vector3(side * 0.3f, 0.5f, 0f), Plain);
        }

        var clips = bird.Add<ClipPlayer>();
        foreach (var clip in PigeonClips)
            clips.AddClip(clip);
        // The path walks the bird by a character controller, a small capsule clear of the ground it stands on.
        bird.Add<CharacterController>(c =>
        {
            // With centre 0.4 and height 0.7 the capsule runs from 0.05 to 0.75 above the bird's
            // origin. Change the height and the centre together to keep that gap of 0.05.
            c.Radius = 0.25f;
            c.Height = 0.7f;
            c.Center = new Vector3(0f, 0.4f, 0f);
        });
        var pigeon = bird.Add<Game.World.Critters.Pigeon>(p => p.wp = walk);
        body.Add<PigeonActivator>(a => a.pigeon = pigeon);
        // This closes the circle: the bird already holds the path through wp, and only now does
        // the path learn which object it moves.
        walk.objectToTransform = bird;
        group.Add<PigeonTrigger>();
        _ = head;
        return group;
    }

    /// <summary>The pigeon alone, out of its group and holding still, for the clips' strips of frames.</summary>
    private static SceneObject PigeonFigure()
    {
        // The bird has no template of its own, so a whole group is instantiated and the rest of it
        // thrown away.
        var group = SceneObject.Instantiate(Templates.Get(Pigeon)!);
        var bird = group.GetComponentInChildren<Game.World.Critters.Pigeon>()!;
        // Only the Pigeon component is switched off, to keep its behaviour from interfering with
        // the pose; the ClipPlayer on the same object is left as it is.
        bird.IsEnabled = false;
        // The bird must leave the group before the group is destroyed, or it would go with it.
        // Dropping the world pose keeps its local one, so it ends up at the origin.
        bird.Transform.SetParent(null, keepWorldPose: false);
        SceneObject.Destroy(group);
        return bird.Object;
    }

    /// <summary>A looping clip turning bones about one axis (0 x, 1 y, 2 z) through evenly spaced angles, in degrees.</summary>
    private static AnimationClip Loop(string name, float length, params (string Path, float[] Angles, int Axis)[] bones)
    {
        var clip = new AnimationClip(name, length) { Wrap = WrapMode.Loop };
        foreach (var (path, angles, axis) in bones)
        {
            var keys = new Keyframe<Quaternion>[angles.Length];
            for (var i = 0; i < angles.Length; i++)
            {
                var a = angles[i];
                var turn = axis switch
                {
                    0 => Rotation.Euler(a, 0f, 0f),
                    1 => Rotation.Euler(0f, a, 0f),
                    _ => Rotation.Euler(0f, 0f, a),
                };
                // Keys are spread from 0 to the full length: five angles over 0.5 seconds fall at
                // 0, 0.125, 0.25, 0.375 and 0.5. A track needs at least two angles, since a single
                // one would divide zero by zero and give a time that is not a number.
                keys[i] = new Keyframe<Quaternion>(length * i / (angles.Length - 1), turn);
            }

            clip.Track(path).Rotations = keys;
        }

        return clip;
    }

    /// <summary>The skeleton's rig: the hero's armature at rest with a bone-white piece for each of his body pieces.</summary>
    private static SceneObject SkeletonModel()
    {
        var root = new SceneObject("Skeleton");
        var armature = new SceneObject(HeroRig.Armature, root);
        var objects = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var bone in HeroRig.Bones)
        {
            // Looking up the parent relies on HeroRig.Bones listing each parent before its
            // children; a child that came first would throw for a missing key.
            var node = new SceneObject(bone.Name, bone.Parent == null ? armature : objects[bone.Parent]);
            // Position and rotation are set after parenting and in world space, so the rest pose
            // is taken as it stands and not added to the parent's.
            node.Transform.Position = bone.Position;
            node.Transform.Rotation = bone.Rotation;
            objects[bone.Name] = node;
        }

        foreach (var (piece, boneName) in WemboClassicLook.Pieces)
        {
            // Pieces hang from the root, not from their bones, and take only the bone's position.
            // Their meshes are therefore modelled in the upright axes of the whole figure,
            // whatever way the bone is turned.
            var at = HeroRig.Find(boneName).Position;
            var node = new SceneObject(piece, root);
            node.Transform.Position = at;
            node.Add<MeshHolder>(h => h.Mesh = BonePiece(piece));
            node.Add<MeshRenderer>(r => r.SharedMaterial = Plain);
        }

        return root;
    }

    /// <summary>One old bone about its bone's rest position: a skull, ribs, a pelvis or a long bone with knobbly ends.</summary>
    private static Mesh BonePiece(string piece)
    {
        var b = Model("Skeleton " + piece).Paint(Bone);
        switch (piece)
        {
            case "meshHead":
                // A paint colour holds until the next Paint, so the dark one covers both eye
                // sockets and the nose. They sit at positive z, which makes that the skeleton's
                // front.
                b.Sphere(new Vector3(0.36f, 0.34f, 0.36f), Place.At(0f, 0.4f, 0f), segments: 12, rings: 8)
                    .Box(new Vector3(0.36f, 0.16f, 0.3f), Place.At(0f, 0.14f, 0.1f), bevel: 0.06f)
                    .Paint(Color.Hex("#1B1426")).Sphere(0.09f, Place.At(0.14f, 0.42f, 0.3f), segments: 6, rings: 4)
                    .Sphere(0.09f, Place.At(-0.14f, 0.42f, 0.3f), segments: 6, rings: 4)
                    .Cone(0.04f, 0.08f, Place.At(0f, 0.3f, 0.34f).Turned(180f, 0f, 0f), segments: 4);
                break;
            case "meshTorso":
                b.Limb(new Vector3(0f, -0.2f, -0.1f), new Vector3(0f, 0.4f, -0.12f), 0.05f, 0.05f);
                // Four ribs narrow on the way down, from radius 0.22 at height 0.28 to radius 0.16
                // at height -0.08, each flattened to 0.7 of its depth.
                for (var i = 0; i < 4; i++)
                    b.Ring(0.22f - 0.02f * i, 0.03f, Place.At(0f, 0.28f - 0.12f * i, 0f).Scaled(new Vector3(1f, 1f, 0.7f)), segments: 10, sides: 4);
                break;
            case "meshHips":
                b.Box(new Vector3(0.42f, 0.18f, 0.2f), Place.At(0f, 0f, 0f), bevel: 0.07f, taper: 0.3f);
                break;
            default:
                // The direction is read from the piece's name, case-sensitively and with Foot
                // tested first. A foot points forward, and an arm or hand sideways, so a name with
                // both Left and Arm gives (-0.2, -0.02, 0). Any other name falls through to a bone
                // pointing straight down.
                var down = piece.Contains("Foot", StringComparison.Ordinal) ? new Vector3(0f, -0.05f, 0.2f)
                    : piece.Contains("Arm", StringComparison.Ordinal) || piece.Contains("Hand", StringComparison.Ordinal)
                        ? new Vector3(piece.Contains("Left", StringComparison.Ordinal) ? -0.2f : 0.2f, -0.02f, 0f)
                        : new Vector3(0f, -0.2f, 0f);
                b.Limb(Vector3.Zero, down, 0.035f, 0.03f)
                    .Sphere(0.055f, Place.At(0f, 0f, 0f), segments: 6, rings: 4).Sphere(0.05f, Place.At(down), segments: 6, rings: 4);
                break;
        }

        return b.Build();
    }

    private static SceneObject MakeSkeleton()
    {
        var root = new SceneObject("Skeleton heap") { Tag = Tag.TAG_DECORATION, Layer = Layer.DecorationsNum };
        Sensor(root, new Vector3(2f, 2.4f, 2f), new Vector3(0f, 1.2f, 0f));
        var body = SkeletonBuilderHelper.BuildChar();
        // BuildChar may return null, and the heap is then made without a body but still with its
        // sensor and component. Otherwise the body takes its local pose under the root, so it
        // follows wherever the heap is placed.
        body?.Transform.SetParent(root.Transform, keepWorldPose: false);
        root.Add<Game.World.Critters.Skeleton>(s => s.mode = Game.World.Critters.Skeleton.Mode.RAGDOLL_ENABLED_BY_TRIGGER);
        return root;
    }

    /// <summary>The moon gives its own light: unlit, and so never lost in the fog it stands far beyond.</summary>
    private static Material MoonLight => moonLight ??= new Material(Shader.Find(Shader.GuiOpaqueName), "Moon");

    /// <summary>
    /// Null until MoonLight is first read; after that the same material is handed to every disc, so
    /// a change to it shows on all of them.
    /// </summary>
    private static Material? moonLight;

    /// <summary>
    /// The cylinders are turned 90 degrees about x so that their flat faces look along z. The three
    /// craters are shifted to z -0.3, which makes the negative z side the one meant to be seen.
    /// </summary>
    private static SceneObject MakeMoon()
    {
        var root = new SceneObject("Moon");
        var glow = Color.Hex("#F5E6C8");
        Part("Disc", root, new MeshBuilder("Moon") { Ambient = AmbientShade.None }
            .Paint(glow).Cylinder(18f, 0.5f, Place.At(0f, 0f, 0f).Turned(90f, 0f, 0f), segments: 28)
            .Paint(Color.Hex("#D9C9A6")).Cylinder(4f, 0.2f, Place.At(-6f, 5f, -0.3f).Turned(90f, 0f, 0f), segments: 12)
            .Cylinder(2.6f, 0.2f, Place.At(7f, -3f, -0.3f).Turned(90f, 0f, 0f), segments: 10)
            .Cylinder(1.8f, 0.2f, Place.At(1f, -9f, -0.3f).Turned(90f, 0f, 0f), segments: 9)
            .Build(), material: MoonLight);
        root.Add<Game.World.Moon>();
        return root;
    }

    private static SceneObject MakeIceBlock()
    {
        var root = new SceneObject("IceBlock");
        // The fixed seed gives the jittered corners the same shape on every build. The small white
        // box, tilted on the front face, is a glint and part of the same mesh.
        var mesh = new MeshBuilder("Ice block") { Ambient = AmbientShade.Soft }
            .Paint(Frost).Box(new Vector3(1.8f, 2.6f, 1.6f), Place.At(0f, 1.2f, 0f), bevel: 0.18f, jitter: 0.08f, seed: 11)
            .Paint(Color.White).Box(new Vector3(0.5f, 0.8f, 0.1f), Place.At(-0.4f, 2f, 0.8f).Turned(0f, 0f, 20f), bevel: 0.05f)
            .Build();
        // An alpha of 0.9 shows what is inside only if the block is drawn after the solid objects,
        // hence the transparent queue.
        var ice = new Material(Shader.Lit, "Ice") { Color = Frost.WithAlpha(0.9f), RenderQueue = RenderQueue.Transparent };
        root.Add<MeshHolder>(h => h.Mesh = mesh);
        root.Add<MeshRenderer>(r => r.SharedMaterial = ice);
        root.Add<IceBlock>();
        return root;
    }
}
