using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>
/// Builds the hero's body from a character definition: the base model's seventeen bones and thirteen body pieces,
/// the pieces hung on their bones in the body material, a kinematic ragdoll of thirteen bodies and twelve joints that
/// the animation drives until a death lets it fall, the character controller, the body's components, the avatar's
/// attachments and damage pieces, and eight blood-spurt points. It also finds the bones of a living hero again, and
/// after a death puts a torn and tumbled body back together.
/// </summary>
public static class CharBuilderHelper
{
    public const string OriginalMeshesPath = "Characters/OriginalMeshes/";
    public const string MaterialsPath = "Characters/Materials/";
    public const string PrefabsPath = "Characters/Prefabs/";
    public const string ArmatureName = "Armature";
    public const string BoneTag = "PlayerBone";

    public const float ControllerHeight = 2.1f;
    public const float ControllerRadius = 0.33f;
    public const float ControllerStep = 1f;
    public static readonly Vector3 ControllerCenter = new(0f, 1.1f, 0f);

    /// <summary>The least swing cone a joint gets, in degrees: a cone of none turns the joint rigid in the solver,
    /// and the twist range alone makes the elbows and knees hinges.</summary>
    private const float LeastSwing = 4f;

    /// <summary>Turning damping of the falling body, so a corpse comes to rest rather than spinning on.</summary>
    private const float RagdollAngularDrag = 0.6f;

    private const float RagdollDrag = 0.05f;

    /// <summary>The cap on a falling bone's spin, in radians a second.</summary>
    private const float RagdollMaxSpin = 7f;

    /// <summary>The seventeen bones, in the order of the hierarchy table.</summary>
    public static readonly string[] BoneNames =
    [
        "torso1", "torso2", "head", "leftArm", "leftArm1", "leftHand", "rightArm", "rightArm1", "rightHand",
        "leftLeg", "leftLeg1", "leftLeg2", "leftFoot", "rightLeg", "rightLeg1", "rightLeg2", "rightFoot",
    ];

    /// <summary>Each bone's parent; null for the four that hang under "Armature".</summary>
    private static readonly string?[] BoneParents =
    [
        null, null, "torso1", "torso1", "leftArm", "leftArm1", "torso1", "rightArm", "rightArm1",
        null, "leftLeg", "leftLeg1", "leftLeg2", null, "rightLeg", "rightLeg1", "rightLeg2",
    ];

    /// <summary>The thirteen body pieces by object name, and their bones, in the order they are hung.</summary>
    public static readonly (string Mesh, string Bone)[] MeshPieces =
    [
        ("meshLeftHand", "leftHand"), ("meshRightHand", "rightHand"), ("meshLeftArm1", "leftArm1"), ("meshRightArm1", "rightArm1"),
        ("meshTorso", "torso1"), ("meshHips", "torso2"), ("meshLeftLeg1", "leftLeg1"), ("meshLeftLeg2", "leftLeg2"),
        ("meshLeftFoot", "leftFoot"), ("meshRightLeg1", "rightLeg1"), ("meshRightLeg2", "rightLeg2"), ("meshRightFoot", "rightFoot"),
        ("meshHead", "head"),
    ];

