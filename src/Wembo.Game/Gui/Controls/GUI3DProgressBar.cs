/*
 * Builds a bar out of textured quads and lays them out again on each set of Progress. CreateMesh
 * comes first: it attaches a mesh and a renderer, looks up the material by texture name and reads
 * the atlas rectangles, after which RefreshMesh has the mesh and texture it needs. The vertex and
 * UV arrays are kept between refreshes, while the index list is built anew and decides how many
 * quads are drawn. GUI3DSlider derives from this class and turns a pointer position into Progress
 * through Size and Position, so changes to those also move its hit mapping.
 */
using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Controls;

/// <summary>
/// A horizontal bar that fills with a progress from 0 to 100: a start cap, as many middle segments as the progress
/// asks for, and an end cap, all cut from one atlas. The HUD's sprint, jetpack and reaper bars use it.
/// </summary>
public class GUI3DProgressBar : Component, IGUI3DObject
{
    /// <summary>The largest progress a bar shows; larger values are drawn full.</summary>
    public const int MaxProgress = 100;

    public int ReferenceScreenWidth = 1024;

    public int ReferenceScreenHeight = 768;

    /// <summary><see cref="Position"/> adapts the local position to the screen.</summary>
    public bool AutoAdjustPosition = true;

    public GUI3DAdjustScale AutoAdjustScale = GUI3DAdjustScale.Stretch;

    /// <summary>Bar size in local units.</summary>
    public Vector2 ObjectSize;

    public Material? ImageMaterial;

    public string StartSegmentTexName = "", MiddleSegmentTexName = "", EndSegmentTexName = "";

    public Vector2 StartSegmentTextOffset, StartSegmentTextAtlasSize;

    public Vector2 MiddleSegmentTextOffset, MiddleSegmentTextAtlasSize;

    public Vector2 EndSegmentTextOffset, EndSegmentTextAtlasSize;

    /// <summary>Cap widths, in local units; replaced by the atlas widths.</summary>
    public float StartSegmentSizeX = 1f, EndSegmentSizeX = 1f;

    /// <summary>Gap before each middle segment.</summary>
    public float Spacing;

    /// <summary>Middle segments of a full bar.</summary>
    public int SegmentsCount = 100;

    /// <summary>The filled part hangs at the right end.</summary>
    public bool Invert;

    public int TestProgress;

    protected int progress = MaxProgress;
    /// <summary>
    /// While set, CreateMesh(true) stops after adding an empty mesh and renderer; the
    /// CreateMesh(false) of OnCreate ignores it.
    /// </summary>
    protected bool cleanTextures = true;
    protected Mesh? mesh;
    protected Texture? texture;
    protected GUI3DPanel? panel;
    private Vector3[] vertices = [];
    private Vector2[] uv = [];
    /// <summary>
    /// Middle segments the arrays are sized for; -1 matches no real count, which is at least 1, and
    /// so forces new arrays.
    /// </summary>
    private int lastSegmentsCount = -1;

    static GUI3DProgressBar() => GUI3DExecutionOrder.Apply();

    /// <summary>The progress shown, 0 to 100; a set out of range is clamped, so the bar never overruns its mesh.</summary>
    public int Progress
    {
        get => progress;
        set
        {
            progress = Math.Clamp(value, 0, MaxProgress);
            // Before a texture is known the value is only stored, and CreateMesh draws it once the
            // atlas has been read.
            if (texture != null)
                RefreshMesh();
        }
    }

    public Mesh? Mesh => mesh;

    protected override void OnCreate() => CreateMesh(false);

    protected override void OnDestroy()
    {
        mesh?.Release();
        // The texture field stays set, so a later set of Progress still reaches RefreshMesh, which
        // stops on this null.
        mesh = null;
    }

    public GUI3DPanel? GetPanel() => panel;

    public void SetPanel(GUI3DPanel? value) => panel = value;

    public Vector3 RealPosition() => this.IsLive() && Object.IsLive() ? Transform.Position : Vector3.Zero;

    public Vector3 GetObjectSize() => new(ObjectSize.X, ObjectSize.Y, 0f);

