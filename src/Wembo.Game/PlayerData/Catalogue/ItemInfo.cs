using System.Globalization;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.PlayerData;

/// <summary>
/// One thing the player can own: a skill, power, avatar, chapter, currency pack or challenge, as its catalogue
/// list describes it, with the run-time state the store keeps beside it (owned, levels bought, units held).
/// </summary>
public class ItemInfo : ICatalogueEntry
{
    /// <summary>What a missing text reads as.</summary>
    public const string BadText = "!BAD_TEXT!";

    /// <summary>The localisation table of item texts.</summary>
    public const string TextTable = "ItemInfo";

    public int Price { get; set; }
    public int Price1 { get; set; }
    public int Price2 { get; set; }
    public int Price3 { get; set; }
    public int Price4 { get; set; }
    public string? PriceDollars { get; set; }
    public string? PricePlazbits { get; set; }

    /// <summary>Grouping key: "Survival" marks an endless chapter, "Skullies" a currency pack.</summary>
    public string Tag { get; set; } = null!;

    public int Id { get; set; }

    /// <summary>"avatar", "chapter", "skill", "power", "skullies" and the like.</summary>
    public string Type { get; set; } = null!;

    /// <summary>Used up: each purchase adds <see cref="PackCount"/> units, and it is never owned.</summary>
    public bool Consumable { get; set; }

    /// <summary>Levels that can be bought; 0 for a single purchase.</summary>
    public int Upgradeable { get; set; }

    public string? Picture { get; set; }
    public int PackCount { get; set; }

    /// <summary>On sale and shown; false when the list does not say.</summary>
    public bool Enabled { get; set; }

    /// <summary>Level plus 10 × chapter order from which the item must be owned; 0 when never.</summary>
    public int RequieredByLevel { get; set; }

    public string? VisibilityBehaviour { get; set; }
    public string? CoinType { get; set; }
    public int CountPlazzora { get; set; }

    public bool Purchased;
    public int Upgrades;
    public int Count;
    public int OrigPrice;
    public int OrigPrice1;
    public int OrigPrice2;
    public int OrigPrice3;
    public int OrigPrice4;

    /// <summary>Where item texts are looked up by table, id and default: the game's wording tables in the chosen
    /// language. Null makes every text the default.</summary>
    public static Func<string, string, string, string>? Texts { get; set; } = LocalizedText;

    public string Name => Text("NameId_");
    public string Description => Text("DescriptionId_");
    public string MandatoryText => Text("MandatoryId_");
    public string InstructionsMobile => Text("InstructionsMobileId_");
    public string InstructionsDesktop => Text("InstructionsDesktopId_");

    public int GetPrice() => Price;

    private static string LocalizedText(string table, string id, string defaultText) =>
        GUI3DLocalization.Instance.GetText(table, id, defaultText);

    private string Text(string prefix)
    {
        var texts = Texts;
        return texts == null ? BadText : texts(TextTable, prefix + Id.ToString(CultureInfo.InvariantCulture), BadText);
    }

    /// <inheritdoc/>
    public virtual void Read(string name, string value)
    {
        switch (name)
        {
            case "price":
                Price = ItemsLoader.Int(value);
                break;
            case "price1":
                Price1 = ItemsLoader.Int(value);
                break;
            case "price2":
                Price2 = ItemsLoader.Int(value);
                break;
            case "price3":
                Price3 = ItemsLoader.Int(value);
                break;
            case "price4":
                Price4 = ItemsLoader.Int(value);
                break;
            case "price_dollars":
                PriceDollars = value;
                break;
            case "price_plazbits":
                PricePlazbits = value;
                break;
            case "tag":
                Tag = value;
                break;
            case "id":
                Id = ItemsLoader.Int(value);
                break;
            case "type":
                Type = value;
                break;
            case "consumable":
                Consumable = ItemsLoader.Bool(value);
                break;
            case "upgradeable":
                Upgradeable = ItemsLoader.Int(value);
                break;
            case "picture":
                Picture = value;
                break;
            case "count":
                PackCount = ItemsLoader.Int(value);
                break;
            case "enabled":
                Enabled = ItemsLoader.Bool(value);
                break;
            case "is_mandatory":
                RequieredByLevel = ItemsLoader.Int(value);
                break;
            case "visibilityBehaviour":
                VisibilityBehaviour = value;
                break;
            case "coin_type":
                CoinType = value;
                break;
            case "count_plazzora":
                CountPlazzora = ItemsLoader.Int(value);
                break;
        }
    }
}
