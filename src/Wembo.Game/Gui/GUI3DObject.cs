using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui;

/// <summary>
/// A picture on a screen: a quad, or a strip of left cap, stretched middle and right cap, cut from the screens'
/// atlases by name and drawn unlit. It also gives the hit size its panel tests the pointer against, which stays
/// that of its resting scale while a control swells or shrinks as feedback.
/// </summary>
public class GUI3DObject : Component, IGUI3DObject
{
    /// <summary>A free label; page sliders filter their items by it.</summary>
    public string Tag = "";

    /// <summary>Build the quad mesh at creation or on <see cref="CreateMesh()"/>.</summary>
    public bool CreateOwnMesh;

    public Material? ImageMaterial;

    /// <summary>Opaque material of the middle segment when <see cref="NoAlphaMiddleSeg"/>.</summary>
    public Material? NoAlphaImageMaterial;

    /// <summary>Take private copies of the shared atlas materials, so a tint reaches this object alone.</summary>
    public bool DuplicateMaterial;

    public bool NoAlphaMaterial;

    public bool NoAlphaMiddleSeg;

    /// <summary>Left cap; "" for none.</summary>
    public string StartSegmentTexName = "";

    /// <summary>The quad's picture, or the strip's middle.</summary>
    public string TextureName = "";

    /// <summary>Right cap; "" with a left cap named mirrors the left one.</summary>
    public string EndSegmentTexName = "";

    public bool VolatileTexture;

    /// <summary>Quad size in local units; (0, 0) takes the picture's own size.</summary>
    public Vector2 ObjectSize;

    /// <summary>Rectangles in the atlas, in layout units from its top-left corner.</summary>
    public Vector2 TextureOffset, TextureAtlasSize;

    public Vector2 StartSegmentTexOffset, StartSegmentTexAtlasSize;

    public Vector2 EndSegmentTexOffset, EndSegmentTexAtlasSize;

    public bool InvertHorizontalUV;

    public int ReferenceScreenWidth = 1024;

    public int ReferenceScreenHeight = 768;

    /// <summary>Carried for a panel's bulk settings; the object does not read it.</summary>
    public bool AutoAdjustPosition = true;

    public GUI3DAdjustScale AutoAdjustScale = GUI3DAdjustScale.StretchMinToFitAspect;

    /// <summary>Colour given to the object's materials.</summary>
    public Color Color = Color.White;

    /// <summary>Factor on the hit size.</summary>
    public float TouchableAreaScale = 1f;

    protected bool cleanTextures;
    protected Mesh? mesh;
    protected Texture? texture;
    protected Vector3 lastSize;
    protected GUI3DPanel? panel;
    protected readonly List<Material> originalMaterials = [];

    private Vector3? restScale;

    /// <summary>
    /// The local scale the hit size is measured at: the scale at creation (or as the panel counter-scaled it),
    /// so a button shrunk while pressed still takes a release near its edge. Code that resizes an object for good
    /// sets this too.
    /// </summary>
    public Vector3 RestScale
    {
        get => restScale ?? Transform.LocalScale;
        set => restScale = value;
    }

    /// <summary>The object's mesh, once built.</summary>
    public Mesh? Mesh => mesh;

    protected override void OnCreate()
    {
        restScale ??= Transform.LocalScale;
        if (CreateOwnMesh && IsObjectVisible())
            CreateMesh(false);
        else if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.IsEnabled = false;
        if (mesh == null && GetComponent<MeshHolder>() is { } holder)
            mesh = holder.Mesh;
    }

    protected override void OnDestroy() => ReleaseMesh();

    protected override void OnBecameVisible() => OnVisibilityChanged(true);

    protected override void OnBecameInvisible() => OnVisibilityChanged(false);

    /// <summary>Heard when a camera starts or stops seeing the object.</summary>
    protected virtual void OnVisibilityChanged(bool seen)
    {
    }

    public GUI3DPanel? GetPanel() => panel;

