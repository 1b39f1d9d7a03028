namespace Wembo.Game.Hero;

/// <summary>The device's vibration: a switch, whether there is any, and one pulse of a kind at a time, with a
/// cool-down in real time. Desktop machines have none, so pulses are only counted there.</summary>
public static class Haptics
{
    /// <summary>Least time between two pulses, in real seconds.</summary>
    public const float CoolDown = 0.1f;

    private static double lastPulse = double.NegativeInfinity;

    public static bool Enabled { get; set; } = true;

    public static bool IsSupported => false;

    /// <summary>The last pulse asked for and passed on, and how many there were.</summary>
    public static HapticKind? LastPulse { get; private set; }

    public static int PulseCount { get; private set; }

    public static void Pulse(HapticKind kind)
    {
        if (!Enabled || Clock.RealTime - lastPulse < CoolDown)
            return;
        lastPulse = Clock.RealTime;
        LastPulse = kind;
        PulseCount++;
    }
}

/// <summary>The feel of one haptic pulse.</summary>
public enum HapticKind
{
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    SoftImpact,
}
