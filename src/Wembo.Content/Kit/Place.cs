namespace Wembo.Content.Kit;

/// <summary>
/// Where a shape goes inside a model: a position, a turn (Euler degrees, z then x then y) and a scale. A negative
/// scale mirrors the shape; the builder keeps its faces outward.
/// </summary>
public sealed record Place(Vector3 Position, Quaternion Turn, Vector3 Scale)
{
    public static readonly Place Origin = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Place At(Vector3 position) => Origin with { Position = position };

    public static Place At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>This place turned further about its own axes, in degrees.</summary>
    public Place Turned(float x, float y, float z) => this with { Turn = Turn * Rotation.Euler(x, y, z) };

    public Place Scaled(Vector3 scale) => this with { Scale = Scale * scale };

    public Place Scaled(float scale) => this with { Scale = Scale * scale };

    /// <summary>This place reflected across the model's x = 0 plane: the left side made from the right.</summary>
    public Place MirroredX() => this with { MirrorX = !MirrorX };

    /// <summary>True when a reflection across x = 0 is applied after the pose.</summary>
    public bool MirrorX { get; init; }

    /// <summary>Shape space to model space, row-vector convention.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var m = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation.Normalize(Turn)) *
                    Matrix4x4.CreateTranslation(Position);
            return MirrorX ? m * Matrix4x4.CreateScale(-1f, 1f, 1f) : m;
        }
    }
}
