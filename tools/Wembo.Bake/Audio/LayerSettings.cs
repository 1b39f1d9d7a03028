using System.Globalization;

namespace Wembo.Bake.Audio;

/// <summary>The attributes of one layer or instrument, as written in a recipe or a score, read by name.</summary>
public sealed class LayerSettings(IReadOnlyDictionary<string, string> values, string file)
{
    /// <summary>The source file, for error messages.</summary>
    public string File => file;

    /// <summary>A copy with some values replaced (a score sets each note's pitch and length this way).</summary>
    public LayerSettings With(params (string Name, string Value)[] changes)
    {
        var copy = new Dictionary<string, string>(values);
        foreach (var (name, value) in changes)
            copy[name] = value;
        return new LayerSettings(copy, file);
    }

    /// <summary>A copy without the value <paramref name="name"/>.</summary>
    public LayerSettings Without(string name)
    {
        var copy = new Dictionary<string, string>(values);
        copy.Remove(name);
        return new LayerSettings(copy, file);
    }

    /// <summary>A number, or <paramref name="fallback"/> when absent.</summary>
    public double Number(string name, double fallback) =>
        values.TryGetValue(name, out string? text) ? Parse(name, text) : fallback;

    /// <summary>A number that must be given.</summary>
    public double Number(string name) =>
        values.TryGetValue(name, out string? text) ? Parse(name, text) : throw new BakeException(file, $"a layer needs '{name}'");

    /// <summary>A word, or <paramref name="fallback"/> when absent.</summary>
    public string Text(string name, string fallback) => values.TryGetValue(name, out string? text) ? text : fallback;

    /// <summary>Numbers separated by spaces, or <paramref name="fallback"/> when absent.</summary>
    public double[] Numbers(string name, double[] fallback)
    {
        if (!values.TryGetValue(name, out string? text))
            return fallback;
        return text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => Parse(name, t)).ToArray();
    }

    /// <summary>The layer's pitch: a note name in "note" or hertz in "freq".</summary>
    public double Hertz() =>
        values.TryGetValue("note", out string? note) ? Pitch.Parse(note, file) : Number("freq");

    private double Parse(string name, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            ? value
            : throw new BakeException(file, $"'{name}' should be a number, not '{text}'");
}
