namespace Wembo.Game.FrontEnd;

/// <summary>The store's name for the menu's wording: the same table and marker as <see cref="MenuTexts"/>, which
/// does the looking up.</summary>
public static class Texts
{
    public const string UnsortedTable = MenuTexts.Table;
    public const string Missing = MenuTexts.BadText;

    public static string Unsorted(string id) => MenuTexts.Get(id);
}
