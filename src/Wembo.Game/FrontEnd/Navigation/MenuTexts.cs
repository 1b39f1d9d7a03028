using Wembo.Game.Gui.Text;

namespace Wembo.Game.FrontEnd;

/// <summary>The menu's wording from the shared table, with the marker that shows a missing entry.</summary>
public static class MenuTexts
{
    public const string Table = "Unsorted";
    public const string BadText = "!BAD_TEXT!";

    public static string Get(string id)
    {
        var localization = GUI3DLocalization.Instance;
        localization.Load(Table);
        return localization.GetText(Table, id, BadText);
    }

    /// <summary>An entry with one "{0}" filled in.</summary>
    public static string Format(string id, object value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(id), value);

}
