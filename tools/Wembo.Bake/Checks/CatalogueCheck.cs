using System.Globalization;
using System.Xml.Linq;
using Wembo.Game.PlayerData;

namespace Wembo.Bake.Checks;

/// <summary>
/// Reads every catalogue list under Shop with the game's own loader, and fails on an item id used twice (the store
/// keeps one item an id), an item without its name and description in every language, and, once the item icons are
/// drawn, on pictures that neither an atlas nor a loose picture provides, all listed in one error.
/// </summary>
public static class CatalogueCheck
{
    private const string ItemTexts = "ItemInfo";
    private const string GiftList = "giftslist";

    private static readonly string[] TextPrefixes = ["NameId_", "DescriptionId_"];

    /// <summary>Checks every list; returns the pictures found missing, which fail the bake only when
    /// <paramref name="checkPictures"/> is set.</summary>
    public static IReadOnlyCollection<string> Check(string shopFolder, IReadOnlyDictionary<string, Dictionary<string, Dictionary<string, string>>> tables,
        Func<string, bool> pictureExists, bool checkPictures)
    {
        var missingPictures = new SortedSet<string>(StringComparer.Ordinal);
        if (!Directory.Exists(shopFolder))
            return missingPictures;
        string[] files = Directory.GetFiles(shopFolder, "*.xml");
        Array.Sort(files, StringComparer.Ordinal);
        var owners = new Dictionary<int, string>();
        foreach (string file in files)
        {
            ItemInfo[] items;
            XDocument document;
            try
            {
                document = XDocument.Load(file);
                if (document.Root?.Name != "itemslist")
                    continue;
                items = ItemsLoader.Load<ItemInfo>(File.ReadAllBytes(file)) ?? [];
            }
            catch (Exception e) when (e is InvalidOperationException or System.Xml.XmlException)
            {
                throw new BakeException(file, e.InnerException?.Message ?? e.Message);
            }

            // The gift list numbers gift kinds, not catalogue items, and carries its own texts: only its pictures
            // are the catalogue's business.
            if (Path.GetFileNameWithoutExtension(file) == GiftList)
            {
                foreach (var item in items)
                    Picture(item.Picture);
                continue;
            }

            foreach (var item in items)
            {
                if (owners.TryGetValue(item.Id, out string? other))
                    throw new BakeException(file, $"item id {item.Id} is used twice (also in {Path.GetFileName(other)})");
                owners[item.Id] = file;
                CheckTexts(file, item, tables);
                Picture(item.Picture);
            }

            // A challenge also shows the card it pays, which only the challenge list's own record reads.
            foreach (var element in document.Root.Descendants("item"))
                Picture((string?)element.Attribute("collect_picture"));
        }

        if (checkPictures && missingPictures.Count > 0)
            throw new BakeException(shopFolder, $"{missingPictures.Count} catalogue pictures are drawn nowhere: {string.Join(", ", missingPictures)}");
        return missingPictures;

        void Picture(string? name)
        {
            if (!string.IsNullOrEmpty(name) && !pictureExists(name))
                missingPictures.Add(name);
        }
    }

    private static void CheckTexts(string file, ItemInfo item, IReadOnlyDictionary<string, Dictionary<string, Dictionary<string, string>>> tables)
    {
        foreach (var (language, byTable) in tables)
        {
            byTable.TryGetValue(ItemTexts, out var texts);
            foreach (string prefix in TextPrefixes)
            {
                string id = prefix + item.Id.ToString(CultureInfo.InvariantCulture);
                if (texts == null || !texts.TryGetValue(id, out string? text) || text.Length == 0)
                    throw new BakeException(file, $"item {item.Id} ({item.Tag}) has no text '{id}' in {language}/{ItemTexts}");
            }
        }
    }
}
