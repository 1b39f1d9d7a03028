namespace Wembo.Content.Kit.Animation;

/// <summary>How the motion from one key arrives at the next: even, slow to start, slow to stop, or both.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
}

/// <summary>The shape of each <see cref="Ease"/> as a curve from 0 to 1.</summary>
public static class EaseCurves
{
    public static float Apply(this Ease ease, float t)
    {
        t = Mathx.Clamp01(t);
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2f - t),
            Ease.InOut => t * t * (3f - 2f * t),
            _ => t,
        };
    }
}
