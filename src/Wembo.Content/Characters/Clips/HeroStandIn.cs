using Wembo.Content.Kit;
using Wembo.Content.Kit.Figures;
using Wembo.Engine.Animation;
using static Wembo.Content.Characters.Clips.HeroSkeleton;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// A stick-doll on the hero's skeleton, in Wembo's colours, for previewing his clips until the real model stands in
/// for it: a block of a trunk, tubes for limbs, a ball of a head with eyes and a tuft, and big boots whose toes show
/// which way he faces.
/// </summary>
public static class HeroStandIn
{
    /// <summary>Length of the chest block, waist to neck.</summary>
    private const float Chest = NeckHeight - ChestHeight;

    private static Dictionary<string, Mesh>? meshes;

    /// <summary>Makes the doll standing at rest, root at the soles, with a clip player holding <paramref name="clips"/>.</summary>
    public static SceneObject Build(IEnumerable<AnimationClip> clips, string name = "Hero stand-in")
    {
        var root = new SceneObject(name);
        var material = new Material(Shader.Lit, name);
        var objects = new SceneObject[HeroSkeleton.Skeleton.Count];
        meshes ??= BuildMeshes();
        for (var i = 0; i < HeroSkeleton.Skeleton.Count; i++)
        {
            var bone = HeroSkeleton.Skeleton.Bones[i];
            var holder = bone.Parent == null ? root : objects[HeroSkeleton.Skeleton.IndexOf(bone.Parent)];
            var part = new SceneObject(bone.Name, holder);
            part.Transform.LocalPosition = bone.Rest;
            part.Transform.LocalRotation = RestTurn(bone.Name);
            objects[i] = part;
            if (meshes.TryGetValue(bone.Name, out var mesh))
            {
                part.Add<MeshHolder>(h => h.Mesh = mesh);
                part.Add<MeshRenderer>(r => r.SharedMaterial = material);
            }
        }

        var player = root.Add<ClipPlayer>();
        foreach (var clip in clips)
            player.AddClip(clip);
        return root;
    }

    private static Dictionary<string, Mesh> BuildMeshes()
    {
        var result = new Dictionary<string, Mesh>
        {
            [Torso1] = Part(Torso1, b => b.Paint(WemboFigure.Jumper)
                .Box(new Vector3(Chest, TrunkWidth, TrunkDepth), Place.At(-Chest * 0.5f, 0f, 0f), bevel: 0.08f)
                .Paint(WemboFigure.Scarf)
                .Box(new Vector3(0.08f, TrunkWidth * 0.7f, TrunkDepth * 0.9f), Place.At(-Chest + 0.02f, 0f, 0f), bevel: 0.03f)
                // The scarf's tail down his back, so the back view reads.
                .Box(new Vector3(0.3f, 0.12f, 0.04f), Place.At(-Chest + 0.2f, 0.08f, -TrunkDepth * 0.5f - 0.02f), bevel: 0.015f)),
            // Hips frame: -x down, +z behind; the hips fill the gap up to the chest.
            [Torso2] = Part(Torso2, b => b.Paint(WemboFigure.Trousers)
                .Box(new Vector3(ChestHeight - HipHeight + 0.1f, TrunkWidth * 0.92f, TrunkDepth * 0.9f),
                    Place.At((ChestHeight - HipHeight - 0.1f) * 0.5f, 0f, 0f), bevel: 0.06f)),
            [Head] = Part(Head, HeadMesh),
        };
        foreach (var left in (ReadOnlySpan<bool>)[true, false])
        {
            result[left ? LeftArm1 : RightArm1] = Part("arm", b => b.Paint(WemboFigure.Jumper)
                .Limb(new Vector3(0.04f, 0f, 0f), new Vector3(-UpperArmLength, 0f, 0f), 0.09f, 0.075f));
            result[left ? LeftHand : RightHand] = Part("hand", b => b.Paint(WemboFigure.Jumper)
                .Limb(Vector3.Zero, new Vector3(-HandLength + 0.1f, 0f, 0f), 0.075f, 0.065f)
                .Paint(WemboFigure.Skin).Sphere(new Vector3(0.08f, 0.09f, 0.08f), Place.At(-HandLength + 0.07f, 0f, 0f), segments: 6, rings: 4));
            result[left ? LeftLeg1 : RightLeg1] = Part("thigh", b => b.Paint(WemboFigure.Trousers)
                .Limb(new Vector3(0.05f, 0f, 0f), new Vector3(-ThighLength, 0f, 0f), 0.11f, 0.095f));
            result[left ? LeftLeg2 : RightLeg2] = Part("shin", b => b.Paint(WemboFigure.Trousers)
                .Limb(Vector3.Zero, new Vector3(-ShinLength, 0f, 0f), 0.095f, 0.085f));
            // Foot frame: -x toward the toe, +z down to the sole.
            var length = Toe.Z - Heel.Z;
            result[left ? LeftFoot : RightFoot] = Part("boot", b => b.Paint(WemboFigure.Leather)
                .Box(new Vector3(length, 0.24f, AnkleHeight - 0.03f), Place.At(-(Toe.Z + Heel.Z) * 0.5f, 0f, AnkleHeight * 0.5f - 0.02f), bevel: 0.06f)
                .Paint(WemboFigure.Sole)
                .Box(new Vector3(length + 0.02f, 0.26f, 0.04f), Place.At(-(Toe.Z + Heel.Z) * 0.5f, 0f, AnkleHeight - 0.02f), bevel: 0.01f));
        }

        return result;
    }

    /// <summary>Head frame: -x up, +y to his right, +z ahead.</summary>
    private static void HeadMesh(MeshBuilder b)
    {
        b.Paint(WemboFigure.Skin).Sphere(HeadRadius * 0.92f, Place.At(-HeadRadius, 0f, 0f), segments: 12, rings: 8);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Paint(WemboFigure.EyeWhite).Sphere(new Vector3(0.12f, 0.09f, 0.05f), Place.At(-0.48f, side * 0.13f, 0.33f), segments: 7, rings: 4)
                .Paint(WemboFigure.Pupil).Sphere(new Vector3(0.05f, 0.04f, 0.03f), Place.At(-0.5f, side * 0.11f, 0.37f), segments: 5, rings: 3);
        }

        b.Paint(WemboFigure.Tuft).Cone(0.12f, 0.3f, Place.At(-HeadRadius * 1.85f, 0f, -0.05f).Turned(0f, 0f, 90f), segments: 7);
    }

    private static Mesh Part(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder("Hero stand-in/" + name) { Ambient = AmbientShade.Soft };
        build(builder);
        return builder.Build();
    }
}
