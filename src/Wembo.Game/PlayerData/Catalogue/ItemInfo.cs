using System.Globalization;
using System.Xml.Serialization;
using Wembo.Game.Gui.Text;


namespace Wembo.Game.PlayerData;

/// <summary>
/// One thing the player can own: a skill, power, avatar, chapter, currency pack or challenge, as its catalogue
/// list describes it, with the run-time state the store keeps beside it (owned, levels bought, units held).
/// </summary>
public class ItemInfo
{
    /// <summary>What a missing text reads as.</summary>
    public const string BadText = "!BAD_TEXT!";

    /// <summary>The localisation table of item texts.</summary>
    public const string TextTable = "ItemInfo";

    [XmlAttribute("price")] public int Price { get; set; }
    [XmlAttribute("price1")] public int Price1 { get; set; }
    [XmlAttribute("price2")] public int Price2 { get; set; }
    [XmlAttribute("price3")] public int Price3 { get; set; }
    [XmlAttribute("price4")] public int Price4 { get; set; }
    [XmlAttribute("price_dollars")] public string? PriceDollars { get; set; }
    [XmlAttribute("price_plazbits")] public string? PricePlazbits { get; set; }

    /// <summary>Grouping key: "Survival" marks an endless chapter, "Skullies" a currency pack.</summary>
    [XmlAttribute("tag")] public string Tag { get; set; } = null!;

    [XmlAttribute("id")] public int Id { get; set; }

    /// <summary>"avatar", "chapter", "skill", "power", "skullies" and the like.</summary>
    [XmlAttribute("type")] public string Type { get; set; } = null!;

    /// <summary>Used up: each purchase adds <see cref="PackCount"/> units, and it is never owned.</summary>
    [XmlAttribute("consumable")] public bool Consumable { get; set; }

    /// <summary>Levels that can be bought; 0 for a single purchase.</summary>
    [XmlAttribute("upgradeable")] public int Upgradeable { get; set; }

    [XmlAttribute("picture")] public string? Picture { get; set; }
    [XmlAttribute("count")] public int PackCount { get; set; }

    /// <summary>On sale and shown; false when the list does not say.</summary>
    [XmlAttribute("enabled")] public bool Enabled { get; set; }

    /// <summary>Level plus 10 × chapter order from which the item must be owned; 0 when never.</summary>
    [XmlAttribute("is_mandatory")] public int RequieredByLevel { get; set; }

    [XmlAttribute("visibilityBehaviour")] public string? VisibilityBehaviour { get; set; }
    [XmlAttribute("coin_type")] public string? CoinType { get; set; }
    [XmlAttribute("count_plazzora")] public int CountPlazzora { get; set; }

    [XmlIgnore] public bool Purchased;
    [XmlIgnore] public int Upgrades;
    [XmlIgnore] public int Count;
    [XmlIgnore] public int OrigPrice;
    [XmlIgnore] public int OrigPrice1;
    [XmlIgnore] public int OrigPrice2;
    [XmlIgnore] public int OrigPrice3;
    [XmlIgnore] public int OrigPrice4;

    /// <summary>Where item texts are looked up by table, id and default: the game's wording tables in the chosen
    /// language. Null makes every text the default.</summary>
    public static Func<string, string, string, string>? Texts { get; set; } = LocalizedText;

    [XmlIgnore] public string Name => Text("NameId_");
    [XmlIgnore] public string Description => Text("DescriptionId_");
    [XmlIgnore] public string MandatoryText => Text("MandatoryId_");
    [XmlIgnore] public string InstructionsMobile => Text("InstructionsMobileId_");
    [XmlIgnore] public string InstructionsDesktop => Text("InstructionsDesktopId_");

    public int GetPrice() => Price;

    private static string LocalizedText(string table, string id, string defaultText) =>
        GUI3DLocalization.Instance.GetText(table, id, defaultText);

    private string Text(string prefix)
    {
        var texts = Texts;
        return texts == null ? BadText : texts(TextTable, prefix + Id.ToString(CultureInfo.InvariantCulture), BadText);
    }
}
