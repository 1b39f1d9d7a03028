namespace Wembo.Game.Framework;

/// <summary>Splits paths into folder, name and extension; "/" wins over "\" as the separator.</summary>
public static class FileNameUtil
{
    /// <summary>The text before the last separator, or "" when there is none.</summary>
    public static string GetFilePath(string strFilename)
    {
        var cut = LastSeparator(strFilename);
        return cut < 0 ? "" : strFilename[..cut];
    }

    /// <summary>The text after the last separator, or the whole text when there is none.</summary>
    public static string GetFileName(string strFilename) => strFilename[(LastSeparator(strFilename) + 1)..];

    /// <summary>The name without its extension: the text before the last ".", or the whole text.</summary>
    public static string ExtractFileExt(string strFilename)
    {
        var dot = strFilename.LastIndexOf('.');
        return dot < 0 ? strFilename : strFilename[..dot];
    }

    /// <summary>Swaps the extension for <paramref name="strExt"/>, which brings its own dot; a name without one
    /// stays as it is.</summary>
    public static string ChangeFileExt(string strFilename, string strExt)
    {
        var dot = strFilename.LastIndexOf('.');
        return dot < 0 ? strFilename : strFilename[..dot] + strExt;
    }

    /// <summary>The extension with its dot, or the whole text when there is no ".".</summary>
    public static string GetFileExt(string strFilename)
    {
        var dot = strFilename.LastIndexOf('.');
        return dot < 0 ? strFilename : strFilename[dot..];
    }

    private static int LastSeparator(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash >= 0 ? slash : path.LastIndexOf('\\');
    }
}
