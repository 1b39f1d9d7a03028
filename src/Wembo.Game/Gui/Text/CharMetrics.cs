namespace Wembo.Game.Gui.Text;

/// <summary>One laid-out line: its text, its offset from the text's origin and the advance each of its spaces takes (0 = the font's).</summary>
public struct CharMetrics
{
    public string Line;
    public char[]? LineChars;
    public float X;
    public float Y;
    public float Space;
}