    public void SetPanel(GUI3DPanel? value) => panel = value;

    public Vector3 RealPosition() => this.IsLive() && Object.IsLive() ? Transform.Position : Vector3.Zero;

    public Vector3 GetObjectSize() => new(ObjectSize.X, ObjectSize.Y, 0f);

    /// <summary>Whether the creation step builds the mesh.</summary>
    public virtual bool IsObjectVisible() => true;

    /// <summary>Hit size in world units: the authored size at the resting scale, grown by the scale mode, times
    /// <see cref="TouchableAreaScale"/>.</summary>
    public virtual Vector3 Size() =>
        GUI3DScreenScale.ScaledSize(RestScale, ObjectSize, AutoAdjustScale, ReferenceScreenWidth, ReferenceScreenHeight) * TouchableAreaScale;

    public void CreateMesh() => CreateMesh(false);

    /// <summary>Builds the quad or strip with its materials and UVs. <paramref name="editor"/> is true when textures are shown again.</summary>
    public void CreateMesh(bool editor)
    {
        RemoveDuplicateMaterials();
        var holder = GetComponent<MeshHolder>() ?? Object.Add<MeshHolder>();
        ReleaseMesh();
        mesh = new Mesh(Object.Name);
        holder.Mesh = mesh;
        var renderer = GetComponent<MeshRenderer>() ?? Object.Add<MeshRenderer>();
        renderer.IsEnabled = true;

        if (TextureName.Length != 0 && !(cleanTextures && editor))
        {
            FetchMaterials();
            ReadRectangles();
        }

        ImageMaterial ??= new Material(Shader.Find(Shader.GuiAlphaName), Object.Name);
        if (NoAlphaMiddleSeg)
            NoAlphaImageMaterial ??= new Material(Shader.Find(Shader.GuiOpaqueName), Object.Name + " (opaque)");
        ApplyMaterials(renderer);

        mesh.Uv = BuildUv();
        if (ObjectSize.X == 0f && ObjectSize.Y == 0f)
            TakePictureSize();
        mesh.Vertices = BuildVertices();
        mesh.SubMeshes = BuildTriangles();
        mesh.RecalculateBounds();
        lastSize = new Vector3(ObjectSize.X, ObjectSize.Y, 0f);
    }

    /// <summary>Swaps the picture to another by name, keeping the segments; used to change icons.</summary>
    public void RefreshMaterial(string name)
    {
        RemoveDuplicateMaterials();
        TextureName = name;
        var registry = GUI3DGlobalParameters.Instance;
        ImageMaterial = NoAlphaMaterial ? registry.GetNoAlphaMaterial(name) : registry.GetMaterial(name);
        if (NoAlphaMiddleSeg)
            NoAlphaImageMaterial = registry.GetNoAlphaMaterial(name);
        if (DuplicateMaterial)
            Duplicate();
        if (GetComponent<MeshRenderer>() is { } renderer)
            ApplyMaterials(renderer);
        RefreshUV();
    }

    /// <summary>Re-reads the rectangles and rewrites the UVs, and the vertices when the size was unset.</summary>
    public void RefreshUV()
    {
        if (GetComponent<MeshHolder>() == null || mesh == null)
            return;
        RemoveDuplicateMaterials();
        if (TextureName.Length != 0)
            ReadRectangles();
        ImageMaterial?.SetColor(Material.MainColorName, Color);
        NoAlphaImageMaterial?.SetColor(Material.MainColorName, Color);
        texture = ImageMaterial?.MainTexture ?? texture;
        mesh.Uv = BuildUv();
        if (ObjectSize.X == 0f || ObjectSize.Y == 0f)
        {
            TakePictureSize();
            mesh.Vertices = BuildVertices();
            mesh.RecalculateBounds();
        }

        mesh.MarkChanged();
    }

