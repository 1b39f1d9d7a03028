using Wembo.Game.Framework;

namespace Wembo.Game.Hero;

/// <summary>The jetpack on the hero's back: normal flames in flight, turbo flames in the sprint, and when the fuel
/// runs out a sputter, a pop and the jetpack gone.</summary>
public sealed class Jetpack : Component
{
    /// <summary>Seconds the fuel-out sputter lasts before the jetpack pops.</summary>
    private const float SputterSeconds = 1f;

    public ParticleSystem[] psNormal = [];
    public ParticleSystem[] psTurbo = [];
    public ParticleSystem[] psFuelOut = [];

    /// <summary>Shown when the jetpack is spent.</summary>
    public SceneObject? explosion;

    private float accumtime;
    private bool disableTimer;

    protected override void OnStart()
    {
        DisableAll();
        if (explosion.IsLive())
            explosion!.SetActive(false);
    }

    public void DisableAll()
    {
        SetActive(psNormal, false);
        SetActive(psTurbo, false);
        SetActive(psFuelOut, false);
    }

    public void DisableNormal() => SetActive(psNormal, false);

    public void DisableTurbo() => SetActive(psTurbo, false);

    public void EnableNormal() => Enable(psNormal);

    public void EnableTurbo() => Enable(psTurbo);

    public void EnableFuelOut()
    {
        Enable(psFuelOut);
        accumtime = 0f;
        disableTimer = true;
    }

    public void SetVisibility(bool val)
    {
        var renderer = Object.GetComponent<MeshRenderer>();
        if (renderer != null)
            renderer.IsVisible = val;
    }

    protected override void OnFrame()
    {
        if (!disableTimer)
            return;
        accumtime += Clock.DeltaTime;
        if (accumtime <= SputterSeconds)
            return;
        DisableAll();
        disableTimer = false;
        if (explosion.IsLive())
            explosion!.SetActive(true);
        SetVisibility(false);
    }

    private static void Enable(ParticleSystem[] set)
    {
        foreach (var ps in set)
        {
            if (!ps.IsLive())
                continue;
            ps.Object.SetActive(true);
            ps.Emit = true;
        }
    }

    private static void SetActive(ParticleSystem[] set, bool active)
    {
        foreach (var ps in set)
        {
            if (ps.IsLive())
                ps.Object.SetActive(active);
        }
    }
}
