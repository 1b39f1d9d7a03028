using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Critters;

/// <summary>
/// Builds the skeleton that lies about the level: the hero's rig and ragdoll on bare bones, simulated from the start,
/// with joints that snap when it is hit hard enough so that it comes apart limb by limb.
/// </summary>
public static class SkeletonBuilderHelper
{
    public const string TemplatePath = "Decorations/Skeleton/Skeleton";
    public const string MaterialPath = "Characters/Materials/WemboGore";

    /// <summary>Break force of the neck joint and of every other joint, in newtons.</summary>
    private const float HeadBreakForce = 55f;

    private const float LimbBreakForce = 15f;

    /// <summary>The least swing cone a joint gets, in degrees, as for the hero: a zero cone is rigid in the solver.</summary>
    private const float LeastSwing = 4f;

    public static SceneObject? goSkeleton;
    public static Material? characterMaterial;

    /// <summary>The thirteen moving bones of <see cref="CharBuilderHelper.Ragdoll"/>, in its order.</summary>
    private static readonly Transform?[] bones = new Transform?[CharBuilderHelper.Ragdoll.Length];

    /// <summary>The thirteen mesh pieces of <see cref="CharBuilderHelper.MeshPieces"/>, in its order.</summary>
    private static readonly Transform?[] meshes = new Transform?[CharBuilderHelper.MeshPieces.Length];

    /// <summary>Builds a skeleton from its template into the scene (or template) being built; null when the template
    /// is missing.</summary>
    public static SceneObject? BuildChar()
    {
        var template = Resources.Load<SceneObject>(TemplatePath);
        if (template == null)
        {
            Log.Error("The skeleton template " + TemplatePath + " is missing.");
            return null;
        }

        goSkeleton = SceneObject.Instantiate(template);
        goSkeleton.Name = template.Name;
        Array.Clear(meshes);
        RelocateSkeleton();
        characterMaterial = Resources.Load<Material>(MaterialPath);
        SetMaterial(characterMaterial);
        AddRagdoll();
        return goSkeleton;
    }

    /// <summary>Gives the thirteen pieces the shared material, looking them up first when they are not yet known.</summary>
    public static void SetMaterial(Material? mat)
    {
        for (var i = 0; i < meshes.Length; i++)
        {
            meshes[i] ??= Find(CharBuilderHelper.MeshPieces[i].Mesh);
            if (meshes[i]?.Object.GetComponent<MeshRenderer>() is { } look && mat != null)
                look.SharedMaterial = mat;
        }
    }

    /// <summary>Finds the bones and hangs every mesh piece on its bone, keeping where it stands.</summary>
    private static void RelocateSkeleton()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var name = CharBuilderHelper.Ragdoll[i].Bone;
            bones[i] = Find(name);
            if (bones[i] == null)
                Log.Error($"Cannot find the bone {name}");
        }

        for (var i = 0; i < meshes.Length; i++)
        {
            var (mesh, boneName) = CharBuilderHelper.MeshPieces[i];
            meshes[i] = Find(mesh);
            var bone = Bone(boneName);
            if (meshes[i] != null && bone != null)
                meshes[i]!.SetParent(bone, keepWorldPose: true);
        }
    }

    private static void AddRagdoll()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone)
                continue;
            var body = bone.Object.GetComponent<Rigidbody>() ?? bone.Object.Add<Rigidbody>();
            body.Mass = CharBuilderHelper.Ragdoll[i].Mass;
            body.ContinuousDetection = false;
        }

        for (var i = 0; i < bones.Length; i++)
        {
            var part = CharBuilderHelper.Ragdoll[i];
            var to = part.JoinedTo == null ? null : Bone(part.JoinedTo);
            if (bones[i] is not { } bone || to == null)
                continue;
            var joint = bone.Object.GetComponent<BallJoint>() ?? bone.Object.Add<BallJoint>();
            joint.Anchor = Vector3.Zero;
            joint.Axis = Vector3.Normalize(part.Axis);
            joint.TwistMin = part.LowTwist;
            joint.TwistMax = part.HighTwist;
            joint.SwingLimit = MathF.Max(part.Swing, LeastSwing);
            joint.BreakForce = part.Bone == "head" ? HeadBreakForce : LimbBreakForce;
            joint.ConnectedBody = to.Object.GetComponent<Rigidbody>();
        }

        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone)
                continue;
            var part = CharBuilderHelper.Ragdoll[i];
            switch (part.Shape)
            {
                case RagdollShape.Box:
                    var box = bone.Object.GetComponent<BoxCollider>() ?? bone.Object.Add<BoxCollider>();
                    box.Center = part.Center;
                    box.Size = part.Size;
                    break;
                case RagdollShape.Sphere:
                    var sphere = bone.Object.GetComponent<SphereCollider>() ?? bone.Object.Add<SphereCollider>();
                    sphere.Center = part.Center;
                    sphere.Radius = part.Size.X;
                    break;
                default:
                    var capsule = bone.Object.GetComponent<CapsuleCollider>() ?? bone.Object.Add<CapsuleCollider>();
                    capsule.Center = part.Center;
                    capsule.Radius = part.Size.X;
                    capsule.Height = part.Size.Y;
                    capsule.Direction = 0;
                    break;
            }
        }
    }

    private static Transform? Bone(string name)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            if (CharBuilderHelper.Ragdoll[i].Bone == name)
                return bones[i];
        }

        return null;
    }

    /// <summary>The first active object of the skeleton by name ignoring case, renamed to exactly that name.</summary>
    private static Transform? Find(string name) => CharBuilderHelper.GetTransformByName(goSkeleton, name);
}
