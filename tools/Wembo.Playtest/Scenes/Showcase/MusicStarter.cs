using Wembo.Game.Framework;

namespace Wembo.Playtest.Scenes.Showcase;

/// <summary>Starts the castle theme: its intro, then the loop it leads into.</summary>
public sealed class MusicStarter : Component
{
    protected override void OnStart() => SoundManager.PlayMusic(ShowcaseSounds.Intro, ShowcaseSounds.Loop);
}
