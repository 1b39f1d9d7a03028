using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// A gameplay hint with its icon on the loading backdrop, drawn afresh each time the backdrop comes up; for some
/// targets, by the machine's class, no hint shows.
/// </summary>
public sealed class Hints : Component
{
    public const string Table = "EmptyProxyScene_GUI";
    public const string BadText = "!BAD_TEXT!";

    /// <summary>Row shown last; kept across scene loads, so with <see cref="OverrideHint"/> off it shows again.</summary>
    public static int id;

    public bool OverrideHint = true;

    /// <summary>When not -1, always this row; a number that names no row shows a random hint.</summary>
    public int ForceShowId = -1;

    public GUI3DObject? Icon;
    public string[] AverageExcludeScenes = [];
    public string[] GoodExcludeScenes = [];

    public GUI3DText? text;

    private Hint[]? hints;

    protected override void OnEnable()
    {
        text ??= GetComponent<GUI3DText>();
        if (hints == null)
            InitHints();
        if (!text.IsLive())
            return;
        if (!ShowHints())
        {
            text!.SetDynamicText("");
            return;
        }

        var forced = ForceShowId != -1;
        if (forced && (ForceShowId < 0 || ForceShowId >= hints!.Length))
        {
            Log.Warn($"Hints: ForceShowId {ForceShowId} names no hint; showing a random one.");
            forced = false;
        }

        if (forced)
            id = ForceShowId;
        else if (OverrideHint || ForceShowId != -1)
            id = Rng.Shared.Range(0, hints!.Length);
        var hint = hints![id];
        text!.SetDynamicText(GUI3DLocalization.Instance.GetText(Table, hint.HintId, BadText));
        if (!Icon.IsLive())
            return;
        Icon!.TextureName = AtlasName(hint.Icon);
        Icon.Transform.LocalScale *= hint.IconScale;
        Icon.CreateOwnMesh = true;
        Icon.CreateMesh();
    }

    /// <summary>The atlas piece of an icon: pieces are flat, so the folder in a name like "Hints/Dive" becomes
    /// part of the piece's name, "Hints_Dive".</summary>
    public static string AtlasName(string icon) => icon.Replace('/', '_');

    /// <summary>Whether the scene being loaded may show a hint.</summary>
    public bool ShowHints()
    {
        var exclude = Profile.GreaterThan(PerformanceScore.AVERAGE) ? GoodExcludeScenes : AverageExcludeScenes;
        var target = VantorelLoadLevel.Instance?.GetLevel() ?? "";
        return Array.IndexOf(exclude, target) < 0;
    }

    public void InitHints() => hints = BuildTable();

    /// <summary>The 58 rows, in order: keys 1 to 56, then 64 and 65.</summary>
    public static Hint[] BuildTable() =>
    [
        new("HINT_1", "StoreItem_Skill_Double_Jump", 0.6f), new("HINT_2", "StoreItem_Skill_WallGrip", 0.6f),
        new("HINT_3", "icon-survival"), new("HINT_4", "StoreItem_Skill_Double_Jump", 0.6f),
        new("HINT_5", "icon-survival"), new("HINT_6", "StoreItem_Skill_LifeSlot", 0.6f),
        new("HINT_7", "StoreItem_Skill_ChickenFlap", 0.6f), new("HINT_8", "Hints/Dive", 0.8f),
        new("HINT_9", "StoreItem_Skill_Double_Jump", 0.6f), new("HINT_10", "StoreItem_Skill_WallGrip", 0.6f),
        new("HINT_11", "StoreItem_Skill_WallBounce", 0.6f), new("HINT_12", "Hints/Didyouknow"),
        new("HINT_13", "Hints/Runyoufools"), new("HINT_14", "StoreItem_Skill_Recovery", 0.6f),
        new("HINT_15", "Hints/Didyouknow"), new("HINT_16", "Hints/Didyouknow"),
        new("HINT_17", "icon-getskullies"), new("HINT_18", "Hints/Gore"),
        new("HINT_19", "Wemboname"), new("HINT_20", "Hints/Landzones"),
        new("HINT_21", "Hints/ERDoctors"), new("HINT_22", "Hints/Irresistible"),
        new("HINT_23", "Hints/Tentacles"), new("HINT_24", "Hints/Summon"),
        new("HINT_25", "StoreItem_Skill_SkullyMagnet", 0.6f), new("HINT_26", "icon-challenge", 0.6f),
        new("HINT_27", "icon-challenge", 0.6f), new("HINT_28", "icon-challenge", 0.6f),
        new("HINT_29", "StoreItem_Skill_LifeSlot", 0.6f), new("HINT_30", "Treasure"),
        new("HINT_31", "Treasure"), new("HINT_32", "icon-survival"),
        new("HINT_33", "Hints/Brains"), new("HINT_34", "Rating"),
        new("HINT_35", "MisteryBoxIcon", 0.8f), new("HINT_36", "MisteryBoxIcon", 0.8f),
        new("HINT_37", "Hints/Didyouknow"), new("HINT_38", "Gore"),
        new("HINT_39", "icon-store", 0.8f), new("HINT_40", "StoreItem_Skill_WallBounce", 0.6f),
        new("HINT_41", "Hints/TyF"), new("HINT_42", "Hints/TyF"),
        new("HINT_43", "icon-store", 0.8f), new("HINT_44", "Gore"),
        new("HINT_45", "StoreItem_Consumable_SafetySpring", 0.6f), new("HINT_46", "StoreItem_Consumable_ProtectiveVest", 0.6f),
        new("HINT_47", "StoreItem_Consumable_Resurrect", 0.6f), new("HINT_48", "StoreItem_Consumable_AfterBurner", 0.6f),
        new("HINT_49", "StoreItem_Consumable_AfterBurner", 0.6f), new("HINT_50", "WemboAndWings"),
        new("HINT_51", "GrimmyIdol", 0.6f), new("HINT_52", "StoreItem_Gear_PipWembo", 0.6f),
        new("HINT_53", "BouncerIcon"), new("HINT_54", "BlowerIcon"),
        new("HINT_55", "CatapultIcon"), new("HINT_56", "VatIcon"),
        new("HINT_64", "Hints/Didyouknow"), new("HINT_65", "Hints/Didyouknow"),
    ];
}
