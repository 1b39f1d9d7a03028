using Wembo.Game.Gui.Text;

namespace Wembo.Game.Gui.Atlas;

/// <summary>
/// Where every screen gets its art: the atlases' rectangles, their pictures, loose pictures, fonts, and the cached
/// materials that draw them. Made on first use and kept for the whole run; at each scene change it lets go of what
/// belonged to the scene going away, so common art stays loaded while one-scene art is freed.
/// </summary>
public sealed class GUI3DGlobalParameters
{
    /// <summary>The atlas list: names each ended by ";".</summary>
    public const string AtlasListPath = "GUI3D/globals";

    private const string Root = "GUI3D/";

    private static GUI3DGlobalParameters? instance;
    private static bool initialized;

    /// <summary>Folder of the bitmap fonts below "GUI3D/".</summary>
    public string FontFolder = "Fonts";

    /// <summary>Atlas names; read from the atlas list when empty at initialisation.</summary>
    public readonly List<string> AtlasNames = [];

    public Shader? GUIShader;

    public Shader? GUINoAlphaShader;

    private readonly Dictionary<string, GUI3DAtlas> nonVolatileAtlas = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GUI3DAtlas> volatileAtlas = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> loadedTexture = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Material> materials = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Material> noAlphaMaterials = new(StringComparer.Ordinal);
    private readonly List<Material> duplicatedMaterials = [];
    private readonly List<Texture> volatileTextures = [];
    private readonly Dictionary<string, Dictionary<Color, Material>> fontMaterials = new(StringComparer.Ordinal);
    private readonly List<Material> dynamicColorFontMaterials = [];

    private GUI3DGlobalParameters()
    {
        instance = this;
        if (!initialized)
            Init();
    }

    /// <summary>The registry, made and initialised on first use; initialisation is retried while it has failed.</summary>
    public static GUI3DGlobalParameters Instance
    {
        get
        {
            var registry = instance ?? new GUI3DGlobalParameters();
            if (!initialized)
                registry.Init();
            return registry;
        }
    }

    /// <summary>True once the atlas list and every coordinate file have been read.</summary>
    public static bool IsInitialized => initialized;

    /// <summary>Reads the atlas list and the atlases' coordinates, once. A missing list or a malformed file is an error
    /// and leaves the registry uninitialised, so the next request tries again.</summary>
    public void Init()
    {
        if (initialized)
            return;
        nonVolatileAtlas.Clear();
        volatileAtlas.Clear();
        loadedTexture.Clear();
        materials.Clear();
        noAlphaMaterials.Clear();
        duplicatedMaterials.Clear();
        volatileTextures.Clear();
        fontMaterials.Clear();
        dynamicColorFontMaterials.Clear();
        instance = this;
        try
        {
            if (AtlasNames.Count == 0 && !LoadAtlasNames())
                return;
            foreach (var name in AtlasNames)
            {
                var atlas = new GUI3DAtlas();
                if (!atlas.LoadCoords(name))
                    continue;
                var map = atlas.Volatile ? volatileAtlas : nonVolatileAtlas;
                foreach (var piece in atlas.TexNames)
                    map[piece] = atlas;
            }
        }
        catch (FormatException e)
        {
            Log.Error("The screens' atlases could not be read: " + e.Message);
            nonVolatileAtlas.Clear();
            volatileAtlas.Clear();
            return;
        }

        initialized = true;
    }

    /// <summary>Fills <see cref="AtlasNames"/> from the list: split at every ";", the last piece dropped. False when the list is missing.</summary>
    public bool LoadAtlasNames()
    {
        var text = Resources.LoadText(AtlasListPath);
        if (text == null)
        {
            Log.Error($"The atlas list \"{AtlasListPath}\" is missing");
            return false;
        }

        AtlasNames.Clear();
        AtlasNames.AddRange(ParseAtlasList(text));
        return true;
    }

    /// <summary>An atlas list as <see cref="ParseAtlasList"/> reads it: each name followed by ";", on one line.</summary>
    public static string FormatAtlasList(List<string> names)
    {
        var text = new System.Text.StringBuilder();
        foreach (var name in names)
            text.Append(name).Append(';');
        return text.ToString();
    }

