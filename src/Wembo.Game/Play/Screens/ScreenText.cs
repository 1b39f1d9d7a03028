using Wembo.Game.Gui.Text;

namespace Wembo.Game.Play;

/// <summary>The in-level screens' own wording, from the table "Unsorted".</summary>
public static class ScreenText
{
    public const string Table = "Unsorted";
    public const string Missing = "!BAD_TEXT!";

    public static string Get(string id) => GUI3DLocalization.Instance.GetText(Table, id, Missing);
}
