namespace Wembo.Game.Framework;

/// <summary>
/// Shows one frame of a picture atlas on a quad it builds itself: a flickering torch flame, a spinning coin, a bat's
/// wing beat. The atlas is cut into a grid of equal frames numbered row by row from the top left; the frame can be
/// mirrored either way. <see cref="SpriteAnimation"/>s on the same object play named runs of frames on it.
/// </summary>
public sealed class Sprite : Component
{
    /// <summary>The quad's material; its main texture is the atlas. None: a plain "GUI/AlphaSelfIllum" one is made.</summary>
    public Material? ImageMaterial;

    /// <summary>Top-left corner of frame 0 in the atlas, in pixels, y counted down from the top.</summary>
    public Vector2 TextureOffset;

    /// <summary>Size of one frame in pixels; 0 in an axis means the atlas's whole size in it.</summary>
    public Vector2 TextureFrameSize;

    public bool InvertHorizontalUV;
    public bool InvertVerticalUV;

    /// <summary>Mirror left to right at random when the sprite is made, so a row of them does not look stamped.</summary>
    public bool InvertHorizontalUVRnd;

    public bool InvertVerticalUVRnd;

    /// <summary>Half the quad's width and height, in the object's units; 0 shows nothing.</summary>
    public Vector2 ObjectSize;

    /// <summary>The frame shown.</summary>
    public int CurrentFrame;

    /// <summary>Number of frames; 0 counts the whole grid of the atlas.</summary>
    public int TotalFrames;

    /// <summary>The animation to play when the sprite is made; empty for none.</summary>
    public string PlayOnStart = "";

    /// <summary>Kept for the scene data: the sprite itself does not turn.</summary>
    public bool Billboard = true;

    /// <summary>Kept for the scene data: the sprite itself does not turn.</summary>
    public bool RotateJustY;

    private readonly Dictionary<string, SpriteAnimation> animations = new(StringComparer.Ordinal);
    private readonly Vector2[] uv = new Vector2[4];
    private int framesPerWidth;
    private Texture? textureAtlas;
    private Mesh? mesh;
    private Vector2 textureOffset;
    private SpriteAnimation? currentAnimation;

    /// <summary>The material this sprite made for itself, which goes with it; a designer's material may be shared.</summary>
    private Material? ownMaterial;

    /// <summary>The texture coordinates of the quad's corners: top left, top right, bottom left, bottom right.</summary>
    public ReadOnlySpan<Vector2> Uv => uv;

    /// <summary>Frames in one row of the atlas.</summary>
    public int FramesPerWidth => framesPerWidth;

    /// <summary>Shows frame <paramref name="frame"/>; a number past the last frame changes nothing.</summary>
    public void SetFrame(int frame)
    {
        if (mesh == null || textureAtlas == null || frame >= TotalFrames || framesPerWidth <= 0)
            return;
        CurrentFrame = frame % TotalFrames;
        var column = CurrentFrame % framesPerWidth;
        var row = CurrentFrame / framesPerWidth;
        textureOffset = TextureOffset + new Vector2(TextureFrameSize.X * column, TextureFrameSize.Y * row);
        GetUV(textureOffset, TextureFrameSize);
        mesh.Uv = uv;
        mesh.MarkChanged();
    }

    /// <summary>Plays the animation of that name from its first frame; an unknown name does nothing.</summary>
    public void PlayAnimation(string name)
    {
        if (!animations.TryGetValue(name, out var animation))
            return;
        if (currentAnimation.IsLive())
            currentAnimation.IsEnabled = false;
        currentAnimation = animation;
        // Enabling is what restarts it, so the same animation asked for again starts over too.
        animation.IsEnabled = false;
        animation.IsEnabled = true;
    }

    public void StopCurrentAnimation()
    {
        if (currentAnimation.IsLive())
            currentAnimation.IsEnabled = false;
        currentAnimation = null;
    }

    /// <summary>True while the current animation runs; one that plays once stops by itself after its last frame.</summary>
    public bool IsPlayingAnimation() => currentAnimation.IsLive() && currentAnimation.IsEnabled;

