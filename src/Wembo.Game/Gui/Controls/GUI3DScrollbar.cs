namespace Wembo.Game.Gui.Controls;

/// <summary>The thumb of a scroll bar: a draggable button that the list's screen moves the list by.</summary>
public sealed class GUI3DScrollbar : GUI3DButton
{
}
