namespace Wembo.Engine.Scenes;

/// <summary>
/// Object templates made in code, built on first use and then only ever cloned. A template's name and pose can be
/// read without cloning it; it takes no hooks and no look-up finds it.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<SceneObject>> recipes = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, SceneObject> built = new(StringComparer.Ordinal);
    private static int buildDepth;

    /// <summary>Non-null while a template is being built, so that new objects join it rather than a scene.</summary>
    internal static object? Building => buildDepth > 0 ? recipes : null;

    /// <summary>Registers the recipe of a template under a resource path such as "Traps/Saw".</summary>
    public static void Register(string path, Func<SceneObject> recipe)
    {
        recipes[path] = recipe;
        built.Remove(path);
    }

    public static bool Has(string path) => recipes.ContainsKey(path) || FindCaseless(path) != null;

    /// <summary>The template at a path (exact match first, then ignoring case), or null.</summary>
    public static SceneObject? Get(string path)
    {
        if (built.TryGetValue(path, out var template))
            return template;
        if (!recipes.TryGetValue(path, out var recipe))
        {
            var caseless = FindCaseless(path);
            return caseless == null ? null : Get(caseless);
        }

        buildDepth++;
        try
        {
            template = recipe();
        }
        finally
        {
            buildDepth--;
        }

        template.SetSceneRecursive(null, true);
        built[path] = template;
        return template;
    }

    /// <summary>Builds an object tree as a template without registering it, for one-off copies.</summary>
    public static SceneObject Build(Func<SceneObject> recipe)
    {
        buildDepth++;
        try
        {
            var template = recipe();
            template.SetSceneRecursive(null, true);
            return template;
        }
        finally
        {
            buildDepth--;
        }
    }

    public static IEnumerable<string> Paths => recipes.Keys;

    private static string? FindCaseless(string path)
    {
        foreach (var key in recipes.Keys)
        {
            if (string.Equals(key, path, StringComparison.OrdinalIgnoreCase))
                return key;
        }

        return null;
    }
}
