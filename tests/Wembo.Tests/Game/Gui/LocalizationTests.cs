/*
 * Exercises the localization tables: parsing, look-ups, fallbacks and the debug document that
 * overrides a language's files. Tests that need their own tables write them to a temporary folder,
 * which also redirects Resources.Root, and then ask for GUI3DLocalization.Instance. That order
 * matters, because the instance is released before each test and has to find the new root when it
 * is next used. Dispose puts the old root back and deletes the folder.
 */
using Wembo.Game.Gui.Text;

namespace Wembo.Tests.Game.Gui;

[Collection("Runtime")]
public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Captured while the test object is built, before Write can redirect the root.
    /// </summary>
    private readonly string oldRoot = Resources.Root;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wembo-loc-" + Guid.NewGuid().ToString("N"));

    public LocalizationTests() => GUI3DLocalization.Release();

    public void Dispose()
    {
        Resources.Root = oldRoot;
        GUI3DLocalization.Release();
        // Tests that write no table never create the folder, and deleting a missing one would
        // throw.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    private void Write(string path, string text)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        Resources.Root = folder;
    }

    [Theory]
    [InlineData("en-US;", new[] { "en-US" })]
    [InlineData("en-US;;de-DE;", new[] { "en-US", "de-DE" })]
    [InlineData("en-US", new[] { "en-US" })]
    public void The_language_list_drops_empty_pieces(string text, string[] expected) =>
        Assert.Equal(expected, GUI3DLocalization.ParseLanguages(text));

    [Fact]
    public void Look_ups_read_the_table_once_the_later_duplicate_wins_and_a_miss_gives_the_default()
    {
        Write("Localization/en-US/Menu.xml", """
            <localization xml="Menu"><locales>
              <locale id="Play" text="Play"/>
              <locale id="Two" text="First&#10;line"/>
              <locale id="Play" text="Run" scale="0"/>
            </locales></localization>
            """);
        var localization = GUI3DLocalization.Instance;

        // Play occurs twice and the later text wins, yet its id is listed once below, in its first
        // place.
        Assert.Equal("Run", localization.GetText("Menu", "Play", "!BAD_TEXT!"));
        Assert.Equal("First\nline", localization.GetText("Menu", "Two", "!BAD_TEXT!"));
        Assert.Equal("!BAD_TEXT!", localization.GetText("Menu", "Quit", "!BAD_TEXT!"));
        Assert.Equal("!BAD_TEXT!", localization.GetText("Missing", "Play", "!BAD_TEXT!"));
        Assert.Equal(["Play", "Two"], localization.GetAllTextsIds("Menu"));
        // The winning Play entry has scale 0, which counts as unset and gives the caller's 2. Two
        // has no scale attribute and gives 1, not the caller's default.
        Assert.Equal(2f, localization.GetTextScale("Menu", "Play", 2f));
        Assert.Equal(1f, localization.GetTextScale("Menu", "Two", 2f));
    }

    [Fact]
    public void A_translators_document_stands_in_for_its_languages_files_and_late_texts_follow_it()
    {
        Write("Localization/en-US/Menu.xml", """
            <localization xml="Menu"><locales><locale id="Play" text="Play"/><locale id="Quit" text="Quit"/></locales></localization>
            """);
        var localization = GUI3DLocalization.Instance;
        // Made and read before the document arrives, so the later checks show that a proxy does
        // not hold on to its old text.
        var play = new GUI3DLocalizationTextProxy("Menu", "Play");
        Assert.Equal("Play", play.ToString());
        var heard = new List<string>();
        localization.RefreshLanguageEvent += heard.Add;

        localization.SetDebugLanguage(GUI3DLanguage.Parse("""
            <xmls language="en-US"><localizations>
              <localization xml="Menu"><locales><locale id="Play" text="Run!"/></locales></localization>
            </localizations></xmls>
            """));
        Assert.Equal(["en-US"], heard);
        // The document replaces the whole table and is not merged with it: Quit is in the file but
        // not in the document, so its proxy falls back to table name, dot, id.
        Assert.Equal("Run!", play.ToString());
        Assert.Equal("Menu.Quit", new GUI3DLocalizationTextProxy("Menu", "Quit").ToString());

        // A document for another language leaves this one's files in charge.
        localization.SetDebugLanguage(GUI3DLanguage.Parse("""<xmls language="de-DE"><localizations/></xmls>"""));
        Assert.Equal("Play", play.ToString());
    }

    [Fact]
    public void No_language_list_means_english_alone()
    {
        // Only a table is written, so the redirected root has no language list to read.
        Write("Localization/en-US/Menu.xml", "<localization/>");
        Assert.Equal(["en-US"], GUI3DLocalization.Instance.Languages);
        Assert.Equal("en-US", GUI3DLocalization.Instance.GetCurrentLanguage());
    }

    [Fact]
    public void An_entry_without_an_id_is_a_malformed_table() =>
        Assert.ThrowsAny<System.Xml.XmlException>(() => GUI3DLocalization.ParseTable("<localization><locales><locale text='x'/></locales></localization>", "t"));

    /// <summary>
    /// A miss would return the marker passed as default, so any other text proves that the id
    /// exists.
    /// </summary>
    [Fact]
    public void The_shipped_toolkit_table_has_the_popup_labels()
    {
        Resources.Root = oldRoot;
        var localization = GUI3DLocalization.Instance;
        Assert.Equal(["en-US"], localization.Languages);
        foreach (var id in new[] { "Ok", "Cancel", "Close", "Yes", "No" })
            Assert.NotEqual("!BAD_TEXT!", localization.GetText("Unsorted", id, "!BAD_TEXT!"));
    }
}
