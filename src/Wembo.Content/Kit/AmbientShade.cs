namespace Wembo.Content.Kit;

/// <summary>
/// How much baked shade a model gets in its vertex colours: dark at the feet of upright faces, in the corners where
/// one shape meets another, and a little under overhangs. Distances are in model units.
/// </summary>
public readonly record struct AmbientShade(float FootHeight, float FootShade, float CornerReach, float CornerShade, float UnderShade)
{
    /// <summary>Architecture and props standing on the ground.</summary>
    public static readonly AmbientShade Standing = new(FootHeight: 0.9f, FootShade: 0.5f, CornerReach: 1.1f, CornerShade: 0.5f, UnderShade: 0.8f);

    /// <summary>Characters and things that move: only a soft darkening of faces turned downward.</summary>
    public static readonly AmbientShade Soft = new(FootHeight: 0f, FootShade: 1f, CornerReach: 0f, CornerShade: 0f, UnderShade: 0.72f);

    public static readonly AmbientShade None = new(0f, 1f, 0f, 0f, 1f);
}
