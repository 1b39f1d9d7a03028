namespace Wembo.Game.Framework;

/// <summary>Counts frames over whole seconds of real time, for the frame-rate overlay.</summary>
public sealed class FpsMeter
{
    /// <summary>Real seconds summed in the current interval. A double, because 60 float ticks fall a hair short of
    /// a second and the reading would swing between 61 and 59.</summary>
    private double accumDeltaTime;

    private int frames;
    private float fps;

    /// <summary>Real seconds since start-up at the last update; 0 before the first.</summary>
    private double lastSample;

    private int gotIntervals;

    /// <summary>Counts one frame; the owner calls it once a frame.</summary>
    public void Update()
    {
        frames++;
        var t = Clock.RealTime;
        if (lastSample != 0)
            accumDeltaTime += t - lastSample;
        lastSample = t;
        if (accumDeltaTime >= 1)
        {
            fps = frames;
            frames = 0;
            gotIntervals++;
            accumDeltaTime -= 1;
        }
    }

    /// <summary>Frames counted in the last whole second.</summary>
    public float GetFPS() => fps;

    /// <summary>True once enough seconds have passed for the reading to mean something: the first is short a frame's time.</summary>
    public bool HasFPS() => gotIntervals > 2;
}
