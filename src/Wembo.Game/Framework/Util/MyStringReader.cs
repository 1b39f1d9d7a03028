namespace Wembo.Game.Framework;

/// <summary>Reads a text line by line, split at line feeds only: a carriage return stays at the end of its line,
/// and a text ending in a line feed gives a last empty line.</summary>
public sealed class MyStringReader(string text)
{
    private readonly string[] lines = text.Split('\n');
    private int idx;

    /// <summary>The next line, or null after the last one.</summary>
    public string? ReadLine() => idx < lines.Length ? lines[idx++] : null;
}
