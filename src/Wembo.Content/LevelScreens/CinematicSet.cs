/*
 * Builds the level intro's scenery and title card in code and hands their moving parts to the
 * component that plays them. Build makes the hidden title screen first, then one root object
 * carrying the hall, its solid floor, the gate, the reaper and the camera, and last the
 * CinematicManager, which needs references to what came before. Three mesh methods model the hall,
 * the gate and the reaper. Their results stay in static fields, so later calls reuse the meshes
 * while objects and materials are made anew.
 */
using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Levels;
using Wembo.Content.Screens;
using Wembo.Engine.Physics;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.LevelScreens;

/// <summary>
/// The intro's set, behind the level's start: a torchlit castle hall from z -172 to -56 with a portcullis at -146,
/// where Wembo waits; its own camera by the wall, the little reaper who rushes out after him, and the title card.
/// The whole set switches off with the intro when the intro was not asked for.
/// </summary>
internal static class CinematicSet
{
    private const float HallStart = -172f, HallEnd = -56f, HallWidth = 12f, WallHeight = 9f;
    /// <summary>
    /// The arch in the hall mesh, the gate's position and the reaper's start all follow this value,
    /// but the camera's place and aim are fixed numbers and must be changed by hand with it.
    /// </summary>
    private const float GateZ = -146f;

    /// <summary>The set's models are the same in every level, so they are made with the first.</summary>
    private static Mesh? hall, portcullis, reaperModel;