    /// <summary>An authoring aid: writes <see cref="AtlasNames"/> to the list's text file below
    /// <paramref name="resourceFolder"/>, as the atlas creator writes its coordinate files.</summary>
    public void SaveAtlasNames(string resourceFolder) =>
        File.WriteAllText(Path.Combine(resourceFolder, AtlasListPath + ".txt"), FormatAtlasList(AtlasNames));

    /// <summary>The names of an atlas list: pieces between ";" without the one after the last ";".</summary>
    public static List<string> ParseAtlasList(string text)
    {
        var names = new List<string>();
        if (text.Length == 0)
            return names;
        var pieces = text.Split(';');
        for (var i = 0; i < pieces.Length - 1; i++)
            names.Add(pieces[i]);
        return names;
    }

    /// <summary>The atlas holding a piece: non-volatile atlases first.</summary>
    public GUI3DAtlas? FindAtlas(string name) =>
        nonVolatileAtlas.TryGetValue(name, out var atlas) ? atlas : volatileAtlas.GetValueOrDefault(name);

    public Material? GetMaterial(string? filename) => GetMaterial(filename, false, true);

    public Material? GetMaterial(string? filename, bool isVolatile) => GetMaterial(filename, isVolatile, true);

    public Material? GetNoAlphaMaterial(string? filename) => GetMaterial(filename, false, false);

    public Material? GetNoAlphaMaterial(string? filename, bool isVolatile) => GetMaterial(filename, isVolatile, false);

    /// <summary>The shared material drawing an atlas piece or a loose picture, blended or opaque.</summary>
    public Material? GetMaterial(string? filename, bool isVolatile, bool alpha)
    {
        if (filename == null)
            return null;
        FindShaders();
        if (!initialized)
            Init();
        var atlas = FindAtlas(filename);
        if (atlas == null)
            return SetTexture(filename, null, isVolatile, alpha);
        if (atlas.Texture == null)
            atlas.LoadTexture();
        if (alpha)
            return atlas.Material ??= NewMaterial(GUIShader, atlas.Texture, atlas.AtlasName);
        return atlas.NoAlphaMaterial ??= NewMaterial(GUINoAlphaShader, atlas.Texture, atlas.AtlasName + " (opaque)");
    }

    public Material? SetTexture(string filename, Material? mat, bool isVolatile) => SetTexture(filename, mat, isVolatile, true);

    /// <summary>Loads a loose picture "GUI3D/name" and puts it on <paramref name="mat"/>, or gives the picture's own cached material.</summary>
    public Material? SetTexture(string filename, Material? mat, bool isVolatile, bool alpha)
    {
        if (!loadedTexture.TryGetValue(filename, out var texture))
        {
            texture = Resources.Load<Texture>(Root + filename);
            if (texture == null)
                Log.Error(filename + " not found in resources folder.");
            else if (isVolatile)
                volatileTextures.Add(texture);
            else
                loadedTexture[filename] = texture;
        }

        if (mat != null)
        {
            mat.MainTexture = texture;
            return mat;
        }

        FindShaders();
        var cache = alpha ? materials : noAlphaMaterials;
        if (cache.TryGetValue(filename, out var cached))
            return cached;
        var made = NewMaterial(alpha ? GUIShader : GUINoAlphaShader, texture, filename);
        cache[filename] = made;
        return made;
    }

    /// <summary>A private copy of a material, let go at the next scene change.</summary>
    public Material DuplicateMaterial(Material source)
    {
        var copy = new Material(source);
        duplicatedMaterials.Add(copy);
        return copy;
    }

    /// <summary>The material of a font picture in one exact colour, shared by every text that asks for the same.</summary>
    public Material? GetFontMaterial(string? filename, Color color)
    {
        if (filename == null)
            return null;
        if (!initialized)
            Init();
        if (!filename.StartsWith("font", StringComparison.Ordinal))
        {
            Log.Warn("---> Will return null material @ GUI3DGlobalParameters.GetFontMaterial");
            return null;
        }

        if (!fontMaterials.TryGetValue(filename, out var byColor))
            fontMaterials[filename] = byColor = [];
        if (!byColor.TryGetValue(color, out var material))
            byColor[color] = material = new Material(Shader.Find(Shader.TextName), filename) { Color = color };
        SetTexture(FontPath(filename), material, false, true);
        return material;
    }

