namespace Wembo.Game.Gui.Text;

/// <summary>A text looked up only when it is shown, so it reads whatever wording is loaded at that moment.</summary>
public sealed class GUI3DLocalizationTextProxy(string xml, string textId)
{
    private readonly string defaultText = xml + "." + textId;

    public override string ToString() => GUI3DLocalization.Instance.GetText(xml, textId, defaultText);
}
