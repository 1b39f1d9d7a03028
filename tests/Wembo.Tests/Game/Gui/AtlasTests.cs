/*
 * Covers the two semicolon-separated texts behind the atlases: the list of atlas names and the
 * coordinate file. The list is handled by static methods on GUI3DGlobalParameters, while
 * GUI3DAtlas fills itself through Parse and writes itself back with FormatCoords. Both directions
 * are checked, along with number culture, malformed input and surplus fields.
 */
using System.Globalization;
using Wembo.Game.Gui.Atlas;

namespace Wembo.Tests.Game.Gui;

[Collection("Runtime")]
public sealed class AtlasTests
{
    /// <summary>
    /// A name counts only when a semicolon closes it. "Common;Menu" thus loses "Menu", empty names
    /// between semicolons survive, and spaces are kept.
    /// </summary>
    [Theory]
    [InlineData("Common;Menu;", new[] { "Common", "Menu" })]
    [InlineData("Common;Menu", new[] { "Common" })]
    [InlineData("Common;Menu;\n", new[] { "Common", "Menu" })]
    [InlineData(" Common ;;", new[] { " Common ", "" })]
    [InlineData("", new string[0])]
    public void The_atlas_list_drops_what_follows_the_last_semicolon(string text, string[] expected) =>
        Assert.Equal(expected, GUI3DGlobalParameters.ParseAtlasList(text));

    [Fact]
    public void Coordinates_give_each_piece_its_rectangle_whatever_the_host_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        // The culture belongs to the running thread, so finally restores it even when an assertion
        // fails; otherwise later tests could inherit the comma.
        try
        {
            // A comma for the decimal point and a dot for thousands must not change what the file says.
            var host = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            host.NumberFormat.NumberDecimalSeparator = ",";
            host.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = host;
            var atlas = new GUI3DAtlas();
            // The fields are a flag, a piece count, then name, x, y, width and height for each
            // piece. Under the host culture "26.5" could be read as 265.
            atlas.Parse("1;2;normal-left;0;0;24;64;normal-stretch;26.5;1000;4;64;", "test");

            Assert.True(atlas.Volatile);
            Assert.Equal(["normal-left", "normal-stretch"], atlas.TexNames);
            Assert.Equal((new Vector2(26.5f, 1000f), new Vector2(4f, 64f)), atlas.TexCoords["normal-stretch"]);
            Assert.Equal("1;2;normal-left;0;0;24;64;normal-stretch;26.5;1000;4;64;", atlas.FormatCoords());
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void The_atlas_list_written_reads_back_as_the_same_names()
    {
        List<string> names = ["menu", "shop", "hud"];
        var text = GUI3DGlobalParameters.FormatAtlasList(names);
        Assert.Equal("menu;shop;hud;", text);
        Assert.Equal(names, GUI3DGlobalParameters.ParseAtlasList(text));
        Assert.Empty(GUI3DGlobalParameters.ParseAtlasList(GUI3DGlobalParameters.FormatAtlasList([])));
    }

    /// <summary>
    /// In order: two pieces promised but one given, a word for a number, a bad flag, a decimal
    /// comma, and no fields.
    /// </summary>
    [Theory]
    [InlineData("0;2;a;0;0;1;1;")]
    [InlineData("0;1;a;0;zero;1;1;")]
    [InlineData("x;1;a;0;0;1;1;")]
    [InlineData("0;1;a;0;0;1,5;1;")]
    [InlineData("")]
    public void A_malformed_coordinate_file_fails_naming_itself(string text)
    {
        var error = Assert.Throws<FormatException>(() => new GUI3DAtlas().Parse(text, "GUI3D/Atlas/broken"));
        Assert.Contains("GUI3D/Atlas/broken", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Fields_after_the_last_piece_are_ignored_and_other_flags_are_not_volatile()
    {
        var atlas = new GUI3DAtlas();
        // The count of 1 ends reading after "4", and the flag 7 is not the 1 that means volatile.
        atlas.Parse("7;1;a;1;2;3;4;trailing;junk", "test");
        Assert.False(atlas.Volatile);
        Assert.Equal(["a"], atlas.TexNames);
    }
}
