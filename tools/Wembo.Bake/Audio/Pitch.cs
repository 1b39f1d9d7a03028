using System.Globalization;

namespace Wembo.Bake.Audio;

/// <summary>Note names ("A4", "C#3", "Bb2") to frequencies in hertz, equal temperament with A4 at 440 Hz.</summary>
public static class Pitch
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G, from C

    /// <summary>True when <paramref name="token"/> reads as a note name.</summary>
    public static bool IsNote(string token) => TryParse(token, out _);

    /// <summary>The frequency of a note name, or false when it is not one.</summary>
    public static bool TryParse(string token, out double hertz)
    {
        hertz = 0;
        if (token.Length < 2 || token[0] is < 'A' or > 'G')
            return false;
        int semitone = Semitones[token[0] - 'A'];
        int at = 1;
        while (at < token.Length && token[at] is '#' or 'b')
            semitone += token[at++] == '#' ? 1 : -1;
        if (!int.TryParse(token.AsSpan(at), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            return false;
        int midi = ((octave + 1) * 12) + semitone;
        hertz = 440.0 * Math.Pow(2, (midi - 69) / 12.0);
        return true;
    }

    /// <summary>The frequency of a note name; fails the bake on anything else.</summary>
    public static double Parse(string token, string file) =>
        TryParse(token, out double hertz) ? hertz : throw new BakeException(file, $"'{token}' is not a note (write it like A4, C#3 or Bb2)");
}
