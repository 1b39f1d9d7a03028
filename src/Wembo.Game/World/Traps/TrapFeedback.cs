using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>The sounds, pulses and shakes with which a trap tells the player it hit: each asks for its manager
/// only when the scene has one, so a trap in a bare scene stays quiet rather than logging.</summary>
public static class TrapFeedback
{
    /// <summary>A sound of the global list, heard where the main camera is; the channel, or -1.</summary>
    public static int Play(SndId id) => SoundManager.PlaySound((int)id);

    /// <summary>A sound of the global list played at <paramref name="position"/>; the channel, or -1.</summary>
    public static int PlayAt(Vector3 position, SndId id) => SoundManager.PlaySound(position, (int)id);

    public static void Stop(int channel) => SoundManager.StopSound(channel);

    public static void LightPulse()
    {
        if (HapticsManager.IsAvailable())
            HapticsManager.Instance?.LightImpact();
    }

    public static void HeavyPulse()
    {
        if (HapticsManager.IsAvailable())
            HapticsManager.Instance?.HeavyImpact();
    }

    /// <summary>Shakes the camera for <paramref name="seconds"/> with <paramref name="force"/>.</summary>
    public static void Shake(float seconds, float force)
    {
        if (ScreenShaker.IsAvailable())
            ScreenShaker.Instance?.StartShake(seconds, force);
    }

    /// <summary>Keeps the main camera's x on the hero's pinned body while he hangs there.</summary>
    public static void CameraOnPinnedBody()
    {
        var camera = Camera.Main;
        if (camera.IsLive())
            camera.Object.GetComponent<WemboCamera>()?.SetXPosToPlayer();
    }
}
