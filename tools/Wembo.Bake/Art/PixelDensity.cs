namespace Wembo.Bake.Art;

/// <summary>
/// 2D art is baked at twice its layout size so that it stays crisp on large screens. Beside every baked
/// picture "name.rgba" (or "name.png") lies "name.scale", one line holding the pixels per logical unit; the engine divides
/// the picture's pixel size by it to get the size the layout works in. A picture without one is 1 to 1.
/// </summary>
public static class PixelDensity
{
    /// <summary>Pixels per logical unit in everything the bake draws.</summary>
    public const int Scale = 2;

    /// <summary>Writes the sidecar of the picture at <paramref name="picture"/>; returns the files written.</summary>
    public static int WriteSidecar(string picture)
    {
        File.WriteAllText(Path.ChangeExtension(picture, ".scale"), Scale.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
        return 1;
    }
}
