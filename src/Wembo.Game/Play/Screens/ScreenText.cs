using Wembo.Game.Gui.Text;

namespace Wembo.Game.Play;

/// <summary>The in-level screens' own wording, from the menus' table of texts.</summary>
public static class ScreenText
{
    public const string Table = FrontEnd.MenuTexts.Table;
    public const string Missing = "!BAD_TEXT!";

    public static string Get(string id) => GUI3DLocalization.Instance.GetText(Table, id, Missing);
}
