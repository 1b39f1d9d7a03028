using Wembo.Content.Characters;
using Wembo.Content.Characters.Clips;
using Wembo.Engine.Animation;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Hero;

namespace Wembo.Content.LevelScreens;

/// <summary>
/// The hero's head drawn among the screens' panels, with its faces: on the HUD it reacts to what happens to him, on a
/// lost run it only goes on dying, beside the title it keeps changing its face.
/// </summary>
internal static class PortraitHead
{
    /// <summary>The hero's bone that his head and what he wears on it ride on.</summary>
    private const string HeadBone = "head";

    private static Mesh? classicHead;

    /// <summary>A head that follows the hero's state, <paramref name="size"/> screen units across.</summary>
    public static SceneObject Live(SceneObject parent, float x, float y, float size)
    {
        var head = Place(parent, "Portrait", x, y, size);
        head.Add<CharHead>(h =>
        {
            h.FearAnimations = PortraitClips.Fear;
            h.TerrorAnimations = PortraitClips.Terror;
            h.PainAnimations = PortraitClips.Pain;
            h.DyingAnimation = PortraitClips.Dying;
            h.DeadAnimation = PortraitClips.Dead;
        });
        return head;
    }

    /// <summary>A head that loops its dying face.</summary>
    public static SceneObject Dying(SceneObject parent, float x, float y, float size)
    {
        var head = Place(parent, "Dying portrait", x, y, size);
        head.Add<CharHeadNew>(h => h.DyingAnimation = PortraitClips.Dying);
        return head;
    }

    /// <summary>A head that pulls one face after another, picked at random, as on the title screen.</summary>
    public static SceneObject Random(SceneObject parent, float x, float y, float size)
    {
        var head = Place(parent, "Title portrait", x, y, size);
        head.Add<HeadRandomAnim>(h => h.Animations = [.. PortraitClips.Fear, .. PortraitClips.Terror, .. PortraitClips.Pain]);
        return head;
    }

    private static SceneObject Place(SceneObject parent, string name, float x, float y, float size)
    {
        var head = Build(name);
        head.Transform.SetParent(parent.Transform, keepWorldPose: false);
        // The head bone sits one radius above the root, and the face looks along +z: turned to the screen's camera,
        // and kept just in front of the panel, well inside the camera's near plane.
        head.Transform.LocalRotation = Rotation.Euler(0f, 180f, 0f);
        var scale = size / (2f * HeroSkeleton.HeadRadius);
        head.Transform.LocalPosition = new Vector3(x, y - (size / 2f), -(size / 2f) - 2f);
        head.Transform.LocalScale = new Vector3(scale, scale, scale);
        OnGuiLayer(head.Transform);
        return head;
    }

    /// <summary>His own head, painted eyes, mouth and tuft, on the portrait's skeleton: the faces move the head
    /// bone, nodding, shaking and lolling it, and the head turns about the middle of the skull. It is the head of the
    /// avatar who runs, with all he wears on it.</summary>
    private static SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        var skeleton = PortraitClips.Skeleton;
        var bones = new SceneObject[skeleton.Count];
        for (var i = 0; i < skeleton.Count; i++)
        {
            var bone = skeleton.Bones[i];
            bones[i] = new SceneObject(bone.Name, bone.Parent == null ? root : bones[skeleton.IndexOf(bone.Parent)]);
            bones[i].Transform.LocalPosition = bone.Rest;
        }

        // The head piece is modelled about the neck, its skull's middle one radius above: lowered onto the bone. What
        // he wears on his head is modelled about the same point.
        var material = new Material(Shader.Lit, "Portrait head");
        foreach (var mesh in HeadPieces())
        {
            var face = new SceneObject("Face", bones[skeleton.IndexOf(PortraitClips.HeadBone)]);
            face.Transform.LocalPosition = new Vector3(0f, -HeroSkeleton.HeadRadius, 0f);
            face.Add<MeshHolder>(h => h.Mesh = mesh);
            face.Add<MeshRenderer>(r => r.SharedMaterial = material);
        }

        var player = root.Add<ClipPlayer>();
        foreach (var clip in HeroClips.Portrait.Values)
            player.AddClip(clip);
        return root;
    }

    /// <summary>The pieces the hero shows on his head bone: his head and the hat, hair or helmet of his avatar.
    /// Wembo Classic's head when no hero is built, as on screens seen outside a level.</summary>
    private static List<Mesh> HeadPieces()
    {
        var pieces = new List<Mesh>();
        var hero = CharHelper.GetPlayer();
        var head = CharBuilderHelper.GetTransformByName(hero, HeadBone);
        if (hero?.GetComponent<CharSkin>() is { } skin && head != null)
        {
            foreach (var piece in skin.normal)
            {
                if (piece.IsLive() && Rides(piece.Transform, head) && piece.GetComponent<MeshHolder>()?.Mesh is { } mesh)
                    pieces.Add(mesh);
            }
        }

        if (pieces.Count == 0)
            pieces.Add(classicHead ??= WemboClassicLook.Build("meshHead", WemboPalette.Classic, "Portrait head"));
        return pieces;
    }

    private static bool Rides(Transform piece, Transform bone)
    {
        for (var t = piece.Parent; t != null; t = t.Parent)
        {
            if (t == bone)
                return true;
        }

        return false;
    }

    private static void OnGuiLayer(Transform t)
    {
        t.Object.Layer = GUI3D.GuiLayer;
        for (var i = 0; i < t.ChildCount; i++)
            OnGuiLayer(t.GetChild(i));
    }
}
