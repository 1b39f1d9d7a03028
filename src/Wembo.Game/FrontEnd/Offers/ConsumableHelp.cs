namespace Wembo.Game.FrontEnd;

/// <summary>What the help popup of one consumable shows: the item, its picture and the entries of its wording.</summary>
public sealed record ConsumableHelp(string Title, int ItemId, string Icon, string DescriptionKey, string TitleKey)
{
    /// <summary>The consumables that have help, by the title their popup carries.</summary>
    public static readonly ConsumableHelp[] All =
    [
        new("Resurrect", 120, "StoreItem_Consumable_Resurrect", "GoToConsumableInstructions_Resurrect_Description", "GoToConsumableInstructions_Resurrect_Title"),
        new("Afterburner", 121, "Help-AfterBurner-1", "GoToConsumableInstructions_Afterburner_Description", "GoToConsumableInstructions_Afterburner_Title"),
        new("Shield", 107, "StoreItem_Consumable_ProtectiveVest", "GoToConsumableInstructions_Shield_Description", "GoToConsumableInstructions_Shield_Title"),
        new("Safety Spring", 122, "StoreItem_Consumable_SafetySpring", "GoToConsumableInstructions_SafetySpring_Description", "GoToConsumableInstructions_SafetySpring_Title"),
        new("Panic Power", 104, "StoreItem_Consumable_PanicPower", "GoToConsumableInstructions_PanicPower_Description", "GoToConsumableInstructions_PanicPower_Title"),
    ];

    /// <summary>The help for a popup titled <paramref name="title"/>, in any case; null when none matches.</summary>
    public static ConsumableHelp? ForTitle(string? title)
    {
        foreach (var help in All)
        {
            if (string.Equals(help.Title, title, StringComparison.OrdinalIgnoreCase))
                return help;
        }

        return null;
    }
}
