using Raylib_cs;
using EngineTexture = Wembo.Engine.Rendering.Texture;

namespace Wembo.Desktop.Drawing;

/// <summary>A texture on the GPU, uploaded from its file or its pixels the first time it is drawn.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private static readonly GpuCopies<EngineTexture> uploaded = new();

    private GpuTexture(Texture2D handle) => Handle = handle;

    public Texture2D Handle { get; }

    public bool IsFailed => Handle.Id == 0;

    /// <summary>Textures uploaded and not yet freed.</summary>
    public static int LiveCount { get; private set; }

    private bool disposed;

    /// <summary>The white picture used where a material has none.</summary>
    public static Texture2D White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>The GPU copy of a texture, or the white one when it is released or cannot be read.</summary>
    public static Texture2D For(EngineTexture? texture)
    {
        if (texture == null || texture.IsReleased)
            return White;
        if (texture.Native is GpuTexture copy)
            return copy.IsFailed ? White : copy.Handle;
        var gpu = new GpuTexture(Upload(texture));
        if (!gpu.IsFailed)
        {
            LiveCount++;
            uploaded.Add(texture, gpu, () => gpu.disposed);
        }

        texture.Native = gpu;
        if (gpu.IsFailed)
            Log.Error($"Texture '{texture.Name}' could not be uploaded");
        return gpu.IsFailed ? White : gpu.Handle;
    }

    /// <summary>Frees the copies of textures that have been collected.</summary>
    public static void FreeOrphans() => uploaded.FreeOrphans();

    public void Dispose()
    {
        if (disposed || IsFailed)
            return;
        disposed = true;
        LiveCount--;
        if (Raylib.IsWindowReady())
            Raylib.UnloadTexture(Handle);
    }

    private static Texture2D Upload(EngineTexture texture)
    {
        Texture2D handle;
        if (texture.File != null && RawPicture.IsRaw(texture.File))
        {
            // Baked pictures are the GPU's own bytes: read and handed over, not decoded.
            byte[] file;
            try
            {
                file = RawPicture.Read(texture.File, out _, out _);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Error($"Texture '{texture.Name}': {e.Message}");
                return default;
            }

            handle = FromPixels(file, RawPicture.HeaderSize, texture.PixelWidth, texture.PixelHeight);
        }
        else if (texture.File != null)
        {
            handle = Raylib.LoadTexture(texture.File);
        }
        else if (texture.Pixels is { } pixels && pixels.Length >= texture.PixelWidth * texture.PixelHeight * 4)
        {
            handle = FromPixels(pixels, 0, texture.PixelWidth, texture.PixelHeight);
        }
        else
        {
            return default;
        }

        if (handle.Id == 0)
            return handle;
        if (texture.Repeat)
        {
            // Tiled surfaces recede into the distance: mipmaps keep them from shimmering.
            Raylib.GenTextureMipmaps(ref handle);
            Raylib.SetTextureFilter(handle, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(handle, TextureWrap.Repeat);
        }
        else
        {
            Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
        }

        return handle;
    }

    /// <summary>Uploads straight RGBA bytes starting at <paramref name="offset"/>.</summary>
    private static Texture2D FromPixels(byte[] bytes, int offset, int width, int height)
    {
        fixed (byte* data = bytes)
        {
            var image = new Image
            {
                Data = data + offset,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
    }
}
