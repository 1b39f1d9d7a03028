namespace Wembo.Engine.Rendering;

/// <summary>
/// The look of a surface: a shader, a main texture with offset and scale, a main colour, and further colours,
/// floats and textures by name. Copied with <c>new Material(other)</c>; a released material draws nothing.
/// </summary>
public sealed class Material
{
    public const string MainTextureName = "_MainTex";
    public const string MainColorName = "_Color";

    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> offsets = new(StringComparer.Ordinal);
    private int renderQueue = -1;

    public Material(Shader? shader = null, string name = "Material")
    {
        Shader = shader ?? Shader.Lit;
        Name = name;
        colors[MainColorName] = Color.White;
    }

    /// <summary>A copy with every value of <paramref name="other"/>, changed independently of it.</summary>
    public Material(Material other)
    {
        Shader = other.Shader;
        Name = other.Name;
        MainTextureOffset = other.MainTextureOffset;
        MainTextureScale = other.MainTextureScale;
        renderQueue = other.renderQueue;
        foreach (var (key, value) in other.colors)
            colors[key] = value;
        foreach (var (key, value) in other.floats)
            floats[key] = value;
        foreach (var (key, value) in other.textures)
            textures[key] = value;
        foreach (var (key, value) in other.offsets)
            offsets[key] = value;
    }

    public string Name { get; set; }

    public Shader Shader { get; set; }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    /// <summary>Shift of the main texture, in texture widths.</summary>
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>Repeats of the main texture across the surface.</summary>
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>The main colour, "_Color".</summary>
    public Color Color
    {
        get => GetColor(MainColorName);
        set => SetColor(MainColorName, value);
    }

    /// <summary>The band this material draws in; the shader's own unless set.</summary>
    public int RenderQueue
    {
        get => renderQueue >= 0 ? renderQueue : Shader.DefaultQueue;
        set => renderQueue = value;
    }

    /// <summary>True when it draws after opaque things, back to front.</summary>
    public bool IsBlended => RenderQueue >= Rendering.RenderQueue.Transparent;

    public bool IsReleased { get; private set; }

    public void SetColor(string name, Color value) => colors[name] = value;

    /// <summary>The named colour, or white when never set.</summary>
    public Color GetColor(string name) => colors.TryGetValue(name, out var value) ? value : Color.White;

    public bool HasColor(string name) => colors.ContainsKey(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>The named float, or 0 when never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>The named float, or <paramref name="fallback"/> when never set.</summary>
    public float GetFloat(string name, float fallback) => floats.TryGetValue(name, out var value) ? value : fallback;

    public bool HasFloat(string name) => floats.ContainsKey(name);

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>Shifts a named texture's coordinates, in texture widths; the main texture has <see cref="MainTextureOffset"/>.</summary>
    public void SetTextureOffset(string name, Vector2 value) => offsets[name] = value;

    /// <summary>The named texture's shift; zero when never set.</summary>
    public Vector2 GetTextureOffset(string name) => offsets.GetValueOrDefault(name);

    /// <summary>Marks the material gone: renderers still holding it draw nothing with it.</summary>
    public void Release() => IsReleased = true;

    public override string ToString() => $"{Name} ({Shader.Name})";
}
