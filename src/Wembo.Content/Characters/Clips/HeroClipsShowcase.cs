using Wembo.Content.Gallery;
using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>Lists every hero clip in the gallery, each played on the stand-in it was written for.</summary>
public static class HeroClipsShowcase
{
    public static void Register()
    {
        foreach (var clip in HeroClips.Body.Values)
            Showcase.Clip("Hero " + clip.Name, static () => HeroStandIn.Build(HeroClips.Body.Values), clip);
        foreach (var clip in HeroClips.Wings.Values)
            Showcase.Clip("Wings " + clip.Name, static () => WingStandIn.Build(HeroClips.Wings.Values), clip);
        foreach (var clip in HeroClips.Portrait.Values)
            Showcase.Clip("Portrait " + clip.Name, static () => PortraitStandIn.Build(HeroClips.Portrait.Values), clip);
    }
}
