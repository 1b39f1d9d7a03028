using Wembo.Engine.Animation;
using Wembo.Engine.Physics;

namespace Wembo.Playtest.Scenes.Proving;

/// <summary>Wembo's act on the proving ground: he jogs on the spot, waves, then goes limp and falls as a ragdoll.</summary>
public sealed class ProvingPerformer : Component
{
    private const float RunSeconds = 2f;
    private const float WaveSeconds = 1.8f;
    private const float CrossFadeSeconds = 0.25f;

    /// <summary>A shove as he goes limp, in units a second, so the fall is a tumble rather than a fold.</summary>
    private static readonly Vector3 Shove = new(0.6f, 1.2f, -1.6f);

    private ClipPlayer clips = null!;
    private float startedAt;

    public enum Act { Running, Waving, Limp }

    public Act Now { get; private set; }

    protected override void OnCreate() => clips = GetComponent<ClipPlayer>()!;

    protected override void OnStart()
    {
        startedAt = Clock.Time;
        clips.Play(WemboClipNames.Run);
    }

    protected override void OnFixedStep()
    {
        var elapsed = Clock.Time - startedAt;
        if (Now == Act.Running && elapsed >= RunSeconds)
        {
            clips.CrossFade(WemboClipNames.Wave, CrossFadeSeconds);
            Now = Act.Waving;
        }
        else if (Now == Act.Waving && elapsed >= RunSeconds + WaveSeconds)
        {
            clips.Stop();
            Ragdoll.GoLimp(Object, Shove);
            Now = Act.Limp;
        }
    }
}

/// <summary>The names the figure's clips are added under.</summary>
public static class WemboClipNames
{
    public const string Run = "Run";
    public const string Wave = "Wave";
}
