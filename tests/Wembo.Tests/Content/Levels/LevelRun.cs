using Wembo.Content;
using Wembo.Content.Characters;
using Wembo.Content.Kit.Track;
using Wembo.Content.Levels;
using Wembo.Content.Levels.Castle;
using Wembo.Content.Levels.Challenges;
using Wembo.Content.Play;
using Wembo.Content.Settings.Castle;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Tests.Content.Levels;

/// <summary>
/// A level played for real: a fresh account in memory, booted through the CharCreator scene onto a short castle track of
/// this test's own, dressed by the level shell: coins, a checkpoint gate, a chest, the idol and a mystery box on
/// the line, and the castle's end. The hero runs by himself; tests kill, resurrect and finish him as the game does.
/// </summary>
public sealed class LevelRun : FreshRun
{
    /// <summary>The test's level scene; a survival one takes the castle's endless name, which its records are kept by.</summary>
    public readonly string Scene;
    private const string Boot = "FlowTestBoot";

    /// <summary>A challenge of the challenge list.</summary>
    public const string ChallengeScene = GauntletChallenge.Scene;

    /// <summary>Where along the track the checkpoint gate, chest, idol and box stand, in units from the start.</summary>
    public const float CheckpointZ = 30f;

    private readonly Dictionary<string, int> heard = new(StringComparer.Ordinal);

    public LevelRun(LevelKind kind = LevelKind.Adventure, Action<PlayerAccount>? account = null, bool reaper = false) : base(seed: 3)
    {
        Scene = kind switch
        {
            LevelKind.Survival => CastleRandom.Scene,
            LevelKind.Challenge => ChallengeScene,
            _ => "Castle-FlowTest",
        };
        Folder = Path.Combine(Path.GetTempPath(), "wembo-flow-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(Folder, KeyValueStore.FileName));
        GameManager.ResetStatics();
        WemboContent.Register();
        CharCreatorScene.Register();
        var plan = new LevelPlan(Scene, kind, Setting.Castle, 1);
        SceneManager.Register(Scene, () =>
        {
            LevelShell.Dress(plan);
            Track(reaper, kind != LevelKind.Survival);
        });
        SceneManager.Register(Boot, () =>
        {
            PrefsWrapper.SetTutorial(0);
            var startup = new SceneObject("Startup");
            startup.Add<WebDataStore>();
            startup.Add<SalesManager>();
            var player = startup.Add<PlayerAccount>();
            player.InitializeData();
            Store.Instance.CheckPurchases();
            player.PurchaseDefaults();
            player.UnlockLevels = false;
            if (kind == LevelKind.Survival)
                player.ChangeGameMode(PlayerAccount.GameMode.Survival);
            player.SelectLevel(1);
            player.CurrentLevel = Scene;
            if (kind == LevelKind.Challenge)
                player.SelectChallenge(Scene);
            account?.Invoke(player);
            SceneObject.DontDestroyOnLoad(startup);
            new SceneObject("Boot").Add<BootNext>();
        });
        foreach (var name in (string[])[OnLevelLoaded.NAME, OnPlayerDead.NAME, OnPlayerRespawningNow.NAME, OnLevelComplete.NAME,
                     OnEndLessReset.NAME, OnEndLessResurrect.NAME, PlayerWasCrushed.NAME, GiftPickup.NAME, TreasurePickup.NAME])
            GameEventDispatcher.AddListener(name, Count);
        SceneManager.Load(Boot);
        for (var i = 0; i < 600 && Heard(OnLevelLoaded.NAME) == 0; i++)
            Runtime.Tick();
        Assert.Equal(1, Heard(OnLevelLoaded.NAME));
        Ticks(2);
    }

    /// <summary>The data folder the run saves into.</summary>
    public string Folder { get; }

    public PlayerAccount Account => PlayerAccount.Instance!;

    /// <summary>Writes the save out and reads it back as the next start of the game would.</summary>
    public void Restart()
    {
        Assert.True(KeyValueStore.Default.FlushNow());
        KeyValueStore.Default = KeyValueStore.Open(Path.Combine(Folder, KeyValueStore.FileName));
        Assert.True(PrefsWrapper.Load());
    }

    /// <summary>What was logged as errors since the run began.</summary>
    public IReadOnlyList<string> LoggedErrors => Errors;

    public CharProps Props => CharHelper.GetProps()!;

    public CharStateMachine Machine => CharHelper.GetCharStateMachine()!;

    public Transform Hero => CharHelper.GetPlayerTransform()!;

    public int Heard(string name) => heard.GetValueOrDefault(name);

    public void Ticks(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick();
    }

    /// <summary>Ticks until the hero's z passes <paramref name="z"/>, for at most a minute of game time.</summary>
    public void RunTo(float z)
    {
        for (var i = 0; i < 3600 && Hero.Position.Z < z; i++)
            Runtime.Tick();
        Assert.True(Hero.Position.Z >= z, $"the hero stopped at z {Hero.Position.Z}");
    }

    /// <summary>Ticks until the event is heard once more, for at most <paramref name="seconds"/>.</summary>
    public void Until(string name, float seconds = 90f)
    {
        var before = Heard(name);
        for (var i = 0; i < seconds * 60 && Heard(name) == before; i++)
            Runtime.Tick();
        Assert.True(Heard(name) > before, $"{name} never came");
    }

    /// <summary>Throws the hero into a heap, the death a crushing trap or the reaper gives him.</summary>
    public void Kill() => Machine.SwitchTo(ActionCode.RAGDOLL);

    public override void Dispose()
    {
        GameEventDispatcher.ClearSceneListeners();
        GameManager.ResetStatics();
        Clock.TimeScale = 1f;
        base.Dispose();
        KeyValueStore.Default = new KeyValueStore();
        Directory.Delete(Folder, recursive: true);
    }

    private void Count(object? sender, GameEvent e) => heard[e.Name] = heard.GetValueOrDefault(e.Name) + 1;

    private static void Track(bool reaper, bool checkpoint)
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(0);
        // The start chunk reaches behind the hero, so its coins would be out of reach.
        track.Run(chunks: 1)
             .Run(chunks: 1).Coins(Line.Centre, gold: true);
        if (checkpoint)
            track.Trap(PlayAssets.Checkpoint, 0f, 0f);
        track.Run(chunks: 1).Coins(Line.Centre)
             .Trap(PlayAssets.Chest, 0f, 0f)
             .Run(chunks: 1).Coins(Line.Centre)
             .Trap(PlayAssets.Idol, 0f, 0f)
             .Run(chunks: 1).Coins(Line.Centre)
             .Trap(PlayAssets.MysteryBox, 0f, 0f)
             .Run(chunks: 6).Coins(Line.Centre)
             .End();
        if (reaper)
            LevelShell.Reaper().MaxDistance = 21f;
    }

    /// <summary>Loads the boot scene once this one is up.</summary>
    private sealed class BootNext : Component
    {
        protected override void OnFrame()
        {
            IsEnabled = false;
            SceneManager.Load(CharCreatorScene.Name);
        }
    }
}
