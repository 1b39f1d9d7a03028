using Wembo.Content.Characters;
using Wembo.Content.Kit;
using Wembo.Content.Play;
using Wembo.Content.Settings.Castle;
using Wembo.Content.Sound;
using Wembo.Content.Traps;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Levels;

/// <summary>
/// Everything a level scene holds besides its track: the camera that follows the hero, input, the level's heart
/// beat and the managers of its kind of play (checkpoints, coins, score, time, distance, achievements,
/// challenges, the shared spin and glint of pickups, the sound tables with the setting's music, the hero's effects and the effect pools;
/// and for an adventure level the next-level unlock) and its screens. The store, every popup and the gift manager
/// live in the boot scene. A level's own file builds only the track and calls this first.
/// </summary>
public static class LevelShell
{
    /// <summary>Far plane of the level camera, in units: beyond the moon, which rides 400 ahead.</summary>
    private const float FarClip = 460f;

    /// <summary>The ring drawn under a finger on the jump zone.</summary>
    public const string TouchMarker = "Textures/touch";

    /// <summary>Chance per frame of a glint across the pickups: about one every two seconds.</summary>
    private const float GlintChance = 0.008f;

    /// <summary>Seconds a glint takes to cross a pickup.</summary>
    private const float GlintSeconds = 0.45f;

    /// <summary>Silver coins to a skully (a gold coin is one): the pay of a run, which the store's prices are set by.</summary>
    private const int SilverCoinsToASkully = 2;

    public static void Dress(LevelPlan plan)
    {
        var input = new SceneObject("Input");
        input.Add<InputManager>(i => i.button = Resources.Load<Texture>(TouchMarker));
        // The generic pad's buttons: jump, duck and the bumpers' sprint.
        input.Add<ActionMapper>();
        var camera = new SceneObject("Main camera") { Tag = Camera.MainCameraTag };
        camera.Add<Camera>(c =>
        {
            c.FieldOfView = 60f;
            c.FarClip = FarClip;
        });
        camera.Add<AudioListener>();
        camera.Add<FovAnimator>();
        camera.Add<WemboCamera>();
        camera.Add<ScreenShaker>();
        if (plan.Setting == Setting.Castle)
            Moon(camera.Transform);
        // The level's own cover, which reveals it as it starts. It is kept through loads, so it sits apart from the
        // camera: the camera, with its shaker and field of view, must go with the level.
        new SceneObject("Fade").Add<CameraFade>();
        var challenges = Managers(plan);
        // After the score (the results read it) and the timer (the cinematic's end starts it).
        challenges.CongratsTransition = LevelScreens.LevelScreens.Build(plan);
        SoundTables.AddTo(plan);
        // The hero's bursts, splats, ice and rumble, and the pool every emitter of the level draws from.
        HeroEffects.AddTo();
        StartMarker();
    }

    /// <summary>The castle's moon, low over the far end of the hall, kept at its height and distance by the
    /// camera it rides with. The sky's own glow stands round it (<see cref="CastleSky"/>).</summary>
    private static void Moon(Transform camera)
    {
        if (Templates.Get(CritterTemplates.Moon) is not { } template)
            return;
        var moon = SceneObject.Instantiate(template, new Vector3(CastleSky.MoonX, 0f, 0f), Quaternion.Identity);
        if (moon.GetComponent<Game.World.Moon>() is { } follow)
            follow.cameraT = camera;
    }

    /// <summary>The arrow on the floor where the hero starts, which shows where a track begins while it is laid out
    /// and is switched off as the level is made, before anyone sees it.</summary>
    private static void StartMarker()
    {
        var marker = new SceneObject("Start marker");
        marker.Add<MeshHolder>(h => h.Mesh = new MeshBuilder("Start marker").Paint(Color.Hex("#4DE3C1"))
            .Wedge(new Vector3(1.6f, 0.05f, 2.4f), Place.At(0f, 0.03f, 0f)).Build());
        marker.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiOpaqueName), "Start marker"));
        new SceneObject("Layout guides").Add<CharDisabler>(d => d.goToDisable = [marker]);
    }

    /// <summary>For a level's track file whose level has a reaper: the manager that keeps him coming, which brings
    /// the little fellow himself. Such a level needs sprints, or must end within about 85 seconds.</summary>
    public static ReaperManager Reaper() => new SceneObject("Reaper").Add<ReaperManager>();

    /// <summary>The managers, in the order their creation needs: the unlock before the score (so that the medal
    /// and time land on the level just won), the coin count before the streamer hides any coin. Returns the
    /// challenges manager, which waits for the screen that congratulates a won level.</summary>
    private static ChallengesManager Managers(LevelPlan plan)
    {
        // Tagged so that what a level's traps add at run time (the barrel pieces' pool) finds its place.
        var root = new SceneObject("Level managers") { Tag = Tag.TAG_MANAGERS };
        root.Add<GameEventsRegister>();
        root.Add<OnLevelStart>();
        root.Add<CheckPointManager>();
        root.Add<PickupManager>();
        if (plan.Kind == LevelKind.Adventure)
            root.Add<UnlockLevelManager>();

        // The gift manager lives in the boot scene, which reads the gift won last time before the level loads.
        if (plan.Kind != LevelKind.Tutorial)
            root.Add<ScoreManager>(s => s.SilverCoinValue = SilverCoinsToASkully);

        root.Add<TimerManager>();
        root.Add<DistanceManager>();
        root.Add<AchievementsManager>();
        var challenges = root.Add<ChallengesManager>();
        new SceneObject("Pickup spin").Add<RotatorManager>();
        root.Add<PickupShineManager>(s =>
        {
            s.pickupMaterials = PickupAssets.ShineMaterials();
            s.randomness = GlintChance;
            s.shineLength = GlintSeconds;
        });
        return challenges;
    }
}
