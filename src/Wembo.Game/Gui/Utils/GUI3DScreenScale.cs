namespace Wembo.Game.Gui.Utils;

/// <summary>
/// The factors by which layout authored for a reference resolution is scaled to the screen, per scale mode. The
/// screen is always 1366 x 768 logical units, so content authored at that size is never scaled.
/// </summary>
public static class GUI3DScreenScale
{
    /// <summary>Screen width in logical units.</summary>
    public static float Width => Screen.Width;

    /// <summary>Screen height in logical units.</summary>
    public static float Height => Screen.Height;

    /// <summary>True when the screen differs from the reference in width or height.</summary>
    public static bool Differs(float referenceWidth, float referenceHeight) =>
        referenceWidth != Width || referenceHeight != Height;

    /// <summary>The x and y factors of a mode; (1, 1) for <see cref="GUI3DAdjustScale.None"/> or a screen of the reference size.</summary>
    public static Vector2 Factors(GUI3DAdjustScale mode, float referenceWidth, float referenceHeight)
    {
        if (mode == GUI3DAdjustScale.None || !Differs(referenceWidth, referenceHeight))
            return Vector2.One;
        float w = Width, h = Height;
        return mode switch
        {
            GUI3DAdjustScale.Stretch => new Vector2(w / referenceWidth, h / referenceHeight),
            GUI3DAdjustScale.StretchHorizontal => new Vector2(w / referenceWidth, 1f),
            GUI3DAdjustScale.StretchVertical => new Vector2(1f, h / referenceHeight),
            GUI3DAdjustScale.StretchMaxToFitAspect => Uniform(MathF.Max(w, h) / MathF.Max(referenceWidth, referenceHeight)),
            GUI3DAdjustScale.StretchMinToFitAspect => Uniform(MathF.Min(w, h) / MathF.Min(referenceWidth, referenceHeight)),
            GUI3DAdjustScale.StretchAverageToFitAspect => Uniform((w + h) * 0.5f / ((referenceWidth + referenceHeight) * 0.5f)),
            _ => Vector2.One,
        };
    }

    /// <summary>The size a picture of <paramref name="objectSize"/> local units covers at <paramref name="scale"/>,
    /// grown by the mode; its depth is the scale's.</summary>
    public static Vector3 ScaledSize(Vector3 scale, Vector2 objectSize, GUI3DAdjustScale mode, float referenceWidth, float referenceHeight)
    {
        var size = new Vector2(scale.X * objectSize.X, scale.Y * objectSize.Y) * Factors(mode, referenceWidth, referenceHeight);
        return new Vector3(size.X, size.Y, scale.Z);
    }

    /// <summary>True for the modes that scale x, y and z alike.</summary>
    public static bool IsUniform(GUI3DAdjustScale mode) =>
        mode is GUI3DAdjustScale.StretchMaxToFitAspect or GUI3DAdjustScale.StretchMinToFitAspect or GUI3DAdjustScale.StretchAverageToFitAspect;

    private static Vector2 Uniform(float f) => new(f, f);
}
