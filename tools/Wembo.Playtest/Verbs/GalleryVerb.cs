/*
 * Turns the registered models and clips, the GUI atlases and the baked fonts into a list of pages,
 * then photographs the pages one after another in a single game run. Run gathers the contact
 * sheets first and the atlas and font pages after them, and that order sets the picture numbers.
 * One scene name serves all pages: its builder reads a shared static field, so the field must hold
 * the wanted page before the scene loads. The verb succeeds only if each page yields a saved
 * picture.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Content.Gallery;
using Wembo.Game.Gui.Atlas;
using Wembo.Playtest.Scenes.Gallery;

namespace Wembo.Playtest.Verbs;

/// <summary>Draws every registered model from each of its views, every clip as a strip of frames, every GUI atlas piece
/// by piece and every baked font writing a sample line, on labelled pages saved as pictures.</summary>
public sealed class GalleryVerb : Verb
{
    private const string SceneName = "Gallery";

    /// <summary>Frames shown of each clip, spread evenly over its length.</summary>
    private const int FramesPerClip = 8;

    /// <summary>
    /// The page the scene builder draws at its next load; Run replaces this blank sheet before the
    /// game opens.
    /// </summary>
    private static IGalleryPage current = new ContactSheet("");

    public override string Name => "gallery";

    public override string Usage => "gallery --shots DIR   every model, clip, atlas and font on labelled pages";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        if (options.ShotsDir == null)
        {
            Log.Error("gallery draws pictures, so it needs --shots DIR");
            return false;
        }

        WemboContent.Register();
        var sheets = Sheets();
        sheets.AddRange(ArtPages(Resources.Root));
        SceneManager.Register(SceneName, static () => current.Build());
        var saved = new JsonArray();
        current = sheets[0];
        using var run = GameRun.Open(options, SceneName, dataDir);
        for (var i = 0; i < sheets.Count; i++)
        {
            // The first page is the scene the run was opened on, so only later ones need a load.
            if (i > 0)
            {
                current = sheets[i];
                SceneManager.Load(SceneName);
            }

            // One tick loads the sheet, the next samples the clips; the picture follows.
            run.Tick(3);
            // The number keeps file names apart where titles repeat, as with several "Models,
            // continued" pages.
            var name = string.Create(CultureInfo.InvariantCulture, $"gallery-{i + 1:00}-{Slug(sheets[i].Title)}");
            if (run.Shot(name) is { } path)
                saved.Add(path);
        }

        report.Set("models", Showcase.Models.Count);
        report.Set("clips", Showcase.Clips.Count);
        report.Set("shots", saved);
        return saved.Count == sheets.Count;
    }

    /// <summary>A page for each atlas of the atlas list and for each language folder of baked fonts.</summary>
    private static List<IGalleryPage> ArtPages(string data)
    {
        // A missing atlas list or fonts folder adds no pages and is not an error.
        var pages = new List<IGalleryPage>();
        var list = Path.Combine(data, "GUI3D", "globals.txt");
        if (File.Exists(list))
        {
            foreach (var atlas in GUI3DGlobalParameters.ParseAtlasList(File.ReadAllText(list)))
                pages.Add(new AtlasPage(atlas));
        }

        var fonts = Path.Combine(data, "GUI3D", "Fonts");
        if (Directory.Exists(fonts))
        {
            var languages = Directory.GetDirectories(fonts);
            // The file system promises no order, so sorting keeps page numbers the same between
            // machines.
            Array.Sort(languages, StringComparer.Ordinal);
            foreach (var language in languages)
                pages.Add(new FontPage(Path.GetFileName(language)));
        }

        return pages;
    }

    private static List<IGalleryPage> Sheets()
    {
        var sheets = new List<IGalleryPage>();
        var models = new ContactSheet("Models");
        foreach (var model in Showcase.Models)
        {
            foreach (var yaw in model.Views)
            {
                // A full page is put away only when another cell needs room, so an exactly full
                // last page is left to the check after the loop and no empty page follows it.
                if (models.Cells.Count == ContactSheet.Capacity)
                {
                    sheets.Add(models);
                    models = new ContactSheet("Models, continued");
                }

                models.Cells.Add(new ContactSheet.Cell($"{model.Name}, {ViewName(yaw)}", model.Build, yaw));
            }
        }

        if (models.Cells.Count > 0)
            sheets.Add(models);

        foreach (var clip in Showcase.Clips)
        {
            var strip = new ContactSheet($"Clip: {clip.Name}, {clip.Clip.Length:0.00} s");
            for (var f = 0; f < FramesPerClip; f++)
            {
                // Stops one step short of the end: a 2 s clip is sampled at 0, 0.25 and so on up
                // to 1.75 s.
                var time = clip.Clip.Length * f / FramesPerClip;
                strip.Cells.Add(new ContactSheet.Cell($"{clip.Name} {time:0.00} s", clip.Figure, 150f, clip.Clip.Name, time));
            }

            sheets.Add(strip);
        }

        return sheets;
    }

    private static string ViewName(float yaw) => yaw switch
    {
        180f => "front",
        0f => "back",
        90f or 270f => "side",
        _ => $"{yaw:0}°",
    };

    /// <summary>
    /// Each run of other characters becomes one dash, with none at either end: "Clip: Run, 0.80 s"
    /// gives "clip-run-0-80-s".
    /// </summary>
    private static string Slug(string title)
    {
        var chars = new List<char>();
        foreach (var c in title.ToLowerInvariant())
        {
            if (char.IsLetterOrDigit(c))
                chars.Add(c);
            else if (chars.Count > 0 && chars[^1] != '-')
                chars.Add('-');
        }

        return new string(chars.ToArray()).Trim('-');
    }
}
