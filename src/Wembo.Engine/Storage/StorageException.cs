namespace Wembo.Engine.Storage;

/// <summary>
/// A problem with the player's data folder or its files that the game cannot start past. Its
/// message is one line, fit to print as it stands before exiting.
/// </summary>
public sealed class StorageException : Exception
{
    public StorageException(string message)
        : base(OneLine(message))
    {
    }

    public StorageException(string message, Exception inner)
        : base(OneLine(message), inner)
    {
    }

    /// <summary>Folds any line breaks (some system messages carry them) into spaces.</summary>
    public static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();
}
