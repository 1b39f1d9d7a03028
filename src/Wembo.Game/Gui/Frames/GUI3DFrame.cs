using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Frames;

/// <summary>
/// A framed background of any size: four corners that keep their size, edges that stretch between them and a
/// centre, cut from the atlases by name. Missing bottom pieces reuse the top ones flipped.
/// </summary>
public class GUI3DFrame : Component, IGUI3DObject
{
    /// <summary>Corners of a built frame: nine pieces of four.</summary>
    private const int FrameVertices = 36;

    public bool CreateOwnMesh;

    /// <summary>Material of the border, and of the centre unless <see cref="CenterNoAlpha"/>.</summary>
    public Material? ImageMaterial;

    public Material? CenterImageMaterial;

    /// <summary>Draw the centre as its own opaque sub-mesh.</summary>
    public bool CenterNoAlpha = true;

    public string TopCornerSegmentTexName = "", TopSegmentTexName = "", SideSegmentTexName = "";

    public string BottomSegmentTexName = "", BottomCornerSegmentTexName = "", CenterTextureName = "";

    /// <summary>Full width and height, in local units.</summary>
    public Vector2 ObjectSize;

    /// <summary>Rectangles in the atlas, in layout units from its top-left corner.</summary>
    public Vector2 TextureOffset, TextureAtlasSize;

    public Vector2 TopCornerTextureOffset, TopCornerTextureAtlasSize;

    public Vector2 TopTextureOffset, TopTextureAtlasSize;

    public Vector2 SideTextureOffset, SideTextureAtlasSize;

    public Vector2 BottomTextureOffset, BottomTextureAtlasSize;

    public Vector2 BottomCornerTextureOffset, BottomCornerTextureAtlasSize;

    /// <summary>Mirror every piece left to right.</summary>
    public bool InvertHorizontalUV;

    public int ReferenceScreenWidth = 1024;

    public int ReferenceScreenHeight = 768;

    public bool AutoAdjustPosition = true;

    public GUI3DAdjustScale AutoAdjustScale = GUI3DAdjustScale.StretchMinToFitAspect;

    protected bool cleanTextures;
    protected Mesh? mesh;
    protected Texture? texture;
    protected Vector3 lastSize;
    protected GUI3DPanel? panel;

    static GUI3DFrame() => GUI3DExecutionOrder.Apply();

    public Mesh? Mesh => mesh;

    protected override void OnCreate()
    {
        if (CreateOwnMesh)
            CreateMesh(false);
        if (mesh == null && GetComponent<MeshHolder>() is { } holder)
            mesh = holder.Mesh;
    }

    protected override void OnDestroy()
    {
        mesh?.Release();
        mesh = null;
    }

    public GUI3DPanel? GetPanel() => panel;

    public void SetPanel(GUI3DPanel? value) => panel = value;

    public Vector3 RealPosition() => this.IsLive() && Object.IsLive() ? Transform.Position : Vector3.Zero;

    public Vector3 GetObjectSize() => new(ObjectSize.X, ObjectSize.Y, 0f);

    public virtual Vector3 Size() =>
        GUI3DScreenScale.ScaledSize(Transform.LocalScale, ObjectSize, AutoAdjustScale, ReferenceScreenWidth, ReferenceScreenHeight);

    public virtual void CleanTextures()
    {
        ImageMaterial = null;
        CenterImageMaterial = null;
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.SharedMaterials = [];
        DestroyMesh();
        cleanTextures = true;
    }

    public virtual void ShowTextures()
    {
        cleanTextures = false;
        if (!CreateOwnMesh)
            return;
        DestroyMesh();
        CreateMesh(true);
    }

    public void CreateMesh() => CreateMesh(false);

