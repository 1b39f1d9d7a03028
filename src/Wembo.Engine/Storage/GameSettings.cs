using System.Text;
using System.Text.Json;

namespace Wembo.Engine.Storage;

/// <summary>
/// Hosts, links and keys from <c>settings.json</c> beside the saved game: one flat JSON object
/// of strings. Any name not in the file reads as "", and an empty host means the game sends
/// nothing for that service.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The most a settings file may hold, in bytes.</summary>
    private const int MaxBytes = 1024 * 1024;

    private readonly Dictionary<string, string> values;

    private GameSettings(Dictionary<string, string> values)
    {
        this.values = values;
    }

    /// <summary>No file: every name reads as "".</summary>
    public static GameSettings Empty { get; } = new(new Dictionary<string, string>(StringComparer.Ordinal));

    /// <summary>The settings the game reads; the desktop loads them at start-up.</summary>
    public static GameSettings Current { get; set; } = Empty;

    /// <summary>The value named <paramref name="name"/>, or <paramref name="fallback"/> when the file has none.</summary>
    public string Get(string name, string fallback = "") => values.TryGetValue(name, out var value) ? value : fallback;

    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>Reads the settings file in <paramref name="folder"/>; a missing file means all defaults.</summary>
    /// <exception cref="StorageException">The file cannot be read or is not a flat object of strings.</exception>
    public static GameSettings Load(DataFolder folder) => Load(folder.File(FileName));

    /// <inheritdoc cref="Load(DataFolder)"/>
    public static GameSettings Load(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
                return Empty;
            bytes = OwnFile.Read(path, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"Could not read {path}: {e.Message}", e);
        }

        return Parse(bytes, path);
    }

    /// <summary>Reads settings from the bytes of a file; <paramref name="path"/> names it in errors.</summary>
    /// <exception cref="StorageException">Not a flat object of strings; the message gives line and column.</exception>
    public static GameSettings Parse(ReadOnlySpan<byte> json, string path)
    {
        var text = json.StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var reader = new Utf8JsonReader(text, ReaderOptions);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw Malformed(path, text, reader.TokenStartIndex, "expected an object { ... } of names and strings");

            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var name = Text(ref reader, path, text);
                var nameAt = reader.TokenStartIndex;
                reader.Read();
                if (reader.TokenType != JsonTokenType.String)
                    throw Malformed(path, text, reader.TokenStartIndex, $"the value of \"{name}\" must be a string");
                if (!values.TryAdd(name, Text(ref reader, path, text)))
                    throw Malformed(path, text, nameAt, $"\"{name}\" is given twice");
            }

            // The reader itself rejects anything after the object.
            reader.Read();
        }
        catch (JsonException e)
        {
            var line = (e.LineNumber ?? 0) + 1;
            var column = (e.BytePositionInLine ?? 0) + 1;
            throw new StorageException($"{path}: line {line}, column {column}: {FirstSentence(e.Message)}", e);
        }

        return new GameSettings(values);
    }

    // The reader checks a string's UTF-8 and escapes only when it is asked for the text.
    private static string Text(ref Utf8JsonReader reader, string path, ReadOnlySpan<byte> text)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw Malformed(path, text, reader.TokenStartIndex, "a text holds invalid UTF-8 or a lone surrogate escape");
        }
    }

    private static StorageException Malformed(string path, ReadOnlySpan<byte> text, long at, string problem)
    {
        var line = 1;
        var lineStart = 0;
        var end = (int)Math.Min(at, text.Length);
        for (var i = 0; i < end; i++)
        {
            if (text[i] == (byte)'\n')
            {
                line++;
                lineStart = i + 1;
            }
        }

        var column = Encoding.UTF8.GetCharCount(text[lineStart..end]) + 1;
        return new StorageException($"{path}: line {line}, column {column}: {problem}.");
    }

    // The reader's messages end with its own position in brackets; ours leads with it instead.
    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return (cut < 0 ? message : message[..cut]).TrimEnd(' ', '.') + ".";
    }
}