    /// <summary>
    /// Each call adds another complete set, so call it once for each scene.
    /// </summary>
    public static void Build(ScreenSet ui)
    {
        var title = ui.Screen(LevelScreenNames.CinematicTitle, visible: false);
        var card = title.Panel("Card", 0f, -224f, 720f, 176f, Entrance.Pop);
        var name = ScreenParts.Label(card.Panel.Object, title.Table, "Name", 0f, 32f, 656f, TextSize.Large, GUI3DTextJustify.JustifyCenter, dynamic: true);
        var line = ScreenParts.Label(card.Panel.Object, title.Table, "Line", 0f, -32f, 656f, TextSize.Medium, GUI3DTextJustify.JustifyCenter, dynamic: true);

        var set = new SceneObject("Cinematic");
        var stone = new Material(Shader.Lit, "Cinematic hall") { MainTexture = Resources.Load<Texture>(CastleAtlas.Texture) };
        // The hall mesh is modelled at its final z, so its object stays at the origin; the gate
        // and the reaper are modelled round their own origin and placed afterwards.
        Piece(set, "Hall", hall ??= Hall(), stone);
        var floor = new SceneObject("Hall floor", set) { Tag = Tag.TAG_PLATFORM, Layer = Layer.PlatformNum };
        floor.Transform.Position = new Vector3(0f, 0f, (HallStart + HallEnd) / 2f);
        // The hall meshes bring no collider, so this box is what can be stood on. Its centre lies
        // half its thickness down, which puts its top at y 0, level with the drawn floor.
        floor.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(HallWidth, 1f, HallEnd - HallStart);
            c.Center = new Vector3(0f, -0.5f, 0f);
        });

        var gate = Piece(set, "Portcullis", portcullis ??= Portcullis(), stone);
        gate.Transform.Position = new Vector3(0f, 0f, GateZ);

        var reaper = Piece(set, "Cinematic reaper", reaperModel ??= Reaper(), new Material(Shader.Lit, "Cinematic reaper"));
        // He starts at z -164, 18 behind the gate, and stays inactive until something switches him
        // on.
        reaper.Transform.Position = new Vector3(1.5f, 0f, GateZ - 18f);
        reaper.SetActive(false);

        var eye = new SceneObject("Cinematic camera", set);
        eye.Transform.Position = new Vector3(4.5f, 2.6f, -112f);
        // The direction runs from the eye to (0, 1.4, -148), just behind the gate: 4.5 - 4.5, 2.6
        // - 1.2 and -112 - 36.
        eye.Transform.Rotation = Rotation.LookRotation(new Vector3(-4.5f, -1.2f, -36f));
        eye.Add<Camera>(c =>
        {
            c.FieldOfView = 55f;
            c.FarClip = 200f;
        });
        var look = eye.Add<Cinematic1>();

        set.Add<CinematicManager>(m =>
        {
            m.door = gate;
            m.reaper = reaper;
            m.cinCamera = look;
            m.cinGUI = title.Gui;
            m.cinText = name;
            m.cinText2 = line;
        });
    }

    private static SceneObject Piece(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var o = new SceneObject(name, parent);
        o.Add<MeshHolder>(h => h.Mesh = mesh);
        o.Add<MeshRenderer>(r => r.SharedMaterial = material);
        return o;
    }

    /// <summary>Floor, walls with buttresses, banners and torches every 16 units, and the gate's arch.</summary>
    private static Mesh Hall()
    {
        var length = HallEnd - HallStart;
        var mid = (HallStart + HallEnd) / 2f;
        // The walls' centres lie half a unit outside HallWidth, so their inner faces stand at x -6
        // and 6 and the full 12 stays clear.
        var b = new MeshBuilder("Cinematic hall")
            .Paint(CastleAtlas.FloorStone, CastleAtlas.Floor).Tiling(4f)
            .Box(new Vector3(HallWidth, 1f, length), Place.At(0f, -0.5f, mid), bevel: 0.05f)
            .Paint(CastleAtlas.Stone, CastleAtlas.Wall).Tiling(4f)
            .Box(new Vector3(1f, WallHeight, length), Place.At(-HallWidth / 2f - 0.5f, WallHeight / 2f, mid), bevel: 0.1f)
            .Box(new Vector3(1f, WallHeight, length), Place.At(HallWidth / 2f + 0.5f, WallHeight / 2f, mid), bevel: 0.1f);
        // Gives seven rows, from z -164 to -68. Banners hang 8 further on, midway between
        // buttresses, the last at -60 and still inside the hall.
        for (var z = HallStart + 8f; z < HallEnd; z += 16f)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Buttress centres stand at 5.7 either side, sunk 0.1 into the wall. Subtracting
                // side times an offset below moves a part toward the middle on both sides.
                var x = side * (HallWidth / 2f - 0.3f);
                b.Paint(CastleAtlas.TrimStone, CastleAtlas.Trim)
                    .Box(new Vector3(0.8f, WallHeight, 1.2f), Place.At(x, WallHeight / 2f, z), bevel: 0.08f, taper: 0.04f, jitter: 0.03f, seed: (int)z)
                    .Paint(CastleAtlas.Iron).Box(new Vector3(0.5f, 0.2f, 0.2f), Place.At(x - (side * 0.5f), 3.2f, z))
                    .Paint(CastleAtlas.Flame).Cone(0.18f, 0.5f, Place.At(x - (side * 0.7f), 3.35f, z), segments: 8)
                    .AddGlow(new Vector3(x - (side * 0.7f), 3.6f, z), 3.5f, CastleAtlas.Flame)
                    .Paint("#B5283A").Box(new Vector3(0.08f, 3f, 1.6f), Place.At(x - (side * 0.45f), 6f, z + 8f), bevel: 0.02f)
                    .Paint("#FFB347").Box(new Vector3(0.1f, 0.25f, 1.7f), Place.At(x - (side * 0.46f), 7.4f, z + 8f), bevel: 0.02f);
            }
        }

        // The posts' inner faces are at x -3.4 and 3.4, a 6.8 opening for the 6.6 wide rails. The
        // lintel's underside at 5.8 hides the tops of the 6 high bars.
        return b.Paint(CastleAtlas.TrimStone, CastleAtlas.Trim)
            .Box(new Vector3(1.6f, WallHeight, 1.6f), Place.At(-4.2f, WallHeight / 2f, GateZ), bevel: 0.1f)
            .Box(new Vector3(1.6f, WallHeight, 1.6f), Place.At(4.2f, WallHeight / 2f, GateZ), bevel: 0.1f)
            .Box(new Vector3(10f, 2f, 1.8f), Place.At(0f, 6.8f, GateZ), bevel: 0.12f)
            .Build();
    }

    /// <summary>The gate: iron bars with cross rails and spiked feet, 6.8 wide and 6 high from its bottom.</summary>
    private static Mesh Portcullis()
    {
        var b = new MeshBuilder("Portcullis").Paint(CastleAtlas.Iron);
        // Nine bars, 0.75 apart; the limit just over 3 keeps the last one in.
        for (var x = -3f; x <= 3.01f; x += 0.75f)
        {
            // The half turn points the spike down, so it reaches below y 0 while the gate is shut.
            b.Box(new Vector3(0.16f, 6f, 0.16f), Place.At(x, 3f, 0f), bevel: 0.03f)
             .Cone(0.12f, 0.4f, Place.At(x, -0.1f, 0f).Turned(180f, 0f, 0f), segments: 6);
        }

        // Rails come at 1.2, 2.8 and 4.4; the next would sit on the bars' tops at 6 and is left
        // out.
        for (var y = 1.2f; y < 6f; y += 1.6f)
            b.Box(new Vector3(6.6f, 0.18f, 0.2f), Place.At(0f, y, 0f), bevel: 0.03f);
        return b.Build();
    }

    /// <summary>A small, cheerful hooded reaper with a scythe too big for him, facing +z.</summary>
    private static Mesh Reaper() => new MeshBuilder("Cinematic reaper")
        .Paint("#3B2A55").Cone(0.7f, 1.9f, Place.At(0f, 0f, 0f), segments: 10)
        .Sphere(0.48f, Place.At(0f, 1.75f, 0f))
        .Paint("#120A1C").Sphere(new Vector3(0.36f, 0.34f, 0.2f), Place.At(0f, 1.7f, 0.32f))
        .Paint("#FFC933").Sphere(0.07f, Place.At(-0.13f, 1.74f, 0.5f)).Sphere(0.07f, Place.At(0.13f, 1.74f, 0.5f))
        .Paint("#8A5A3A").Cylinder(0.05f, 3.2f, Place.At(0.6f, 0.1f, 0.2f).Turned(0f, 0f, -8f), segments: 6)
        .Paint("#C9CED6").Extrude([new(0f, 0f), new(-1.4f, -0.3f), new(-1.7f, -0.9f), new(-0.9f, -0.4f), new(0f, -0.25f)], 0.06f, Place.At(0.82f, 3.25f, 0.2f))
        .Build();
}
