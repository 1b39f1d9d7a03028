using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.Gui;

namespace Wembo.Playtest.Scenes.Showcase;

/// <summary>
/// Every control of the screen kit on one menu before the torchlit corridor: buttons of all three looks, a disabled
/// one, check boxes, option dots, a slider, bars, tabs, a scroll bar and icons, on panels that enter by each of the
/// game's transitions; a queue of three popups, one priced; a button that leaves through the loading proxy and comes
/// back; music from intro to loop; sparks, a bobbing ghost sprite and a lantern on a path.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";
    public const string ParticleQuad = "Showcase/SparkQuad";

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

        Templates.Register(ParticleQuad, static () =>
        {
            var quad = new SceneObject("Spark");
            quad.Add<MeshHolder>();
            quad.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.ParticlesName), "Spark"));
            return quad;
        });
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
            p.Template = Templates.Get(ParticleQuad);
            p.Count = 120;
        });
        pools.Add<PoolManager>(m => m.Pool = [pool]);

        // In front of the camera, to the right of the menu's middle panel.
        var sparks = new SceneObject("Sparks", eye);
        sparks.Transform.LocalPosition = new Vector3(2.6f, -1.2f, 7f);
        sparks.Add<ParticleSystem>(e =>
        {
            e.ImageMaterial = new Material(Shader.Find(Shader.ParticlesName), "Spark");
            e.Colors = [Color.Hex("#FFE07A"), new Color(1f, 0.4f, 0.1f, 0f)];
            e.Speed = new Vector3(0f, 2.5f, 0f);
            e.RndSpeed = new Vector3(1.2f, 1f, 1.2f);
            e.Force = new Vector3(0f, -3f, 0f);
            e.Scale = new Vector3(0.12f);
            e.LifeTime = 1.2f;
            e.RndLifeTime = 0.4f;
            e.MaxParticlesCount = 60;
            e.SimulateInWorldSpace = false;
        });

        var ghost = new SceneObject("Ghost", eye);
        ghost.Transform.LocalPosition = new Vector3(-2.9f, 1.3f, 7f);
        ghost.Add<Sprite>(s =>
        {
            s.ImageMaterial = new Material(Shader.Find(Shader.GuiAlphaName), "Ghost") { MainTexture = Resources.Load<Texture>("Textures/ghost_sheet") };
            s.TextureFrameSize = new Vector2(256f, 256f);
            s.ObjectSize = new Vector2(0.45f, 0.45f);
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
        path.Transform.LocalPosition = new Vector3(0f, -1.6f, 6f);
        Vector3[] nodes = [new(-2.4f, 0f, 0f), new(0f, 0.5f, 0f), new(2.4f, 0f, 0f), new(0f, -0.4f, 0f)];
        foreach (var at in nodes)
        {
            var node = new SceneObject("node", path);
            node.Transform.LocalPosition = at;
            node.Add<WayPathNode>();
        }

        var lantern = new SceneObject("Lantern");
        lantern.Add<MeshHolder>(h => h.Mesh = new MeshBuilder("Lantern").Paint("#FFB347").Sphere(0.16f, Place.At(0f, 0f, 0f)).Build());
        lantern.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiOpaqueName), "Lantern"));
        path.Add<WayPath>(w => w.behaveAtEnd = WayPath.BehaveAtEnd.Loop);
        path.Add<PathStarter>(p => p.Follower = lantern);
    }

    private static void BuildMenu()
    {
        var ui = ScreenKit.Begin(Name);
        var showcase = ui.Screen(Name);
        GUI3DPopupManager? popups = null;

        showcase.Panel("Play", x: -424f, y: 0f, width: 448f, height: 640f, Entrance.SlideFromLeft)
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
            .Button("Locked", ButtonLook.Plain, () => Heard("Locked"), disabled: true);

        showcase.Panel("Settings", x: 64f, y: 0f, width: 560f, height: 640f, Entrance.Slide)
            .Title("SettingsHeading")
            .Checkbox("Music", on: true, on => Heard("Music"))
            .Checkbox("Gore", on: false, on => Heard("Gore"))
            .Checkbox("Online", on: false, disabled: true)
            .Options("Difficulty", ["Easy", "Normal", "Hard"], 1, i => Heard("Difficulty"))
            .Slider("Volume", 70, v => Heard("Volume"))
            .Tabs("Pages", "Castle", "Caves", "Roofs")
            .ScrollBar("Scroll");

        var goals = showcase.Panel("Goals", x: 504f, y: 120f, width: 272f, height: 400f, Entrance.Slide)
            .Text("GoalsHeading", TextSize.Medium)
            .Icons("icon_star", "icon_coin", "icon_lock");
        goals.Bar("Coins", 65, gold: true);
        goals.Bar("Distance", 40);

        showcase.Panel("Legend", x: 504f, y: -232f, width: 272f, height: 176f, Entrance.Logo)
            .Icons("icon_play", "icon_gear", "icon_sound")
            .Text("Hint", TextSize.Small);

        var set = ui.Popups()
            .Popup("Ask")
            .Popup("Buy", priced: true)
            .Popup("Notice", cancel: true);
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
                GetComponent<WayPath>()?.Play(Follower, walkToFirstNode: false, spd: 1.6f);
        }
    }
}
