using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Kit.Figures;
using Wembo.Engine.Animation;
using Wembo.Engine.Physics;

namespace Wembo.Playtest.Scenes.Proving;

/// <summary>
/// The engine's proving ground: a lit, fogged stone corridor with a step, a slope and a wall; a capsule steered by
/// the keys; a jointed Wembo who runs, waves and then drops as a ragdoll; a coin to pick up; a second,
/// orthographic camera looking down; overlay text; music and sounds.
/// </summary>
public static class ProvingScene
{
    public const string Name = "Proving";

    /// <summary>Where the capsule starts, in the corridor's frame.</summary>
    public static readonly Vector3 RunnerStart = new(0f, 1f, 3f);

    /// <summary>Where the figure stands: ahead of the capsule and a little to its left.</summary>
    private static readonly Vector3 FigureAt = new(-1.4f, 0f, 8f);

    private static readonly Vector3 CoinAt = new(0.5f, 1f, 15f);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        // The moon hangs to the right, clear of the text at the top left.
        SceneLighting.MoonDirection = new Vector3(0.45f, 0.3f, 1f);
        BuildCorridor();
        var runner = BuildRunner();
        BuildFigure();
        BuildCoin();
        BuildCameras(runner);
        new SceneObject("Hud").Add<ProvingHud>();
        new SceneObject("Frame rate").Add<Wembo.Game.Framework.FpsMeterGUI>();
        var music = new SceneObject("Music").Add<SoundSource>();
        music.Clip = Resources.Load<AudioClip>("Music/castle_loop");
        music.Loop = true;
        music.Volume = 0.45f;
        music.Object.Add<AutoPlay>();
    }

    private static void BuildCorridor()
    {
        var corridor = ProvingCorridor.Build();
        var hall = new SceneObject("Corridor");
        hall.Add<MeshHolder>(h => h.Mesh = corridor.Mesh);
        var stone = new Material(Shader.Lit, "Castle stone") { MainTexture = Resources.Load<Texture>(CastleAtlas.Texture) };
        var flame = new Material(Shader.Find(Shader.GuiOpaqueName), "Torch flame");
        hall.Add<MeshRenderer>(r => r.SharedMaterials = [stone, flame]);

        foreach (var solid in corridor.Solids)
        {
            var block = new SceneObject("Solid", hall);
            block.Transform.LocalPosition = solid.Center;
            block.Transform.LocalRotation = solid.Turn;
            block.Add<BoxCollider>(c => c.Size = solid.Size);
        }
    }

    private static SceneObject BuildRunner()
    {
        var runner = new SceneObject("Runner");
        runner.Transform.Position = RunnerStart;
        runner.Add<CharacterController>(c =>
        {
            c.Radius = 0.4f;
            c.Height = 1.8f;
        });
        runner.Add<ProvingRunner>();
        var look = new SceneObject("Body", runner);
        look.Add<MeshHolder>(h => h.Mesh = ProvingModels.Capsule);
        look.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, "Capsule"));
        runner.Add<SoundSource>();
        return runner;
    }

    private static void BuildFigure()
    {
        var figure = WemboFigure.Build(name: "Wembo");
        figure.Root.Transform.Position = FigureAt;
        figure.Root.Transform.Rotation = Rotation.Euler(0f, 150f, 0f);
        var skin = new Material(Shader.Lit, "Wembo");
        foreach (var part in figure.Parts)
        {
            part.Bone.Add<MeshHolder>(h => h.Mesh = part.Mesh);
            part.Bone.Add<MeshRenderer>(r => r.SharedMaterial = skin);
        }

        var clips = figure.Root.Add<ClipPlayer>();
        clips.AddClip(WemboClips.Run, WemboClipNames.Run);
        clips.AddClip(WemboClips.Wave, WemboClipNames.Wave);
        figure.Root.Add<ProvingPerformer>();
    }

    private static void BuildCoin()
    {
        var coin = new SceneObject("Coin");
        coin.Transform.Position = CoinAt;
        coin.Add<MeshHolder>(h => h.Mesh = ProvingModels.Coin);
        coin.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Lit, "Gold"));
        coin.Add<SphereCollider>(c =>
        {
            c.Radius = 0.6f;
            c.IsTrigger = true;
        });
        coin.Add<ProvingCoin>();
        coin.Add<SoundSource>();
    }

    private static void BuildCameras(SceneObject runner)
    {
        var main = new SceneObject("Main camera") { Tag = Camera.MainCameraTag };
        main.Add<Camera>(c =>
        {
            c.FieldOfView = 55f;
            c.FarClip = 200f;
        });
        main.Add<AudioListener>();
        main.Add<ChaseCamera>(c => c.Target = runner.Transform);

        var map = new SceneObject("Map camera");
        map.Transform.Position = new Vector3(0f, 30f, ProvingCorridor.End * 0.5f);
        map.Transform.Rotation = Rotation.Euler(90f, 0f, 0f);
        map.Add<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = ProvingCorridor.End * 0.55f;
            c.Depth = 1f;
            c.Viewport = new Rect(0.83f, 0.04f, 0.15f, 0.5f);
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = Color.Hex("#1C1536");
        });
    }

    /// <summary>Starts its sound source once the scene is up.</summary>
    private sealed class AutoPlay : Component
    {
        protected override void OnStart() => GetComponent<SoundSource>()?.Play();
    }
}