    /// <summary>The thirteen moving bones, in the order their bodies are made.</summary>
    public static readonly RagdollPart[] Ragdoll =
    [
        new("torso1", 0.2f, RagdollShape.Box, new(0.1f, 0f, 0f), new(0.12f, 0.5f, 0.4f), "torso2", new(0f, 1f, 0f), -20f, 20f, 10f),
        new("torso2", 0.1f, RagdollShape.Box, new(0.21f, 0f, -0.01f), new(0.45f, 0.5f, 0.4f), null, Vector3.Zero, 0f, 0f, 0f),
        new("head", 0.2f, RagdollShape.Sphere, new(-0.4f, 0f, 0.05f), new(0.4f, 0f, 0f), "torso1", new(1f, 1f, 0f), -40f, 25f, 25f),
        new("rightArm1", 0.1f, RagdollShape.Capsule, new(-0.086f, 0f, 0f), new(0.07f, 0.2f, 0f), "torso1", new(0f, 0f, -1f), -70f, 10f, 50f),
        new("rightHand", 0.1f, RagdollShape.Capsule, new(-0.2f, 0f, 0f), new(0.07f, 0.38f, 0f), "rightArm1", new(0f, 0f, -1f), -90f, 0f, 0f),
        new("leftArm1", 0.1f, RagdollShape.Capsule, new(-0.086f, 0f, 0f), new(0.07f, 0.2f, 0f), "torso1", new(0f, 0f, -1f), -70f, 10f, 50f),
        new("leftHand", 0.1f, RagdollShape.Capsule, new(-0.2f, 0f, 0f), new(0.07f, 0.38f, 0f), "leftArm1", new(0f, 0f, -1f), -90f, 0f, 0f),
        new("rightLeg1", 0.1f, RagdollShape.Capsule, new(-0.16f, 0f, 0f), new(0.07f, 0.17f, 0f), "torso2", new(0f, 1f, 0f), -20f, 70f, 30f),
        new("rightLeg2", 0.1f, RagdollShape.Capsule, new(-0.1f, 0f, 0f), new(0.07f, 0.17f, 0f), "rightLeg1", new(0f, 1f, 0f), -80f, 0f, 0f),
        new("rightFoot", 0.1f, RagdollShape.Capsule, new(-0.18f, 0f, 0f), new(0.07f, 0.4f, 0f), "rightLeg2", new(0f, 1f, 0f), -80f, 0f, 0f),
        new("leftLeg1", 0.1f, RagdollShape.Capsule, new(-0.16f, 0f, 0f), new(0.07f, 0.17f, 0f), "torso2", new(0f, 1f, 0f), -20f, 70f, 30f),
        new("leftLeg2", 0.1f, RagdollShape.Capsule, new(-0.1f, 0f, 0f), new(0.07f, 0.17f, 0f), "leftLeg1", new(0f, 1f, 0f), -80f, 0f, 0f),
        new("leftFoot", 0.1f, RagdollShape.Capsule, new(-0.18f, 0f, 0f), new(0.07f, 0.4f, 0f), "leftLeg2", new(0f, 1f, 0f), -80f, 0f, 0f),
    ];

    /// <summary>The eight spurt points: name, bone, local position, and the turn about local z (NaN: none).</summary>
    public static readonly (string Name, string Bone, Vector3 Position, float Turn)[] SpurtPoints =
    [
        ("bloodSpurrNeck", "torso1", new(-0.4f, 0f, 0f), float.NaN),
        ("bloodSpurrLeftArm", "torso1", new(-0.3f, -0.26f, 0f), 170f),
        ("bloodSpurrRightArm", "torso1", new(-0.3f, 0.26f, 0f), 10f),
        ("bloodSpurrTorso1", "torso1", new(0.13f, 0f, 0f), 270f),
        ("bloodSpurrLeftLeg", "torso2", new(-0.31f, -0.16f, 0f), 90f),
        ("bloodSpurrRightLeg", "torso2", new(-0.31f, 0.16f, 0f), 90f),
        ("bloodSpurrLeftLeg1", "torso2", new(-0.17f, -0.16f, 0f), 90f),
        ("bloodSpurrRightLeg1", "torso2", new(-0.17f, 0.16f, 0f), 90f),
    ];

    /// <summary>The hero being built or rebuilt.</summary>
    public static SceneObject? goPlayer;

    /// <summary>The bones of the last hero found, in the order of <see cref="BoneNames"/>.</summary>
    private static readonly Transform?[] bones = new Transform?[17];

    /// <summary>Each bone's rest pose in its parent, taken when the hero was found: a rebuilt body goes back to it.</summary>
    private static readonly Vector3[] restPositions = new Vector3[17];

    private static readonly Quaternion[] restRotations = new Quaternion[17];

    private static readonly Transform?[] meshes = new Transform?[13];

    public static Material? characterMaterial;
    public static Material? characterMaterialGore;

    public static Transform? torso1 => bones[0];
    public static Transform? torso2 => bones[1];
    public static Transform? head => bones[2];

    public static Transform? meshHead => meshes[12];
    public static Transform? meshTorso => meshes[4];

    /// <summary>A bone of the last hero found, by name; null when it was not found.</summary>
    public static Transform? Bone(string name)
    {
        var index = Array.IndexOf(BoneNames, name);
        return index < 0 ? null : bones[index];
    }

    /// <summary>The first active object of the hero's hierarchy (the hero first, then depth first) whose name
    /// matches ignoring case; its name becomes exactly the one asked for. Null when none matches.</summary>
    public static Transform? GetTransformByName(SceneObject? hero, string boneName)
    {
        if (!hero.IsLive())
            return null;
        var found = FindActiveBone(hero.Transform, boneName);
        if (found != null)
            found.Object.Name = boneName;
        return found;
    }

