using System.Globalization;

namespace Wembo.Bake.Audio;

/// <summary>One instrument of a score: its name, its sound model and that model's settings.</summary>
public sealed record Track(string Name, string Kind, LayerSettings Settings, string Rhythm);

/// <summary>
/// A piece of music as written in a .score file: tempo, swing, instruments, named sections of bars, and
/// which sections the intro and the loop play. See the castle theme for the form.
/// </summary>
public sealed class Score
{
    /// <summary>Beats per minute; a beat is a quarter note.</summary>
    public double Tempo { get; private set; } = 120;

    /// <summary>Share of each pair of steps that the first takes; 0.5 is straight, more gives a bounce.</summary>
    public double Swing { get; private set; } = 0.5;

    /// <summary>Steps in a bar of four beats.</summary>
    public int Steps { get; private set; } = 8;

    /// <summary>Peak level of the finished piece, in dBFS.</summary>
    public double PeakDb { get; private set; } = -1.5;

    /// <summary>How hard the finished piece is rounded off before levelling (see <see cref="Mixdown.Drive(float[][], double)"/>); 0 for not at all.</summary>
    public double Drive { get; private set; }

    /// <summary>Seed of the noise in the instruments.</summary>
    public int Seed { get; private set; } = 1;

    /// <summary>Instruments, in the order written.</summary>
    public List<Track> Tracks { get; } = [];

    /// <summary>Per section, per track, the bars: each a list of step tokens.</summary>
    public Dictionary<string, Dictionary<string, List<string[]>>> Sections { get; } = [];

    /// <summary>Sections played once before the loop.</summary>
    public List<string> Intro { get; } = [];

    /// <summary>Sections played over and over.</summary>
    public List<string> Loop { get; } = [];

    /// <summary>The file names the intro and the loop bake to ("intro-file" and "loop-file"), without folder or
    /// extension; empty means the score's own name with "_intro" and "_loop".</summary>
    public string IntroFile { get; private set; } = "";

    /// <inheritdoc cref="IntroFile"/>
    public string LoopFile { get; private set; } = "";

    /// <summary>The score's file.</summary>
    public string File { get; private set; } = "";

    /// <summary>Bars in a section: the longest of its tracks.</summary>
    public int Bars(string section) => Sections[section].Values.Max(b => b.Count);

    /// <summary>Reads a score.</summary>
    public static Score Load(string file)
    {
        var score = new Score { File = file };
        string? section = null;
        string[] lines = System.IO.File.ReadAllLines(file);
        for (int n = 0; n < lines.Length; n++)
        {
            string line = StripComment(lines[n]);
            string[] words = line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            string where = $"{file}({n + 1})";
            switch (words[0])
            {
                case "tempo": score.Tempo = Number(words, where); break;
                case "swing": score.Swing = Number(words, where); break;
                case "steps": score.Steps = (int)Number(words, where); break;
                case "peak": score.PeakDb = Number(words, where); break;
                case "seed": score.Seed = (int)Number(words, where); break;
                case "drive": score.Drive = Number(words, where); break;
                case "track": score.Tracks.Add(ReadTrack(words, where)); break;
                case "section":
                    section = words.Length == 2 ? words[1] : throw new BakeException(where, "write 'section NAME'");
                    score.Sections[section] = [];
                    break;
                case "intro": score.Intro.AddRange(words.Skip(1)); break;
                case "loop": score.Loop.AddRange(words.Skip(1)); break;
                case "intro-file": score.IntroFile = Name(words, where); break;
                case "loop-file": score.LoopFile = Name(words, where); break;
                default:
                    if (section is null || score.Tracks.All(t => t.Name != words[0]))
                        throw new BakeException(where, $"'{words[0]}' is neither a setting nor a track of a section");
                    score.ReadBars(section, words[0], line, where);
                    break;
            }
        }
        score.Check();
        return score;
    }

    private void ReadBars(string section, string track, string line, string where)
    {
        var bars = Sections[section].TryGetValue(track, out var list) ? list : Sections[section][track] = [];
        string[] cells = line[(line.IndexOf('|', StringComparison.Ordinal) + 1)..].Split('|');
        foreach (string cell in cells)
        {
            string[] tokens = cell.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
                continue;
            // A bar may end in "*N" to be played N times over.
            int times = 1;
            if (tokens[^1].StartsWith('*'))
            {
                if (!int.TryParse(tokens[^1].AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out times) || times < 1)
                    throw new BakeException(where, $"'{tokens[^1]}' should repeat a bar a whole number of times, like *4");
                tokens = tokens[..^1];
            }
            bool chords = Tracks.First(t => t.Name == track).Rhythm.Length > 0;
            if (chords ? Steps % tokens.Length != 0 : tokens.Length != Steps)
                throw new BakeException(where, $"a bar of '{track}' has {tokens.Length} steps, not {Steps}");
            for (int t = 0; t < times; t++)
                bars.Add(tokens);
        }
    }

    private void Check()
    {
        if (Loop.Count == 0)
            throw new BakeException(File, "a score needs a 'loop' line naming its sections");
        foreach (string name in Intro.Concat(Loop))
        {
            if (!Sections.ContainsKey(name))
                throw new BakeException(File, $"no section '{name}'");
        }
        if (Steps % 2 != 0 || Steps <= 0)
            throw new BakeException(File, "steps in a bar must be even");
    }

    private static Track ReadTrack(string[] words, string where)
    {
        if (words.Length < 3)
            throw new BakeException(where, "write 'track NAME KIND key=value ...'");
        var values = new Dictionary<string, string>();
        foreach (string pair in words.Skip(3))
        {
            int eq = pair.IndexOf('=', StringComparison.Ordinal);
            if (eq <= 0)
                throw new BakeException(where, $"'{pair}' should be key=value");
            values[pair[..eq]] = pair[(eq + 1)..].Replace(',', ' ');
        }
        string rhythm = values.Remove("rhythm", out string? r) ? r : "";
        values.TryAdd("length", "1");
        return new Track(words[1], words[2], new LayerSettings(values, where), rhythm);
    }

    // A comment runs from a "#" that starts a word; the "#" inside C#4 is a sharp.
    private static string StripComment(string line)
    {
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
                return line[..i];
        }
        return line;
    }

    private static string Name(string[] words, string where) =>
        words.Length == 2 && words[1].IndexOfAny(['/', '\\', '.']) < 0 ? words[1] : throw new BakeException(where, $"write '{words[0]} NAME', a file name without folder or extension");

    private static double Number(string[] words, string where) =>
        words.Length == 2 && double.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double v)
            ? v
            : throw new BakeException(where, $"write '{words[0]} NUMBER'");
}
