namespace Wembo.Content.Kit;

/// <summary>Ramps and wedges: a slope that rises toward +z, for walkways, roof pitches and door stops.</summary>
public static class WedgeShape
{
    /// <summary>
    /// A wedge filling the box of <paramref name="size"/> centred on its place: flat underneath, upright at the +z end,
    /// its slope climbing from the bottom of the -z end to the top of the +z end.
    /// </summary>
    public static MeshBuilder Wedge(this MeshBuilder builder, Vector3 size, Place? at = null)
    {
        var h = Vector3.Abs(size) * 0.5f;
        var lowLeft = new Vector3(-h.X, -h.Y, -h.Z);
        var lowRight = new Vector3(h.X, -h.Y, -h.Z);
        var backLeft = new Vector3(-h.X, -h.Y, h.Z);
        var backRight = new Vector3(h.X, -h.Y, h.Z);
        var topLeft = new Vector3(-h.X, h.Y, h.Z);
        var topRight = new Vector3(h.X, h.Y, h.Z);
        var slopeNormal = new Vector3(0f, h.Z, -h.Y);

        builder.BeginShape(at, -h, h);
        builder.FacetToward(-Vector3.UnitY, [lowLeft, lowRight, backRight, backLeft]);
        builder.FacetToward(Vector3.UnitZ, [backLeft, backRight, topRight, topLeft]);
        builder.FacetToward(slopeNormal, [lowLeft, topLeft, topRight, lowRight]);
        builder.FacetToward(-Vector3.UnitX, [lowLeft, backLeft, topLeft]);
        builder.FacetToward(Vector3.UnitX, [lowRight, topRight, backRight]);
        builder.EndShape();
        return builder;
    }
}
