namespace Wembo.Game.Gui;

/// <summary>How a screen, panel, control or text grows when the screen differs from the size it was laid out for.</summary>
public enum GUI3DAdjustScale
{
    None = 0,
    Stretch = 1,
    StretchHorizontal = 2,
    StretchVertical = 3,
    StretchMaxToFitAspect = 4,
    StretchMinToFitAspect = 5,
    StretchAverageToFitAspect = 6,
}
