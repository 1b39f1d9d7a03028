using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Settings.Castle;

/// <summary>
/// A cheerful little ghost that haunts the castle's first hall: it bobs on its four-frame sheet, drifts round a slow
/// loop high over the floor, and keeps turning to watch Wembo run beneath it. It touches nothing.
/// </summary>
public static class CastleGhost
{
    /// <summary>The loop it drifts round, in level units: high above the run, well inside the inner walls.</summary>
    private static readonly Vector3[] Loop =
    [
        new(-4.5f, 7.5f, 34f), new(1.5f, 8.6f, 48f), new(5f, 7f, 66f), new(0f, 6.4f, 80f), new(-5f, 7.8f, 60f),
    ];

    /// <summary>Amid the loop's nodes, in level units.</summary>
    private static readonly Vector3 LoopMiddle = new(0f, 7.5f, 57f);

    /// <summary>Drift speed along the loop, in units per second.</summary>
    private const float DriftSpeed = 2.6f;

    /// <summary>Half its width and height on screen, in units.</summary>
    private const float HalfSize = 1.1f;

    /// <summary>Frames a second of its bob.</summary>
    private const int BobFps = 6;

    public static void Add()
    {
        // The loop's own origin stands among its nodes, where the editor marks it.
        var path = new SceneObject("Ghost loop");
        path.Transform.Position = LoopMiddle;
        foreach (var at in Loop)
        {
            var node = new SceneObject("node", path);
            node.Transform.Position = at;
            node.Add<WayPathNode>();
        }

        var ghost = new SceneObject("Ghost");
        ghost.Transform.Position = Loop[0];
        // Pure dressing: a device below the good class keeps its frames for the run.
        ghost.Add<ProfileDependantGO>(p => p.minPerformance = PerformanceScore.GOOD);
        // The path carries its follower by a character controller, as big as the sheet's body.
        ghost.Add<CharacterController>(c =>
        {
            c.Radius = HalfSize * 0.5f;
            c.Height = HalfSize * 1.5f;
        });
        // The turn and the sheet are separate: the path only carries it, and the sheet's face looks along -z.
        var turn = new SceneObject("Watch", ghost);
        turn.Add<Billboard>(b => b.RotateJustY = true);
        var sheet = new SceneObject("Sheet", turn);
        sheet.Transform.LocalRotation = Rotation.Euler(0f, 180f, 0f);
        sheet.Add<Sprite>(s =>
        {
            s.ImageMaterial = new Material(Shader.Find(Shader.GuiAlphaName), "Ghost") { MainTexture = Resources.Load<Texture>("Textures/ghost_sheet") };
            s.TextureFrameSize = new Vector2(256f, 256f);
            s.ObjectSize = new Vector2(HalfSize, HalfSize);
            s.PlayOnStart = "Bob";
        });
        sheet.Add<SpriteAnimation>(a =>
        {
            a.Name = "Bob";
            a.FromFrame = 0;
            a.ToFrame = 3;
            a.FPS = BobFps;
            a.Loop = SpriteAnimation.LoopType.PingPong;
        });

        path.Add<WayPath>(w =>
        {
            w.behaveAtEnd = WayPath.BehaveAtEnd.Loop;
            w.camLookAt = WayPath.CameraLook.UsePointRotation;
            w.rotType = WayPath.TransfInterpType.Absolute;
        });
        path.Add<Drift>(d => d.Follower = ghost);
    }

    /// <summary>Sets the ghost drifting once its loop's nodes are known.</summary>
    private sealed class Drift : Component
    {
        public SceneObject? Follower;

        protected override void OnStart()
        {
            if (Follower.IsLive())
                GetComponent<WayPath>()?.Play(Follower, walkToFirstNode: false, spd: DriftSpeed);
        }
    }
}
