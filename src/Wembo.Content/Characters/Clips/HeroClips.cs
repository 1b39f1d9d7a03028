using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// Every clip of the hero, by the name the animation facade plays it by: the 51 of his body, the six of the wings
/// and the portrait head's expressions. Each clip's <see cref="AnimationClip.Wrap"/> says whether it loops. Clips are
/// built on first use and shared; load them onto a clip player with <see cref="AddBodyTo"/>.
/// </summary>
public static class HeroClips
{
    private static Dictionary<string, AnimationClip>? body;
    private static Dictionary<string, AnimationClip>? wings;
    private static Dictionary<string, AnimationClip>? portrait;

    /// <summary>The body's clips by name; tracks run from the hero's root, "Armature/torso1/head".</summary>
    public static IReadOnlyDictionary<string, AnimationClip> Body => body ??= Index(BodyClips());

    /// <summary>The wings' clips by name; tracks run from the wings object's root.</summary>
    public static IReadOnlyDictionary<string, AnimationClip> Wings => wings ??= Index(WingClips.All());

    /// <summary>The portrait head's clips by name; tracks run from the portrait's root, "Head_0/jaw".</summary>
    public static IReadOnlyDictionary<string, AnimationClip> Portrait => portrait ??= Index(PortraitClips.All());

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

    private static IEnumerable<AnimationClip> BodyClips()
    {
        yield return RunClips.Run();
        yield return RunClips.Sprint();
        yield return RunClips.Sprint2();
        yield return RunClips.SuperSprint();
        yield return RunClips.RunPose();
        foreach (var clip in AirClips.All())
            yield return clip;
        foreach (var clip in WallClips.All())
            yield return clip;
        foreach (var clip in GroundClips.All())
            yield return clip;
        foreach (var clip in HurtClips.All())
            yield return clip;
        foreach (var clip in PowerClips.All())
            yield return clip;
    }
}
