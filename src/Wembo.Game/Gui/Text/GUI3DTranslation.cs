namespace Wembo.Game.Gui.Text;

/// <summary>One localized entry: its id, its wording and an optional size hint (1 when absent).</summary>
public sealed record GUI3DTranslation(string Id, string Text, float Scale);
