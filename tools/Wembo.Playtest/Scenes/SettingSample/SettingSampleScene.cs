using Wembo.Content;
using Wembo.Content.Kit;
using Wembo.Content.Kit.Figures;
using Wembo.Content.Settings;
using Wembo.Engine.Animation;
using Wembo.Playtest.Scenes.Proving;

namespace Wembo.Playtest.Scenes.SettingSample;

/// <summary>
/// A few chunks of one setting laid end to end under its own sky, fog and light, with Wembo running on the first:
/// the setting as a player sees it from the chase camera.
/// </summary>
public static class SettingSampleScene
{
    public const string Name = "SettingSample";

    /// <summary>Where Wembo stands along the track, in units.</summary>
    public const float HeroZ = 6f;

    /// <summary>What the scene lays out: the setting's light, its chunk pieces by index, its atlas, and the level's end
    /// standing just past the last chunk.</summary>
    public sealed record Layout(Action ApplyLight, Func<int, ChunkPieces> Chunk, string Texture, int Chunks, Func<Furnishing> Finish)
    {
        public float End => Chunks * 16f;
    }

    /// <summary>The meshes of one chunk, in chunk space.</summary>
    public sealed record ChunkPieces(IReadOnlyList<Mesh> Shell, IReadOnlyList<PlacedFurnishing> Furniture);

    public static Layout Current { get; set; } = new(static () => { }, static _ => new ChunkPieces([], []), "", 0,
        static () => new Furnishing("None", new Mesh("None")));

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var layout = Current;
        layout.ApplyLight();
        var materials = SettingObjects.Materials(layout.Texture);
        var track = new SceneObject("Track");
        for (var i = 0; i < layout.Chunks; i++)
        {
            var pieces = layout.Chunk(i);
            var chunk = new SceneObject($"Chunk {i}", track);
            chunk.Transform.LocalPosition = new Vector3(0f, 0f, i * 16f);
            foreach (var mesh in pieces.Shell)
                SettingObjects.Spawn(mesh.Name, mesh, materials, parent: chunk);
            foreach (var piece in pieces.Furniture)
                SettingObjects.Spawn(piece.Model.Name, piece.Model.Mesh, materials, piece.At, chunk);
        }

        var finish = layout.Finish();
        SettingObjects.Spawn(finish.Name, finish.Mesh, materials, Place.At(0f, 0f, layout.End), track);

        var figure = WemboContent.Dressed(WemboFigure.Build(name: "Wembo"));
        figure.Root.Transform.Position = new Vector3(0f, 0f, HeroZ);
        var clips = figure.Root.Add<ClipPlayer>();
        clips.AddClip(WemboClips.Run, WemboClipNames.Run);
        figure.Root.Add<Runner>();

        var eye = new SceneObject("Main camera") { Tag = Camera.MainCameraTag };
        eye.Add<Camera>(c =>
        {
            c.FieldOfView = 55f;
            c.FarClip = 140f;
        });
        eye.Add<ChaseCamera>(c => c.Target = figure.Root.Transform);
    }

    /// <summary>Plays the run on the spot, so the sample shows Wembo as the player sees him.</summary>
    private sealed class Runner : Component
    {
        protected override void OnStart() => GetComponent<ClipPlayer>()?.Play(WemboClipNames.Run);
    }
}
