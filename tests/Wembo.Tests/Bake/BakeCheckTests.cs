/*
 * Feeds the bake's checks small sources with one flaw or none and looks at what they report. Each
 * test writes its files under a temporary root with Write, runs one check or the whole Baker, and
 * compares the File and Message of the BakeException. Where only the blamed file matters, the
 * expected message is empty, which every message contains. Font and Faces describe the same three
 * characters, so the table texts must keep to them unless the flaw is a missing glyph.
 */
using Wembo.Bake;
using Wembo.Bake.Checks;

namespace Wembo.Tests.Bake;

/// <summary>Broken sources fail the bake against their own file, with a message saying what is wrong.</summary>
public sealed class BakeCheckTests : IDisposable
{
    /// <summary>
    /// A valid description with just space (32), W (87) and a (97); the font test breaks it by one
    /// replacement per row.
    /// </summary>
    private const string Font = """
        <font><info face="Inter" size="18" padding="1,1,1,1" spacing="1,1"/>
        <common lineHeight="24" base="18" scaleW="64" scaleH="64" pages="1"/>
        <chars><char id="32" xadvance="5"/><char id="87" width="9" height="9" xadvance="10"/><char id="97" width="9" height="9" xadvance="8"/></chars></font>
        """;

    /// <summary>
    /// One face that can draw only space, W and a.
    /// </summary>
    private static readonly List<(string, HashSet<int>)> Faces = [("fontSmall", [' ', 'W', 'a'])];

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), $"bake-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// In order: a count of 2 with one piece following, a word in the y field, a piece "a" held by
    /// two sheets, and a sheet name with a trailing space. In the clash the later sheet is blamed.
    /// </summary>
    [Theory]
    [InlineData("gui;", "0;2;a;0;0;4;4;", "gui", "announces 2 pieces")]
    [InlineData("gui;", "0;1;a;0;zero;4;4;", "gui", "should be a number")]
    [InlineData("gui;more;", "0;1;a;0;0;4;4;", "more", "taken already")]
    [InlineData("gui ;", "0;1;a;0;0;4;4;", "gui ", "cannot stand in the atlas list")]
    public void A_malformed_or_clashing_atlas_names_its_source(string list, string coordinates, string blamed, string message)
    {
        Write("out/globals.txt", list + "\n");
        foreach (var name in GuiNames(list))
            Write($"out/Atlas/{name}.txt", coordinates);

        var e = Assert.Throws<BakeException>(() => AtlasCheck.Check(Path.Combine(root, "assets"), Path.Combine(root, "out")));

        // The coordinates lie under out, but the blame must fall on the source under assets. Only
        // the start of the path is compared, so whatever follows the sheet's name is left open.
        Assert.StartsWith(Path.Combine(root, "assets", blamed), e.File, StringComparison.Ordinal);
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row replaces one part of the good font. Dropping the closing tag leaves broken XML,
    /// whose message is not compared. The last row keeps the text intact, because there the file
    /// name is the flaw.
    /// </summary>
    [Theory]
    [InlineData("fontSmall", "padding=\"1,1,1,1\"", "padding=\"1,1\"", "should hold 4 whole numbers")]
    [InlineData("fontSmall", "<char id=\"32\" xadvance=\"5\"/>", "", "has no space")]
    [InlineData("fontSmall", "pages=\"1\"", "pages=\"2\"", "one page")]
    [InlineData("fontSmall", "</font>", "", "")]
    [InlineData("small", "", "", "begin with \"font\"")]
    public void A_malformed_font_description_names_its_source(string name, string from, string to, string message)
    {
        // string.Replace throws on an empty search text, so an empty "from" must bypass it.
        var file = Write($"out/Fonts/en-US/{name}.xml", from.Length == 0 ? Font : Font.Replace(from, to, StringComparison.Ordinal));
        var source = Path.Combine(root, "assets", "Fonts", "inter.xml");

        // The lambda maps any baked font to its source, which is the file the error has to name.
        var e = Assert.Throws<BakeException>(() => FontCheck.Check(Path.Combine(root, "out", "Fonts"), _ => source));

        Assert.Equal(source, e.File);
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
        // The failed check leaves the baked description on disk.
        Assert.True(File.Exists(file));
    }

    /// <summary>
    /// The texts use only W and a, so nothing but the intended flaw can fail; the arrow, U+2192, is
    /// the one character the face lacks. A line break after the list already breaks its one-line
    /// rule, and de-DE is listed without a folder.
    /// </summary>
    [Theory]
    [InlineData("Unsorted.xml", "<localization><locales><locale id=\"a\" text=\"Wa\"/></locales>", "Unsorted.xml", "")]
    [InlineData("Unsorted.xml", "<localization><locales><locale text=\"Wa\"/></locales></localization>", "Unsorted.xml", "has no id")]
    [InlineData("Unsorted.xml", "<table><locales/></table>", "Unsorted.xml", "root element")]
    [InlineData("Unsorted.xml", "<localization><locales><locale id=\"go\" text=\"Wa→\"/></locales></localization>", "Unsorted.xml", "U+2192")]
    [InlineData("Languages.txt", "en-US;\n", "Languages.txt", "one line")]
    [InlineData("Languages.txt", "en-US;de-DE;", "Languages.txt", "no folder")]
    public void A_malformed_table_or_language_list_names_its_file(string file, string text, string blamed, string message)
    {
        // A valid table and list are written first, then the row's text overwrites one of them, so
        // the other cannot be the cause.
        Write("Localization/en-US/Unsorted.xml", "<localization><locales><locale id=\"ok\" text=\"Wa&#10;a\"/></locales></localization>");
        Write("Localization/Languages.txt", "en-US;");
        Write(file == "Languages.txt" ? "Localization/Languages.txt" : "Localization/en-US/" + file, text);

        var e = Assert.Throws<BakeException>(() => TableCheck.Check(Path.Combine(root, "Localization"), new Dictionary<string, List<(string, HashSet<int>)>> { ["en-US"] = Faces }));

        Assert.EndsWith(blamed, e.File, StringComparison.Ordinal);
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Good_tables_give_their_entries_later_duplicates_winning()
    {
        // Id "a" appears twice and the second text wins. Its &#10; comes back as a line break,
        // which passes although the face has no such character.
        Write("Localization/en-US/Unsorted.xml", "<localization><locales><locale id=\"a\" text=\"W\"/><locale id=\"a\" text=\"Wa&#10;W\"/></locales></localization>");

        var tables = TableCheck.Check(Path.Combine(root, "Localization"), new Dictionary<string, List<(string, HashSet<int>)>> { ["en-US"] = Faces });

        Assert.Equal("Wa\nW", tables["en-US"]["Unsorted"]["a"]);
    }

    /// <summary>
    /// a.xml is valid and holds id 7, so b.xml carries the flaw: id 7 again, no texts for 8, a name
    /// but no description for 9, a price that is no number, and an unclosed element. Ids 10 and 11
    /// have both texts, so only the price or the XML can fail there.
    /// </summary>
    [Theory]
    [InlineData("<item id=\"7\" tag=\"Twice\" picture=\"icon_coin\"/>", "b.xml", "used twice (also in a.xml)")]
    [InlineData("<item id=\"8\" tag=\"Mute\" picture=\"icon_coin\"/>", "b.xml", "no text 'NameId_8' in en-US/ItemInfo")]
    [InlineData("<item id=\"9\" tag=\"Dumb\" picture=\"icon_coin\"/>", "b.xml", "no text 'DescriptionId_9'")]
    [InlineData("<item id=\"10\" price=\"lots\" picture=\"icon_coin\"/>", "b.xml", "")]
    [InlineData("<item id=\"11\" picture=\"icon_coin\">", "b.xml", "")]
    public void A_broken_catalogue_list_names_its_file(string item, string blamed, string message)
    {
        Write("Shop/a.xml", List("<item id=\"7\" tag=\"Once\" picture=\"icon_coin\"/>"));
        Write("Shop/b.xml", List(item));

        var e = Assert.Throws<BakeException>(() => Catalogue(checkPictures: false));

        Assert.EndsWith(blamed, e.File, StringComparison.Ordinal);
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Missing_catalogue_pictures_are_listed_in_one_error_only_when_the_switch_is_on()
    {
        Write("Shop/a.xml", List("<item id=\"7\" picture=\"Avatar_Two\"/><item id=\"10\" picture=\"icon_coin\"/>"));
        Write("Shop/b.xml", List("<item id=\"11\" picture=\"Avatar_One\" collect_picture=\"Cards/Back\"/>"));
        // Repeats id 7 without a duplicate error, so this list does not count as catalogue items.
        Write("Shop/giftslist.xml", "<gifts><item id=\"7\"/></gifts>");

        // Names come sorted across files: Avatar_One from b.xml precedes Avatar_Two from a.xml. A
        // collect_picture counts too, and icon_coin is left out as drawn.
        Assert.Equal(["Avatar_One", "Avatar_Two", "Cards/Back"], Catalogue(checkPictures: false));
        var e = Assert.Throws<BakeException>(() => Catalogue(checkPictures: true));
        // The missing pictures may come from several lists, so the folder is blamed.
        Assert.Equal(Path.Combine(root, "Shop"), e.File);
        Assert.EndsWith("3 catalogue pictures are drawn nowhere: Avatar_One, Avatar_Two, Cards/Back", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_font_source_that_does_not_read_fails_the_whole_bake_with_its_name()
    {
        // The root element is never closed, and the size is a word.
        var source = Write("assets/Fonts/inter.xml", "<fonts face=\"Inter\"><font name=\"fontSmall\" size=\"eighteen\"/>");

        var e = Assert.Throws<BakeException>(() => new Baker(Path.Combine(root, "assets"), Path.Combine(root, "out"), "none").Run());

        Assert.Equal(source, e.File);
    }

    private IReadOnlyCollection<string> Catalogue(bool checkPictures)
    {
        var texts = new Dictionary<string, string>();
        foreach (var id in new[] { 7, 10, 11 })
            (texts[$"NameId_{id}"], texts[$"DescriptionId_{id}"]) = ("Name", "Description");
        // Id 9 gets a name only and id 8 nothing, which the rows for missing texts depend on.
        texts["NameId_9"] = "Name";
        // Nested by language, then table, then text id.
        var tables = new Dictionary<string, Dictionary<string, Dictionary<string, string>>> { ["en-US"] = new() { ["ItemInfo"] = texts } };
        return CatalogueCheck.Check(Path.Combine(root, "Shop"), tables, name => name == "icon_coin", checkPictures);
    }

    private static string List(string items) => $"<?xml version=\"1.0\" encoding=\"utf-8\"?><itemslist><items>{items}</items></itemslist>";

    /// <summary>
    /// "gui;more;" splits into gui, more and an empty tail, which is dropped.
    /// </summary>
    private static IEnumerable<string> GuiNames(string list) => list.Split(';')[..^1];

    /// <summary>
    /// Creates missing folders, replaces an existing file and returns the full path for comparing
    /// with the blamed one.
    /// </summary>
    private string Write(string relative, string text)
    {
        var file = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }
}
