using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Caves;

/// <summary>
/// Ends the level camera's sight in the caves' murk, which hides everything past about 80 units: the tunnel beyond is
/// streamed in as anywhere but costs no triangles, and a wall of murk stands at the end of sight, so the far tunnel
/// fades into the dark instead of opening onto a sky.
/// </summary>
public sealed class CavesMurk : Component
{
    /// <summary>How far a caves camera sees, in units.</summary>
    public const float SightDepth = 90f;

    /// <summary>Where the murk stands ahead of the camera, and how far it reaches above and below the camera's eye and
    /// to either side, in units: beyond the tunnel's walls and well over the far skyline.</summary>
    private const float WallAhead = SightDepth - 4f;

    private const float WallAbove = 12f;
    private const float WallBelow = 60f;
    private const float WallHalfWidth = 120f;

    private Camera? camera;
    private SceneObject? wall;

    protected override void OnStart()
    {
        camera = Camera.Main;
        if (camera == null)
            return;
        camera.FarClip = SightDepth;
        var b = new MeshBuilder("Caves murk") { Ambient = AmbientShade.None }.Tiling(2f * WallHalfWidth, cells: 1).Paint(CavesPalette.Fog);
        b.BeginShape(null, new Vector3(-WallHalfWidth, -WallBelow, 0f), new Vector3(WallHalfWidth, WallAbove, 0.1f));
        b.FacetToward(-Vector3.UnitZ, [new(-WallHalfWidth, -WallBelow, 0f), new(WallHalfWidth, -WallBelow, 0f), new(WallHalfWidth, WallAbove, 0f),
            new(-WallHalfWidth, WallAbove, 0f)]);
        b.EndShape();
        var mesh = b.Build();
        wall = new SceneObject("Murk wall", Object);
        wall.Add<MeshHolder>(h => h.Mesh = mesh);
        wall.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiOpaqueName), "Caves murk"));
    }

    protected override void OnLateFrame()
    {
        if (camera == null || !camera.IsLive() || !wall.IsLive())
            return;
        var eye = camera.Transform.Position;
        wall!.Transform.Position = new Vector3(eye.X, eye.Y, eye.Z + WallAhead);
    }
}
