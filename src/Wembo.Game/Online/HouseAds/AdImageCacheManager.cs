using Wembo.Engine.Services;
using Wembo.Engine.Storage;

namespace Wembo.Game.Online;

/// <summary>The answer of a picture load: success, a failure text, and the picture on success.</summary>
public delegate void OnImageLoadedRes(bool res, string? str, Texture? tex);

/// <summary>
/// The house ads' pictures: each is fetched once from the main service and kept as a PNG file in the game's cache
/// folder, with its size in the store. One download runs at a time and answers the caller that started it. A name
/// from the schedule is only ever a plain file name in that folder.
/// </summary>
public sealed class AdImageCacheManager : Component
{
    public const float TIMEOUT = 30f;
    public const string BusyText = "The object is already downloading an image.";
    public const string BadNameText = "The picture's name is not a plain file name.";
    public const string NotPictureText = "The picture from server is not a PNG.";

    private HttpRequest? www;
    private bool waitingResponse;
    private float accumTime;
    private OnImageLoadedRes? cb;
    private string? loadedTextureName;

    public static AdImageCacheManager? Instance { get; private set; }

    /// <summary>Where pictures are kept; the system's temporary folder unless the host gives one.</summary>
    public static string CacheFolder { get; set; } = Path.Combine(Path.GetTempPath(), "Wembo", "AdImages");

    public bool IsDownloading => waitingResponse;

    /// <summary>From the cache at once, else from the web; <paramref name="res"/> is answered once either way.</summary>
    public bool LoadImage(string imageName, OnImageLoadedRes? res)
    {
        Log.Info($"--- AdLoadImage: {imageName}");
        if (res == null)
        {
            Log.Error("--- AdImageCacheManager.LoadImage. onImageLoadedRes cannot be null");
            return false;
        }

        if (!IsPlainName(imageName))
        {
            res(false, BadNameText, null);
            return false;
        }

        if (LoadImageFromCache(imageName) is { } cached)
        {
            res(true, null, cached);
            return true;
        }

        Log.Info($"--- Load Image ({imageName}) from web");
        if (LoadImageFromWeb(imageName, res))
            return true;
        res(false, BusyText, null);
        return false;
    }

    /// <summary>Starts a download; false while another runs or for a name that is no plain file name.</summary>
    public bool LoadImageFromWeb(string imageName, OnImageLoadedRes? res)
    {
        if (waitingResponse || !IsPlainName(imageName))
            return false;
        var host = MirethornInfo.BASE_BACKEND_URL;
        www = Http.Default.Get(host.Length == 0 ? "" : host + "/ads/" + Uri.EscapeDataString(imageName), TIMEOUT * 2);
        loadedTextureName = imageName;
        cb = res;
        waitingResponse = true;
        accumTime = 0f;
        return true;
    }

    /// <summary>The cached picture, or none when it is missing or does not read as a picture.</summary>
    public Texture? LoadImageFromCache(string imageName)
    {
        if (!IsImageInCache(imageName))
            return null;
        var file = CacheFile(imageName);
        try
        {
            return TextureFiles.Load("AdImages/" + imageName, file);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warn($"The cached picture {imageName} cannot be read: {e.Message}");
            return null;
        }
    }

    public bool IsImageInCache(string imageName) => IsPlainName(imageName) && File.Exists(CacheFile(imageName));

    /// <summary>A name that stays inside the cache folder: no separators, no parent or current folder.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name is not ("." or "..") && !name.Contains("..", StringComparison.Ordinal) &&
        name.IndexOfAny(['/', '\\', ':']) < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name.Trim() == name;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (Object.Parent == null)
            SceneObject.DontDestroyOnLoad(Object);
    }

    protected override void OnFrame()
    {
        if (!waitingResponse || www == null)
            return;
        if (!www.IsDone)
        {
            accumTime += Clock.DeltaTime;
            if (accumTime > TIMEOUT)
                Finish(false, "timeout", null);
            return;
        }

        if (www.Error != null)
        {
            Finish(false, www.Error, null);
            return;
        }

        Finish(Save(loadedTextureName!, www.Bytes) is { } texture ? (true, null, texture) : (false, NotPictureText, null));
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    // Checks the bytes are a PNG before anything is written, then replaces the file whole.
    private static Texture? Save(string name, byte[] png)
    {
        try
        {
            var (width, height) = TextureFiles.ReadSize(png, name);
            Directory.CreateDirectory(CacheFolder);
            var file = CacheFile(name);
            var partial = file + ".part";
            // The cache lies in the shared temporary folder: a link planted there is replaced, never written through.
            OwnFile.WriteAll(partial, png);
            File.Move(partial, file, overwrite: true);
            KeyValueStore.Default.SetInt(name + "-width", width);
            KeyValueStore.Default.SetInt(name + "-height", height);
            return TextureFiles.Load("AdImages/" + name, file);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warn($"The picture {name} cannot be kept: {e.Message}");
            return null;
        }
    }

    private static string CacheFile(string name) => Path.Combine(CacheFolder, name);

    private void Finish((bool Res, string? Str, Texture? Tex) answer) => Finish(answer.Res, answer.Str, answer.Tex);

    private void Finish(bool res, string? str, Texture? tex)
    {
        waitingResponse = false;
        www = null;
        var answer = cb;
        cb = null;
        answer?.Invoke(res, str, tex);
    }
}
