namespace Wembo.Game.Gui.Text;

/// <summary>How the lines of a text sit across its box.</summary>
public enum GUI3DTextJustify
{
    JustifyNone = 0,
    JustifyLeft = 1,
    JustifyRight = 2,
    JustifyCenter = 3,
    /// <summary>Spaces widened so each wrapped line fills the box.</summary>
    JustifyExpand = 4,
}

/// <summary>Where the block of lines sits against the text's origin vertically.</summary>
public enum GUI3DTextAlign
{
    JustifyTop = 0,
    JustifyCenter = 1,
    JustifyBottom = 2,
}