    /// <summary>A fresh font material of its own, let go at the next scene change.</summary>
    public Material? GetDynamicColorFontMaterial(string? filename)
    {
        if (filename == null || !filename.StartsWith("font", StringComparison.Ordinal))
            return null;
        if (!initialized)
            Init();
        var material = new Material(Shader.Find(Shader.TextName), filename);
        dynamicColorFontMaterials.Add(material);
        SetTexture(FontPath(filename), material, false, true);
        return material;
    }

    /// <summary>The description of a font of the current language, or null when it cannot be loaded.</summary>
    public FontDesc? GetFont(string? font)
    {
        if (string.IsNullOrEmpty(font))
            return null;
        return GUI3DFontManager.Instance.LoadFont(Root + JoinFolder(FontPath(""), font));
    }

    /// <summary>A piece's offset and size: from its atlas, or zero and the picture's size for a loaded loose
    /// picture, or zeros for a name found nowhere.</summary>
    public (Vector2 Offset, Vector2 Size) GetUV(string textureName)
    {
        var atlas = FindAtlas(textureName);
        if (atlas != null)
            return atlas.TexCoords.TryGetValue(textureName, out var rect) ? rect : (Vector2.Zero, Vector2.Zero);
        if (loadedTexture.TryGetValue(textureName, out var texture))
            return (Vector2.Zero, new Vector2(texture.Width, texture.Height));
        return (Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Loads the pictures of the atlases of this name, non-volatile and volatile.</summary>
    public void PreloadAtlas(string atlas)
    {
        Preload(nonVolatileAtlas, atlas);
        Preload(volatileAtlas, atlas);
    }

    /// <summary>Lets go of the scene's art before a scene change: volatile pictures, loose pictures and every
    /// material but those of the non-volatile atlases.</summary>
    public void ClearTextures()
    {
        volatileTextures.Clear();
        foreach (var atlas in volatileAtlas.Values)
        {
            atlas.Texture = null;
            atlas.Material?.Release();
            atlas.Material = null;
        }

        ReleaseAll(materials.Values);
        materials.Clear();
        ReleaseAll(duplicatedMaterials);
        duplicatedMaterials.Clear();
        ReleaseAll(noAlphaMaterials.Values);
        noAlphaMaterials.Clear();
        ReleaseAll(dynamicColorFontMaterials);
        dynamicColorFontMaterials.Clear();
        foreach (var byColor in fontMaterials.Values)
            ReleaseAll(byColor.Values);
        fontMaterials.Clear();
        loadedTexture.Clear();
    }

    /// <summary>Clears the scene's art and forgets the registry, so the next use reads everything again.</summary>
    public static void Release()
    {
        instance?.ClearTextures();
        instance = null;
        initialized = false;
    }

    private string FontPath(string filename) =>
        JoinFolder(JoinFolder(FontFolder, GUI3DLocalization.Instance.GetCurrentLanguage()), filename);

    private static string JoinFolder(string folder, string name) =>
        folder.Length == 0 || folder.EndsWith('/') ? folder + name : folder + "/" + name;

    private void FindShaders()
    {
        GUIShader ??= Shader.Find(Shader.GuiAlphaName);
        GUINoAlphaShader ??= Shader.Find(Shader.GuiOpaqueName);
    }

    private static Material NewMaterial(Shader? shader, Texture? texture, string name) =>
        new(shader ?? Shader.Find(Shader.GuiAlphaName), name) { MainTexture = texture };

    private static void Preload(Dictionary<string, GUI3DAtlas> map, string atlasName)
    {
        foreach (var atlas in map.Values)
        {
            if (atlas.AtlasName == atlasName)
            {
                atlas.Texture ??= Resources.Load<Texture>(GUI3DAtlas.Folder + atlasName);
                return;
            }
        }
    }

    private static void ReleaseAll(IEnumerable<Material> list)
    {
        foreach (var material in list)
            material.Release();
    }
}
