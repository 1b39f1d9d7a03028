using Wembo.Content.Characters;
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.Gui;

namespace Wembo.Playtest.Scenes.Showcase;

/// <summary>
/// Every control of the screen kit on one menu before the torchlit corridor: buttons of all three looks, a disabled
/// one, a dragged list and a swiped row of pages, check boxes, option dots, a slider, bars, tabs, a scroll bar and icons, on panels that enter by each of the
/// game's transitions; a queue of three popups, one priced; a button that leaves through the loading proxy and comes
/// back; music from intro to loop; sparks, a bobbing ghost sprite and a lantern on a path.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>What the player's clicks did, by control name; the verb reads it back.</summary>
    public static readonly Dictionary<string, int> Answers = new(StringComparer.Ordinal);

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        foreach (var proxy in new[] { VantorelLoadLevel.ProxyScene, VantorelLoadLevel.MenuProxyScene })
        {
            if (!SceneManager.IsRegistered(proxy))
                SceneManager.Register(proxy, BuildProxy);
        }
    }

    private static void Heard(string control) => Answers[control] = Answers.GetValueOrDefault(control) + 1;

    private static void Build()
    {
        SceneLighting.MoonDirection = new Vector3(0.45f, 0.3f, 1f);
        var corridor = ProvingCorridor.Build();
        var hall = new SceneObject("Corridor");
        hall.Add<MeshHolder>(h => h.Mesh = corridor.Mesh);
        var stone = new Material(Shader.Lit, "Castle stone") { MainTexture = Resources.Load<Texture>(CastleAtlas.Texture) };
        hall.Add<MeshRenderer>(r => r.SharedMaterials = [stone, new Material(Shader.Find(Shader.GuiOpaqueName), "Torch flame")]);

        var eye = new SceneObject("Main camera") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = new Vector3(0f, 2.2f, 2f);
        eye.Transform.Rotation = Rotation.Euler(8f, 0f, 0f);
        eye.Add<Camera>(c =>
        {
            c.FieldOfView = 55f;
            c.FarClip = 200f;
        });
        eye.Add<AudioListener>();
        eye.Add<DriftingCamera>();

        BuildSound();
        BuildEffects(eye);
        BuildMenu();
    }

    private static void BuildSound()
    {
        var sound = new SceneObject("SoundManager");
        sound.Add<ShowcaseSounds>();
        sound.Add<SoundManager>();
        new SceneObject("Music").Add<MusicStarter>();
    }

    private static void BuildEffects(SceneObject eye)
    {
        var pools = new SceneObject("PoolManager");
        var pool = new SceneObject("BillboardPool", pools).Add<Pool>(p =>
        {
            p.Template = Templates.Get(EffectAssets.BillboardPath);
            p.Count = 120;
        });
        pools.Add<PoolManager>(m => m.Pool = [pool]);

        // In front of the camera, in the window the right column leaves open (about x 344 to 648, y 48 to -176 of the
        // menu's 1366 x 768 layout). Two units out, one unit covers about 370 of the layout's, and all three stay
        // inside the corridor's walls however the camera sways.
        var sparks = new SceneObject("Sparks", eye);
        sparks.Transform.LocalPosition = new Vector3(1.6f, -0.38f, 2f);
        sparks.Add<ParticleSystem>(e =>
        {
            e.ImageMaterial = EffectAssets.ParticleMaterial("Spark");
            e.Colors = [Color.Hex("#FFE07A"), new Color(1f, 0.4f, 0.1f, 0f)];
            e.Speed = new Vector3(0f, 0.75f, 0f);
            e.RndSpeed = new Vector3(0.27f, 0.27f, 0.27f);
            e.Force = new Vector3(0f, -1f, 0f);
            e.Scale = new Vector3(0.05f);
            e.LifeTime = 1.2f;
            e.RndLifeTime = 0.4f;
            e.MaxParticlesCount = 60;
            e.SimulateInWorldSpace = false;
        });

        var ghost = new SceneObject("Ghost", eye);
        ghost.Transform.LocalPosition = new Vector3(1.15f, -0.07f, 2f);
        ghost.Add<Sprite>(s =>
        {
            s.ImageMaterial = new Material(Shader.Find(Shader.GuiAlphaName), "Ghost") { MainTexture = Resources.Load<Texture>("Textures/ghost_sheet") };
            s.TextureFrameSize = new Vector2(256f, 256f);
            s.ObjectSize = new Vector2(0.135f, 0.135f);
            s.PlayOnStart = "Bob";
        });
        ghost.Add<SpriteAnimation>(a =>
        {
            a.Name = "Bob";
            a.FromFrame = 0;
            a.ToFrame = 3;
            a.FPS = 8;
            a.Loop = SpriteAnimation.LoopType.PingPong;
        });

        var path = new SceneObject("Lantern path", eye);
        path.Transform.LocalPosition = new Vector3(1.35f, -0.2f, 2f);
        Vector3[] nodes = [new(-0.38f, -0.05f, 0f), new(0f, 0.2f, 0f), new(0.38f, -0.05f, 0f), new(0f, -0.27f, 0f)];
        foreach (var at in nodes)
        {
            var node = new SceneObject("node", path);
            node.Transform.LocalPosition = at;
            node.Add<WayPathNode>();
        }

        // The lantern rides with the path, so the camera's drift carries both and it keeps to its loop on screen.
        var lantern = new SceneObject("Lantern", path);
        lantern.Add<MeshHolder>(h => h.Mesh = new MeshBuilder("Lantern").Paint("#FFB347").Sphere(0.055f, Place.At(0f, 0f, 0f)).Build());
        lantern.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiOpaqueName), "Lantern"));
        path.Add<WayPath>(w => w.behaveAtEnd = WayPath.BehaveAtEnd.Loop);
        path.Add<PathStarter>(p => p.Follower = lantern);
    }

    private static void BuildMenu()
    {
        var ui = ScreenKit.Begin(Name);
        var showcase = ui.Screen(Name);
        GUI3DPopupManager? popups = null;

        showcase.Panel("Play", x: -424f, y: 0f, width: 448f, height: 704f, Entrance.SlideFromLeft)
            .Title("Heading")
            .Button("Play", ButtonLook.Main, () => Heard("Play"))
            .Button("Buy", ButtonLook.Money, () => Heard("Buy"))
            .Button("Popups", ButtonLook.Plain, () =>
            {
                Heard("Popups");
                popups?.ShowPopup("Ask", "Leave the castle now?", "Really?", result => Heard("Ask:" + result));
                popups?.ShowPopup("Buy", "A pair of wings.", "Store", null, "300", result => Heard("Buy:" + result));
                popups?.ShowPopup("Notice", "Three in a row, in order.", "Queued", result => Heard("Notice:" + result));
            })
            .Button("Travel", ButtonLook.Plain, () =>
            {
                Heard("Travel");
                VantorelLoadLevel.Instance?.LoadLevel(Name);
            })
            .Button("Locked", ButtonLook.Plain, () => Heard("Locked"), disabled: true)
            .List("Levels", "icon_play", "icon_gear", "icon_sound", "knob", "check_on", "dot_on", "icon_play", "icon_gear", "icon_sound", "knob")
            .Pages("Avatars", 3, "icon_sound", "icon_gear", "icon_play", "dot_on", "knob", "check_on");

        var settings = showcase.Panel("Settings", x: 72f, y: 0f, width: 512f, height: 704f, Entrance.Menu)
            .Title("SettingsHeading")
            .Checkbox("FullScreen", on: false, on => Heard("FullScreen"))
            .Checkbox("Music", on: true, on => Heard("Music"))
            .Checkbox("Gore", on: false, on => Heard("Gore"))
            .Checkbox("Online", on: false, disabled: true)
            .Options("Difficulty", ["Easy", "Normal", "Hard"], 1, i => Heard("Difficulty"))
            .Slider("Volume", 70, v => Heard("Volume"))
            .Tabs("Pages", "Castle", "Caves", "Roofs")
            .ScrollBar("Scroll");
        // The tick box shows the stored full-screen choice; the window itself owns full screen.
        settings.Panel.Transform.Find("FullScreen")!.Object.Add<FullScreenCheckbox>();

        // The right column leaves a window between its two panels, where the sparks, the ghost and the lantern play.
        var goals = showcase.Panel("Goals", x: 496f, y: 200f, width: 304f, height: 304f, Entrance.Slide)
            .Text("GoalsHeading", TextSize.Medium);
        goals.Bar("Coins", 65, gold: true);
        goals.Bar("Distance", 40);

        showcase.Panel("Legend", x: 496f, y: -264f, width: 304f, height: 176f, Entrance.Logo)
            .Icons("icon_play", "icon_gear", "icon_sound")
            .Text("Hint", TextSize.Small);

        var set = ui.Popups()
            .Popup("Ask")
            .Popup("Buy", priced: true)
            .Popup("Notice", cancel: true, entrance: Entrance.Bounce);
        popups = set.Manager;
    }

    /// <summary>The loading proxy: one camera, lowest of all, painting the screen dark while the next scene loads.</summary>
    private static void BuildProxy()
    {
        var eye = new SceneObject("Proxy camera") { Layer = 30 };
        eye.Add<Camera>(c =>
        {
            c.Depth = -50f;
            c.CullingMask = 1 << 30;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Color.Hex("#120A1C");
        });
    }

    /// <summary>Sets the lantern walking its path once the nodes are known.</summary>
    private sealed class PathStarter : Component
    {
        public SceneObject? Follower;

        protected override void OnStart()
        {
            if (Follower.IsLive())
                GetComponent<WayPath>()?.Play(Follower, walkToFirstNode: false, spd: 0.55f);
        }
    }
}
