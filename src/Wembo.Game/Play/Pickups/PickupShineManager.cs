namespace Wembo.Game.Play;

/// <summary>
/// Now and then a glint sweeps across every pickup at once: one component animates the pickups' shared
/// materials, so each coin, chest and idol in the level flashes together.
/// </summary>
public sealed class PickupShineManager : Component
{
    private const string ShineValue = "_ShineValue";
    private const string ShineTex = "_ShineTex";

    /// <summary>Chance per frame that a glint starts.</summary>
    public float randomness = 0.001f;

    /// <summary>The pickups' shared materials, all of the shine shader.</summary>
    public Material[] pickupMaterials = [];

    /// <summary>How bright the glint is over its life (0 to 1), while its picture sweeps once across.</summary>
    public ShineCurve intensityCurve = new(0.6f, 1f, 0.6f);

    /// <summary>Seconds one glint lasts.</summary>
    public float shineLength = 0.1f;

    private bool shine;
    private float timeCounter;

    /// <summary>True while a glint runs.</summary>
    public bool IsShining => shine;

    protected override void OnFrame()
    {
        if (pickupMaterials.Length == 0)
            return;
        if (!shine)
        {
            if (Rng.Shared.Value >= randomness)
                return;
            timeCounter = 0f;
            shine = true;
        }

        timeCounter += Clock.DeltaTime;
        if (timeCounter > shineLength)
        {
            shine = false;
            SetAll(0f);
            return;
        }

        var p = timeCounter / shineLength;
        SetAll(intensityCurve.Evaluate(p));
        // The shine picture sweeps once across, from one edge (-1) to the other (1).
        foreach (var material in pickupMaterials)
            material?.SetTextureOffset(ShineTex, new Vector2(0f, 2f * p - 1f));
    }

    protected override void OnDestroy()
    {
        SetAll(0f);
        foreach (var material in pickupMaterials)
            material?.SetTextureOffset(ShineTex, Vector2.Zero);
    }

    private void SetAll(float value)
    {
        foreach (var material in pickupMaterials)
            material?.SetFloat(ShineValue, value);
    }
}
