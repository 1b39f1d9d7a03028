using Wembo.Game.Gui;

namespace Wembo.Game.FrontEnd;

/// <summary>A text (or picture) that pulses back and forth between two colours, one way every <see cref="Timer"/>
/// seconds of the menu's clock.</summary>
public sealed class TextGlow : Component
{
    public Color Color1 = Color.White, Color2 = Color.White;

    /// <summary>Seconds for one way of the pulse.</summary>
    public float Timer = 2f;

    private Color sourceColor, destColor;
    private float currentTimer;
    private MeshRenderer? look;

    /// <summary>The colour shown now.</summary>
    public Color Current { get; private set; }

    protected override void OnEnable()
    {
        sourceColor = Color1;
        destColor = Color2;
    }

    protected override void OnFixedStep()
    {
        currentTimer += GUI3DManager.Exists ? GUI3DManager.Instance.DeltaTime : Clock.FixedDeltaTime;
        if (currentTimer >= Timer)
        {
            currentTimer = 0f;
            Apply(destColor);
            (sourceColor, destColor) = sourceColor == Color1 ? (Color2, Color1) : (Color1, Color2);
        }
        else
            Apply(Color.Lerp(sourceColor, destColor, Math.Clamp(currentTimer / Timer, 0f, 1f)));
    }

    private void Apply(Color c)
    {
        Current = c;
        look ??= GetComponent<MeshRenderer>();
        if (look.IsLive() && look!.Material is { } own)
            own.Color = c;
    }
}