    /// <summary>Builds the nine pieces; <paramref name="editor"/> is true for a rebuild, which may take the picture's size.</summary>
    public void CreateMesh(bool editor)
    {
        var holder = GetComponent<MeshHolder>() ?? Object.Add<MeshHolder>();
        var renderer = GetComponent<MeshRenderer>() ?? Object.Add<MeshRenderer>();
        mesh?.Release();
        mesh = new Mesh(Object.Name);
        holder.Mesh = mesh;
        var uv = new Vector2[FrameVertices];
        // The registry is read on first use: a frame may be the first picture a scene makes, before any control has
        // asked for it, and must not come out bare for that.
        if (!(cleanTextures && editor) && GUI3DGlobalParameters.Instance is { } registry && GUI3DGlobalParameters.IsInitialized)
            FetchPieces(registry);
        if (ImageMaterial != null)
        {
            renderer.SharedMaterials = CenterNoAlpha && CenterImageMaterial != null ? [ImageMaterial, CenterImageMaterial] : [ImageMaterial];
            texture = ImageMaterial.MainTexture;
            if (texture != null)
                AssembleUv(uv);
        }

        if (editor && ObjectSize == Vector2.Zero && (ImageMaterial != null || TextureAtlasSize != Vector2.Zero))
        {
            if (TextureAtlasSize.X != 0f || TextureAtlasSize.Y != 0f)
                ObjectSize = TextureAtlasSize;
            else if (ImageMaterial?.MainTexture is { } picture)
                ObjectSize = new Vector2(picture.Width, picture.Height);
            Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Setting automatic scale to: {ObjectSize.X} - {ObjectSize.Y}"));
        }

        mesh.Vertices = BuildVertices();
        mesh.Uv = uv;
        mesh.SubMeshes = BuildTriangles();
        mesh.RecalculateBounds();
        lastSize = new Vector3(ObjectSize, 0f);
    }

    /// <summary>The four UVs of one rectangle, inset a layout unit each side: top-left, top-right, bottom-left,
    /// bottom-right. Mirrored, left and right change places.</summary>
    public Vector2[] GetUV(Vector2 textureOffset, Vector2 textureAtlasSize)
    {
        var uv = new Vector2[4];
        // Mirroring swaps the two edges of the same rectangle, so the picture stays the one that was named.
        if ((ImageMaterial?.MainTexture ?? texture) is { } picture)
            SegmentLayout.Rect(uv, 0, picture, textureOffset, textureAtlasSize, InvertHorizontalUV);
        return uv;
    }

    /// <summary>Gives the mesh its texture coordinates again from the pieces' current places in their atlas: a plain
    /// quad of four corners takes the centre's rectangle, a built frame every piece's.</summary>
    public void UpdateUV()
    {
        if (mesh == null)
            return;
        if (mesh.Vertices.Length == 4)
        {
            mesh.Uv = GetUV(TextureOffset, TextureAtlasSize);
            return;
        }

        // Four corners' worth for a frame of nine pieces would leave 32 of its corners without one.
        if (mesh.Vertices.Length != FrameVertices)
            return;
        var uv = new Vector2[FrameVertices];
        if ((ImageMaterial?.MainTexture ?? texture) != null)
            AssembleUv(uv);
        mesh.Uv = uv;
    }

    /// <summary>Removes the mesh holder and renderer at once and forgets the mesh.</summary>
    public void DestroyMesh()
    {
        mesh?.Release();
        mesh = null;
        SceneObject.DestroyImmediate(GetComponent<MeshHolder>());
        SceneObject.DestroyImmediate(GetComponent<MeshRenderer>());
    }

    private void FetchPieces(GUI3DGlobalParameters registry)
    {
        if (CenterTextureName.Length != 0)
        {
            if (CenterNoAlpha)
                CenterImageMaterial = registry.GetNoAlphaMaterial(CenterTextureName);
            else
                ImageMaterial = registry.GetMaterial(CenterTextureName);
        }

        if (TopCornerSegmentTexName.Length != 0)
            ImageMaterial = registry.GetMaterial(TopCornerSegmentTexName);
        else if (BottomCornerSegmentTexName.Length != 0)
            ImageMaterial = registry.GetMaterial(BottomCornerSegmentTexName);

        if (CenterTextureName.Length != 0)
            (TextureOffset, TextureAtlasSize) = registry.GetUV(CenterTextureName);
        if (TopCornerSegmentTexName.Length != 0)
        {
            (TopCornerTextureOffset, TopCornerTextureAtlasSize) = registry.GetUV(TopCornerSegmentTexName);
            (BottomCornerTextureOffset, BottomCornerTextureAtlasSize) = (TopCornerTextureOffset, TopCornerTextureAtlasSize);
        }

        if (BottomCornerSegmentTexName.Length != 0)
            (BottomCornerTextureOffset, BottomCornerTextureAtlasSize) = registry.GetUV(BottomCornerSegmentTexName);
        if (TopSegmentTexName.Length != 0)
        {
            (TopTextureOffset, TopTextureAtlasSize) = registry.GetUV(TopSegmentTexName);
            (BottomTextureOffset, BottomTextureAtlasSize) = (TopTextureOffset, TopTextureAtlasSize);
        }

        if (SideSegmentTexName.Length != 0)
            (SideTextureOffset, SideTextureAtlasSize) = registry.GetUV(SideSegmentTexName);
        if (BottomSegmentTexName.Length != 0)
            (BottomTextureOffset, BottomTextureAtlasSize) = registry.GetUV(BottomSegmentTexName);
    }

