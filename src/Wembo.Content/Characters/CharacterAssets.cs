using Wembo.Content.Gallery;
using Wembo.Content.Kit;
using Wembo.Engine.Animation;
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Content.Characters;

/// <summary>
/// Registers what the hero is made of: the body and gore materials, each avatar's base model, the shared charred
/// and gore pieces, the complete hero templates (each built from its definition by the ragdoll builder), and the
/// blood, shadow and effect templates. A new avatar is a new definition, a base model and its attachments.
/// </summary>
public static class CharacterAssets
{
    public const string CompletePrefabs = CharCreator.CompletePrefabs;
    public const string ClassicName = CharCreator.FallbackHero;
    public const string ClassicBase = "WemboClassic";
    public const string GoreMaterial = "WemboGore";

    /// <summary>The clips each hero template carries; the clip sets add theirs here.</summary>
    public static readonly List<Func<IEnumerable<AnimationClip>>> ClipSets = [];

    /// <summary>Where the charred pieces sit: one per body piece, on the same bone.</summary>
    private static readonly (string Name, string Mesh, string Bone)[] CharredPieces =
    [
        ("charredHead", "meshHead", "head"), ("charredTorso", "meshTorso", "torso1"), ("charredHips", "meshHips", "torso2"),
        ("charredLeftArm1", "meshLeftArm1", "leftArm1"), ("charredRightArm1", "meshRightArm1", "rightArm1"),
        ("charredLeftHand", "meshLeftHand", "leftHand"), ("charredRightHand", "meshRightHand", "rightHand"),
        ("charredLeftLeg1", "meshLeftLeg1", "leftLeg1"), ("charredRightLeg1", "meshRightLeg1", "rightLeg1"),
        ("charredLeftLeg2", "meshLeftLeg2", "leftLeg2"), ("charredRightLeg2", "meshRightLeg2", "rightLeg2"),
        ("charredLeftFoot", "meshLeftFoot", "leftFoot"), ("charredRightFoot", "meshRightFoot", "rightFoot"),
    ];

    private static bool registered;

    public static void Register()
    {
        if (registered)
            return;
        registered = true;
        Resources.Register(CharBuilderHelper.MaterialsPath + ClassicBase, new Material(Shader.Lit, ClassicBase));
        Resources.Register(CharBuilderHelper.MaterialsPath + GoreMaterial, new Material(Shader.Lit, GoreMaterial));
        AvatarAssets.Register();
        foreach (var (name, mesh, bone) in CharredPieces)
        {
            var rest = HeroRig.Find(bone).Position;
            Templates.Register($"{CharBuilderHelper.PrefabsPath}Charred/{name}_{bone}",
                () => Piece($"{name}_{bone}", rest, WemboClassicLook.Build(mesh, WemboPalette.Charred, name)));
        }

        RegisterGore();
        Templates.Register(CompletePrefabs + ClassicName, () => CompleteHero(ClassicName));
        BloodAssets.Register();
        CharCreatorScene.Register();
        EffectAssets.Register();
        PowerAssets.Register();
        Showcase.Model(ClassicName, ShowcaseHero, 180f, 90f, 0f);
        Showcase.Model(ClassicName + " charred", () => ShowcaseSkin(CharSkinType.CHARRED), 180f, 0f);
        Showcase.Model(ClassicName + " gore", ShowcaseGore, 150f, 20f);
    }

    private static void RegisterGore()
    {
        var neck = new Vector3(0f, HeroRig.NeckHeight, 0f);
        var waist = new Vector3(0f, HeroRig.HipHeight + 0.34f, 0f);
        var chest = HeroRig.Find("torso1").Position;
        var hips = HeroRig.Find("torso2").Position;
        Gore("goreHead_torso1", chest, neck + new Vector3(0f, 0.02f, 0f), Vector3.UnitY, 0.12f, 0.045f);
        Gore("goreTorso_torso2", hips, waist, Vector3.UnitY, 0.26f, 0.07f);
        Gore("goreLeftArm1_torso1", chest, HeroRig.Find("leftArm1").Position + new Vector3(-0.05f, -0.02f, 0f), -Vector3.UnitX, 0.09f, 0.035f);
        Gore("goreRightArm1_torso1", chest, HeroRig.Find("rightArm1").Position + new Vector3(0.05f, -0.02f, 0f), Vector3.UnitX, 0.09f, 0.035f);
        Gore("goreLeftLeg1_torso2", hips, HeroRig.Find("leftLeg1").Position + new Vector3(0f, -0.05f, 0f), -Vector3.UnitY, 0.11f, 0.04f);
        Gore("goreRightLeg1_torso2", hips, HeroRig.Find("rightLeg1").Position + new Vector3(0f, -0.05f, 0f), -Vector3.UnitY, 0.11f, 0.04f);
    }

    private static void Gore(string template, Vector3 at, Vector3 cut, Vector3 normal, float radius, float bone) =>
        Templates.Register($"{CharBuilderHelper.PrefabsPath}Gore/{template}",
            () => Piece(template, at, WemboGoreLook.Stump(template, cut - at, normal, radius, bone)));

    /// <summary>A piece template: its stored pose is its pose on a hero standing at the origin.</summary>
    private static SceneObject Piece(string name, Vector3 at, Mesh mesh)
    {
        var piece = new SceneObject(name);
        piece.Transform.Position = at;
        piece.Add<MeshHolder>(h => h.Mesh = mesh);
        piece.Add<MeshRenderer>();
        return piece;
    }

    /// <summary>A complete hero, from the avatar's definition in the character text.</summary>
    public static SceneObject CompleteHero(string name)
    {
        var definition = Definition(name);
        var hero = definition == null ? null : CharBuilderHelper.Assemble(definition);
        if (hero == null)
            return new SceneObject(name);
        var clips = hero.Add<ClipPlayer>();
        foreach (var set in ClipSets)
        {
            foreach (var clip in set())
                clips.AddClip(clip);
        }

        // No blob shadow here: the hero makes his own at his creation, and hides and shows it as he dies and comes back.
        return hero;
    }

    private static CharDef? Definition(string name)
    {
        var all = CharBuilderFileParser.ParseFile();
        if (all == null)
            return null;
        foreach (var definition in all)
        {
            if (definition.charName == name)
                return definition;
        }

        Log.Error("Cannot find char " + name + " on character list.");
        return null;
    }

    private static SceneObject ShowcaseHero() => SceneObject.Instantiate(Templates.Get(CompletePrefabs + ClassicName)!);

    private static SceneObject ShowcaseSkin(CharSkinType skin)
    {
        var hero = ShowcaseHero();
        var body = hero.GetComponent<CharSkin>()!;
        body.defSkin = skin;
        body.SetSkin(skin);
        return hero;
    }

    /// <summary>The stumps on show: head and an arm off, standing, so the cross-sections read.</summary>
    private static SceneObject ShowcaseGore()
    {
        var hero = ShowcaseHero();
        var skin = hero.GetComponent<CharSkin>()!;
        foreach (var piece in skin.gore)
        {
            if (piece.Name is "goreHead" or "goreLeftArm1")
                piece.SetActive(true);
        }

        foreach (var name in new[] { "meshHead", "meshLeftArm1", "meshLeftHand" })
            CharBuilderHelper.GetTransformByName(hero, name)?.Object.SetActive(false);
        // A still of the stumps: without the skin nothing sorts the pieces back when the gallery copies it.
        SceneObject.DestroyImmediate(skin);
        return hero;
    }
}
