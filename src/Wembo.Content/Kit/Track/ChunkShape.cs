namespace Wembo.Content.Kit.Track;

/// <summary>
/// The ground of one 16-unit chunk as the kit lays it, in the chunk root's space (z from -8 at its start to 8 at
/// its end): the height of its start edge, its slope, and an optional pit across it from <see cref="PitStart"/>
/// to <see cref="PitEnd"/>. A chunk with no floor at all is a pit end to end.
/// </summary>
public readonly record struct ChunkShape(int Index, float StartHeight, float Slope, float PitStart, float PitEnd, bool HasFloor)
{
    public const float Length = 16f;
    public const float Half = Length / 2f;

    /// <summary>Half the track's width: the inner walls stand at x = -8 and 8.</summary>
    public const float HalfWidth = 8f;

    public bool HasPit => !HasFloor || PitEnd > PitStart;

    /// <summary>Rise of the floor per unit of z: negative slopes climb.</summary>
    public float Rise => -MathF.Tan(Slope * Mathx.Deg2Rad);

    public float EndHeight => StartHeight + Rise * Length;

    /// <summary>The floor's height at <paramref name="z"/> in chunk space.</summary>
    public float HeightAt(float z) => StartHeight + Rise * (z + Half);

    /// <summary>Height of the floor object's centre, where its mesh is hung.</summary>
    public float CentreHeight => HeightAt(0f);

    /// <summary>True where there is floor to stand on.</summary>
    public bool Solid(float z) => HasFloor && (z < PitStart || z > PitEnd);
}
