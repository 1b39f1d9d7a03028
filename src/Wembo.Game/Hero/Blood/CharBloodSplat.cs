using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>
/// The hero's wounds: each hit throws a burst of blood splats on the screen and marks the body regions it reached,
/// until a respawn heals him. It also dresses the hero and his portrait in a private copy of his body material, so a
/// respawn can give both their clean look back.
/// </summary>
public sealed class CharBloodSplat : Component
{
    public const string GORE_TEX_NAME = "CharacterDamage";

    private const int HeadMax = 4;
    private const int PartMax = 10;
    private const int BurstMin = 25;
    private const int BurstMax = 40;

    private static readonly (string Region, int Level)[] HeadRegions =
    [
        ("eye1", 1), ("eye2", 1), ("nose", 1), ("mouth1", 2), ("mouth2", 2), ("mouth3", 2), ("mouth4", 3), ("backeyes", 3),
        ("rhead1", 3), ("rhead2", 3), ("rhead3", 4), ("lhead1", 4), ("lhead2", 4), ("lhead3", 4),
    ];

    private static readonly (string, int)[] TorsoRegions = [("chest", 2), ("back", 4), ("side1", 8), ("side2", 10)];
    private static readonly (string, int)[] LeftArmRegions = [("larm2", 1), ("larm4", 3), ("larm5", 5)];
    private static readonly (string, int)[] RightArmRegions = [("rarm2", 1), ("rarm4", 3), ("rarm5", 5)];
    private static readonly (string, int)[] LeftLegRegions = [("lleg2", 1), ("lleg3", 3), ("lleg4", 4), ("lleg5", 5)];
    private static readonly (string, int)[] RightLegRegions = [("rleg3", 1), ("rleg2", 3), ("rleg4", 4), ("rleg5", 5)];

    /// <summary>The hero's body material as designed.</summary>
    public Material? characterMaterial;

    /// <summary>The private copy the hero and the portrait wear.</summary>
    public Material? newCharMaterial;

    public Texture? mainTex;

    public int headDamageLevel;
    public int torsoDamageLevel;
    public int leftArmDamageLevel;
    public int rightArmDamageLevel;
    public int leftLegDamageLevel;
    public int rightLegDamageLevel;

    /// <summary>The damage regions reached since the last heal.</summary>
    public Dictionary<string, bool> damageApplied = new(StringComparer.Ordinal);

    private bool dressed;

    // A copy must not share its wounds with the template it came from.
    protected override void OnCreate() => damageApplied = new Dictionary<string, bool>(StringComparer.Ordinal);

    protected override void OnFrame()
    {
        if (dressed)
            return;
        dressed = true;
        var name = Object.GetComponent<CharSkin>()?.matName ?? "";
        var loaded = CharBuilderHelper.LoadMaterial(name) ?? characterMaterial;
        characterMaterial ??= loaded;
        if (loaded == null)
            return;
        // Damage draws no pixels, so the private texture is the designed one until a respawn resets it.
        mainTex = characterMaterial?.MainTexture ?? loaded.MainTexture;
        newCharMaterial = new Material(loaded) { Name = name, MainTexture = mainTex };
        CharBuilderHelper.SetMaterial(newCharMaterial);
    }

    /// <summary>A hit: a burst of blood on the screen and the part's damage raised.</summary>
    public void SplatOn(BodyDamage bp, int damageLevel)
    {
        BloodSplatManager.Instance?.Create(Rng.Shared.Range(BurstMin, BurstMax));
        switch (bp)
        {
            case BodyDamage.HEAD:
                Raise(ref headDamageLevel, damageLevel, HeadMax, HeadRegions);
                break;
            case BodyDamage.TORSO:
                Raise(ref torsoDamageLevel, damageLevel, PartMax, TorsoRegions);
                break;
            case BodyDamage.LEFT_ARM:
                Raise(ref leftArmDamageLevel, damageLevel, PartMax, LeftArmRegions);
                break;
            case BodyDamage.RIGHT_ARM:
                Raise(ref rightArmDamageLevel, damageLevel, PartMax, RightArmRegions);
                break;
            case BodyDamage.LEFT_LEG:
                Raise(ref leftLegDamageLevel, damageLevel, PartMax, LeftLegRegions);
                break;
            case BodyDamage.RIGHT_LEG:
                Raise(ref rightLegDamageLevel, damageLevel, PartMax, RightLegRegions);
                break;
            case BodyDamage.LEFT_ARM_OFF: Record("larmoff", "side2"); break;
            case BodyDamage.RIGHT_ARM_OFF: Record("rarmoff", "side1"); break;
            case BodyDamage.LEFT_LEG_OFF: Record("llegoff1", "lfoot1", "lfoot2"); break;
            case BodyDamage.RIGHT_LEG_OFF: Record("rlegoff1", "rfoot1", "rfoot2"); break;
            case BodyDamage.LEGS_OFF: Record("rlegoff1", "llegoff1"); break;
            case BodyDamage.HALF_BODY_OFF: Record("chest", "back", "side1", "side2", "middle", "pelvis"); break;
            case BodyDamage.LEFT_LEG_2_OFF: Record("llegoff3"); break;
            case BodyDamage.RIGHT_LEG_2_OFF: Record("rlegoff3"); break;
        }
    }

    // One part takes more damage, no worse than its last stage, and shows each region it has now reached.
    private void Raise(ref int partLevel, int damageLevel, int max, (string Region, int Level)[] regions)
    {
        partLevel = Math.Clamp(partLevel + damageLevel, 0, max);
        foreach (var (region, least) in regions)
        {
            if (partLevel >= least)
                damageApplied.TryAdd(region, true);
        }
    }

    private void Record(params string[] regions)
    {
        foreach (var region in regions)
            damageApplied.TryAdd(region, true);
    }

    /// <summary>Heals the hero at a respawn: no damage, and the clean material back on him and his portrait.</summary>
    public void ResetDamage()
    {
        headDamageLevel = torsoDamageLevel = leftArmDamageLevel = rightArmDamageLevel = leftLegDamageLevel = rightLegDamageLevel = 0;
        damageApplied.Clear();
        if (newCharMaterial == null)
            return;
        mainTex = characterMaterial?.MainTexture;
        newCharMaterial.MainTexture = mainTex;
        CharBuilderHelper.SetMaterial(newCharMaterial);
        var head = CharHeadHelper.headGO;
        if (!head.IsLive())
            return;
        var renderers = new List<MeshRenderer>();
        head.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            if (renderer.Object.Layer != Layer.GUINum)
                renderer.SharedMaterial = newCharMaterial;
        }
    }

    /// <summary>Dresses the portrait's head in the hero's private material.</summary>
    public void SetCharacterMaterialToHead(SceneObject head)
    {
        var renderer = head.GetComponentInChildren<MeshRenderer>();
        if (renderer != null && newCharMaterial != null)
            renderer.SharedMaterial = newCharMaterial;
    }
}
