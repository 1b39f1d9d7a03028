using System.Globalization;

namespace Wembo.Bake.Audio;

/// <summary>
/// Bakes a score into two stereo WAVs: "name_intro" plays once, then "name_loop" repeats (or the names its
/// "intro-file" and "loop-file" lines give). Every note ends
/// inside the file it starts in, so both files start and end in silence and any join (intro to loop, loop
/// to loop) is seamless. Both are levelled by the same gain, so the loop is as loud as the intro led to.
/// </summary>
public static class ScoreBaker
{
    private const string Hit = "x";
    private const string Accent = "X";
    private const string Hold = "-";
    private const string Rest = ".";
    private const double AccentDb = 4;

    /// <summary>An echo that would start closer than this to the end of its file is left out, in seconds.</summary>
    private const double MinimumNoteSeconds = 0.02;

    /// <summary>Bakes <paramref name="file"/> into <paramref name="target"/>_intro.wav and _loop.wav; returns the files written.</summary>
    public static int Bake(string file, string target)
    {
        var score = Score.Load(file);
        var intro = Render(score, score.Intro);
        var loop = Render(score, score.Loop);
        double peak = Mixdown.Peak(intro, loop);
        if (score.Drive > 0)
        {
            Mixdown.Drive(intro, score.Drive, peak);
            Mixdown.Drive(loop, score.Drive, peak);
            peak = Mixdown.Peak(intro, loop);
        }
        Mixdown.Level(intro, peak, score.PeakDb, file);
        Mixdown.Level(loop, peak, score.PeakDb, file);
        string folder = Path.GetDirectoryName(target)!;
        string loopFile = score.LoopFile.Length > 0 ? Path.Combine(folder, score.LoopFile) : target + "_loop";
        string introFile = score.IntroFile.Length > 0 ? Path.Combine(folder, score.IntroFile) : target + "_intro";
        int written = Mixdown.Write(loop, loopFile + ".wav");
        if (score.Intro.Count > 0)
            written += Mixdown.Write(intro, introFile + ".wav");
        return written;
    }

    private static float[][] Render(Score score, List<string> sections)
    {
        double stepSeconds = 240 / score.Tempo / score.Steps;
        int bars = sections.Sum(score.Bars);
        int length = (int)Math.Round(bars * score.Steps * stepSeconds * Mixdown.Rate);
        float[][] mix = [new float[length], new float[length]];
        double end = length / (double)Mixdown.Rate;
        int bar = 0, count = 0;
        foreach (string section in sections)
        {
            foreach (var track in score.Tracks)
            {
                if (!score.Sections[section].TryGetValue(track.Name, out var trackBars))
                    continue;
                for (int b = 0; b < trackBars.Count; b++)
                {
                    foreach (var (at, layer) in Notes(score, track, trackBars, b, bar, stepSeconds, end))
                        Mixdown.Add(mix, layer.Render(Mixdown.Rate, new Random(score.Seed + (count++ * 7919))), (int)Math.Round(at * Mixdown.Rate), layer.Pan);
                }
            }
            bar += score.Bars(section);
        }
        return mix;
    }

    // The layers that bar b of a track plays, with their start times in seconds.
    private static IEnumerable<(double At, Layer Layer)> Notes(Score score, Track track, List<string[]> bars, int b, int firstBar, double step, double end)
    {
        double Time(int stepIndex)
        {
            int pair = stepIndex / 2;
            double within = stepIndex % 2 == 0 ? 0 : 2 * score.Swing;
            return (((firstBar + b) * score.Steps) + (pair * 2) + within) * step;
        }

        string[] tokens = bars[b];
        double tail = track.Settings.Number("tail", 0.03);
        if (track.Rhythm.Length > 0)
        {
            int octave = (int)track.Settings.Number("octave", 4);
            int per = score.Steps / tokens.Length;
            for (int s = 0; s < score.Steps && s < track.Rhythm.Length; s++)
            {
                if (track.Rhythm[s] != 'x' || tokens[s / per] == Rest)
                    continue;
                int next = s + 1;
                while (next < score.Steps && next < track.Rhythm.Length && track.Rhythm[next] == '-')
                    next++;
                double at = Time(s);
                double strum = track.Settings.Number("strum", 0.012);
                double[] tones = Chord.Tones(tokens[s / per], octave, score.File);
                for (int t = 0; t < tones.Length; t++)
                    yield return Note(track, at + (t * strum), Time(next) - at + tail - (t * strum), tones[t], 0, end);
            }
            yield break;
        }

        for (int s = 0; s < tokens.Length; s++)
        {
            string token = tokens[s];
            if (token is Rest or Hold)
                continue;
            if (token is Hit or Accent)
            {
                yield return Note(track, Time(s), track.Settings.Number("length"), null, token == Accent ? AccentDb : 0, end);
                continue;
            }
            int next = s + 1;
            while (next < tokens.Length && tokens[next] == Hold)
                next++;
            double at = Time(s), length = Time(next) - Time(s) + tail, hertz = Pitch.Parse(token, score.File);
            yield return Note(track, at, length, hertz, 0, end);

            // An echo repeats the note a few steps later, softer each time, as off a far wall.
            int echoSteps = (int)track.Settings.Number("echo", 0);
            for (int e = 1; echoSteps > 0 && e <= (int)track.Settings.Number("echoes", 2); e++)
            {
                double echoAt = at + (e * echoSteps * step);
                if (echoAt < end - MinimumNoteSeconds)
                    yield return Note(track, echoAt, length, hertz, -e * track.Settings.Number("fade", 9), end);
            }
        }
    }

    // One note, cut so that its release lands before the end of the file.
    private static (double, Layer) Note(Track track, double at, double length, double? hertz, double accent, double end)
    {
        length = Math.Min(length, end - at - 0.001);
        var changes = new List<(string, string)>
        {
            ("length", Text(length)),
            ("gain", Text(track.Settings.Number("gain", 0) + accent)),
        };
        if (hertz is { } f)
            changes.Add(("freq", Text(f)));
        var settings = track.Settings.With([.. changes]);
        if (hertz is not null)
            settings = settings.Without("note");
        return (at, Layer.Create(track.Kind, settings));
    }

    private static string Text(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
