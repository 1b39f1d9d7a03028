using Wembo.Content.Characters;
using Wembo.Content.Characters.Clips;
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Menus;
using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Hero;
using Wembo.Game.World;

namespace Wembo.Content.Scenes.Studio;

/// <summary>
/// The designers' test bench: Wembo sprinting on the spot beside his portrait head, with buttons that sprint him
/// again, play the head's dying face, splash blood on the screen, bring up a store card and reload the bench, and
/// the frame rate in the corner.
/// </summary>
public static class TestBenchScene
{
    public const string Name = "TestBench";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        SceneLighting.MoonDirection = new Vector3(-0.4f, 0.6f, 1f);
        var eye = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = new Vector3(0f, 1.6f, -6.5f);
        eye.Transform.Rotation = Rotation.Euler(6f, 0f, 0f);
        eye.Add<Camera>(c =>
        {
            c.FieldOfView = 45f;
            c.ClearMode = CameraClearMode.Skybox;
        });
        eye.Add<AudioListener>();
        eye.Add<CameraMover>();

        var floor = new SceneObject("Floor");
        floor.Add<MeshHolder>(h => h.Mesh = new MeshBuilder("Bench floor").Paint(CastleAtlas.Stone, CastleAtlas.Wall)
            .Box(new Vector3(14f, 0.5f, 10f), Place.At(0f, -0.25f, 2f), bevel: 0.06f, jitter: 0.03f, seed: 5).Build());
        floor.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, "Bench floor")
        {
            MainTexture = Resources.Load<Texture>(CastleAtlas.Texture),
        });
        // The floor's materials listed at the bench's foot, as a level lists its track's.
        floor.Add<LevelMaterialDebug>();

        var hero = SceneObject.Instantiate(Templates.Get(CharacterAssets.CompletePrefabs + CharacterAssets.ClassicName)!);
        if (hero.GetComponent<CharStateMachine>() is { } brain)
            SceneObject.DestroyImmediate(brain);
        hero.Transform.Position = new Vector3(-1.2f, 0f, 0f);
        hero.Transform.Rotation = Rotation.Euler(0f, 200f, 0f);
        var head = PortraitStandIn.Build(HeroClips.Portrait.Values);
        head.Transform.Position = new Vector3(1.6f, 1.4f, 0f);
        head.Transform.Rotation = Rotation.Euler(0f, 160f, 0f);
        // Between presses the head keeps changing its face.
        head.Add<HeadRandomAnim>(h => h.Animations = [.. PortraitClips.Fear, .. PortraitClips.Terror, .. PortraitClips.Pain]);

        HeroEffects.AddTo();
        new SceneObject("Loader").Add<VantorelLoadLevel>();
        var store = new SceneObject("Store card");
        store.Add<StoreCard>();
        store.SetActive(false);

        var bench = new SceneObject("Bench");
        bench.Add<TestingAnims>(t => t.wembo = hero);
        bench.Add<TriggerHeadAnim>(t => t.head = head);
        bench.Add<BloodSplatTest>();
        bench.Add<DebugLevelReloader>();
        bench.Add<EnablerNotifier>();
        bench.Add<LoadNextScene>();
        bench.Add<SocialTest>();
        // The bench is where a designer watches what a change costs.
        bench.Add<FpsMeterGUI>();
        // The wipe is a real button of the screens, so it takes a real click.
        var wipe = ScreenKit.Begin(Name).Screen("Bench").Panel("Wipe", x: -520f, y: -300f, width: 288f, height: 128f, Entrance.SlideFromLeft)
            .Button("DeleteAll", ButtonLook.Plain);
        wipe.On<DeleteAllButton>("DeleteAll");
        new SceneObject("Store button").Add<ShowStore>(s =>
        {
            s.store = store;
            s.Area = new Rect(10f, 100f, 200f, 200f);
        });
    }

    /// <summary>What the store button brings up on the bench: a card saying the store lives in the menus.</summary>
    private sealed class StoreCard : Component
    {
        protected override void OnOverlay()
        {
            var card = new Rect(240f, 100f, 520f, 120f);
            Overlay.Box(card, Color.Hex("#F5E6C8"));
            Overlay.TextArea(new Rect(card.X + 4f, card.Y + 4f, card.Width - 8f, card.Height - 8f),
                "The store opens from the main menu's Store button.", 24f);
        }
    }
}
