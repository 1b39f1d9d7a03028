namespace Wembo.Bake;

/// <summary>A fault in a source asset that stops the bake, pointing at the file to fix.</summary>
public sealed class BakeException(string file, string message) : Exception(message)
{
    /// <summary>The source file at fault, as a full path.</summary>
    public string File { get; } = file;
}
