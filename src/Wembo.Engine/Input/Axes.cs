namespace Wembo.Engine.Input;

/// <summary>
/// Named axes in -1..1: "Horizontal" and "Vertical" are the pad's left stick, x right and y up, with a dead zone
/// round the centre. Keys are not part of them; the game adds its own.
/// </summary>
public static class Axes
{
    /// <summary>Stick deflection under this reads as 0; beyond it the value is rescaled to start from 0.</summary>
    public const float DeadZone = 0.2f;

    /// <summary>The axis's value now; an unknown name gives 0.</summary>
    public static float Get(string name) => name switch
    {
        "Horizontal" => Stick().X,
        "Vertical" => Stick().Y,
        _ => 0f,
    };

    /// <summary>The left stick with the dead zone applied, radially so that diagonals keep their direction.</summary>
    public static Vector2 Stick()
    {
        var raw = Pads.LeftStick;
        var length = raw.Length();
        if (length <= DeadZone)
            return Vector2.Zero;
        var scaled = MathF.Min(1f, (length - DeadZone) / (1f - DeadZone));
        return raw * (scaled / length);
    }
}