    public virtual Vector3 Size() =>
        GUI3DScreenScale.ScaledSize(Transform.LocalScale, ObjectSize, AutoAdjustScale, ReferenceScreenWidth, ReferenceScreenHeight);

    /// <summary>The local position, adapted to the screen when <see cref="AutoAdjustPosition"/>.</summary>
    public virtual Vector3 Position()
    {
        var p = Transform.LocalPosition;
        if (!AutoAdjustPosition)
            return p;
        float fx = GUI3DScreenScale.Width / ReferenceScreenWidth, fy = GUI3DScreenScale.Height / ReferenceScreenHeight;
        // Each factor is screen size over reference size: with a reference width of 1024, a screen
        // 2048 wide doubles X. The aspect modes apply one factor to both axes, which keeps the
        // layout's proportions, and a mode not listed leaves the position unscaled.
        return AutoAdjustScale switch
        {
            GUI3DAdjustScale.Stretch => new Vector3(p.X * fx, p.Y * fy, p.Z),
            GUI3DAdjustScale.StretchHorizontal => new Vector3(p.X * fx, p.Y, p.Z),
            GUI3DAdjustScale.StretchVertical => new Vector3(p.X, p.Y * fy, p.Z),
            GUI3DAdjustScale.StretchMaxToFitAspect => new Vector3(p.X * fx, p.Y * fx, p.Z),
            GUI3DAdjustScale.StretchMinToFitAspect or GUI3DAdjustScale.StretchAverageToFitAspect => new Vector3(p.X * fy, p.Y * fy, p.Z),
            _ => p,
        };
    }

    public virtual void CleanTextures()
    {
        ImageMaterial = null;
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.SharedMaterials = [];
        cleanTextures = true;
    }

    public virtual void ShowTextures()
    {
        ImageMaterial = GUI3DGlobalParameters.Instance.GetMaterial(FirstName());
        if (ImageMaterial?.MainTexture != null)
        {
            texture = ImageMaterial.MainTexture;
            ReadRectangles();
        }

        if (ImageMaterial != null && GetComponent<MeshRenderer>() is { } renderer)
            renderer.SharedMaterials = [ImageMaterial];
        CreateMesh(true);
        cleanTextures = false;
    }

    /// <summary>Builds the bar's mesh holder, renderer and material; <paramref name="editor"/> is true for a rebuild.</summary>
    public void CreateMesh(bool editor)
    {
        // The old components must be gone at once, because new ones of the same types are added
        // just below and GetComponent looks them up by type.
        SceneObject.DestroyImmediate(GetComponent<MeshHolder>());
        SceneObject.DestroyImmediate(GetComponent<MeshRenderer>());
        var holder = Object.Add<MeshHolder>();
        mesh?.Release();
        mesh = holder.Mesh ??= new Mesh(Object.Name);
        var renderer = Object.Add<MeshRenderer>();
        lastSegmentsCount = -1;
        if (cleanTextures && editor)
            return;
        // With no texture names at all, a material assigned beforehand is kept and the rectangle
        // fields are used as they stand.
        if (FirstName().Length != 0)
            ImageMaterial = GUI3DGlobalParameters.Instance.GetMaterial(FirstName());
        if (ImageMaterial == null)
            return;
        texture = ImageMaterial.MainTexture;
        renderer.SharedMaterials = [ImageMaterial];
        ReadRectangles();
        if (texture != null)
            RefreshMesh();
    }

    /// <summary>
    /// The middle name wins, then start, then end. The one material found by it draws all three
    /// parts.
    /// </summary>
    private string FirstName() =>
        MiddleSegmentTexName.Length != 0 ? MiddleSegmentTexName : StartSegmentTexName.Length != 0 ? StartSegmentTexName : EndSegmentTexName;

