using System.Globalization;
using System.Xml.Linq;

namespace Wembo.Bake.Audio;

/// <summary>
/// Bakes a sound recipe (an XML file of stacked layers) into a mono WAV that starts and ends in silence
/// and peaks at the level the recipe asks for, under -1 dBFS. A recipe with a "loop" attribute (a crossfade,
/// in seconds) is a loop instead: its end is folded over its start, so it repeats without a seam; its layers
/// should hold steady over the fold. A "drive" rounds off the loudest moments, for bangs that should hit hard.
/// </summary>
public static class SoundBaker
{
    private const double DefaultPeakDb = -1.5;
    private const double LoudestPeakDb = -1.0;

    /// <summary>Bakes <paramref name="recipe"/> into <paramref name="wav"/>; returns the files written.</summary>
    public static int Bake(string recipe, string wav)
    {
        var root = XDocument.Load(recipe).Root!;
        if (root.Name != "sound")
            throw new BakeException(recipe, "a sound recipe's root element is <sound>");
        int seed = int.Parse((string?)root.Attribute("seed") ?? "1", CultureInfo.InvariantCulture);
        double peakDb = double.Parse((string?)root.Attribute("peak") ?? DefaultPeakDb.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        if (peakDb > LoudestPeakDb)
            throw new BakeException(recipe, $"peak {peakDb} dBFS is louder than {LoudestPeakDb} dBFS");

        var layers = root.Elements().Select(e => Layer.Create(e.Name.LocalName, Settings(e, recipe))).ToList();
        if (layers.Count == 0)
            throw new BakeException(recipe, "a sound recipe without layers");
        double length = layers.Max(l => l.At + l.Length);
        float[][] mix = [new float[(int)Math.Ceiling(length * Mixdown.Rate) + 1]];
        for (int i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            Mixdown.Add(mix, layer.Render(Mixdown.Rate, new Random(seed + (i * 7919))), (int)(layer.At * Mixdown.Rate), 0);
        }
        double crossfade = double.Parse((string?)root.Attribute("loop") ?? "0", CultureInfo.InvariantCulture);
        if (crossfade > 0)
            mix = Mixdown.Wrap(mix, (int)(crossfade * Mixdown.Rate), recipe);
        Mixdown.Drive(mix, double.Parse((string?)root.Attribute("drive") ?? "0", CultureInfo.InvariantCulture));
        Mixdown.Level(mix, Mixdown.Peak(mix), peakDb, recipe);
        return Mixdown.Write(mix, wav);
    }

    /// <summary>The attributes of an element as layer settings.</summary>
    public static LayerSettings Settings(XElement element, string file) =>
        new(element.Attributes().ToDictionary(a => a.Name.LocalName, a => a.Value), file);
}