    /// <summary>The first active bone below <paramref name="at"/> (or itself) of that name, case ignored; an inactive
    /// branch is not searched.</summary>
    internal static Transform? FindActiveBone(Transform at, string name)
    {
        if (!at.Object.ActiveSelf)
            return null;
        if (string.Equals(at.Object.Name, name, StringComparison.OrdinalIgnoreCase))
            return at;
        foreach (var child in at.Children)
        {
            var found = FindActiveBone(child, name);
            if (found != null)
                return found;
        }

        return null;
    }

    /// <summary>Builds a hero from a definition in the running scene, replacing the one there.</summary>
    public static SceneObject? BuildChar(CharDef charDef)
    {
        DestroyChar();
        return Assemble(charDef);
    }

    /// <summary>Builds a hero from a definition into whatever is being built: the running scene or a template.</summary>
    public static SceneObject? Assemble(CharDef charDef)
    {
        var template = Templates.Get(OriginalMeshesPath + charDef.basePrefab);
        if (template == null)
        {
            Log.Error($"Cannot find the base template {charDef.basePrefab} of the character {charDef.charName}.");
            return null;
        }

        var hero = SceneObject.Instantiate(template);
        hero.Tag = CharHelper.PlayerTag;
        hero.Name = charDef.charName ?? template.Name;
        goPlayer = hero;
        LoadMaterial(charDef.matName ?? "");
        characterMaterialGore = Resources.Load<Material>(MaterialsPath + charDef.matGoreName);
        RelocateSkeleton();
        SetMaterial(characterMaterial);
        foreach (var bone in bones)
        {
            if (bone == null)
                continue;
            bone.Object.Tag = BoneTag;
            bone.Object.Layer = Layer.PlayerRigidbodyNum;
        }

        addRagdoll();
        var controller = hero.GetComponent<CharacterController>() ?? hero.Add<CharacterController>();
        controller.StepOffset = ControllerStep;
        controller.Height = ControllerHeight;
        controller.Radius = ControllerRadius;
        controller.Center = ControllerCenter;
        // His tuning record first: the state machine reads it as it starts.
        AddMissing<CharProps>(hero);
        AddMissing<CharStateMachine>(hero);
        AddMissing<CharIgnoreColliderDef>(hero);
        AddMissing<CharBloodPS>(hero);
        AddMissing<CharEffects>(hero);
        if (hero.GetComponent<CharBloodSplat>() == null)
            hero.Add<CharBloodSplat>(s => s.characterMaterial = characterMaterial);

        foreach (var part in charDef.parts)
            Attach(part, "Cannot find attachment: {0}", characterMaterial);
        foreach (var hidden in charDef.hideParts)
        {
            var found = GetTransformByName(hero, hidden);
            if (found == null)
                Log.Warn($"Cannot find the bone {hidden} for {hero.Name}");
            else
                SceneObject.DestroyImmediate(found.Object);
        }

        foreach (var part in charDef.skinned)
            Attach(part, "Cannot find skinned part: {0}", characterMaterialGore);
        foreach (var part in charDef.charred)
            Attach(part, "Cannot find charred part: {0}", characterMaterialGore);
        foreach (var part in charDef.bones)
            Attach(part, "Cannot find bones part: {0}", characterMaterialGore);
        foreach (var part in charDef.gore)
            Attach(part, "Cannot find gore part: {0}", characterMaterialGore);

        var skin = hero.GetComponent<CharSkin>() ?? hero.Add<CharSkin>();
        skin.GetReferences(charDef);
        skin.matName = charDef.matName;
        skin.SetSkin(CharSkinType.NORMAL);
        // The skin's name indexes come from the sets it holds when it is created, and a template's components are
        // created only in its copies: so the sets must be full before then.
        skin.RefreshIndexes();
        addBloodSpurrPoints();
        if (torso1 != null && torso1.Object.GetComponent<CharBloodPoolGenerator>() == null)
            torso1.Object.Add<CharBloodPoolGenerator>();
        hero.Layer = Layer.PlayerNum;
        return hero;
    }

    private static void AddMissing<T>(SceneObject hero) where T : Component, new()
    {
        if (hero.GetComponent<T>() == null)
            hero.Add<T>();
    }

    /// <summary>Makes <paramref name="hero"/>, standing in his rest pose, the one the body's helpers work on: a
    /// copy of a template has bones of its own, and a later rebuild must find them and their rest poses.</summary>
    public static void Adopt(SceneObject hero)
    {
        goPlayer = hero;
        RelocateSkeleton();
    }

    /// <summary>Destroys at once the hero in the scene, if there is one.</summary>
    public static void DestroyChar()
    {
        var player = SceneObject.FindWithTag(CharHelper.PlayerTag);
        if (player.IsLive())
            SceneObject.DestroyImmediate(player);
    }

