/*
 * Sets up the portal edition's opening scene: camera, portal page, the bridge to it, the loading
 * bar and a coin-catching game. Build turns the edition flag on first, then adds the objects in an
 * order the bridge depends on. Coin and Shine make the game's models under one inactive parent,
 * and the game object receives them through its fields.
 */
using Wembo.Engine.Physics;
using Wembo.Content.Kit;
using Wembo.Content.Play;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Scenes.Studio;

/// <summary>
/// Where the portal edition begins: the logo and the loading bar while its page brings the game's data in, with
/// gold and silver skullies falling behind them to be caught by the pointer; once the page names a registered player
/// the game starts. Opening this scene is running the portal edition.
/// </summary>
public static class PreloaderScene
{
    public const string Name = "Preloader";
    public const string Logo = "Preloader/logo";
    public const string Bar = "Preloader/bar";
    public const string BarBack = "Preloader/bar_back";

    /// <summary>A falling coin's size: it is a thousand units away.</summary>
    private const float CoinScale = 46f;

    private static readonly CoinColours Gold = new("#FFC933", "#C8901E", "#FFE9A0", "#6B3F0E");
    private static readonly CoinColours Silver = new("#D5DBE5", "#8C95A6", "#F6F8FC", "#3E4452");

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        // A static switch that nothing here turns back, so it outlasts this scene. It is set
        // before the components are added, so that they find it on.
        ConfigParams.PortalEdition = true;
        SceneLighting.MoonDirection = new Vector3(-0.3f, 0.6f, -1f);
        var eye = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        eye.Add<Camera>(c =>
        {
            c.FieldOfView = 60f;
            c.NearClip = 1f;
            // The coins are a thousand units away, so the far plane has to lie well beyond that or
            // they would be clipped.
            c.FarClip = 2000f;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Color.Hex("#1C1230");
        });
        eye.Add<AudioListener>();

        // The page first, so that the bridge finds it when it announces itself.
        new SceneObject("Portal page").Add<PortalPage>();
        new SceneObject("PlazzoraAPI").Add<PlazzoraAPI>();
        new SceneObject("Preloader").Add<Preloader>(p =>
        {
            p.logo = Resources.Load<Texture>(Logo);
            p.preloaderBar = Resources.Load<Texture>(Bar);
            p.preloaderBarBkg = Resources.Load<Texture>(BarBack);
            p.BAR_WIDTH = 480;
            p.BAR_HEIGHT = 24;
            p.BAR_POS_Y = 584;
        });

        var templates = new SceneObject("Coin templates");
        // Switched off before anything is put under it, so the model coins and flashes are never
        // drawn or touched themselves.
        templates.SetActive(false);
        var game = new SceneObject("Coins");
        game.Add<SoundSource>();
        game.Add<CoinsMiniGame>(g =>
        {
            g.goldSkullyGO = Coin("Gold", Gold, templates);
            g.silverSkullyGO = Coin("Silver", Silver, templates);
            g.goldPickSound = Resources.Load<AudioClip>("Sounds/coin");
            g.silverPickSound = Resources.Load<AudioClip>("Sounds/coin");
            g.shineGold = Shine(templates, PickupAssets.GoldFlash);
            g.shineSilver = Shine(templates, PickupAssets.SilverFlash);
        });
    }

    /// <summary>
    /// Models a coin lying flat, y being its thickness, at about one unit across; the transform
    /// then enlarges it 46 times and stands it up. The turn of -90 degrees about x sends +y toward
    /// the camera and +z upward, so the skull goes on the +y side and its jaw at negative z, below
    /// the dome.
    /// </summary>
    private static SceneObject Coin(string name, CoinColours look, SceneObject parent)
    {
        var coin = new SceneObject(name + " skully", parent);
        coin.Transform.LocalScale = new Vector3(CoinScale);
        // Stood up with a face toward the camera.
        coin.Transform.Rotation = Rotation.Euler(-90f, 0f, 0f);
        var builder = new MeshBuilder(name + " skully") { Ambient = AmbientShade.Soft };
        builder.Paint(look.Rim).Cylinder(0.5f, 0.16f, segments: 20, bevel: 0.04f);
        // Narrower but thicker than the rim, so the face stands 0.02 proud on each side (0.1
        // against 0.08) and the two surfaces never coincide.
        builder.Paint(look.Face).Cylinder(0.42f, 0.2f, segments: 20);
        builder.Paint(look.Skull).Sphere(new Vector3(0.22f, 0.07f, 0.2f), Place.At(0f, 0.1f, 0.05f), segments: 12, rings: 5)
            .Box(new Vector3(0.24f, 0.08f, 0.12f), Place.At(0f, 0.1f, -0.17f), bevel: 0.02f);
        // The sockets reach y 0.18 and the skull 0.17, so the eyes show on its surface; set
        // deeper, they would vanish inside it.
        builder.Paint(look.Socket)
            .Sphere(new Vector3(0.065f, 0.03f, 0.07f), Place.At(-0.09f, 0.15f, 0.04f), segments: 8, rings: 4)
            .Sphere(new Vector3(0.065f, 0.03f, 0.07f), Place.At(0.09f, 0.15f, 0.04f), segments: 8, rings: 4);
        coin.Add<MeshHolder>(h => h.Mesh = builder.Build());
        // The material holds no coin colour: gold and silver differ only in the paint given to the
        // mesh.
        coin.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, name + " skully"));
        coin.Add<SphereCollider>(c =>
        {
            // A little wider than the rim's 0.5: at scale 46 that is about 28 units against 23, so
            // a near miss still counts.
            c.Radius = 0.6f;
            c.IsTrigger = true;
        });
        coin.Add<CoinTrigger>();
        return coin;
    }

    /// <summary>
    /// Returns null when no template is registered under that name, and the game's shine field is
    /// then null.
    /// </summary>
    private static SceneObject? Shine(SceneObject parent, string flash)
    {
        if (Templates.Get(flash) is not { } template)
            return null;
        // The copy is resized, not the template, which would change the flash for its other users.
        // The new scale, 46 x 1.6 = 73.6, replaces the template's own.
        var shine = SceneObject.Instantiate(template, parent);
        shine.Transform.LocalScale = new Vector3(CoinScale * 1.6f);
        return shine;
    }

    /// <summary>
    /// All four are strings, so colours given in the wrong order still compile: face, rim, skull,
    /// socket.
    /// </summary>
    private sealed record CoinColours(string Face, string Rim, string Skull, string Socket);
}
