/*
 * Holds one table of looks, built once when the class is first used, and a lookup over it by name.
 * Each row joins an avatar's name and base model name to a palette and to two flags that say
 * whether the tuft and the scarf stay on. Except for the classic row, which takes the classic
 * palette as it is, the palettes come from a helper that recolours a copy of the classic one. The
 * lookup hands back the row itself, so callers share the same instances.
 */
namespace Wembo.Content.Characters;

/// <summary>
/// Every avatar's base model and colours, by the avatar's name in the character text. The text says which
/// attachments each wears; what a base model is painted in lives here.
/// </summary>
public static class AvatarRoster
{
    /// <summary>
    /// Shared by the mutant's sock and skin arguments, so his socks come out in exactly the colour
    /// of his skin; change it here and the two stay matched.
    /// </summary>
    private const string GreenSkin = "#8CCB5E";

    /// <summary>
    /// The colours go to Paint by position, all as plain strings, so two swapped ones still compile
    /// and only show on the model. In order they are jumper, rib, scarf, stripe, tuft, trousers,
    /// sock, leather and, if given, skin. Scarf and tuft colours must be passed even where the
    /// flags take those parts away. "Wembo Undies" passes #F2BE94 both first and last, which gives
    /// the jumper the colour of his skin. Both flags default to true, so a row names only what its
    /// avatar gives up.
    /// </summary>
    public static readonly AvatarLook[] Looks =
    [
        new(CharacterAssets.ClassicName, CharacterAssets.ClassicBase, WemboPalette.Classic),
        new("Jumper Wembo", "WemboJumper", Paint("#C83A3A", "#8E2430", "#F5E6C8", "#C83A3A", "#7B3B7A", "#2E3A5C", "#F5E6C8", "#6B4A2E"), Tuft: false),
        new("Naughty Wembo", "WemboNaughty", Paint("#F0B02A", "#1B1426", "#3FA08C", "#24715F", "#C2612C", "#3A5A9E", "#F5E6C8", "#9E2A2A"), Tuft: false),
        new("Sir Wembo", "WemboSir", Paint("#2A2436", "#17121F", "#F5E6C8", "#B5283A", "#5A4A3A", "#2A2436", "#F5E6C8", "#1B1426"), Tuft: false),
        new("Wembo Convict", "WemboConvict", Paint("#EDE4D0", "#2A2436", "#E07A2A", "#B0561A", "#3A3040", "#EDE4D0", "#2A2436", "#4A4048"), Tuft: false),
        new("Wembo Raider", "WemboRaider", Paint("#B8905A", "#8A6A3E", "#B5283A", "#7E1C29", "#4A2E22", "#5A4A32", "#C9B48A", "#6B3E1E"), Tuft: false, Scarf: false),
        new("Arabian Wembo", "WemboArabian", Paint("#2F6FB0", "#1F4E80", "#FFC933", "#D9961A", "#2A1A14", "#F0E2C0", "#F0E2C0", "#B5283A"), Tuft: false, Scarf: false),
        new("Private Wembo", "WemboPrivate", Paint("#6B7A3A", "#4E5A2A", "#8A7A4A", "#5E5230", "#4A3424", "#59663A", "#3A3A2A", "#3A2A1E"), Tuft: false, Scarf: false),
        new("Evolution Shirt", "WemboEvolution", Paint("#5DBB3F", "#3E8A2A", "#F5E6C8", "#3E8A2A", "#C2612C", "#3B3656", "#F5E6C8", "#F5E6C8"), Tuft: false, Scarf: false),
        new("Fear Shirt", "WemboFear", Paint("#5A3A8A", "#3E2766", "#F5E6C8", "#3E2766", "#2A1B3D", "#2A2436", "#5A3A8A", "#1B1426"), Scarf: false),
        new("Life Down Shirt", "WemboLifeDown", Paint("#E86A8A", "#B84A6A", "#F5E6C8", "#B84A6A", "#3A2A24", "#3A4A6A", "#F5E6C8", "#F5E6C8"), Scarf: false),
        new("Stupid Shirt", "WemboStupid", Paint("#FFD84A", "#D9A81A", "#F5E6C8", "#D9A81A", "#C2612C", "#3A5A9E", "#C83A3A", "#C83A3A"), Tuft: false, Scarf: false),
        new("Wembo Ninja", "WemboNinja", Paint("#2A2A3A", "#1B1B26", "#B5283A", "#7E1C29", "#1B1426", "#2A2A3A", "#2A2A3A", "#1B1426"), Tuft: false, Scarf: false),
        new("Quarterback", "WemboQuarterback", Paint("#2E5AAE", "#F5E6C8", "#F5E6C8", "#2E5AAE", "#3A2A24", "#E8E0D0", "#2E5AAE", "#1B1426"), Tuft: false, Scarf: false),
        new("Run Wembo Run", "WemboRun", Paint("#9BD13A", "#6E9A22", "#F5E6C8", "#6E9A22", "#E07A2A", "#2A2436", "#F5E6C8", "#3FA0D8"), Tuft: false, Scarf: false),
        new("Wembo Vicious", "WemboVicious", Paint("#1E1A22", "#B5283A", "#B5283A", "#1E1A22", "#E0309A", "#3A2A4A", "#B5283A", "#1B1426"), Tuft: false, Scarf: false),
        new("Wembo Killer", "WemboKiller", Paint("#3A5A3A", "#263E26", "#E07A2A", "#B0561A", "#1B1426", "#2A2436", "#3A5A3A", "#3A2A1E"), Tuft: false, Scarf: false),
        new("Wembo Cyborg", "WemboCyborg", Paint("#8C96A8", "#5A6478", "#4DE3C1", "#2A9A84", "#3A3A4A", "#4A5064", "#8C96A8", "#2A2E3A"), Tuft: false, Scarf: false),
        new("Homerun Wembo", "WemboHomerun", Paint("#F0EEE6", "#B5283A", "#B5283A", "#F0EEE6", "#4A2E22", "#2A3A6A", "#B5283A", "#1B1426"), Tuft: false, Scarf: false),
        new("Wembo Undies", "WemboUndies", Paint("#F2BE94", "#E8A67E", "#F5E6C8", "#E8A67E", "#C2612C", "#F8F4EA", "#F5E6C8", "#6AA0D8", "#F2BE94"), Tuft: false, Scarf: false),
        new("Striker Wembo", "WemboStriker", Paint("#F5E6C8", "#2E8A4A", "#2E8A4A", "#F5E6C8", "#D9961A", "#1B1426", "#2E8A4A", "#1B1426"), Scarf: false),
        new("Wembo Spartan", "WemboSpartan", Paint("#C08A3A", "#8A5E22", "#B5283A", "#7E1C29", "#3A2A1E", "#B5283A", "#C08A3A", "#6B3E1E"), Tuft: false, Scarf: false),
        new("Virtual Wembo", "WemboVirtual", Paint("#2A1B3D", "#E0309A", "#4DE3C1", "#2A9A84", "#4DE3C1", "#1E1A2A", "#E0309A", "#F5E6C8"), Scarf: false),
        new("Pip Wembo", "WemboPip", Paint("#3FA04A", "#2A7A34", "#E2A72E", "#B97F17", "#E07A2A", "#7A4A2A", "#C83A3A", "#7A4A2A"), Tuft: false, Scarf: false),
        new("Pirate Wembo", "WemboPirate", Paint("#F0E8D8", "#B5283A", "#B5283A", "#F0E8D8", "#1B1426", "#3A2E4A", "#2A2436", "#1B1426"), Tuft: false, Scarf: false),
        new("Wembo Dragonflee", "WemboDragonflee", Paint("#4FA83A", "#3A7E2A", "#F0D060", "#C8A030", "#2A5A22", "#4FA83A", "#F0D060", "#3A7E2A"), Tuft: false, Scarf: false),
        new("Slayer Wembo", "WemboSlayer", Paint("#6A4A2E", "#4A321E", "#8A8496", "#5A5466", "#E0A040", "#3A2E24", "#8A8496", "#3A2A1E"), Tuft: false, Scarf: false),
        new("Wembo Aviator", "WemboAviator", Paint("#7A4A2A", "#C9B48A", "#F5E6C8", "#D8CCB0", "#7A4A2A", "#5A5A3A", "#3A3A2A", "#3A2A1E"), Tuft: false, Scarf: false),
        new("Iron Wembo", "WemboIron", Paint("#9AA2B0", "#6A7282", "#B5283A", "#7E1C29", "#6A7282", "#5A6272", "#9AA2B0", "#4A5262"), Tuft: false, Scarf: false),
        new("Mutant Wembo", "WemboMutant", Paint("#6A3A8A", "#4A2466", "#E0309A", "#A82070", "#5DBB3F", "#4A2466", GreenSkin, "#3A2A4A", GreenSkin), Tuft: false, Scarf: false),
        new("Rocket Wembo", "WemboRocket", Paint("#F0EEE6", "#E07A2A", "#E07A2A", "#F0EEE6", "#3A2A24", "#F0EEE6", "#E07A2A", "#5A6272"), Tuft: false, Scarf: false),
    ];

