/*
 * Checks that CharCreator, asked for an avatar that has no template, still brings a live player
 * hero into the scene, namely the fallback one.
 */
using Wembo.Content.Characters;
using Wembo.Game.Hero;

namespace Wembo.Tests.Game.Hero;

[Collection("Runtime")]
public sealed class CharCreatorTests : IDisposable
{
    public CharCreatorTests()
    {
        Runtime.Start(seed: 4);
        CharacterAssets.Register();
    }

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void AMissingAvatarTemplateBootsWithWemboClassic()
    {
        new SceneObject("PopupManager").Add<Wembo.Game.Gui.GUI3DPopupManager>();
        new SceneObject("Boot").Add<CharCreator>(c => c.defChar = "Nobody At All");
        // A single tick must be enough for the hero to exist under the player tag.
        Runtime.Tick();

        var hero = SceneObject.FindWithTag(CharHelper.PlayerTag);
        Assert.True(hero.IsLive());
        Assert.Equal(CharCreator.FallbackHero, hero.Name);
    }
}