    public static Material? LoadMaterial(string matName)
    {
        characterMaterial = Resources.Load<Material>(MaterialsPath + matName);
        return characterMaterial;
    }

    /// <summary>Finds the hero's bones and body pieces, and hangs each piece on its bone.</summary>
    public static void RelocateSkeleton()
    {
        if (!goPlayer.IsLive())
            goPlayer = CharHelper.GetPlayerTransform()?.Object;
        for (var i = 0; i < BoneNames.Length; i++)
        {
            var bone = GetTransformByName(goPlayer, BoneNames[i]);
            bones[i] = bone;
            if (bone == null)
                continue;
            restPositions[i] = bone.LocalPosition;
            restRotations[i] = bone.LocalRotation;
        }

        for (var i = 0; i < MeshPieces.Length; i++)
        {
            var piece = GetTransformByName(goPlayer, MeshPieces[i].Mesh);
            meshes[i] = piece;
            var bone = Bone(MeshPieces[i].Bone);
            if (piece != null && bone != null && piece.Parent != bone)
                piece.SetParent(bone, true);
        }
    }

    /// <summary>Gives every body piece that exists the shared material.</summary>
    public static void SetMaterial(Material? mat)
    {
        if (!goPlayer.IsLive())
            goPlayer = CharHelper.GetPlayerTransform()?.Object;
        if (!meshHead.IsLive())
        {
            for (var i = 0; i < MeshPieces.Length; i++)
                meshes[i] = GetTransformByName(goPlayer, MeshPieces[i].Mesh);
        }

        foreach (var piece in meshes)
        {
            var renderer = piece.IsLive() ? piece.Object.GetComponent<MeshRenderer>() : null;
            if (renderer != null)
                renderer.SharedMaterial = mat;
        }
    }

    /// <summary>The material the head wears, else the torso's, else null.</summary>
    public static Material? GetMaterial()
    {
        var renderer = meshHead.IsLive() ? meshHead.Object.GetComponent<MeshRenderer>() : null;
        renderer ??= meshTorso.IsLive() ? meshTorso.Object.GetComponent<MeshRenderer>() : null;
        return renderer?.SharedMaterial;
    }

    /// <summary>Puts a dead hero back together: every bone back in its place in the skeleton at its rest pose, the
    /// body material on, the ragdoll stiff again and the normal skin shown.</summary>
    public static void RebuildChar()
    {
        goPlayer = CharHelper.GetPlayerTransform()?.Object ?? goPlayer;
        if (!goPlayer.IsLive())
            return;
        var armature = GetTransformByName(goPlayer, ArmatureName);
        for (var i = 0; i < BoneNames.Length; i++)
        {
            var bone = bones[i];
            if (!bone.IsLive())
                continue;
            var parent = BoneParents[i] == null ? armature : Bone(BoneParents[i]!);
            // A bone whose place in the skeleton is gone keeps its pose: a rest pose without its parent would put
            // it near the world origin.
            if (parent == null)
                continue;
            if (bone.Parent != parent)
                bone.SetParent(parent, true);
            // A torn limb may lie far away; its joint is rebuilt from where the bone is, so put it home first.
            bone.LocalPosition = restPositions[i];
            bone.LocalRotation = restRotations[i];
        }

        SetMaterial(characterMaterial);
        addRagdoll();
        goPlayer.GetComponent<CharSkin>()?.SetSkin(CharSkinType.NORMAL, true);
    }

    /// <summary>Re-applies the ragdoll's bodies, joints and colliders only.</summary>
    public static void RebuildChar2() => addRagdoll();

    /// <summary>Lets the body fall (or stiffens it again). Falling never moves a bone, so a second fall leaves the
    /// corpse and any torn limb where they lie; only <see cref="RebuildChar"/> puts the body back in its rest pose.</summary>
    public static void SetRagdollActive(bool active)
    {
        foreach (var part in Ragdoll)
        {
            var bone = Bone(part.Bone);
            if (!bone.IsLive())
                continue;
            var body = bone.Object.GetComponent<Rigidbody>();
            if (body != null)
            {
                body.IsKinematic = !active;
                if (active)
                    body.WakeUp();
            }

            var collider = bone.Object.GetComponent<Collider>();
            if (collider != null)
                collider.IsTrigger = !active;
        }
    }

