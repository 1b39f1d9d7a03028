using Wembo.Content.Characters;
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Levels;
using Wembo.Content.Levels.Castle;
using Wembo.Content.Scenes.Studio;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Scenes.Screens;

/// <summary>
/// Level scenes for looking at the in-level screens: the level's shell and screens on a long castle floor, one for
/// each kind of play, booted through the CharCreator scene from a fresh account as a real level is.
/// </summary>
public static class ScreensLevelScene
{
    public const string Adventure = "Screens-Adventure";
    /// <summary>The castle's survival track, whose name the saved records know.</summary>
    public const string Survival = CastleRandom.Scene;
    public const string Tutorial = VantorelLoadLevel.TutorialScene;
    public const string Boot = "ScreensBoot";

    private const float Width = 12f, Length = 2000f, StartZ = -20f;

    /// <summary>The level the next boot loads, and how it is played.</summary>
    public static string NextLevel = Adventure;

    public static PlayerAccount.GameMode NextMode = PlayerAccount.GameMode.Adventure;

    public static void Register()
    {
        CharCreatorScene.Register();
        Level(new LevelPlan(Adventure, LevelKind.Adventure, Setting.Castle, 1));
        if (!SceneManager.IsRegistered(Survival))
            Level(new LevelPlan(Survival, LevelKind.Survival, Setting.Castle, 1));
        if (!SceneManager.IsRegistered(Tutorial))
            Level(new LevelPlan(Tutorial, LevelKind.Tutorial, Setting.Castle));
        SceneManager.Register(Boot, BuildBoot);
    }

    private static void Level(LevelPlan plan) => SceneManager.Register(plan.Scene, () =>
    {
        SceneLighting.MoonDirection = new Vector3(0.45f, 0.6f, -0.4f);
        LevelShell.Dress(plan);
        Floor();
    });

    private static void Floor()
    {
        var floor = new SceneObject("Floor") { Tag = Tag.TAG_PLATFORM, Layer = Layer.PlatformNum };
        floor.Transform.Position = new Vector3(0f, 0f, StartZ + (Length / 2f));
        floor.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(Width, 1f, Length);
            c.Center = new Vector3(0f, -0.5f, 0f);
        });
        var mesh = new MeshBuilder("Screens floor")
            .Paint(CastleAtlas.FloorStone, CastleAtlas.Floor).Tiling(4f)
            .Box(new Vector3(Width, 1f, 100f), Place.At(0f, -0.5f, 50f), bevel: 0.05f)
            .Paint(CastleAtlas.Stone, CastleAtlas.Wall).Tiling(4f)
            .Box(new Vector3(1f, 6f, 100f), Place.At(-Width / 2f - 0.5f, 3f, 50f), bevel: 0.1f)
            .Box(new Vector3(1f, 6f, 100f), Place.At(Width / 2f + 0.5f, 3f, 50f), bevel: 0.1f)
            .Build();
        var stone = new Material(Shader.Lit, "Screens floor") { MainTexture = Resources.Load<Texture>(CastleAtlas.Texture) };
        for (var z = StartZ; z < StartZ + Length; z += 100f)
        {
            var piece = new SceneObject("Floor section", floor);
            piece.Transform.Position = new Vector3(0f, 0f, z);
            piece.Add<MeshHolder>(h => h.Mesh = mesh);
            piece.Add<MeshRenderer>(r => r.SharedMaterial = stone);
        }
    }

    /// <summary>A fresh account, kept across scenes, pointed at <see cref="NextLevel"/>; then the boot.</summary>
    private static void BuildBoot()
    {
        FreshAccount.Start();
        var loader = new SceneObject("Loader");
        loader.Add<VantorelLoadLevel>();
        SceneObject.DontDestroyOnLoad(loader);
        new SceneObject("Boot").Add<BootNext>();
    }

    /// <summary>Points the account at the next level and boots it.</summary>
    public static void BootNextLevel()
    {
        var account = PlayerAccount.Instance!;
        account.currentGameMode = NextMode;
        account.CurrentLevel = NextLevel;
        PrefsWrapper.SetTutorial(NextLevel == Tutorial ? 1 : 0);
        SceneParamsManager.Instance.SetBool("LaunchCinematic", NextMode == PlayerAccount.GameMode.Adventure);
        SceneManager.Load(CharCreatorScene.Name);
    }

    private sealed class BootNext : Component
    {
        protected override void OnFrame()
        {
            IsEnabled = false;
            BootNextLevel();
        }
    }
}
