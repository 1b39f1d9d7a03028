using System.Globalization;
using System.Text;

namespace Wembo.Bake.Art;

/// <summary>
/// The atlas coordinate file the GUI reads: one line of ";"-ended fields, the volatile flag, the entry
/// count, then name, x, y, width and height of each entry.
/// </summary>
public sealed record AtlasFile(bool Volatile, IReadOnlyList<AtlasEntry> Entries)
{
    /// <summary>The file's text.</summary>
    public string Format()
    {
        var text = new StringBuilder();
        text.Append(Volatile ? "1;" : "0;").Append(Entries.Count.ToString(CultureInfo.InvariantCulture)).Append(';');
        foreach (var e in Entries)
        {
            text.Append(e.Name).Append(';');
            foreach (int value in new[] { e.X, e.Y, e.Width, e.Height })
                text.Append(value.ToString(CultureInfo.InvariantCulture)).Append(';');
        }
        return text.Append('\n').ToString();
    }

    /// <summary>Reads a coordinate file written by <see cref="Format"/>.</summary>
    public static AtlasFile Read(string file)
    {
        string[] fields = File.ReadAllText(file).Trim().Split(';');
        int count = int.Parse(fields[1], CultureInfo.InvariantCulture);
        var entries = new List<AtlasEntry>(count);
        for (int i = 0; i < count; i++)
        {
            int at = 2 + (5 * i);
            entries.Add(new AtlasEntry(fields[at], Int(fields[at + 1]), Int(fields[at + 2]), Int(fields[at + 3]), Int(fields[at + 4])));
        }
        return new AtlasFile(fields[0] == "1", entries);
    }

    private static int Int(string field) => int.Parse(field, CultureInfo.InvariantCulture);
}
