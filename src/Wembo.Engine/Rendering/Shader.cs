namespace Wembo.Engine.Rendering;

/// <summary>
/// How a material is drawn, found by name. The drawing back end holds the programs; the engine knows each
/// shader's name and whether it blends, which decides when it is drawn.
/// </summary>
public sealed class Shader
{
    /// <summary>The lit look of the world: warm key light, cool ambient, rim, baked vertex shade and fog.</summary>
    public const string LitName = "Wembo/Lit";

    /// <summary>The lit look, fading out by the material's "_Alpha".</summary>
    public const string FadeName = "Quaddlemoor/DiffuseSimpleFade";

    /// <summary>Unlit texture times colour, blended by alpha.</summary>
    public const string GuiAlphaName = "GUI/AlphaSelfIllum";

    /// <summary>Unlit texture times colour, opaque.</summary>
    public const string GuiOpaqueName = "GUI/NoAlphaSelfIllum";

    /// <summary>A font sheet's coverage times the colour.</summary>
    public const string TextName = "GUI/Text";

    /// <summary>Particles: texture times vertex colour times twice "_TintColor", blended.</summary>
    public const string ParticlesName = "Particles/Tinted";

    /// <summary>The lit look with a glint of "_ShineTex" swept across by "_ShineValue" (0 to 1).</summary>
    public const string ShineName = "Wembo/Shine";

    private static readonly Dictionary<string, Shader> byName = new(StringComparer.Ordinal)
    {
        [LitName] = new(LitName, blended: false, lit: true),
        [FadeName] = new(FadeName, blended: true, lit: true),
        [GuiAlphaName] = new(GuiAlphaName, blended: true, lit: false),
        [GuiOpaqueName] = new(GuiOpaqueName, blended: false, lit: false),
        [TextName] = new(TextName, blended: true, lit: false),
        [ParticlesName] = new(ParticlesName, blended: true, lit: false),
        [ShineName] = new(ShineName, blended: false, lit: true),
    };

    private Shader(string name, bool blended, bool lit)
    {
        Name = name;
        IsBlended = blended;
        IsLit = lit;
    }

    public string Name { get; }

    /// <summary>True when it mixes with what lies behind, so it is drawn after opaque things, back to front.</summary>
    public bool IsBlended { get; }

    /// <summary>True when the scene's light and fog reach it.</summary>
    public bool IsLit { get; }

    /// <summary>The queue a material of this shader draws in unless it says otherwise.</summary>
    public int DefaultQueue => IsBlended ? RenderQueue.Transparent : RenderQueue.Geometry;

    /// <summary>The default for world meshes.</summary>
    public static Shader Lit => byName[LitName];

    /// <summary>The shader of this name, or null when there is none.</summary>
    public static Shader? Find(string name) => byName.GetValueOrDefault(name);

    public override string ToString() => Name;
}
