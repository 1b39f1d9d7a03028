using Wembo.Content.Characters;
using Wembo.Content.Scenes.Studio;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Scenes.Play;

/// <summary>
/// What the title screens leave behind for a level: a fresh account with the tutorial done, the chosen level
/// and survival difficulty as its current ones, kept across scenes, holding the upgrades the game has demanded by
/// that level (a challenge, offered once all are owned, holds them all). It then boots the level through the CharCreator scene,
/// which makes the hero and loads the level beside him.
/// </summary>
public static class PlayBootScene
{
    public const string Name = "PlayBoot";

    private static string level = "";
    private static int difficulty = 1;

    public static void Register(string levelScene, int survivalDifficulty)
    {
        level = levelScene;
        difficulty = survivalDifficulty;
        CharCreatorScene.Register();
        SceneManager.Register(Name, Build);
    }

    private static void Build()
    {
        PrefsWrapper.SetTutorial(level == VantorelLoadLevel.TutorialScene ? 1 : 0);
        var account = FreshAccount.Start();
        account.CurrentLevel = level;
        account.CurrentLevelNum = difficulty;
        // As the menu's survival button does: an endless track is played in survival.
        if (level.EndsWith("-Random", StringComparison.Ordinal))
            account.CurrentGameMode = PlayerAccount.GameMode.Survival;
        // As a row of the challenge list starts its challenge.
        foreach (var item in Store.Instance.GetItemsByType("challenge") ?? [])
        {
            if (item is ChallengeItemInfo challenge && challenge.SceneName == level)
            {
                account.SelectChallenge(level);
                SceneParamsManager.Instance.SetBool(ChallengesManager.ChallengeUnlockedKey, true);
                SceneParamsManager.Instance.SetObject(ChallengesManager.ChallengeItemInfoKey, challenge);
            }
        }
        new SceneObject("Boot").Add<BootNext>();
    }

    /// <summary>Buys, with skullies given for each, the upgrades the store demands before the level: an adventure
    /// level's by its chapter and number, a challenge's all of them.</summary>
    private static void BuyRequiredUpgrades(PlayerAccount account)
    {
        var dash = level.IndexOf("-Level", StringComparison.Ordinal);
        var challenge = level.StartsWith("Challenge-", StringComparison.Ordinal);
        if (dash < 0 && !challenge)
            return;
        var chapter = challenge ? "Castle" : level[..dash];
        var number = challenge ? int.MaxValue / 2 : int.Parse(level[(dash + "-Level".Length)..], System.Globalization.CultureInfo.InvariantCulture);
        while (Store.Instance.GetMandatoryItem(chapter, number) is { } needed)
        {
            account.AddMoney(Store.Instance.GetItemPrice(needed), Wembo.Game.Online.EarnSkulliesSource.AdventureMode);
            if (!Store.Instance.Purchase(needed.Id))
                return;
        }
    }

    /// <summary>Loads the boot scene once this one is up.</summary>
    private sealed class BootNext : Component
    {
        protected override void OnFrame()
        {
            IsEnabled = false;
            // The store reads what is owned again once the account is up, and only then knows what is missing.
            Store.Instance.OnGameDataChange();
            BuyRequiredUpgrades(PlayerAccount.Instance!);
            // The tutorial boots through its own loader, as the menu sends it.
            SceneManager.Load(level == VantorelLoadLevel.TutorialScene ? Wembo.Game.Framework.VantorelLoadLevel.TutorialLoaderScene : CharCreatorScene.Name);
        }
    }
}
