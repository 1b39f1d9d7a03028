/*
 * Fills the engine's and gallery's registries at start-up, from one guarded entry point that calls
 * each area's registrar in turn. Models are handed over as functions that build a new object on
 * each call, and clips come with such a function for the figure that performs them. Two helpers
 * finish those objects: one gives a jointed figure a mesh on each bone, the other wraps a single
 * mesh as a textured prop.
 */
using Wembo.Content.Characters;
using Wembo.Content.Characters.Clips;
using Wembo.Content.Gallery;
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Kit.Figures;
using Wembo.Content.Levels;
using Wembo.Engine.Animation;

namespace Wembo.Content;

/// <summary>Everything the content layer makes, registered once at start-up: models and clips so far.</summary>
public static class WemboContent
{
    /// <summary>The scene the game opens on.</summary>
    public const string FirstScene = Scenes.StartupScene.Name;

    private static bool registered;

    public static void Register()
    {
        // The flag goes up before any registrar runs, so a nested or repeated call returns at once
        // and nothing is registered twice.
        if (registered)
            return;
        registered = true;
        RegisterModels();
        // Handed over as a function, so the hero's clips are read only when it is called; it is
        // added first so that the list already holds it when CharacterAssets.Register runs.
        CharacterAssets.ClipSets.Add(static () => HeroClips.Body.Values);
        CharacterAssets.Register();
        RegisterClips();
        LevelScenes.Register();
        Play.PlayContent.Register();
        Traps.SpikeAndMachineTemplates.Register();
        Sound.SoundContent.Register();
        Traps.TrackDevicesContent.Register();
        Menus.MenuContent.Register();
        Settings.Caves.CavesShowcase.Register();
        Settings.Rooftop.RooftopShowcase.Register();
        Scenes.Studio.StudioScenes.Register();
        Settings.Rooftop.RooftopTraps.Register();
        Settings.Caves.CavesTrapDress.Register();
    }

    private static void RegisterModels()
    {
        Showcase.Model("Wembo", () => Dressed(WemboFigure.Build()).Root, 180f, 90f, 0f);
        // The crate is 1.2 high and centred at 0.6, so it stands on y = 0; the iron band is 1.28
        // wide, 0.04 beyond the crate's nominal side all round.
        Showcase.Model("Stone crate", () => Prop("Stone crate", new MeshBuilder("Stone crate")
            .Paint(CastleAtlas.Stone, CastleAtlas.Wall)
            .Box(new Vector3(1.2f, 1.2f, 1.2f), Place.At(0f, 0.6f, 0f), bevel: 0.08f, taper: 0.06f, jitter: 0.04f, seed: 3)
            .Paint(CastleAtlas.Iron).Box(new Vector3(1.28f, 0.12f, 1.28f), Place.At(0f, 1.0f, 0f), bevel: 0.03f)
            .Build()));
        // The cone is placed by its middle, so the flame reaches from 1.7 to 2.1 and its lower
        // part sits inside the post's top at 1.9, leaving no gap.
        Showcase.Model("Torch post", () => Prop("Torch post", new MeshBuilder("Torch post")
            .Paint(CastleAtlas.TrimStone, CastleAtlas.Trim)
            .Lathe([new(0.3f, 0f), new(0.26f, 0.2f), new(0.16f, 0.3f), new(0.14f, 1.6f), new(0.22f, 1.75f), new(0.18f, 1.9f)],
                segments: 10)
            .Paint(CastleAtlas.Flame).Cone(0.16f, 0.4f, Place.At(0f, 1.9f, 0f), segments: 8)
            .Build()));
        Showcase.Model("Kit shapes", () => Prop("Kit shapes", new MeshBuilder("Kit shapes")
            .Paint("#B5283A").Sphere(0.4f, Place.At(-1.2f, 0.4f, 0f))
            .Paint("#5DBB3F").Wedge(new Vector3(0.8f, 0.6f, 0.8f), Place.At(0f, 0f, 0f))
            .Paint("#FFC933").Tube([new(1.0f, 0f, 0f), new(1.2f, 0.5f, 0.1f), new(1.1f, 1.0f, 0.3f)], [0.15f, 0.12f, 0.08f])
            .Paint("#4DE3C1").Extrude([new(-0.3f, 0f), new(0.3f, 0f), new(0f, 0.5f)], 0.2f, Place.At(0f, 0.8f, 0f))
            .Build()));
    }

    private static void RegisterClips()
    {
        Showcase.Clip("Wembo run", Performer, WemboClips.Run);
        Showcase.Clip("Wembo wave", Performer, WemboClips.Wave);
        HeroClipsShowcase.Register();
    }

    /// <summary>
    /// Builds a new figure per call and gives it both clips, so one function serves both gallery
    /// entries.
    /// </summary>
    private static SceneObject Performer()
    {
        var figure = Dressed(WemboFigure.Build());
        var clips = figure.Root.Add<ClipPlayer>();
        clips.AddClip(WemboClips.Run);
        clips.AddClip(WemboClips.Wave);
        return figure.Root;
    }

    /// <summary>Gives each bone of a figure its mesh to draw.</summary>
    public static FigureBuild Dressed(FigureBuild figure)
    {
        // One material for all the bones: a change to it shows on the whole figure, but not on
        // another, since each call makes its own.
        var skin = new Material(Shader.Lit, figure.Root.Name);
        foreach (var part in figure.Parts)
        {
            part.Bone.Add<MeshHolder>(h => h.Mesh = part.Mesh);
            part.Bone.Add<MeshRenderer>(r => r.SharedMaterial = skin);
        }

        return figure;
    }

    /// <summary>
    /// Sets the castle texture because the crate and torch meshes are painted with regions of that
    /// atlas.
    /// </summary>
    private static SceneObject Prop(string name, Mesh mesh)
    {
        var prop = new SceneObject(name);
        prop.Add<MeshHolder>(h => h.Mesh = mesh);
        var material = new Material(Shader.Lit, name) { MainTexture = Resources.Load<Texture>(CastleAtlas.Texture) };
        prop.Add<MeshRenderer>(r => r.SharedMaterial = material);
        return prop;
    }
}
