using Wembo.Content.Characters;
using Wembo.Content.Characters.Clips;
using Wembo.Game.FrontEnd;
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Content.Scenes.Studio;

/// <summary>
/// The designers' test bench: Wembo sprinting on the spot beside his portrait head, with buttons that sprint him
/// again, play the head's dying face, splash blood on the screen, bring up a store card and reload the bench.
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

        var hero = SceneObject.Instantiate(Templates.Get(CharacterAssets.CompletePrefabs + CharacterAssets.ClassicName)!);
        if (hero.GetComponent<CharStateMachine>() is { } brain)
            SceneObject.DestroyImmediate(brain);
        hero.Transform.Position = new Vector3(-1.2f, 0f, 0f);
        hero.Transform.Rotation = Rotation.Euler(0f, 200f, 0f);
        var head = PortraitStandIn.Build(HeroClips.Portrait.Values);
        head.Transform.Position = new Vector3(1.6f, 1.4f, 0f);
        head.Transform.Rotation = Rotation.Euler(0f, 160f, 0f);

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
        new SceneObject("Store button").Add<ShowStore>(s => s.store = store);
    }

    /// <summary>What the store button brings up on the bench: a card saying the store lives in the menus.</summary>
    private sealed class StoreCard : Component
    {
        protected override void OnOverlay()
        {
            var card = new Rect(240f, 40f, 520f, 120f);
            Overlay.Box(card, Color.Hex("#F5E6C8"));
            Overlay.TextArea(new Rect(card.X + 4f, card.Y + 4f, card.Width - 8f, card.Height - 8f),
                "The store opens from the main menu's Store button.", 24f);
        }
    }
}
