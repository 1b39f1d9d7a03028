using System.Globalization;

namespace Wembo.Game.Framework;

/// <summary>
/// A small "Game Stats" box in the top right corner with the frame rate now, its lowest, highest and average,
/// for spotting slow stretches of a level while playing it.
/// </summary>
[Kept(nameof(FpsMeterGUI), "measures the frame rate for a debug overlay, and is used by nothing")]
public sealed class FpsMeterGUI : Component
{
    /// <summary>Frames whose rate goes into the average: a minute at 60 frames a second.</summary>
    private const int SampleCapacity = 3600;

    /// <summary>Shown frames to skip before the lowest and highest start to move, so start-up hitches don't stick.</summary>
    private const int SettleFrames = 10;

    // The box's layout, in overlay units from the top left of the screen: the box sits in the top right corner, the
    // title at its top and each line 12 below the one before, from 20 down.
    private const float BoxWidth = 180f;
    private const float BoxHeight = 80f;
    private const float TextLeft = 10f;
    private const float TitleTop = 0f;
    private const float FirstLineTop = 20f;
    private const float LineSpacing = 12f;
    private const float LineHeight = 22f;
    private const float TextSize = 11f;
    private const string Title = "Game Stats";
    private static readonly Color BoxColor = new(0f, 0f, 0f, 0.6f);
    private static readonly Color TextColor = Color.White;

    private readonly FpsMeter fpsMeter = new();
    private readonly string[] lines = ["Calculating...", "", "", ""];
    private readonly int[] shownHundredths = [-1, -1, -1, -1];
    private float[] fpsArray = [];
    private int sampleCounter;
    private double fpsSum;
    private float fps;
    private float minFps = float.MaxValue;
    private float avgFps;
    private float maxFps;

    public float Fps => fps;

    public float MinFps => minFps;

    public float MaxFps => maxFps;

    public float AvgFps => avgFps;

    /// <summary>Whether the box is drawn; measuring goes on either way.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>What the box says under its title: "Calculating..." until the meter has settled, then four lines.</summary>
    public ReadOnlySpan<string> Lines => fpsMeter.HasFPS() ? lines : lines.AsSpan(0, 1);

    protected override void OnStart() => fpsArray = new float[SampleCapacity];

    protected override void OnFrame()
    {
        fpsMeter.Update();
        if (!fpsMeter.HasFPS())
            return;
        fps = fpsMeter.GetFPS();
        if (sampleCounter > SettleFrames)
        {
            if (fps < minFps)
                minFps = fps;
            if (fps > maxFps)
                maxFps = fps;
        }

        if (sampleCounter < fpsArray.Length)
        {
            fpsArray[sampleCounter] = fps;
            fpsSum += fps;
            sampleCounter++;
            avgFps = (float)(fpsSum / sampleCounter);
        }

        Show(0, "fps: ", fps);
        Show(1, "min fps: ", minFps);
        Show(2, "max fps: ", maxFps);
        Show(3, "avg fps: ", avgFps);
    }

    protected override void OnOverlay()
    {
        if (IsVisible)
            DrawStats();
    }

    /// <summary>Draws the box over all of its area, "Game Stats" at the top, then <see cref="Lines"/>, at the layout
    /// at the head of this class.</summary>
    private void DrawStats()
    {
        var left = Screen.Width - BoxWidth;
        Overlay.Box(new Rect(left, 0f, BoxWidth, BoxHeight), BoxColor);
        Overlay.Label(new Rect(left + TextLeft, TitleTop, BoxWidth, LineHeight), Title, TextColor, TextSize);
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length > 0)
                Overlay.Label(new Rect(left + TextLeft, FirstLineTop + i * LineSpacing, BoxWidth, LineHeight), lines[i], TextColor, TextSize);
        }
    }

    /// <summary>Rewrites a line only when its two-decimal value changed, so a steady rate builds no text.</summary>
    private void Show(int line, string label, float value)
    {
        var hundredths = (int)MathF.Round(value * 100f);
        if (hundredths == shownHundredths[line])
            return;
        shownHundredths[line] = hundredths;
        lines[line] = label + value.ToString("F2", CultureInfo.InvariantCulture);
    }
}
