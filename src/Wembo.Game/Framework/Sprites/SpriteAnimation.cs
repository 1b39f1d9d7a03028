namespace Wembo.Game.Framework;

/// <summary>
/// A named run of frames that the <see cref="Sprite"/> on the same object plays at a steady rate: once, over and
/// over, or back and forth. The sprite starts and stops it; it steps in the fixed step, on game time.
/// </summary>
public sealed class SpriteAnimation : Component
{
    /// <summary>Slack on the frame clock, in seconds, so that summed fixed steps of 1/60 s land on 1/30 s frames.</summary>
    private const float TimeSlack = 1e-4f;

    public enum LoopType
    {
        /// <summary>Play once and hold the last frame.</summary>
        None = 0,

        /// <summary>Start over after the last frame.</summary>
        Loop = 1,

        /// <summary>Run back and forth.</summary>
        PingPong = 2,
    }

    /// <summary>First frame of the run; with <see cref="ToFrame"/> also 0, <see cref="Frames"/> is given as it stands.</summary>
    public int FromFrame;

    /// <summary>Last frame of the run, included; below <see cref="FromFrame"/> the run goes downward.</summary>
    public int ToFrame;

    /// <summary>Frames per second.</summary>
    public int FPS = 30;

    /// <summary>The name the sprite knows this animation by (the object keeps its own name).</summary>
    public new string Name = "Animation";

    public LoopType Loop;

    /// <summary>The frame numbers in playing order.</summary>
    public int[] Frames = [];

    private Sprite? sprite;

    /// <summary>Seconds a frame stays.</summary>
    private float deltaT;

    /// <summary>Game time of the last frame change; not reset on a restart.</summary>
    private float lastTime;

    /// <summary>Index into <see cref="Frames"/> of the next frame.</summary>
    private int currentId;

    /// <summary>Step through <see cref="Frames"/>: +1 or -1.</summary>
    private int factor = 1;

    public bool IsPlaying() => IsEnabled;

    protected override void OnCreate()
    {
        sprite = Object.GetComponent<Sprite>();
        if (FromFrame != 0 || ToFrame != 0)
        {
            var step = FromFrame <= ToFrame ? 1 : -1;
            Frames = new int[Math.Abs(ToFrame - FromFrame) + 1];
            for (var i = 0; i < Frames.Length; i++)
                Frames[i] = FromFrame + i * step;
        }

        deltaT = FPS > 0 ? 1f / FPS : float.PositiveInfinity;
    }

    protected override void OnEnable()
    {
        currentId = 0;
        factor = 1;
    }

    protected override void OnFixedStep()
    {
        var now = Clock.FixedTime;
        if (now - lastTime < deltaT - TimeSlack || Frames.Length == 0)
            return;
        lastTime = now;
        if (currentId < 0 || currentId >= Frames.Length)
        {
            switch (Loop)
            {
                case LoopType.PingPong:
                    factor = -factor;
                    currentId = factor == -1 ? Math.Max(0, Frames.Length - 2) : Math.Min(1, Frames.Length - 1);
                    break;
                case LoopType.Loop:
                    currentId = Mathx.Clamp(currentId % Frames.Length, 0, Frames.Length - 1);
                    break;
                default:
                    IsEnabled = false;
                    return;
            }
        }

        if (sprite.IsLive())
            sprite.SetFrame(Frames[currentId]);
        currentId += factor;
    }
}
