namespace Wembo.Game.Gui;

/// <summary>Which screen edge a panel is placed against horizontally.</summary>
public enum GUI3DJustifyHorizontal
{
    JustifyNone = 0,
    JustifyLeft = 1,
    JustifyRight = 2,
    JustifyCenter = 3,
}

/// <summary>Which screen edge a panel is placed against vertically.</summary>
public enum GUI3DJustifyVertical
{
    JustifyNone = 0,
    JustifyCenter = 1,
    JustifyTop = 2,
    JustifyBottom = 3,
}
