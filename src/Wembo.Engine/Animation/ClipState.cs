namespace Wembo.Engine.Animation;

/// <summary>
/// One clip on a <see cref="ClipPlayer"/>: where it is in time, how fast it runs and how much it counts in the
/// blend. Time runs on past the end (a loop's second pass reads Length to 2 x Length); the pose is taken from it by
/// the wrap mode.
/// </summary>
public sealed class ClipState
{
    /// <summary>Seconds.</summary>
    private const float EndTolerance = 1e-4f;

    internal ClipState(ClipPlayer owner, string name, AnimationClip clip)
    {
        Owner = owner;
        Name = name;
        Clip = clip;
        Wrap = clip.Wrap;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Playback rate: 1 is as authored, 2 twice as fast, negative backward.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Clip lengths a second: the speed that plays the whole clip once in 1 / this many seconds.</summary>
    public float NormalizedSpeed
    {
        get => Length > 0f ? Speed / Length : 0f;
        set => Speed = value * Length;
    }

    /// <summary>Seconds into the clip since it started.</summary>
    public float Time { get; set; }

    /// <summary>Time in clip lengths: 0.5 is halfway through the first pass, 1.5 halfway through the second.</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    /// <summary>How much this clip counts in the blend, 0 or more; several states are normalised by their sum.</summary>
    public float Weight
    {
        get;
        set => field = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>The clip's length in seconds.</summary>
    public float Length => Clip.Length;

    public WrapMode Wrap { get; set; }

    public bool IsPlaying { get; internal set; }

    internal ClipPlayer Owner;

    /// <summary>The weight a fade moves toward, and how fast, in weight per second.</summary>
    internal float FadeTarget;
    internal float FadeSpeed;
    internal bool Fading;

    /// <summary>True when the fade is a fade-out that ends the state.</summary>
    internal bool StopWhenFaded;

    /// <summary>Set when a looping state comes round to the end of a pass; cleared when a clip is queued behind it.</summary>
    internal bool PassDone;

    /// <summary>For each of the clip's tracks, the player's binding it drives, or -1 when its path is missing.</summary>
    internal int[]? TrackBindings;

    /// <summary>A copy owned by another player, for clones.</summary>
    internal ClipState CopyFor(ClipPlayer player) => new(player, Name, Clip)
    {
        Speed = Speed,
        Time = Time,
        Weight = Weight,
        Wrap = Wrap,
        IsPlaying = IsPlaying,
        FadeTarget = FadeTarget,
        FadeSpeed = FadeSpeed,
        Fading = Fading,
        StopWhenFaded = StopWhenFaded,
    };

    /// <summary>The time the pose is taken at, by the wrap mode.</summary>
    internal float SampleTime => Length <= 0f
        ? 0f
        : Wrap switch
        {
            WrapMode.Loop => Mathx.Repeat(Time, Length),
            WrapMode.PingPong => Mathx.PingPong(Time, Length),
            _ => Mathx.Clamp(Time, 0f, Length),
        };

    /// <summary>True once the state has run past its end (or its start, played backward), with a hair of slack
    /// so that a clip of n ticks ends on tick n despite float sums.</summary>
    internal bool PastEnd => Speed >= 0f ? Time >= Length - EndTolerance : Time <= EndTolerance;

    /// <summary>True when a clip queued behind this one may start: a looping state has finished the pass it was in
    /// when the clip was queued, any other has run to its end. A state fading out does not hold the queue up.</summary>
    internal bool LetsQueueStart => StopWhenFaded || (Wrap is WrapMode.Loop or WrapMode.PingPong ? PassDone : PastEnd);

    /// <summary>Moves time on, noting when a looping state finishes a pass.</summary>
    internal void AdvanceTime(float dt)
    {
        var before = Time;
        Time += dt * Speed;
        if (Length > 0f && MathF.Floor((before + EndTolerance) / Length) != MathF.Floor((Time + EndTolerance) / Length))
            PassDone = true;
    }

    internal void Halt()
    {
        IsPlaying = false;
        Time = 0f;
        Weight = 0f;
        Fading = false;
        StopWhenFaded = false;
        PassDone = false;
    }

    internal void FadeTo(float target, float seconds, bool stopWhenFaded)
    {
        target = Mathx.Clamp01(target);
        StopWhenFaded = stopWhenFaded;
        if (seconds <= 0f)
        {
            Weight = target;
            Fading = false;
            return;
        }

        // Asked again for the same target, the fade goes on at its pace, so that asking every step
        // still arrives in the given time rather than creeping up on the target.
        if (Fading && FadeTarget == target)
            return;
        FadeTarget = target;
        FadeSpeed = MathF.Abs(target - Weight) / seconds;
        Fading = true;
    }

    public override string ToString() => $"{Name} t={Time:0.00} w={Weight:0.00}{(IsPlaying ? "" : " stopped")}";
}
