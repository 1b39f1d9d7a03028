using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>
/// The hero's clips as written, worked out from his poses: what the bake turns into the files <see cref="HeroClips"/>
/// reads, and what a test holds the baked files against.
/// </summary>
public static class HeroClipSources
{
    /// <summary>Every set with the resource path it is baked to.</summary>
    public static IEnumerable<(string Path, IEnumerable<AnimationClip> Clips)> All()
    {
        yield return (HeroClips.BodyFile, Body());
        yield return (HeroClips.WingsFile, WingClips.All());
        yield return (HeroClips.PortraitFile, PortraitClips.All());
    }

    /// <summary>The body's 51 clips, in the order the bake writes them.</summary>
    public static IEnumerable<AnimationClip> Body()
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