    /// <summary>Builds the quad and reads the atlas off the material.</summary>
    public void CreateMesh(bool editor)
    {
        var holder = Object.GetComponent<MeshHolder>() ?? Object.Add<MeshHolder>();
        var meshRenderer = Object.GetComponent<MeshRenderer>() ?? Object.Add<MeshRenderer>();
        mesh = new Mesh(Object.Name + " sprite");
        holder.Mesh = mesh;
        if (ImageMaterial == null)
            ImageMaterial = ownMaterial = new Material(Shader.Find(Shader.GuiAlphaName), Object.Name + " sprite");
        meshRenderer.SharedMaterial = ImageMaterial;
        textureAtlas = ImageMaterial.MainTexture;
        if (textureAtlas != null)
        {
            GetUV(TextureOffset, TextureFrameSize);
            var frame = FrameSize(TextureFrameSize);
            framesPerWidth = (int)(textureAtlas.PixelWidth / frame.X);
            if (TotalFrames == 0)
                TotalFrames = framesPerWidth * (int)(textureAtlas.PixelHeight / frame.Y);
        }

        if (editor && ObjectSize == Vector2.Zero)
        {
            ObjectSize = TextureFrameSize;
            Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"Setting automatic scale to: {ObjectSize.X} - {ObjectSize.Y}"));
        }

        var (w, h) = (ObjectSize.X, ObjectSize.Y);
        mesh.Vertices = [new(-w, h, 0f), new(w, h, 0f), new(-w, -h, 0f), new(w, -h, 0f)];
        mesh.Uv = uv;
        mesh.Triangles = [0, 1, 2, 2, 1, 3];
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
    }

    /// <summary>Writes the corners' texture coordinates for a pixel rectangle of the atlas (y down from its top)
    /// and gives them back; without an atlas they stay as they are.</summary>
    public ReadOnlySpan<Vector2> GetUV(Vector2 offset, Vector2 size)
    {
        if (textureAtlas == null)
            return uv;
        size = FrameSize(size);
        float width = textureAtlas.PixelWidth, height = textureAtlas.PixelHeight;
        var (u0, u1) = (offset.X, offset.X + size.X);
        if (InvertHorizontalUV)
            (u0, u1) = (u1, u0);
        var (y0, y1) = (offset.Y, offset.Y + size.Y);
        if (InvertVerticalUV)
            (y0, y1) = (y1, y0);
        // Texture v counts up from the bottom row, the atlas's y down from the top.
        uv[0] = new Vector2(u0 / width, (height - y0) / height);
        uv[1] = new Vector2(u1 / width, (height - y0) / height);
        uv[2] = new Vector2(u0 / width, (height - y1) / height);
        uv[3] = new Vector2(u1 / width, (height - y1) / height);
        return uv;
    }

    protected override void OnCreate()
    {
        if (InvertHorizontalUVRnd)
            InvertHorizontalUV = Rng.Shared.Value >= 0.5f;
        if (InvertVerticalUVRnd)
            InvertVerticalUV = Rng.Shared.Value >= 0.5f;
        CreateMesh(false);
        var found = new List<SpriteAnimation>();
        Object.GetComponents(found);
        foreach (var animation in found)
        {
            if (!animations.TryAdd(animation.Name, animation))
                Log.Error("Animation name " + animation.Name + " already exists!!");
            animation.IsEnabled = false;
        }

        if (PlayOnStart.Length > 0)
            PlayAnimation(PlayOnStart);
        else
            SetFrame(CurrentFrame);
    }

    protected override void OnDestroy()
    {
        mesh?.Release();
        mesh = null;
        ownMaterial?.Release();
    }

    /// <summary>A frame size with each 0 axis replaced by the atlas's full size in it.</summary>
    private Vector2 FrameSize(Vector2 size) => new(
        size.X == 0f ? textureAtlas!.PixelWidth : size.X,
        size.Y == 0f ? textureAtlas!.PixelHeight : size.Y);
}
