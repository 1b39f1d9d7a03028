/*
 * Checks the style text reader at three levels: the Tokenizer's tokens, the hook calls ParserBase
 * makes while parsing, and the flat map GUI3DTextStyleParser keeps from them. A Recorder subclass
 * turns the hooks into a list of strings, so order, type and value are compared together. Other
 * tests write maps back to text with Format or Write and parse the result again. Two tests change
 * process or thread state, the culture and the Runtime, and put it back in a finally block.
 */
using System.Collections;
using System.Globalization;
using Wembo.Game.Gui.Parser;

namespace Wembo.Tests.Game.Gui;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters because
/// Runtime and Log are static and shared.
/// </summary>
[Collection("Runtime")]
public sealed class TextStyleParserTests
{
    /// <summary>Writes down every hook call, so a test sees their order and arguments.</summary>
    private sealed class Recorder : ParserBase
    {
        /// <summary>
        /// Holds the calls oldest first, so the tests read the final ones from the end with ^1 and
        /// ^2.
        /// </summary>
        public readonly List<string> Calls = [];

        protected override void OnOpenGroup(string group) => Calls.Add("open " + group);

        protected override void OnCloseGroup(string group) => Calls.Add("close " + group);

        protected override void OnAssign(string varName, bool value) => Calls.Add($"{varName} bool {value}");

        protected override void OnAssign(string varName, string value) => Calls.Add($"{varName} string {value}");

        /// <summary>
        /// The invariant culture keeps the recorded text at "-1.5" even on a machine that writes
        /// decimals with a comma.
        /// </summary>
        protected override void OnAssign(string varName, float value) =>
            Calls.Add($"{varName} float {value.ToString(CultureInfo.InvariantCulture)}");

        protected override void OnError(string error) => Calls.Add("error " + error);
    }

    [Fact]
    public void A_group_reports_its_values_in_order_with_names_in_lower_case_and_strings_as_written()
    {
        var parser = new Recorder();

        // The text also covers stray input that must bring no call: the lone semicolon after
        // Shadow and the blanks at both ends. TRUE has to arrive as a bool, not as a string.
        var read = parser.Parse("  Button {\n Font = \"fontMedium\"; Size = -1.5; Shadow = TRUE; ; }  Outer { Inner { a = 2; } }  ");

        Assert.True(read);
        Assert.True(parser.IsReady);
        Assert.Equal(
            ["open button", "font string fontMedium", "size float -1.5", "shadow bool True", "close button",
             "open outer", "open inner", "a float 2", "close inner", "close outer"],
            parser.Calls);
    }

