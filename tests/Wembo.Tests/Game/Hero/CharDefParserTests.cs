/*
 * Checks how the avatar description text becomes CharDef records, first with short made-up texts
 * and then with the shipped file. Parse feeds a string to CharBuilderFileParser as UTF-8 bytes,
 * and the tests look at the records that come back.
 */
using System.Text;
using Wembo.Game.Hero;

namespace Wembo.Tests.Game.Hero;

public sealed class CharDefParserTests
{
    private static List<CharDef> Parse(string text) => CharBuilderFileParser.ParseFromArray(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// A line's indent is dropped, but a blank after the colon stays in the value, and text after a
    /// second colon is ignored. Of two Base lines the later wins. A Character line inside an open
    /// block starts no new record, so the Base after it still goes to A.
    /// </summary>
    [Theory]
    [InlineData("Character:A\nBase:Body\nEndCharacter", "Body", "")]
    [InlineData("Character:A\n   Part: Hats/Cap_head\nEndCharacter", null, " Hats/Cap_head")]
    [InlineData("Character:A\nPart:Hats/Cap_head:extra\nEndCharacter", null, "Hats/Cap_head")]
    [InlineData("Character:A\nPart:\nEndCharacter", null, "")]
    [InlineData("Character:A\nBase\nBase:One\nBase:Two\nEndCharacter", "Two", "")]
    [InlineData("Character:A\nBase:One\nCharacter:B\nBase:Two", "Two", "")]
    public void LinesSetTheFirstRecord(string text, string? basePrefab, string firstPart)
    {
        var defs = Parse(text);

        Assert.Single(defs);
        Assert.Equal("A", defs[0].charName);
        Assert.Equal(basePrefab, defs[0].basePrefab);
        // An empty expectation stands for no parts as well as for an empty first part.
        Assert.Equal(firstPart, defs[0].parts.Count == 0 ? "" : defs[0].parts[0]);
    }

    [Fact]
    public void CommonBlocksAreSharedWhereverTheyStand()
    {
        // The second common block comes after both characters, yet its skinned part reaches them
        // through one shared list. Its material "Late" does not replace "Gore".
        // EndCharacterAndMore closes a block too, and the last line, lacking a colon, adds no
        // record.
        var defs = Parse("Common\nMaterialGore:Gore\nGorePart:Gore/goreHead_torso1\nEndCommon\n# a comment\n" +
                         "Character:A\nMaterial:Skin\nHide:meshHead\nEndCharacterAndMore\nCharacter:B\nEndCharacter\n" +
                         "Common:\nMaterialGore:Late\nSkinnedPart:Flesh_torso1\nEndCommon\nCharacter without colon\n");

        Assert.Equal(2, defs.Count);
        Assert.Equal("Gore", defs[0].matGoreName);
        Assert.Equal("Gore", defs[1].matGoreName);
        Assert.Same(defs[0].skinned, defs[1].skinned);
        Assert.Equal(["Flesh_torso1"], defs[1].skinned);
        Assert.Equal(["Gore/goreHead_torso1"], defs[0].gore);
        Assert.Equal(["meshHead"], defs[0].hideParts);
        Assert.Empty(defs[1].hideParts);
    }

    [Fact]
    public void AnEmptyTextIsNoAvatars() => Assert.Empty(Parse(""));

    [Fact]
    public void TheShippedTextDescribesWemboClassic()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "Characters", "characters.txt"));
        var classic = Parse(text).Find(d => d.charName == "Wembo Classic");

        Assert.NotNull(classic);
        Assert.Equal("WemboClassic", classic.basePrefab);
        // One charred piece for each of the 13 body pieces.
        Assert.Equal(13, classic.charred.Count);
        Assert.Equal(6, classic.gore.Count);
    }
}