    /// <summary>The look of the avatar of that name, or null.</summary>
    public static AvatarLook? Find(string avatar)
    {
        // Walks the table from the top, so if two rows shared a name the later one would never be
        // found.
        foreach (var look in Looks)
        {
            // An exact, case-sensitive match on the display name, not the base model: "Pirate
            // Wembo" finds its row, while "pirate wembo" and "WemboPirate" do not.
            if (look.Avatar == avatar)
                return look;
        }

        // An unknown name is an ordinary result here rather than an exception, so callers must
        // check for null.
        return null;
    }

    /// <summary>Wembo's palette with the avatar's clothes, hair and shoes; <paramref name="skin"/> changes his skin too.</summary>
    private static WemboPalette Paint(string jumper, string rib, string scarf, string stripe, string tuft, string trousers,
        string sock, string leather, string? skin = null)
    {
        // The with expression copies the classic palette and leaves that one untouched for the
        // classic row. Whatever is not set here keeps its classic value, so a change to such a
        // colour in the classic palette reaches the painted avatars too.
        var p = WemboPalette.Classic with
        {
            Jumper = Color.Hex(jumper),
            JumperRib = Color.Hex(rib),
            Scarf = Color.Hex(scarf),
            ScarfStripe = Color.Hex(stripe),
            Tuft = Color.Hex(tuft),
            Trousers = Color.Hex(trousers),
            Sock = Color.Hex(sock),
            Leather = Color.Hex(leather),
        };
        // Rows with eight colours stop here and keep the classic skin and cheeks.
        if (skin == null)
            return p;
        // Parsed once, because both the skin and the cheeks are made from it.
        var s = Color.Hex(skin);
        // The cheeks are derived from the new skin with a shade factor of 0.88; setting the skin
        // alone would leave classic cheeks on the mutant's #8CCB5E face.
        return p with { Skin = s, Cheek = s.Shade(0.88f) };
    }
}