    /// <summary>
    /// Each row gives the last two expected calls. Where the error is the only one of interest, it
    /// stands in beforeLast and last is null. An unclosed quote gives the parser's message where a
    /// value is due, but the tokenizer's where a statement should start. An empty string is refused
    /// as a value.
    /// </summary>
    [Theory]
    [InlineData("a = 1", "a float 1", "error Parser error: Semicolon expected!")]
    [InlineData("group { }", "open group", "error Parser error: Identifier expected!")]
    [InlineData("} a = 1;", "error Parser error: Closing a non existent block!", null)]
    [InlineData("g { a = 1; } }", "close g", "error Parser error: Closing a non existent block!")]
    [InlineData("a = b;", "error Parser error: a number or a string was expected.", null)]
    [InlineData("a = \"open;", "error Parser error: a number or a string was expected.", null)]
    [InlineData("a = \"\";", "error Parser error: a number or a string was expected.", null)]
    [InlineData("a = 1; \"open", "a float 1", "error Tokenizer error: invalid token!")]
    [InlineData("a b = 1;", "error Parser error: Open bracket or assignment expected!", null)]
    [InlineData("g { a = 1; } 5", "close g", "error Parser error: Identifier expected!")]
    public void A_malformed_text_stops_at_its_first_error(string text, string beforeLast, string? last)
    {
        var parser = new Recorder();

        Assert.False(parser.Parse(text));
        Assert.False(parser.IsReady);
        // Picks the final expected call: last if given, else beforeLast. The row "a = b;"
        // therefore compares its error with the end of the list.
        Assert.Equal(last ?? beforeLast, parser.Calls[^1]);
        if (last != null)
            Assert.Equal(beforeLast, parser.Calls[^2]);
        // Exactly one error may be reported, so parsing must stop there and not carry on to
        // further complaints.
        Assert.Single(parser.Calls, c => c.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void Words_run_on_over_line_breaks_and_end_at_a_space_or_symbol()
    {
        // The line break stays inside the word, giving the single identifier "a\nb". The word nan
        // must stay an identifier although a float parser would accept it as a number.
        var tokens = new Tokenizer("a\nb=\"Two Words\"}nan 1.5");
        var seen = new List<(Tokenizer.TokenType, string)>();
        // Peeking must not consume: the loop below still has to receive this same token first.
        Assert.Equal(Tokenizer.TokenType.Ident, tokens.PeekNextToken().Type);
        for (var t = tokens.GetNextToken(); t.Type != Tokenizer.TokenType.Eof; t = tokens.GetNextToken())
            seen.Add((t.Type, t.Value));

        Assert.Equal(
            [(Tokenizer.TokenType.Ident, "a\nb"), (Tokenizer.TokenType.Assign, "="), (Tokenizer.TokenType.String, "Two Words"),
             (Tokenizer.TokenType.CloseBracket, "}"), (Tokenizer.TokenType.Ident, "nan"), (Tokenizer.TokenType.Number, "1.5")],
            seen);
        // Reset goes back to the start of the text, so the first token comes out again.
        tokens.Reset();
        Assert.Equal("a\nb", tokens.GetNextToken().Value);
    }

    [Fact]
    public void Styles_keep_one_flat_map_read_and_written_the_same_in_a_comma_culture()
    {
        // The culture belongs to the thread and outlives the test, so it is saved here and
        // restored in the finally block even when an assertion fails.
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // The clone is needed because InvariantCulture itself is read-only. With these
            // separators swapped, culture-dependent code would take the dot in "1.5" for a group
            // separator and read 15.
            var host = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            host.NumberFormat.NumberDecimalSeparator = ",";
            host.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = host;
            var style = new GUI3DTextStyleParser();

            Assert.True(style.Parse("title { scale = 1.5; font = \"fontLarge\"; } body { Scale = 2.75; bold = false; }"));

            // The later value of a name wins, whatever group it stands in.
            Assert.Equal(2.75f, style.GetValueAsFloat("SCALE"));
            // The fraction is dropped, not rounded: 2.75 gives 2 where rounding would give 3.
            Assert.Equal(2, style.GetValueAsInt("scale"));
            Assert.Equal("fontLarge", style.GetValueAsString("Font"));
            // An int stored under a mixed-case name is read back as a float under the lower-case
            // one.
            style.SetValue("Width", 400);
            style.SetValue("ratio", -0.25f);
            Assert.Equal(400f, style.GetValueAsFloat("width"));
            // An overwritten name keeps its first place, so scale leads although its value 2.75
            // came last. The groups title and body leave no trace in the output.
            Assert.Equal(
                "scale = 2.75;\nfont = \"fontLarge\";\nbold = False;\nwidth = 400;\nratio = -0.25;\n",
                ParserBase.Format(style.property));

            // A fresh GUID in the name keeps runs from meeting each other's file.
            var file = Path.Combine(Path.GetTempPath(), $"style-{Guid.NewGuid():N}.txt");
            try
            {
                Assert.True(style.Write(file));
                var again = new GUI3DTextStyleParser();
                Assert.True(again.Parse(File.ReadAllText(file)));
                // The round trip must restore equal values, including width, which was set as an
                // int and comes back from the text "400".
                Assert.Equal(style.property, again.property);
            }
            finally
            {
                File.Delete(file);
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Nested_maps_are_written_in_braces_one_tab_deeper()
    {
        // A dictionary as a value becomes a group: its name on one line, braces on their own lines
        // and its entries one tab in.
        var inner = new Dictionary<string, object> { ["deep"] = true };
        var map = new Dictionary<string, object> { ["name"] = "Play", ["size"] = 1.5f, ["group"] = inner };

        Assert.Equal("name = \"Play\";\nsize = 1.5;\ngroup\n{\n\tdeep = True;\n}\n", ParserBase.Format(map));

        var recorder = new Recorder();
        // The written text must be readable by the same parser, with the nesting turned back into
        // open and close calls.
        Assert.True(recorder.Parse(ParserBase.Format(map)));
        Assert.Equal(["name string Play", "size float 1.5", "open group", "deep bool True", "close group"], recorder.Calls);
    }

    [Fact]
    public void A_missing_value_is_logged_and_thrown_and_a_missing_file_is_an_error()
    {
        Runtime.Start(seed: 1);
        try
        {
            var style = new GUI3DTextStyleParser();
            // The count is taken after the start-up, so only errors logged by the calls below are
            // measured.
            var errors = Log.ErrorCount;

            Assert.Throws<KeyNotFoundException>(() => style.GetValueAsFloat("absent"));
            Assert.False(style.ParseFile("GUI3D/no such style"));
            // One error comes from the absent value and one from the absent file. The failed write
            // comes after this check and is judged by its result alone.
            Assert.Equal(errors + 2, Log.ErrorCount);
            Assert.False(ParserBase.Write(Path.Combine(Path.GetTempPath(), "no such folder", "style.txt"), (IDictionary)style.property));
        }
        finally
        {
            Runtime.Shutdown();
        }
    }
}
