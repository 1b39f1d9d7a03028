/*
 * Picks a kind of pulse for a hit and passes it to Haptics after _hitDelay seconds. Impact sorts
 * hits by speed and place into light or heavy, each of which draws one of its kinds at random.
 * Haptics may still drop the pulse when it is switched off or cooling down.
 */
using Wembo.Game.Framework;

namespace Wembo.Game.Hero;

/// <summary>Turns hits into a short vibration a moment later: light for knocks, heavy for crushing blows.</summary>
public sealed class HapticsManager : SceneSingleton<HapticsManager>
{
    public float _hitDelay = 0.1f;

    public static bool Enabled
    {
        get => Haptics.Enabled;
        set => Haptics.Enabled = value;
    }

    public static bool IsSupported => Haptics.IsSupported;

    public void LightImpact()
    {
        var kind = Rng.Shared.Range(0, 3) switch
        {
            0 => HapticKind.Failure,
            1 => HapticKind.LightImpact,
            _ => HapticKind.MediumImpact,
        };
        Log.Info("[Haptics Manager] LightImpact: " + kind);
        Later(kind);
    }

    public void HeavyImpact()
    {
        var kind = Rng.Shared.Range(0, 2) == 0 ? HapticKind.HeavyImpact : HapticKind.SoftImpact;
        Log.Info("[Haptics Manager] HeavyImpact: " + kind);
        Later(kind);
    }

    public void Impact(bool coreHit, float velocity)
    {
        // At speed 20 a core hit is heavy and another hit light; at exactly 15 neither is called.
        if ((coreHit && velocity > 15f) || (!coreHit && velocity > 25f))
            HeavyImpact();
        else if (velocity > 15f)
            LightImpact();
    }

    private void Later(HapticKind kind) => Delay(_hitDelay, () => Haptics.Pulse(kind));
}