    /// <summary>Appends each named piece's four UVs in quad order; mirrored and flipped pieces reorder a rectangle's.</summary>
    private void AssembleUv(Vector2[] uv)
    {
        var at = 0;
        bool topCorner = TopCornerSegmentTexName.Length != 0, top = TopSegmentTexName.Length != 0;
        bool bottomCorner = BottomCornerSegmentTexName.Length != 0, bottom = BottomSegmentTexName.Length != 0;
        var corner = GetUV(TopCornerTextureOffset, TopCornerTextureAtlasSize);
        var edge = GetUV(TopTextureOffset, TopTextureAtlasSize);
        var side = GetUV(SideTextureOffset, SideTextureAtlasSize);
        if (topCorner)
            at = Put(uv, at, corner, 0, 1, 2, 3);
        if (top)
            at = Put(uv, at, edge, 0, 1, 2, 3);
        if (topCorner)
            at = Put(uv, at, corner, 1, 0, 3, 2);
        if (SideSegmentTexName.Length != 0)
            at = Put(uv, at, side, 0, 1, 2, 3);
        if (CenterTextureName.Length != 0)
            at = Put(uv, at, GetUV(TextureOffset, TextureAtlasSize), 0, 1, 2, 3);
        if (SideSegmentTexName.Length != 0)
            at = Put(uv, at, side, 1, 0, 3, 2);
        if (bottomCorner)
            at = Put(uv, at, GetUV(BottomCornerTextureOffset, BottomCornerTextureAtlasSize), 0, 1, 2, 3);
        else if (topCorner)
            at = Put(uv, at, corner, 2, 3, 0, 1);
        if (bottom)
            at = Put(uv, at, GetUV(BottomTextureOffset, BottomTextureAtlasSize), 0, 1, 2, 3);
        else if (top)
            at = Put(uv, at, edge, 2, 3, 0, 1);
        if (bottomCorner)
            Put(uv, at, GetUV(BottomCornerTextureOffset, BottomCornerTextureAtlasSize), 1, 0, 3, 2);
        else if (topCorner)
            Put(uv, at, corner, 3, 2, 1, 0);
    }

    private static int Put(Vector2[] uv, int at, Vector2[] quad, int a, int b, int c, int d)
    {
        if (at + 4 > uv.Length)
            return at;
        uv[at] = quad[a];
        uv[at + 1] = quad[b];
        uv[at + 2] = quad[c];
        uv[at + 3] = quad[d];
        return at + 4;
    }

    private Vector3[] BuildVertices()
    {
        float w = ObjectSize.X / 2f, h = ObjectSize.Y / 2f;
        Vector2 tc = TopCornerTextureAtlasSize, t = TopTextureAtlasSize, s = SideTextureAtlasSize, bc = BottomCornerTextureAtlasSize;
        var v = new Vector3[36];
        SegmentLayout.Quad(v, 0, -w, -w + tc.X, h - tc.Y, h);
        SegmentLayout.Quad(v, 4, -w + tc.X, w - tc.X, h - t.Y, h);
        SegmentLayout.Quad(v, 8, w - tc.X, w, h - tc.Y, h);
        SegmentLayout.Quad(v, 12, -w, -w + s.X, -h + tc.Y, h - tc.Y);
        SegmentLayout.Quad(v, 16, -w + tc.X, w - s.X, -h + tc.Y, h - tc.Y);
        SegmentLayout.Quad(v, 20, w - s.X, w, -h + tc.Y, h - tc.Y);
        SegmentLayout.Quad(v, 24, -w, -w + bc.X, -h, -h + bc.Y);
        SegmentLayout.Quad(v, 28, -w + bc.X, w - bc.X, -h, -h + bc.Y);
        SegmentLayout.Quad(v, 32, w - bc.X, w, -h, -h + bc.Y);
        return v;
    }

    private int[][] BuildTriangles()
    {
        if (!CenterNoAlpha)
        {
            var all = new int[54];
            for (var q = 0; q < 9; q++)
                SegmentLayout.QuadTriangles(all, q * 6, q);
            return [all];
        }

        var border = new int[48];
        var at = 0;
        for (var q = 0; q < 9; q++)
        {
            if (q == 4)
                continue;
            SegmentLayout.QuadTriangles(border, at, q);
            at += 6;
        }

        var centre = new int[6];
        SegmentLayout.QuadTriangles(centre, 0, 4);
        return [border, centre];
    }
}