    /// <summary>The thirteen bodies, twelve joints and colliders of the ragdoll table, made or reset in place.</summary>
    public static void addRagdoll()
    {
        foreach (var part in Ragdoll)
        {
            var bone = Bone(part.Bone);
            if (bone == null)
                continue;
            var body = bone.Object.GetComponent<Rigidbody>() ?? bone.Object.Add<Rigidbody>();
            body.Mass = part.Mass;
            body.IsKinematic = true;
            body.ContinuousDetection = false;
            body.Drag = RagdollDrag;
            body.AngularDrag = RagdollAngularDrag;
            body.MaxAngularVelocity = RagdollMaxSpin;
        }

        foreach (var part in Ragdoll)
        {
            var bone = Bone(part.Bone);
            var to = part.JoinedTo == null ? null : Bone(part.JoinedTo);
            if (bone == null || to == null)
                continue;
            var joint = bone.Object.GetComponent<BallJoint>() ?? bone.Object.Add<BallJoint>();
            joint.Anchor = Vector3.Zero;
            joint.Axis = Vector3.Normalize(part.Axis);
            joint.TwistMin = part.LowTwist;
            joint.TwistMax = part.HighTwist;
            joint.SwingLimit = MathF.Max(part.Swing, LeastSwing);
            joint.BreakForce = float.PositiveInfinity;
            joint.BreakTorque = float.PositiveInfinity;
            joint.ConnectedBody = to.Object.GetComponent<Rigidbody>();
            // A limb that can be torn off shows its wound when its joint gives; with the table's values none can.
            if (float.IsFinite(joint.BreakForce) && bone.Object.GetComponent<CharOnJointBreak>() == null)
                bone.Object.Add<CharOnJointBreak>();
        }

        foreach (var part in Ragdoll)
        {
            var bone = Bone(part.Bone);
            if (bone == null)
                continue;
            Collider collider;
            switch (part.Shape)
            {
                case RagdollShape.Box:
                    var box = bone.Object.GetComponent<BoxCollider>() ?? bone.Object.Add<BoxCollider>();
                    box.Center = part.Center;
                    box.Size = part.Size;
                    collider = box;
                    break;
                case RagdollShape.Sphere:
                    var sphere = bone.Object.GetComponent<SphereCollider>() ?? bone.Object.Add<SphereCollider>();
                    sphere.Center = part.Center;
                    sphere.Radius = part.Size.X;
                    collider = sphere;
                    break;
                default:
                    var capsule = bone.Object.GetComponent<CapsuleCollider>() ?? bone.Object.Add<CapsuleCollider>();
                    capsule.Center = part.Center;
                    capsule.Radius = part.Size.X;
                    capsule.Height = part.Size.Y;
                    capsule.Direction = 0;
                    collider = capsule;
                    break;
            }

            // While he lives the animation carries the bones: they only sense, as triggers.
            collider.IsTrigger = true;
        }
    }

    private static void addBloodSpurrPoints()
    {
        foreach (var (name, boneName, position, turn) in SpurtPoints)
        {
            var bone = Bone(boneName);
            if (bone == null)
                continue;
            if (bone.Object.Transform.Find(name) != null)
                continue;
            var point = new SceneObject(name);
            point.Add<BloodSpurrPoint>();
            point.Transform.SetParent(bone, true);
            point.Transform.LocalPosition = position;
            if (!float.IsNaN(turn))
                point.Transform.LocalRotation = Rotation.Euler(0f, 0f, turn);
        }
    }

    /// <summary>Loads a piece template and hangs a copy on the bone its name gives (piece_bone).</summary>
    private static void Attach(string entry, string missing, Material? material)
    {
        var template = Templates.Get(PrefabsPath + entry);
        if (template == null)
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, missing, entry));
            return;
        }

        locateAttach(template, material);
    }

    /// <summary>Hangs a copy of a piece template on its bone, at the pose it has on a hero standing at the origin.</summary>
    public static SceneObject? locateAttach(SceneObject attach, Material? mat)
    {
        var split = attach.Name.Split('_');
        if (split.Length != 2)
            return null;
        var bone = GetTransformByName(goPlayer, split[1]);
        if (bone == null)
            Log.Warn($"Cannot find the transform {split[1]} in the character.");
        var piece = SceneObject.Instantiate(attach);
        if (bone != null)
            piece.Transform.SetParent(bone, false);
        piece.Name = split[0];
        piece.Transform.Position = attach.Transform.Position;
        piece.Transform.Rotation = attach.Transform.LocalRotation;
        piece.Transform.LocalScale = attach.Transform.LocalScale;
        var renderer = piece.GetComponent<MeshRenderer>();
        if (renderer != null)
            renderer.SharedMaterial = mat;
        return piece;
    }
}
