using Wembo.Content.Characters;
using Wembo.Content.Kit;
using Wembo.Engine.Physics;
using Wembo.Game.FrontEnd;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Scenes.HeroTrack;

/// <summary>
/// A flat proving track for the hero: a long platform 40 wide, its top at height 0 over the world origin where the
/// hero is placed, striped every 10 units so his speed reads on screen; the level's camera, input and light. It is
/// registered as the level the CharCreator scene's boot loads by default, so the hero arrives the way he does in a game.
/// </summary>
public static class HeroTrackScene
{
    /// <summary>The boot's default level; nothing else claims the name in the playtest tool.</summary>
    public const string LevelName = "Level5";

    /// <summary>The track's width and length, in units; it starts 20 behind the origin.</summary>
    public const float Width = 40f;

    public const float Length = 3000f;

    public const float StartZ = -20f;

    /// <summary>Units between the stripes painted across the track.</summary>
    private const float StripeEvery = 10f;

    /// <summary>Length of one visible track section; the track is drawn as a row of them.</summary>
    private const float SectionLength = 100f;

    /// <summary>Registers the boot scene and the track as its level.</summary>
    public static void Register()
    {
        CharCreatorScene.Register();
        SceneManager.Register(LevelName, Build);
    }

    private static void Build()
    {
        BuildTrack();
        Surroundings(LevelName);
        new SceneObject("Level start").Add<HeroTrackStart>();
    }

    /// <summary>What a proving track holds besides its floors: the moon's light, the hero's effects, input, the
    /// camera that chases him, and the screens the boot opens, which show nothing here.</summary>
    public static void Surroundings(string level)
    {
        var screens = Wembo.Content.Screens.ScreenKit.Begin(level);
        screens.Screen(ScreenNames.Hud, visible: false);
        screens.Screen(ScreenNames.Tutorial, visible: false);
        SceneLighting.MoonDirection = new Vector3(0.45f, 0.6f, -0.4f);
        HeroEffects.AddTo();
        new SceneObject("Input").Add<InputManager>();
        var camera = new SceneObject("Main camera") { Tag = Camera.MainCameraTag };
        camera.Add<Camera>(c =>
        {
            c.FieldOfView = 60f;
            c.FarClip = 400f;
        });
        camera.Add<AudioListener>();
        camera.Add<FovAnimator>();
        camera.Add<WemboCamera>();
    }

    private static void BuildTrack()
    {
        // The platform's origin is its top: floor rays and blood pools read the surface height from it.
        var track = new SceneObject("Track") { Tag = Tag.TAG_PLATFORM, Layer = Layer.PlatformNum };
        track.Transform.Position = new Vector3(0f, 0f, StartZ + Length / 2f);
        track.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(Width, 1f, Length);
            c.Center = new Vector3(0f, -0.5f, 0f);
        });

        var section = SectionMesh();
        var material = new Material(Shader.Lit, "Track");
        for (var z = StartZ; z < StartZ + Length; z += SectionLength)
        {
            var piece = new SceneObject("Track section", track);
            piece.Transform.Position = new Vector3(0f, 0f, z);
            piece.Add<MeshHolder>(h => h.Mesh = section);
            piece.Add<MeshRenderer>(r => r.SharedMaterial = material);
        }
    }

    /// <summary>One section: the slab, a kerb each side, and a pale stripe across every <see cref="StripeEvery"/>.</summary>
    private static Mesh SectionMesh()
    {
        var builder = new MeshBuilder("Track section")
            .Paint("#5B6470").Box(new Vector3(Width, 1f, SectionLength), Place.At(0f, -0.5f, SectionLength / 2f))
            .Paint("#D9553B").Box(new Vector3(0.4f, 0.3f, SectionLength), Place.At(-Width / 2f + 0.2f, 0.15f, SectionLength / 2f))
            .Box(new Vector3(0.4f, 0.3f, SectionLength), Place.At(Width / 2f - 0.2f, 0.15f, SectionLength / 2f))
            .Paint("#E8E2C8");
        for (var z = 0f; z < SectionLength; z += StripeEvery)
            builder.Box(new Vector3(Width - 1f, 0.02f, 0.5f), Place.At(0f, 0.01f, z + 0.25f));
        return builder.Build();
    }
}
