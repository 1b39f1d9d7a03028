using System.Globalization;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Wembo.Content;
using Wembo.Content.Characters;
using Wembo.Playtest.Scenes.Portraits;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Renders every avatar of the store's list from his real model and turns each render into his store icon: the
/// picture goes to DIR/portraits/PICTURE.png and the icon that frames it (plum panel, bone-white edge) to
/// DIR/PICTURE.svg. Run on the shop atlas's folder, it remakes the avatar icons the bake packs.
/// </summary>
public sealed class PortraitsVerb : Verb
{
    private const string SceneName = "Portraits";
    private const string PictureFolder = "portraits";

    private static PortraitSheet current = new();

    public override string Name => "portraits";

    public override string Usage => "portraits --shots DIR   every avatar's store icon, rendered from his model";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        if (options.ShotsDir == null)
        {
            Log.Error("portraits draws pictures, so it needs --shots DIR");
            return false;
        }

        WemboContent.Register();
        var pages = Pages();
        if (pages.Count == 0)
        {
            Log.Error("The store's avatar list names no avatars.");
            return false;
        }

        SceneManager.Register(SceneName, static () => current.Build());
        current = pages[0];
        var icons = new JsonArray();
        using (var run = GameRun.Open(options, SceneName, dataDir))
        {
            for (var p = 0; p < pages.Count; p++)
            {
                if (p > 0)
                {
                    current = pages[p];
                    SceneManager.Load(SceneName);
                }

                run.Tick(3);
                var parts = new List<(string, Rect)>();
                for (var i = 0; i < pages[p].Cells.Count; i++)
                    parts.Add((PictureFolder + "/" + pages[p].Cells[i].Picture, PortraitSheet.CellRect(i)));
                foreach (var path in run.ShotParts(parts))
                    icons.Add(Path.GetFileNameWithoutExtension(path));
            }
        }

        foreach (var icon in icons)
        {
            var picture = (string)icon!;
            File.WriteAllText(Path.Combine(options.ShotsDir, picture + ".svg"), Icon(picture));
        }

        report.Set("icons", icons);
        return icons.Count == Count(pages);
    }

    /// <summary>The store's avatars, a page of portraits at a time, each by his icon's picture name.</summary>
    private static List<PortraitSheet> Pages()
    {
        var pages = new List<PortraitSheet>();
        var text = Resources.LoadText("Shop/avatarList");
        if (text == null)
            return pages;
        var page = new PortraitSheet();
        foreach (var item in XDocument.Parse(text).Descendants("item"))
        {
            var picture = (string?)item.Attribute("picture");
            var prefab = (string?)item.Attribute("avatar_prefab");
            if (picture == null || prefab == null)
                continue;
            if (page.Cells.Count == PortraitSheet.Capacity)
            {
                pages.Add(page);
                page = new PortraitSheet();
            }

            var template = CharacterAssets.CompletePrefabs + prefab;
            page.Cells.Add((picture, () => SceneObject.Instantiate(Templates.Get(template)!)));
        }

        if (page.Cells.Count > 0)
            pages.Add(page);
        return pages;
    }

    private static int Count(List<PortraitSheet> pages)
    {
        var count = 0;
        foreach (var page in pages)
            count += page.Cells.Count;
        return count;
    }

    /// <summary>The icon: the render on a rounded plum panel with the store's dark outline and bone-white edge.</summary>
    private static string Icon(string picture) => string.Create(CultureInfo.InvariantCulture, $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="128" height="128" viewBox="0 0 128 128">
          <!-- Made by the playtest tool's portraits verb from the avatar's own model: do not edit by hand. -->
          <defs>
            <clipPath id="panel"><rect x="6" y="5" width="116" height="116" rx="24"/></clipPath>
            <linearGradient id="shine" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.35"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient>
          </defs>
          <rect x="6" y="9" width="116" height="116" rx="24" fill="#1A1026" fill-opacity="0.45"/>
          <rect x="6" y="5" width="116" height="116" rx="24" fill="#2A1B3D"/>
          <image x="6" y="5" width="116" height="116" preserveAspectRatio="xMidYMid slice" clip-path="url(#panel)" href="{PictureFolder}/{picture}.png" xlink:href="{PictureFolder}/{picture}.png"/>
          <path d="M20 14 h88 a14 14 0 0 1 10 6 C90 26 40 26 12 30 a14 14 0 0 1 8 -16 Z" fill="url(#shine)"/>
          <rect x="12" y="11" width="104" height="104" rx="19" fill="none" stroke="#F5E6C8" stroke-opacity="0.8" stroke-width="3"/>
          <rect x="6" y="5" width="116" height="116" rx="24" fill="none" stroke="#1A1026" stroke-width="5"/>
        </svg>

        """);
}