    /// <summary>The four UVs of one rectangle, each edge inset by one layout unit: top-left, top-right, bottom-left, bottom-right.</summary>
    public Vector2[] GetUV(Vector2 textureOffset, Vector2 textureAtlasSize)
    {
        var uv = new Vector2[4];
        if (Picture is { } picture)
            SegmentLayout.Rect(uv, 0, picture, textureOffset, textureAtlasSize, InvertHorizontalUV);
        return uv;
    }

    /// <summary>The UVs of a strip of this object's picture: start cap, middle and end cap, those not given left
    /// out, a start cap alone mirrored for the end.</summary>
    protected Vector2[] StripUv((Vector2 Offset, Vector2 Size)? start, (Vector2 Offset, Vector2 Size)? middle,
        (Vector2 Offset, Vector2 Size)? end) => SegmentLayout.Strip(Picture, InvertHorizontalUV, start, middle, end);

    private Texture? Picture => ImageMaterial?.MainTexture ?? texture;

    /// <summary>Gives the renderer private copies of its materials, keeping the shared ones to put back.</summary>
    public void DuplicateCurrentMaterial()
    {
        if (originalMaterials.Count != 0 || GetComponent<MeshRenderer>() is not { } renderer)
            return;
        SaveOriginalMaterials();
        var copies = new Material[renderer.SharedMaterials.Length];
        for (var i = 0; i < copies.Length; i++)
            copies[i] = GUI3DGlobalParameters.Instance.DuplicateMaterial(renderer.SharedMaterials[i]);
        renderer.SharedMaterials = copies;
    }

    /// <summary>Puts back the materials saved before duplication.</summary>
    public void RemoveDuplicateMaterials()
    {
        if (originalMaterials.Count == 0)
            return;
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.SharedMaterials = [.. originalMaterials];
        originalMaterials.Clear();
    }

    public void SaveOriginalMaterials()
    {
        originalMaterials.Clear();
        if (GetComponent<MeshRenderer>() is { } renderer)
            originalMaterials.AddRange(renderer.SharedMaterials);
    }

    /// <summary>Removes the mesh holder and renderer at once and forgets the mesh.</summary>
    public void DestroyMesh()
    {
        ReleaseMesh();
        SceneObject.DestroyImmediate(GetComponent<MeshHolder>());
        SceneObject.DestroyImmediate(GetComponent<MeshRenderer>());
    }

    public virtual void CleanTextures()
    {
        if (ImageMaterial?.MainTexture != null)
        {
            ImageMaterial = null;
            NoAlphaImageMaterial = null;
            if (GetComponent<MeshRenderer>() is { } renderer)
                renderer.SharedMaterials = [];
        }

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
        RefreshUV();
    }

    /// <summary>The nearest screen above the object, or null.</summary>
    public GUI3D? GetGUI() => Object.Parent?.GetComponentInParent<GUI3D>(includeInactive: true);

    private void ReleaseMesh()
    {
        mesh?.Release();
        mesh = null;
    }

    private void FetchMaterials()
    {
        var registry = GUI3DGlobalParameters.Instance;
        ImageMaterial = registry.GetMaterial(TextureName, VolatileTexture, !NoAlphaMaterial);
        if (NoAlphaMiddleSeg)
            NoAlphaImageMaterial = registry.GetMaterial(TextureName, VolatileTexture, false);
        if (DuplicateMaterial)
            Duplicate();
    }

    private void Duplicate()
    {
        var registry = GUI3DGlobalParameters.Instance;
        if (ImageMaterial != null)
            ImageMaterial = registry.DuplicateMaterial(ImageMaterial);
        if (NoAlphaImageMaterial != null)
            NoAlphaImageMaterial = registry.DuplicateMaterial(NoAlphaImageMaterial);
    }

