using Wembo.Content.Gallery;
using Wembo.Content.Kit;
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Content.Characters;

/// <summary>
/// Registers every avatar's body material and base model, and every attachment the character text can name, each
/// with its charred look beside it; and lists each avatar for the gallery from the front and the back. The complete
/// hero templates are made from the text by <see cref="CharacterAssets"/>.
/// </summary>
public static class AvatarAssets
{
    /// <summary>Where the attachments live under <see cref="CharBuilderHelper.PrefabsPath"/>.</summary>
    public const string Folder = "Avatars/";

    /// <summary>The charred look sits a hair inside the piece: where both are copied (the portrait head takes the
    /// whole template), the burnt one never shows through.</summary>
    private const float CharredScale = 0.985f;

    /// <summary>The charred body piece of each bone an attachment can ride on. An attachment's charred look takes
    /// that name, so the skin shows it with the charred body and hides it with the normal one.</summary>
    private static readonly (string Bone, string Charred)[] CharredNames =
    [
        ("head", "charredHead"), ("torso1", "charredTorso"), ("torso2", "charredHips"),
        ("leftLeg2", "charredLeftLeg2"), ("rightLeg2", "charredRightLeg2"),
    ];

    public static IEnumerable<AvatarPiece> Pieces()
    {
        foreach (var piece in AvatarHeadwear.Pieces)
            yield return piece;
        foreach (var piece in AvatarGear.Pieces)
            yield return piece;
    }

    public static void Register()
    {
        foreach (var look in AvatarRoster.Looks)
        {
            // Wembo Classic's material is registered with the gore material, before any avatar.
            if (look.Base != CharacterAssets.ClassicBase)
                Resources.Register(CharBuilderHelper.MaterialsPath + look.Base, new Material(Shader.Lit, look.Base));
            Templates.Register(CharBuilderHelper.OriginalMeshesPath + look.Base, () => BaseModel(look));
        }

        foreach (var piece in Pieces())
        {
            var rest = HeroRig.Find(piece.Bone).Position;
            Templates.Register(CharBuilderHelper.PrefabsPath + Folder + piece.Entry, () => Attachment(piece, rest));
        }

        foreach (var look in AvatarRoster.Looks)
        {
            if (look.Avatar == CharacterAssets.ClassicName)
                continue;
            var name = look.Avatar;
            Templates.Register(CharacterAssets.CompletePrefabs + name, () => CharacterAssets.CompleteHero(name));
            Showcase.Model(name, () => SceneObject.Instantiate(Templates.Get(CharacterAssets.CompletePrefabs + name)!), 180f, 0f);
        }

        // One avatar burnt, to show that what he wears burns with him.
        Showcase.Model(ShowcaseCharred + " charred", ShowcaseBurnt, 180f, 0f);
    }

    private const string ShowcaseCharred = "Wembo Dragonflee";

    private static SceneObject ShowcaseBurnt()
    {
        var hero = SceneObject.Instantiate(Templates.Get(CharacterAssets.CompletePrefabs + ShowcaseCharred)!);
        var skin = hero.GetComponent<CharSkin>()!;
        skin.defSkin = CharSkinType.CHARRED;
        skin.SetSkin(CharSkinType.CHARRED);
        return hero;
    }

    /// <summary>The charred body piece an attachment on <paramref name="bone"/> is shown with.</summary>
    public static string CharredName(string bone)
    {
        foreach (var (on, charred) in CharredNames)
        {
            if (on == bone)
                return charred;
        }

        throw new ArgumentException($"No charred piece rides on {bone}.", nameof(bone));
    }

    /// <summary>The avatar's base model: the armature at rest and his thirteen body pieces in his colours.</summary>
    public static SceneObject BaseModel(AvatarLook look)
    {
        var root = new SceneObject(look.Base);
        var armature = new SceneObject(HeroRig.Armature, root);
        var objects = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var bone in HeroRig.Bones)
        {
            var parent = bone.Parent == null ? armature : objects[bone.Parent];
            var node = new SceneObject(bone.Name, parent);
            node.Transform.Position = bone.Position;
            node.Transform.Rotation = bone.Rotation;
            objects[bone.Name] = node;
        }

        foreach (var (piece, bone) in WemboClassicLook.Pieces)
        {
            var mesh = WemboClassicLook.Build(piece, look.Palette, look.Base + "/" + piece, look.Tuft, look.Scarf);
            var node = new SceneObject(piece, root);
            node.Transform.Position = HeroRig.Find(bone).Position;
            node.Add<MeshHolder>(h => h.Mesh = mesh);
            node.Add<MeshRenderer>();
        }

        return root;
    }

    /// <summary>An attachment template: an empty holder at the bone's rest position carrying the piece in its own
    /// colours and, under the charred body piece's name, the same piece burnt.</summary>
    private static SceneObject Attachment(AvatarPiece piece, Vector3 rest)
    {
        var holder = new SceneObject(piece.Entry);
        holder.Transform.Position = rest;
        var material = Resources.Load<Material>(CharBuilderHelper.MaterialsPath + CharacterAssets.ClassicBase);
        Look(holder, piece.Name, piece.Mesh(AvatarPiece.Own, Folder + piece.Name), material, 1f);
        Look(holder, CharredName(piece.Bone), piece.Mesh(AvatarPiece.Charred, Folder + piece.Name + "/charred"), material, CharredScale);
        return holder;
    }

    private static void Look(SceneObject holder, string name, Mesh mesh, Material? material, float scale)
    {
        var look = new SceneObject(name, holder);
        look.Transform.LocalScale = new Vector3(scale);
        look.Add<MeshHolder>(h => h.Mesh = mesh);
        look.Add<MeshRenderer>(r => r.SharedMaterial = material);
    }
}
