using Wembo.Game.Framework;

namespace Wembo.Game.Hero;

/// <summary>One blood splat on the screen: it fades away over a couple of seconds and goes back to its pool.</summary>
public sealed class BloodSplat : Component
{
    private const string TintName = "_TintColor";

    /// <summary>How long it takes to fade, in seconds.</summary>
    public float AliveTime = 2f;

    public Color color;
    public float alpha = 1f;

    private PooledObject? pooled;
    private MeshRenderer? shown;
    private Material? material;

    protected override void OnCreate() => pooled = Object.GetComponent<PooledObject>();

    protected override void OnEnable()
    {
        shown = Object.GetComponent<MeshRenderer>();
        if (shown == null)
            return;
        alpha = 1f;
        material ??= shown.Material;
        if (material == null)
            return;
        color = material.GetColor(TintName) with { A = 1f };
        material.SetColor(TintName, color);
    }

    protected override void OnFrame()
    {
        alpha = MathF.Max(0f, alpha - Clock.DeltaTime / AliveTime);
        material?.SetColor(TintName, color with { A = alpha });
        if (alpha <= 0f)
            pooled?.Recycle();
    }
}