    private void ReadRectangles()
    {
        var registry = GUI3DGlobalParameters.Instance;
        (TextureOffset, TextureAtlasSize) = registry.GetUV(TextureName);
        if (StartSegmentTexName.Length != 0)
        {
            (StartSegmentTexOffset, StartSegmentTexAtlasSize) = registry.GetUV(StartSegmentTexName);
            (EndSegmentTexOffset, EndSegmentTexAtlasSize) = (StartSegmentTexOffset, StartSegmentTexAtlasSize);
        }

        if (EndSegmentTexName.Length != 0)
            (EndSegmentTexOffset, EndSegmentTexAtlasSize) = registry.GetUV(EndSegmentTexName);
    }

    private void ApplyMaterials(MeshRenderer renderer)
    {
        ImageMaterial?.SetColor(Material.MainColorName, Color);
        NoAlphaImageMaterial?.SetColor(Material.MainColorName, Color);
        if (NoAlphaMiddleSeg && ImageMaterial != null && NoAlphaImageMaterial != null)
            renderer.SharedMaterials = [ImageMaterial, NoAlphaImageMaterial];
        else if (ImageMaterial != null)
            renderer.SharedMaterials = [ImageMaterial];
        texture = ImageMaterial?.MainTexture;
    }

    private int QuadCount => SegmentLayout.StripQuads(StartSegmentTexName.Length != 0, EndSegmentTexName.Length != 0);

    private Vector2[] BuildUv()
    {
        if (texture == null)
            return new Vector2[QuadCount * 4];
        return StripUv(StartSegmentTexName.Length != 0 ? (StartSegmentTexOffset, StartSegmentTexAtlasSize) : null,
            (TextureOffset, TextureAtlasSize),
            EndSegmentTexName.Length != 0 ? (EndSegmentTexOffset, EndSegmentTexAtlasSize) : null);
    }

    private void TakePictureSize()
    {
        if (TextureAtlasSize.X != 0f || TextureAtlasSize.Y != 0f)
            ObjectSize = TextureAtlasSize;
        else if (ImageMaterial?.MainTexture is { } picture)
            ObjectSize = new Vector2(picture.Width, picture.Height);
    }

    private Vector3[] BuildVertices()
    {
        float w = ObjectSize.X, h = ObjectSize.Y;
        var s = StartSegmentTexAtlasSize.X;
        var e = EndSegmentTexAtlasSize.X;
        var hasStart = StartSegmentTexName.Length != 0;
        var hasRight = hasStart || EndSegmentTexName.Length != 0;
        var vertices = new Vector3[QuadCount * 4];
        var at = 0;
        float top = h / 2f, bottom = -h / 2f;
        if (hasStart)
            at = SegmentLayout.Quad(vertices, at, -w / 2f, -w / 2f + s, bottom, top);
        at = hasRight ? SegmentLayout.Quad(vertices, at, s - w / 2f, w / 2f - e, bottom, top) : SegmentLayout.Quad(vertices, at, -w / 2f, w / 2f, bottom, top);
        if (hasRight)
            SegmentLayout.Quad(vertices, at, w / 2f - e, w / 2f, bottom, top);
        return vertices;
    }

    private int[][] BuildTriangles()
    {
        var quads = QuadCount;
        if (!NoAlphaMiddleSeg)
        {
            var all = new int[quads * 6];
            for (var k = 0; k < quads; k++)
                SegmentLayout.QuadTriangles(all, k * 6, k);
            return [all];
        }

        if (quads == 1)
        {
            var single = new int[6];
            SegmentLayout.QuadTriangles(single, 0, 0);
            return [single, []];
        }

        // Caps blend, the middle is opaque.
        var caps = new int[(quads - 1) * 6];
        SegmentLayout.QuadTriangles(caps, 0, 0);
        if (quads == 3)
            SegmentLayout.QuadTriangles(caps, 6, 2);
        var middle = new int[6];
        SegmentLayout.QuadTriangles(middle, 0, quads == 3 ? 1 : 0);
        if (quads == 2)
            SegmentLayout.QuadTriangles(caps, 0, 1);
        return [caps, middle];
    }
}
