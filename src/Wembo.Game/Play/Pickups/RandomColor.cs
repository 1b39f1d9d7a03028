namespace Wembo.Game.Play;

/// <summary>One object's colour drifts back and forth between two colours, each fade a little shorter or longer
/// than the last at random: a candle's glow, a crystal's pulse.</summary>
public sealed class RandomColor : Component
{
    public Color color1 = Color.White;

    public Color color2 = Color.White;

    /// <summary>The largest fraction by which a fade toward <see cref="color1"/> may be shortened.</summary>
    public float minInterpolationVariation;

    /// <summary>The largest fraction by which a fade toward <see cref="color2"/> may be shortened.</summary>
    public float maxInterpolationVariation;

    /// <summary>Length of one fade, in milliseconds.</summary>
    public int timeToInterpolate = 1000;

    /// <summary>Up to this many milliseconds come off a fade at random.</summary>
    public int timeInterpolationVariation;

    /// <summary>The material colour driven; none drives nothing.</summary>
    public string? colorToSet = Material.MainColorName;

    /// <summary>The material the renderer takes on start; none keeps its own.</summary>
    public Material? originalMaterial;

    private bool goingUp;
    private int lastTimetoInterpolate;
    private float lastMinInterpolation;
    private float lastMaxInterpolation;
    private float remainingTime;
    private MeshRenderer? look;

    protected override void OnStart()
    {
        look = GetComponent<MeshRenderer>();
        if (originalMaterial != null && look != null)
            look.SharedMaterial = originalMaterial;
    }

    protected override void OnFrame()
    {
        if (remainingTime <= 0f)
            Turn();
        else
            remainingTime -= Clock.DeltaTime * 1000f;

        if (colorToSet == null || !look.IsLive() || look.Material is not { } material)
            return;
        var d = lastTimetoInterpolate <= 0 ? 1f : Math.Clamp(1f - remainingTime / lastTimetoInterpolate, 0f, 1f);
        var (from, to) = goingUp ? (color1, color2) : (color2, color1);
        material.SetColor(colorToSet, Color.Lerp(from, to, d));
    }

    private void Turn()
    {
        goingUp = !goingUp;
        var dice = Rng.Shared;
        lastMinInterpolation = dice.Range(0f, minInterpolationVariation);
        lastMaxInterpolation = dice.Range(0f, maxInterpolationVariation);
        var r = timeInterpolationVariation > 0 ? dice.Range(0, timeInterpolationVariation) : 0;
        var s = dice.Range(0f, goingUp ? lastMaxInterpolation : lastMinInterpolation);
        remainingTime = (timeToInterpolate - r) * (1f - s);
        lastTimetoInterpolate = (int)remainingTime;
    }
}
