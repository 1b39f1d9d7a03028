using System.Globalization;

namespace Wembo.Game.Gui.Parser;

/// <summary>
/// Cuts a brace-block settings text into tokens: the symbols "=", "{", "}" and ";", quoted strings, and words, which
/// come out as names, booleans or numbers. Words end at a symbol or a space and are handed on in lower case, so names
/// are case-insensitive; strings keep their case.
/// </summary>
public sealed class Tokenizer
{
    public enum TokenType
    {
        /// <summary>A string without its closing quote, or an empty one.</summary>
        Invalid = 0,
        OpenBracket = 1,
        CloseBracket = 2,
        Ident = 3,
        Assign = 4,
        Semicolon = 5,
        String = 6,
        Number = 7,
        Boolean = 8,
        Eof = 9,
    }

    /// <summary>One token and its text (a string without its quotes, a word in lower case).</summary>
    public readonly record struct Token(TokenType Type, string Value);

    /// <summary>The whole text, trimmed of white space at both ends.</summary>
    private readonly string text;

    /// <summary>Last character of the token read last.</summary>
    private int endId = -1;

    public Tokenizer(string text) => this.text = text.Trim();

    /// <summary>Takes the next token; <see cref="TokenType.Eof"/> with an empty value at the end.</summary>
    public Token GetNextToken()
    {
        var (token, end) = Read(endId + 1);
        endId = end;
        return token;
    }

    /// <summary>The next token, left in place.</summary>
    public Token PeekNextToken() => Read(endId + 1).Token;

    /// <summary>Back to the start of the text.</summary>
    public void Reset() => endId = -1;

    private (Token Token, int End) Read(int from)
    {
        var at = from;
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
        if (at >= text.Length)
            return (new Token(TokenType.Eof, ""), text.Length - 1);

        switch (text[at])
        {
            case '=':
                return (new Token(TokenType.Assign, "="), at);
            case '{':
                return (new Token(TokenType.OpenBracket, "{"), at);
            case '}':
                return (new Token(TokenType.CloseBracket, "}"), at);
            case ';':
                return (new Token(TokenType.Semicolon, ";"), at);
            case '"':
                var close = text.IndexOf('"', at + 1);
                if (close < 0)
                    return (new Token(TokenType.Invalid, ""), text.Length - 1);
                // A string holds at least one character.
                if (close == at + 1)
                    return (new Token(TokenType.Invalid, ""), close);
                return (new Token(TokenType.String, text.Substring(at + 1, close - at - 1)), close);
        }

        var end = at;
        while (end + 1 < text.Length && !EndsWord(text[end + 1]))
            end++;
        var word = text.Substring(at, end - at + 1).Trim().ToLowerInvariant();
        return (new Token(Classify(word), word), end);
    }

    private static bool EndsWord(char c) => c is '=' or '{' or '}' or ';' or '"' or ' ';

    private static TokenType Classify(string word)
    {
        if (word is "true" or "false")
            return TokenType.Boolean;
        return IsNumber(word) ? TokenType.Number : TokenType.Ident;
    }

    /// <summary>A plain decimal number: an optional sign, digits and a point. Words such as "nan" stay names.</summary>
    public static bool IsNumber(string word) =>
        float.TryParse(word, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value);

    /// <summary>The number a <see cref="TokenType.Number"/> token holds, read the same in every culture.</summary>
    public static float ToNumber(string word) =>
        float.Parse(word, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
}
