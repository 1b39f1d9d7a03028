namespace Wembo.Game.World;

/// <summary>The block of ice a frozen hero ends up in: invisible until it fades in, from nearly clear to nearly
/// opaque ice in two seconds.</summary>
public sealed class IceBlock : Component
{
    /// <summary>Seconds the fade takes.</summary>
    private const float FadeSeconds = 2f;

    private const float StartAlpha = 0.1f;
    private const float EndAlpha = 0.9f;

    public Color colorStart;
    public Color colorEnd;
    public bool startAnim;
    public float accumTime;

    private MeshRenderer? look;

    protected override void OnStart()
    {
        startAnim = false;
        look = GetComponent<MeshRenderer>();
        if (look == null)
            return;
        look.IsVisible = false;
        var own = look.Material;
        colorStart = own?.Color.WithAlpha(StartAlpha) ?? Color.White.WithAlpha(StartAlpha);
        colorEnd = own?.Color.WithAlpha(EndAlpha) ?? Color.White.WithAlpha(EndAlpha);
    }

    protected override void OnFrame()
    {
        if (!startAnim)
            return;
        accumTime += Clock.DeltaTime;
        var t = Mathx.Clamp01(accumTime / FadeSeconds);
        SetColor(Color.Lerp(colorStart, colorEnd, t));
        if (accumTime >= FadeSeconds)
        {
            SetColor(colorEnd);
            startAnim = false;
        }
    }

    /// <summary>Shows the block and starts its fade.</summary>
    public void StartMaterialAnim()
    {
        accumTime = 0f;
        startAnim = true;
        if (look.IsLive())
            look.IsVisible = true;
        SetColor(colorStart);
    }

    public void ResetBlock() => accumTime = 0f;

    private void SetColor(Color color)
    {
        if (look.IsLive() && look.Material is { } material)
            material.Color = color;
    }
}
