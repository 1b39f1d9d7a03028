using Wembo.Engine.Animation;
using Wembo.Game.Framework;

namespace Wembo.Game.World.Critters;

/// <summary>A pigeon on the track: it walks its path, pecks and idles at random, and flaps away up and off when the
/// hero comes close. While no camera sees it, it holds still.</summary>
public sealed class Pigeon : Component
{
    public const string IdleClip = "Idle1";
    public const string WalkClip = "Walk";
    public const string EatClip = "Eat";
    public const string FlyClip = "Fly";

    /// <summary>Seconds of a flight at speed 1.</summary>
    private const float FlightSeconds = 10f;

    public WayPath? wp;
    public float accumtime;
    public float nextActionTime;
    public bool flyAway;
    public Vector3 pointStart;
    public Vector3 pointToFly;

    /// <summary>Flight speed factor: a flight lasts 10 / speed seconds.</summary>
    public float speed = 1f;

    public bool think;

    private ClipPlayer? clips;

    protected override void OnStart()
    {
        clips = GetComponent<ClipPlayer>();
        nextActionTime = Rng.Shared.Range(0.5f, 2f);
        Play(IdleClip);
        if (wp.IsLive())
        {
            wp.Play(Object, true, 1f);
            wp.Pause();
        }

        flyAway = false;
        think = true;
    }

    protected override void OnFrame()
    {
        if (!think)
            return;
        accumtime += Clock.DeltaTime;
        if (flyAway)
        {
            var r = accumtime * speed / FlightSeconds;
            Transform.Position = Vector3.Lerp(pointStart, pointToFly, Mathx.Clamp01(r));
            if (r >= 1f)
                SceneObject.Destroy(Transform.Parent != null ? Transform.Parent.Object : Object);
            return;
        }

        if (accumtime <= nextActionTime)
            return;
        switch (Rng.Shared.Range(0, 3))
        {
            case 0:
                PausePath();
                Play(IdleClip);
                break;
            case 1:
                ResumePath();
                Play(WalkClip);
                break;
            default:
                PausePath();
                Play(EatClip);
                break;
        }

        nextActionTime = Rng.Shared.Range(2f, 5f);
        accumtime = 0f;
    }

    /// <summary>Starts the flight away: up 50 to 100 units and a little to either side.</summary>
    public void Fly()
    {
        flyAway = true;
        pointStart = Transform.Position;
        var x = Rng.Shared.Range(-5f, 5f);
        var y = Rng.Shared.Range(50f, 100f);
        var z = Rng.Shared.Range(-5f, 5f);
        pointToFly = pointStart + new Vector3(x, y, z);
        Play(FlyClip);
        if (wp.IsLive())
            wp.Stop();
        accumtime = 0f;
    }

    public void Think(bool val)
    {
        think = val;
        if (val)
            ResumePath();
        else
            PausePath();
    }

    private void PausePath()
    {
        if (wp.IsLive())
            wp.Pause();
    }

    private void ResumePath()
    {
        if (wp.IsLive())
            wp.Resume();
    }

    private void Play(string clip)
    {
        if (clips.IsLive())
            clips.CrossFade(clip, 0.15f);
    }
}
