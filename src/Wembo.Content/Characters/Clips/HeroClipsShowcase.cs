using Wembo.Content.Gallery;
using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>Lists every hero clip in the gallery: the body's on Wembo Classic himself, the wings' and the portrait's
/// on the stand-ins they were written for.</summary>
public static class HeroClipsShowcase
{
    public static void Register()
    {
        foreach (var clip in HeroClips.Body.Values)
            Showcase.Clip("Hero " + clip.Name, Puppet, clip);
        foreach (var clip in HeroClips.Wings.Values)
            Showcase.Clip("Wings " + clip.Name, static () => WingStandIn.Build(HeroClips.Wings.Values), clip);
        foreach (var clip in HeroClips.Portrait.Values)
            Showcase.Clip("Portrait " + clip.Name, static () => PortraitStandIn.Build(HeroClips.Portrait.Values), clip);
    }

    /// <summary>Wembo Classic with his brain switched off, so that only the clip on show moves him.</summary>
    private static SceneObject Puppet()
    {
        var hero = SceneObject.Instantiate(Templates.Get(CharacterAssets.CompletePrefabs + CharacterAssets.ClassicName)!);
        // Taken off, not switched off: in a scene still being built its creation would yet come, and pick a clip.
        if (hero.GetComponent<Wembo.Game.Hero.CharStateMachine>() is { } brain)
            SceneObject.DestroyImmediate(brain);
        return hero;
    }
}
