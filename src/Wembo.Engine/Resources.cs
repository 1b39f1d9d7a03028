namespace Wembo.Engine;

/// <summary>
/// Assets by path and kind, with no extension: baked files under the data folder beside the executable and
/// things registered from code. A miss gives null. An exact match wins, then one that ignores case.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<Type, Loader> loaders = [];
    private static readonly Dictionary<(Type, string), object> cache = [];
    private static readonly Dictionary<(Type, string), object> registered = [];
    private static Dictionary<string, string>? filesByLowerPath;

    private sealed record Loader(string[] Extensions, Func<string, string, object?> Load);

    /// <summary>The folder of baked assets: "data" beside the executable unless set.</summary>
    public static string Root
    {
        get;
        set
        {
            field = value;
            filesByLowerPath = null;
            cache.Clear();
        }
    } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Assets held by the cache and registered from code.</summary>
    public static int CachedCount => cache.Count + registered.Count;

    /// <summary>Teaches the loader a kind of asset: the file extensions it comes in, and how to read one.
    /// The reader gets the resource path and the full file name.</summary>
    public static void RegisterLoader<T>(Func<string, string, T?> load, params string[] extensions) where T : class
    {
        loaders[typeof(T)] = new Loader(extensions, (path, file) => load(path, file));
        cache.Clear();
    }

    /// <summary>Makes an object made in code loadable by path, as if it were a file.</summary>
    public static void Register<T>(string path, T asset) where T : class => registered[(typeof(T), path)] = asset;

    public static T? Load<T>(string path) where T : class
    {
        if (registered.TryGetValue((typeof(T), path), out var own))
            return (T)own;
        if (cache.TryGetValue((typeof(T), path), out var cached))
            return (T)cached;
        if (typeof(T) == typeof(SceneObject))
            return Templates.Get(path) as T;
        foreach (var ((type, key), asset) in registered)
        {
            if (type == typeof(T) && string.Equals(key, path, StringComparison.OrdinalIgnoreCase))
                return (T)asset;
        }

        if (!loaders.TryGetValue(typeof(T), out var loader))
            return null;
        var file = FindFile(path, loader.Extensions);
        if (file == null)
            return null;
        object? loaded;
        try
        {
            loaded = loader.Load(path, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            Log.Error($"Could not read {file}: {e.Message}");
            return null;
        }

        if (loaded is not T asset2)
            return null;
        cache[(typeof(T), path)] = asset2;
        return asset2;
    }

    /// <summary>The full name of the file behind a resource path, for one of the given extensions, or null.</summary>
    public static string? FindFile(string path, params string[] extensions)
    {
        foreach (var extension in extensions)
        {
            var exact = Path.Combine(Root, path + extension);
            if (File.Exists(exact))
                return exact;
        }

        filesByLowerPath ??= IndexFiles();
        foreach (var extension in extensions)
        {
            if (filesByLowerPath.TryGetValue((path + extension).Replace('\\', '/').ToLowerInvariant(), out var file))
                return file;
        }

        return null;
    }

    /// <summary>Text of a resource (".txt", ".xml", ".json"), or null.</summary>
    public static string? LoadText(string path)
    {
        var file = FindFile(path, ".txt", ".xml", ".json", ".fnt");
        return file == null ? null : File.ReadAllText(file);
    }

    /// <summary>Forgets cached assets, for example after the data folder changed.</summary>
    public static void ClearCache()
    {
        cache.Clear();
        filesByLowerPath = null;
    }

    private static Dictionary<string, string> IndexFiles()
    {
        var index = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(Root))
            return index;
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(Root, file).Replace('\\', '/').ToLowerInvariant();
            index.TryAdd(relative, file);
        }

        return index;
    }
}