    /// <summary>
    /// An empty name leaves that part's rectangle and width untouched. A cap's atlas width is taken
    /// directly as its width in local units.
    /// </summary>
    private void ReadRectangles()
    {
        var registry = GUI3DGlobalParameters.Instance;
        if (StartSegmentTexName.Length != 0)
        {
            (StartSegmentTextOffset, StartSegmentTextAtlasSize) = registry.GetUV(StartSegmentTexName);
            StartSegmentSizeX = StartSegmentTextAtlasSize.X;
        }

        if (MiddleSegmentTexName.Length != 0)
            (MiddleSegmentTextOffset, MiddleSegmentTextAtlasSize) = registry.GetUV(MiddleSegmentTexName);
        if (EndSegmentTexName.Length != 0)
        {
            (EndSegmentTextOffset, EndSegmentTextAtlasSize) = registry.GetUV(EndSegmentTexName);
            EndSegmentSizeX = EndSegmentTextAtlasSize.X;
        }
    }

    /// <summary>Lays out the caps and the filled segments; the picture's top row lies on each quad's lower edge.</summary>
    private void RefreshMesh()
    {
        if (mesh == null || texture == null)
            return;
        // At zero the layout would still yield both caps, so the whole renderer is switched off.
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.IsEnabled = progress != 0;
        var n = Math.Max(1, SegmentsCount);
        var p = progress / 100f;
        // Only whole segments are shown: 37 percent of 10 segments gives 3.7, cut to 3, and 5
        // percent gives none, leaving just the caps. A single segment is always present and is
        // shortened below instead.
        var f = n == 1 ? 1 : Math.Max(0, (int)(p * n));
        if (n != lastSegmentsCount)
        {
            // Room for a full bar: four corners for each middle segment plus eight for the caps.
            // Quads beyond the filled part keep old corners, but no triangle refers to them.
            vertices = new Vector3[4 * n + 8];
            uv = new Vector2[4 * n + 8];
            lastSegmentsCount = n;
        }

        var triangles = new int[6 * f + 12];
        float w = ObjectSize.X, h = ObjectSize.Y, s = StartSegmentSizeX, e = EndSegmentSizeX, sp = Spacing;
        var sw = (w - s - e) / n;
        if (n == 1)
            sw *= p;
        // Inverting shifts the bar right by the unfilled length. With width 200, caps of 10 and 25
        // percent, the shift is 0.75 * 180 = 135, so the bar starts at 35 rather than -100; with
        // four segments and no spacing it ends at 35 + 10 + 45 + 10 = 100, the right edge.
        var x0 = (Invert ? (1f - p) * (w - (s + e)) : 0f) - w / 2f;
        var y0 = -h / 2f;
        // The start cap reaches one unit further right and the end cap one unit further left, so
        // without spacing they overlap their neighbours.
        Quad(0, x0, x0 + s + 1f, y0, h, StartSegmentTextOffset, StartSegmentTextAtlasSize, triangles);
        for (var i = 1; i <= f; i++)
        {
            var left = x0 + s + i * sp + (i - 1) * sw;
            Quad(i, left, left + sw, y0, h, MiddleSegmentTextOffset, MiddleSegmentTextAtlasSize, triangles);
        }

        var a = s + f * sw + (f + 2) * sp;
        Quad(f + 1, x0 + a - 1f, x0 + a + e, y0, h, EndSegmentTextOffset, EndSegmentTextAtlasSize, triangles);
        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.SubMeshes = [triangles];
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        mesh.MarkChanged();
    }

    /// <summary>
    /// Writes quad k into its own slots, four corners and six indices, so k must not exceed f + 1.
    /// Both triangles share the corners v + 1 and v + 2 and wind the same way, which keeps their
    /// normals on one side.
    /// </summary>
    private void Quad(int k, float left, float right, float bottom, float h, Vector2 offset, Vector2 size, int[] triangles)
    {
        var v = 4 * k;
        vertices[v] = new Vector3(left, bottom, 0f);
        vertices[v + 1] = new Vector3(right, bottom, 0f);
        vertices[v + 2] = new Vector3(left, bottom + h, 0f);
        vertices[v + 3] = new Vector3(right, bottom + h, 0f);
        SegmentLayout.Rect(uv, v, texture!, offset, size);
        var t = 6 * k;
        triangles[t] = v + 2;
        triangles[t + 1] = v + 1;
        triangles[t + 2] = v;
        triangles[t + 3] = v + 3;
        triangles[t + 4] = v + 1;
        triangles[t + 5] = v + 2;
    }
}
