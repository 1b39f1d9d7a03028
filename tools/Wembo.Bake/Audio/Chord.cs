namespace Wembo.Bake.Audio;

/// <summary>Chord symbols ("Dm", "Bb", "A7", "Gm7", "Cmaj7", "Bdim") to the frequencies of their tones.</summary>
public static class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6],
        ["sus4"] = [0, 5, 7],
    };

    /// <summary>The tones of <paramref name="symbol"/> with its root in <paramref name="octave"/>.</summary>
    public static double[] Tones(string symbol, int octave, string file)
    {
        int rootLength = symbol.Length > 1 && symbol[1] is '#' or 'b' ? 2 : 1;
        double root = Pitch.Parse(symbol[..rootLength] + octave.ToString(System.Globalization.CultureInfo.InvariantCulture), file);
        if (!Qualities.TryGetValue(symbol[rootLength..], out int[]? intervals))
            throw new BakeException(file, $"unknown chord '{symbol}'");
        return intervals.Select(i => root * Math.Pow(2, i / 12.0)).ToArray();
    }
}
