using System.Xml;
using Wembo.Bake.Art;
using Wembo.Bake.Audio;
using Wembo.Bake.Checks;
using Wembo.Bake.Clips;
using Wembo.Bake.Fonts;
using Wembo.Engine.Rendering;

namespace Wembo.Bake;

/// <summary>
/// Turns the hand-written sources under assets/ into the files the game loads from data/:
/// atlases and textures from SVG, bitmap fonts from the typeface, sounds and music from recipes and scores, and the
/// hero's clips from the content's poses.
/// </summary>
public sealed class Baker(string assets, string output, string typefaceAssembly)
{
    private const string AtlasFolder = "GUI3D/Atlas";

    /// <summary>Pictures the studio's web services send, such as house ads: kept as the PNG files they travel as.</summary>
    private const string ServedFolder = "Online/HouseAds";

    private int written;

    /// <summary>How many files the bake wrote.</summary>
    public int Written { get => written; private set => written = value; }

    /// <summary>Fail on catalogue pictures that nothing draws; off until the item icons exist.</summary>
    public bool CheckCataloguePictures { get; init; }

    /// <summary>Catalogue pictures that nothing draws yet, found by the last run.</summary>
    public IReadOnlyCollection<string> MissingCataloguePictures { get; private set; } = [];

    /// <summary>Bakes everything into a fresh output folder, so that nothing deleted from assets/ lingers.</summary>
    public void Run()
    {
        if (!Directory.Exists(assets))
            throw new BakeException(assets, "the assets folder is missing");
        if (Directory.Exists(output))
            Directory.Delete(output, recursive: true);
        Directory.CreateDirectory(output);

        BakeAtlases();
        Written += ClipBaker.Bake(output);
        // Sounds and music are pure number crunching, one file each, so they bake side by side.
        var audio = new List<string>();
        foreach (string file in Sources())
        {
            if (IsAudio(file))
                audio.Add(file);
            else
                BakeFile(file);
        }
        try
        {
            Parallel.ForEach(audio, BakeFile);
        }
        catch (AggregateException e)
        {
            // The first fault, as it would have failed a bake one file at a time.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
        }
        CheckTexts();
        CheckRequired();
    }

    /// <summary>Reads back atlases, fonts, wording tables and catalogue lists as the game will, each fault naming its file.</summary>
    private void CheckTexts()
    {
        var pieces = AtlasCheck.Check(Path.Combine(assets, AtlasFolder), Path.Combine(output, "GUI3D"));
        var fonts = FontCheck.Check(Path.Combine(output, "GUI3D", "Fonts"), FontSource);
        var tables = TableCheck.Check(Path.Combine(assets, "Localization"), fonts);
        MissingCataloguePictures = CatalogueCheck.Check(Path.Combine(assets, "Shop"), tables,
            picture => pieces.ContainsKey(picture) || File.Exists(Path.Combine(output, "GUI3D", picture + RawPicture.Extension)), CheckCataloguePictures);
    }

    // A baked font is cut from the source that names it.
    private string FontSource(string baked)
    {
        string folder = Path.Combine(assets, "Fonts");
        string name = Path.GetFileNameWithoutExtension(baked);
        foreach (string source in Sorted(Directory.Exists(folder) ? Directory.GetFiles(folder, "*.xml") : []))
        {
            if (File.ReadAllText(source).Contains($"name=\"{name}\"", StringComparison.Ordinal))
                return source;
        }

        return baked;
    }

    private void BakeAtlases()
    {
        var names = new List<string>();
        string folder = Path.Combine(assets, AtlasFolder);
        if (Directory.Exists(folder))
        {
            foreach (string atlas in Sorted(Directory.GetDirectories(folder)))
            {
                string name = Path.GetFileName(atlas);
                Written += AtlasBaker.Bake(atlas, Path.Combine(output, AtlasFolder, name));
                names.Add(name);
            }
        }

        // The atlas list: every name followed by ";", and a line end behind the last.
        string list = Path.Combine(output, "GUI3D", "globals.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(list)!);
        File.WriteAllText(list, string.Concat(names.Select(n => n + ";")) + "\n");
        Written++;
    }

    private void BakeFile(string file)
    {
        try
        {
            BakeOne(file);
        }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException or InvalidOperationException)
        {
            // A source that does not read fails against its own name, not with a stack trace.
            throw new BakeException(file, e.Message);
        }
    }

    private void BakeOne(string file)
    {
        string relative = Path.GetRelativePath(assets, file).Replace('\\', '/');
        string target = Path.Combine(output, Path.ChangeExtension(relative, null));
        string extension = Path.GetExtension(file).ToLowerInvariant();
        string top = relative.Split('/')[0];

        // Atlas folders were baked whole; hidden files and notes are for people.
        if (relative.StartsWith(AtlasFolder + "/", StringComparison.Ordinal) || relative == "required.txt"
            || Path.GetFileName(file).StartsWith('.') || extension == ".md")
            return;
        if (extension == ".svg")
            Written += TextureBaker.Bake(file, target, travels: relative.StartsWith(ServedFolder + "/", StringComparison.Ordinal));
        else if (top == "Fonts" && extension == ".xml")
            Written += FontBaker.Bake(file, typefaceAssembly, Path.Combine(output, "GUI3D"));
        else if (top == "Sounds" && extension == ".xml")
            Interlocked.Add(ref written, SoundBaker.Bake(file, target + ".wav"));
        else if (top == "Music" && extension == ".score")
            Interlocked.Add(ref written, ScoreBaker.Bake(file, target));
        else if (extension is ".txt" or ".xml")
            Written += CopyText(file, target + extension);
        else
            throw new BakeException(file, $"no baker takes '{extension}' files here");
    }

    private bool IsAudio(string file)
    {
        string relative = Path.GetRelativePath(assets, file).Replace('\\', '/');
        string extension = Path.GetExtension(file).ToLowerInvariant();
        return (relative.StartsWith("Sounds/", StringComparison.Ordinal) && extension == ".xml")
            || (relative.StartsWith("Music/", StringComparison.Ordinal) && extension == ".score");
    }

    private static int CopyText(string file, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(file, target, overwrite: true);
        return 1;
    }

    /// <summary>
    /// Every line of assets/required.txt names a resource the game asks for (path without extension,
    /// or an atlas path and a sub-image name), so a renamed or deleted source fails here and not in play.
    /// </summary>
    private void CheckRequired()
    {
        string list = Path.Combine(assets, "required.txt");
        if (!File.Exists(list))
            return;
        string[] lines = File.ReadAllLines(list);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (!Exists(line))
                throw new BakeException(list + $"({i + 1})", $"missing picture, text or sound '{line}': no source bakes it");
        }
    }

    private bool Exists(string resource)
    {
        string basePath = Path.Combine(output, resource);
        foreach (string extension in new[] { RawPicture.Extension, ".png", ".txt", ".xml", ".wav" })
        {
            if (File.Exists(basePath + extension))
                return true;
        }
        string atlas = Path.GetDirectoryName(basePath)!;
        return File.Exists(atlas + ".txt") && resource.StartsWith(AtlasFolder + "/", StringComparison.Ordinal)
            && AtlasFile.Read(atlas + ".txt").Entries.Any(e => e.Name == Path.GetFileName(resource));
    }

    private IEnumerable<string> Sources() => Sorted(Directory.GetFiles(assets, "*", SearchOption.AllDirectories));

    private static string[] Sorted(string[] paths)
    {
        Array.Sort(paths, StringComparer.Ordinal);
        return paths;
    }
}
