using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// Every clip of the hero, by the name the animation facade plays it by: the 51 of his body, the six of the wings
/// and the portrait head's expressions. Each clip's <see cref="AnimationClip.Wrap"/> says whether it loops. The bake
/// works them out once from <see cref="HeroClipSources"/>; a start reads them on first use and shares them. Load them
/// onto a clip player with <see cref="AddBodyTo"/>.
/// </summary>
public static class HeroClips
{
    /// <summary>The baked files of the body's, the wings' and the portrait's clips, as resource paths.</summary>
    public const string BodyFile = "Characters/Clips/Body";
    public const string WingsFile = "Characters/Clips/Wings";
    public const string PortraitFile = "Characters/Clips/Portrait";

    private static Dictionary<string, AnimationClip>? body;
    private static Dictionary<string, AnimationClip>? wings;
    private static Dictionary<string, AnimationClip>? portrait;

    /// <summary>The body's clips by name; tracks run from the hero's root, "Armature/torso1/head".</summary>
    public static IReadOnlyDictionary<string, AnimationClip> Body => body ??= Index(Baked(BodyFile));

    /// <summary>The wings' clips by name; tracks run from the wings object's root.</summary>
    public static IReadOnlyDictionary<string, AnimationClip> Wings => wings ??= Index(Baked(WingsFile));

    /// <summary>The portrait head's clips by name; tracks run from the portrait's root, "Head_0/jaw".</summary>
    public static IReadOnlyDictionary<string, AnimationClip> Portrait => portrait ??= Index(Baked(PortraitFile));

    /// <summary>A body clip by name, or null when there is none.</summary>
    public static AnimationClip? Get(string name) => Body.GetValueOrDefault(name);

    /// <summary>True for the body clips that repeat.</summary>
    public static bool Loops(string name) => Get(name)?.Wrap == WrapMode.Loop;

    /// <summary>Gives a clip player every body clip.</summary>
    public static void AddBodyTo(ClipPlayer player)
    {
        foreach (var clip in Body.Values)
            player.AddClip(clip);
    }

    private static Dictionary<string, AnimationClip> Index(IEnumerable<AnimationClip> clips)
    {
        var result = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        foreach (var clip in clips)
        {
            if (!result.TryAdd(clip.Name, clip))
                throw new InvalidOperationException($"Two clips are called {clip.Name}.");
        }

        return result;
    }

    /// <summary>The clips baked at <paramref name="path"/>, one of the resources named above.</summary>
    private static IEnumerable<AnimationClip> Baked(string path)
    {
        var file = Resources.FindFile(path, ClipFile.Extension)
            ?? throw new InvalidOperationException($"The hero's clips are not baked: no {path}{ClipFile.Extension} in {Resources.Root}.");
        using var stream = File.OpenRead(file);
        return ClipFile.Read(stream, file);
    }
}
