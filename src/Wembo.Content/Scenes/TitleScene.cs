using Wembo.Content.Characters;
using Wembo.Content.Kit.Architecture;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Scenes;

/// <summary>
/// The moving 3D scene behind the main menu: Wembo sprinting on a castle rampart that turns under him without end,
/// torches passing on both sides under a moonlit sky, the camera drifting a little behind his back.
/// </summary>
public static class TitleScene
{
    public const string RoadTemplate = "Title/Road";

    /// <summary>Pieces on the wheel: three 22.5-degree arcs stay under 90 degrees, so none shows upside down.</summary>
    private const int Pieces = 3;

    /// <summary>Degrees per second the road turns: about 20 units a second at its surface, the hero's own pace.</summary>
    private const float TurnSpeed = 19f;

    private static bool registered;

    public static void Register()
    {
        if (registered)
            return;
        registered = true;
        for (var i = 0; i < Pieces; i++)
        {
            var seed = i;
            Templates.Register(RoadTemplate + i, () => Road(seed));
        }
    }

    /// <summary>Behind and above Wembo, in units, where the chase view hangs; its look falls ten units ahead of him.</summary>
    private const float ChaseDistance = 6f, ChaseHeight = 5f;

    /// <summary>Builds the title scene; gives its camera, which drifts a little behind Wembo's back or, with
    /// <paramref name="chase"/>, follows him from straight behind and above as a chase camera.</summary>
    public static SceneObject Build(bool chase = false)
    {
        SceneLighting.MoonDirection = new Vector3(-0.35f, 0.32f, 1f);

        // The wheel's axle lies below the hero; the middle of the covered arc is turned to the top.
        var wheel = new SceneObject("Title wheel");
        wheel.Transform.Position = new Vector3(0f, -TitleRing.Radius, 0f);
        wheel.Transform.Rotation = Rotation.Euler(-TitleRing.Arc * (Pieces + 1) / 2f, 0f, 0f);
        var turning = new SceneObject("Title road", wheel);
        var templates = new SceneObject[Pieces];
        for (var i = 0; i < Pieces; i++)
            templates[i] = Templates.Get(RoadTemplate + i)!;
        turning.Add<SplashChunksManager>(s =>
        {
            s.ChunkTemplates = templates;
            s.Count = Pieces;
            s.Speed = TurnSpeed;
        });

        // The avatar the player wears runs the title; Wembo Classic before there is an account to ask.
        var worn = PlayerAccount.Available?.CurrentAvatarInfo?.AvatarPrefab;
        var hero = (string.IsNullOrEmpty(worn) ? null : Templates.Get(CharacterAssets.CompletePrefabs + worn))
            ?? Templates.Get(CharacterAssets.CompletePrefabs + CharacterAssets.ClassicName);
        if (hero != null)
        {
            var runner = SceneObject.Instantiate(hero);
            runner.Name = "Title hero";
            runner.Transform.Position = Vector3.Zero;
            runner.Add<WemboPlayAnim>();
            // His blob shadow looks for ground colliders the title has none of.
            runner.Transform.Find("Blob")?.Object.SetActive(false);
        }

        var eye = new SceneObject("Title camera") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = new Vector3(-1.4f, 2.6f, -5.5f);
        eye.Transform.Rotation = Rotation.Euler(10f, 9f, 0f);
        eye.Add<Camera>(c =>
        {
            c.FieldOfView = 55f;
            c.FarClip = 400f;
            c.ClearMode = CameraClearMode.Skybox;
            // The screens of the scenes built over the title stand around the world's origin; they are their own
            // cameras' to draw, not this one's, or a list scrolled past the eye fills the view.
            c.CullingMask = ~Layer.GUI;
        });
        eye.Add<AudioListener>();
        if (chase)
        {
            eye.Add<SmoothFollowPlayer>(f =>
            {
                f.distance = ChaseDistance;
                f.height = ChaseHeight;
            });
        }
        else
        {
            eye.Add<MainMenuCameraNoise>();
        }

        return eye;
    }

    private static SceneObject Road(int seed)
    {
        var piece = new SceneObject("Road " + seed);
        var mesh = TitleRing.Build(seed);
        piece.Add<MeshHolder>(h => h.Mesh = mesh);
        var stone = new Material(Shader.Lit, "Title stone") { MainTexture = Resources.Load<Texture>(CastleAtlas.Texture) };
        piece.Add<MeshRenderer>(r => r.SharedMaterials = [stone, new Material(Shader.Find(Shader.GuiOpaqueName), "Title flame")]);
        return piece;
    }
}
