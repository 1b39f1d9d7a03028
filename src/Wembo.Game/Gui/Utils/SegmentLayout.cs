namespace Wembo.Game.Gui.Utils;

/// <summary>
/// How the screens' pictures are cut into quads: one atlas rectangle's four UVs, a strip of start cap, middle and end
/// cap, and each quad's corners and triangles. Pictures, buttons, tabs, frames and bars all lay their pieces out
/// through it, so a quad is the same wherever it is drawn. A quad's corners run top-left, top-right, bottom-left,
/// bottom-right.
/// </summary>
public static class SegmentLayout
{
    /// <summary>
    /// The four UVs of the rectangle at <paramref name="offset"/> (layout units from the atlas's top-left corner),
    /// each edge inset by one unit so a neighbour never bleeds in; a zero size takes the whole picture. Mirrored,
    /// left and right change places within the same rectangle.
    /// </summary>
    public static void Rect(Vector2[] uv, int at, Texture picture, Vector2 offset, Vector2 size, bool mirrored = false)
    {
        // Layout units: the picture reports its logical size, which the atlas coordinates are written in.
        float tw = picture.Width, th = picture.Height;
        var w = size.X == 0f ? tw : size.X;
        var h = size.Y == 0f ? th : size.Y;
        var left = (offset.X + 1f) / tw;
        var right = (offset.X + w - 1f) / tw;
        var top = (th - offset.Y - 1f) / th;
        var bottom = (th - offset.Y - h + 1f) / th;
        if (mirrored)
            (left, right) = (right, left);
        uv[at] = new Vector2(left, top);
        uv[at + 1] = new Vector2(right, top);
        uv[at + 2] = new Vector2(left, bottom);
        uv[at + 3] = new Vector2(right, bottom);
    }

    /// <summary>Quads in a strip of an optional start cap, the middle and an end cap, which a start cap brings.</summary>
    public static int StripQuads(bool hasStart, bool hasEnd) => 1 + (hasStart ? 1 : 0) + (hasStart || hasEnd ? 1 : 0);

    /// <summary>
    /// The UVs of a strip: the start cap's, the middle's and the end cap's, those not named left out; a start cap with
    /// no end of its own is mirrored for the end. A middle not given keeps its place, at zero, and so does every
    /// piece when there is no picture.
    /// </summary>
    public static Vector2[] Strip(Texture? picture, bool mirrored, (Vector2 Offset, Vector2 Size)? start,
        (Vector2 Offset, Vector2 Size)? middle, (Vector2 Offset, Vector2 Size)? end)
    {
        var uv = new Vector2[4 * StripQuads(start.HasValue, end.HasValue)];
        if (picture == null)
            return uv;
        var at = 0;
        if (start is { } s)
        {
            Rect(uv, 0, picture, s.Offset, s.Size, mirrored);
            at = 4;
        }

        if (middle is { } m)
            Rect(uv, at, picture, m.Offset, m.Size, mirrored);
        at += 4;
        if (end is { } e)
            Rect(uv, at, picture, e.Offset, e.Size, mirrored);
        else if (start.HasValue)
            MirrorOf(uv, at, uv, 0);
        return uv;
    }

    /// <summary>The quad at <paramref name="from"/> turned left to right into <paramref name="at"/>.</summary>
    public static void MirrorOf(Vector2[] uv, int at, Vector2[] quad, int from)
    {
        uv[at] = quad[from + 1];
        uv[at + 1] = quad[from];
        uv[at + 2] = quad[from + 3];
        uv[at + 3] = quad[from + 2];
    }

    /// <summary>The corners of the quad spanning <paramref name="left"/> to <paramref name="right"/> and
    /// <paramref name="bottom"/> to <paramref name="top"/>; returns where the next quad goes.</summary>
    public static int Quad(Vector3[] vertices, int at, float left, float right, float bottom, float top)
    {
        vertices[at] = new Vector3(left, top, 0f);
        vertices[at + 1] = new Vector3(right, top, 0f);
        vertices[at + 2] = new Vector3(left, bottom, 0f);
        vertices[at + 3] = new Vector3(right, bottom, 0f);
        return at + 4;
    }

    /// <summary>The two triangles of quad number <paramref name="quad"/>, written at <paramref name="at"/>.</summary>
    public static void QuadTriangles(int[] indices, int at, int quad)
    {
        var v = quad * 4;
        indices[at] = v;
        indices[at + 1] = v + 1;
        indices[at + 2] = v + 2;
        indices[at + 3] = v + 2;
        indices[at + 4] = v + 1;
        indices[at + 5] = v + 3;
    }
}
