namespace Wembo.Game.World;

/// <summary>
/// The see-through twins of the track's materials that newly shown chunks are drawn with while they fade in. Each
/// solid material has one fade copy, shared by every renderer that uses it; all copies share one opacity.
/// </summary>
public static class MaterialFadeManager
{
    public const string FADE_SHADER = Shader.FadeName;
    private const string AlphaProperty = "_Alpha";

    private static Dictionary<Material, Material>? materialToFadeMap;
    private static Dictionary<Material, Material>? fadeToMaterialMap;
    private static Shader? fadeShader;

    /// <summary>Forgets the pairs of the previous level.</summary>
    public static void Initialize()
    {
        materialToFadeMap = [];
        fadeToMaterialMap = [];
        fadeShader ??= Shader.Find(FADE_SHADER);
    }

    /// <summary>Makes the renderer's fade copy if it has none, and switches to it when asked.</summary>
    public static void InitializeFadeMaterial(MeshRenderer? mr, bool switchToFade)
    {
        if (!mr.IsLive() || mr!.SharedMaterial is not { } material || materialToFadeMap == null || fadeToMaterialMap == null)
            return;
        if (materialToFadeMap.TryGetValue(material, out var known))
        {
            if (switchToFade)
                mr.SharedMaterial = known;
            return;
        }

        if (fadeToMaterialMap.ContainsKey(material))
            return;
        var fade = new Material(material) { Name = "FadeMaterial" };
        if (fadeShader != null)
            fade.Shader = fadeShader;
        fade.SetFloat(AlphaProperty, 1f);
        materialToFadeMap[material] = fade;
        fadeToMaterialMap[fade] = material;
        if (switchToFade)
            mr.SharedMaterial = fade;
    }

    public static void InitializeFadeMaterial(MeshRenderer?[]? renderers, bool switchToFade)
    {
        if (renderers == null)
            return;
        foreach (var mr in renderers)
            InitializeFadeMaterial(mr, switchToFade);
    }

    public static void SwitchToFadeMaterial(MeshRenderer? mr)
    {
        if (!mr.IsLive() || mr!.SharedMaterial is not { } material || materialToFadeMap == null)
            return;
        if (materialToFadeMap.TryGetValue(material, out var fade))
            mr.SharedMaterial = fade;
        else
            InitializeFadeMaterial(mr, true);
    }

    public static void SwitchToFadeMaterial(MeshRenderer?[]? renderers)
    {
        if (renderers == null)
            return;
        foreach (var mr in renderers)
            SwitchToFadeMaterial(mr);
    }

    public static void SwitchToSolidMaterial(MeshRenderer? mr)
    {
        if (!mr.IsLive() || mr!.SharedMaterial is not { } material || fadeToMaterialMap == null)
            return;
        if (fadeToMaterialMap.TryGetValue(material, out var solid))
            mr.SharedMaterial = solid;
    }

    public static void SwitchToSolidMaterial(MeshRenderer?[]? renderers)
    {
        if (renderers == null)
            return;
        foreach (var mr in renderers)
            SwitchToSolidMaterial(mr);
    }

    /// <summary>Opacity of every fade copy, 0 clear to 1 opaque.</summary>
    public static void SetGlobalTransparency(float t)
    {
        if (fadeToMaterialMap == null)
            return;
        foreach (var fade in fadeToMaterialMap.Keys)
            fade.SetFloat(AlphaProperty, t);
    }

    /// <summary>The fade copy of a solid material, if one was made.</summary>
    public static Material? FadeOf(Material material) =>
        materialToFadeMap != null && materialToFadeMap.TryGetValue(material, out var fade) ? fade : null;
}
