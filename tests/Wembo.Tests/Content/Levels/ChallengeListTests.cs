using Wembo.Content;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.Levels;

/// <summary>Every challenge the store sells and level play offers is a level the game can load, each with a card of
/// its own (the bake checks that the card is drawn).</summary>
[Collection("Runtime")]
public sealed class ChallengeListTests() : FreshRun(seed: 1)
{
    [Fact]
    public void Each_listed_challenge_has_its_own_built_scene_and_card()
    {
        WemboContent.Register();
        var challenges = ItemsLoader.Load<ChallengeItemInfo>("Shop/challengeslist");
        Assert.NotNull(challenges);
        Assert.Equal(6, challenges.Length);
        var scenes = new HashSet<string>(StringComparer.Ordinal);
        var cards = new HashSet<string>(StringComparer.Ordinal);
        foreach (var challenge in challenges)
        {
            var scene = challenge.SceneName ?? "";
            Assert.True(SceneManager.IsRegistered(scene), $"{scene} is listed but not built.");
            Assert.True(scenes.Add(scene), $"{scene} is listed twice.");
            Assert.True(cards.Add(challenge.CollectPicture ?? ""), $"{challenge.CollectPicture} is the card of two challenges.");
            Assert.False(string.IsNullOrEmpty(challenge.CollectName));
        }
    }
}
