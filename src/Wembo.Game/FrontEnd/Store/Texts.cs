using Wembo.Game.Gui.Text;

namespace Wembo.Game.FrontEnd;

/// <summary>The front end's wording, looked up by id in its tables.</summary>
public static class Texts
{
    public const string UnsortedTable = "Unsorted";
    public const string Missing = "!BAD_TEXT!";

    public static string Unsorted(string id)
    {
        var localization = GUI3DLocalization.Instance;
        localization.Load(UnsortedTable);
        return localization.GetText(UnsortedTable, id, Missing);
    }
}
