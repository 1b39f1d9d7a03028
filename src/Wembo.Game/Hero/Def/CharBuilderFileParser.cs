using System.Text;

namespace Wembo.Game.Hero;

/// <summary>
/// Reads the character definition text into one <see cref="CharDef"/> per avatar. Lines are trimmed and keyed by
/// how they begin; anything unrecognised is a comment. "Common" blocks add to the damage-piece lists all avatars
/// share; "Character:" blocks describe one avatar each. Blocks do not nest.
/// </summary>
public static class CharBuilderFileParser
{
    public const string CHAR_FILE = "Characters/characters";

    /// <summary>Where the parser is in the text.</summary>
    public enum State
    {
        NONE,
        CHAR,
        COMMON,
    }

    /// <summary>Every avatar of the definition text, read anew at each call; null (and an error) when the text is
    /// missing or empty.</summary>
    public static List<CharDef>? ParseFile()
    {
        var text = Resources.LoadText(CHAR_FILE);
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("[ERROR]Cannot find the character def file.");
            return null;
        }

        return ParseFromArray(Encoding.UTF8.GetBytes(text));
    }

    public static List<CharDef> ParseFromArray(byte[] data)
    {
        using var stream = new MemoryStream(data, writable: false);
        return ParseFromStream(stream);
    }

    public static List<CharDef> ParseFromStream(Stream stream)
    {
        var result = new List<CharDef>();
        var skinned = new List<string>();
        var charred = new List<string>();
        var bones = new List<string>();
        var gore = new List<string>();
        var goreMaterial = "";
        var state = State.NONE;
        CharDef? current = null;

        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true, leaveOpen: true);
        while (reader.ReadLine() is { } raw)
        {
            var line = raw.Trim();
            switch (state)
            {
                case State.NONE:
                    if (Begins(line, "Common"))
                    {
                        state = State.COMMON;
                    }
                    else if (Begins(line, "Character:"))
                    {
                        current = new CharDef
                        {
                            charName = ValueOf(line),
                            matGoreName = goreMaterial,
                            skinned = skinned,
                            charred = charred,
                            bones = bones,
                            gore = gore,
                        };
                        result.Add(current);
                        state = State.CHAR;
                    }

                    break;
                case State.CHAR:
                    if (Begins(line, "Base:"))
                        current!.basePrefab = ValueOf(line);
                    else if (Begins(line, "Material:"))
                        current!.matName = ValueOf(line);
                    else if (Begins(line, "Part:"))
                        current!.parts.Add(ValueOf(line));
                    else if (Begins(line, "Hide:"))
                        current!.hideParts.Add(ValueOf(line));
                    else if (Begins(line, "EndCharacter"))
                        state = State.NONE;
                    break;
                case State.COMMON:
                    if (Begins(line, "MaterialGore:"))
                        goreMaterial = ValueOf(line);
                    else if (Begins(line, "CharredPart:"))
                        charred.Add(ValueOf(line));
                    else if (Begins(line, "SkinnedPart:"))
                        skinned.Add(ValueOf(line));
                    else if (Begins(line, "BonesPart:"))
                        bones.Add(ValueOf(line));
                    else if (Begins(line, "GorePart:"))
                        gore.Add(ValueOf(line));
                    else if (Begins(line, "EndCommon"))
                        state = State.NONE;
                    break;
            }
        }

        return result;
    }

    private static bool Begins(string line, string key) => line.StartsWith(key, StringComparison.Ordinal);

    /// <summary>The text between the first and second colon, untouched.</summary>
    private static string ValueOf(string line)
    {
        var first = line.IndexOf(':');
        if (first < 0)
            return "";
        var second = line.IndexOf(':', first + 1);
        return second < 0 ? line[(first + 1)..] : line[(first + 1)..second];
    }
}
