/*
 * Checks the vertices, texture coordinates and triangles that pictures, strips and texts build.
 * Expected values are computed from the atlas rectangle and the font description, not written as
 * constants, so new artwork does not break them. The atlas parameters are shared, so they are
 * released on both sides of each test.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Text;

namespace Wembo.Tests.Game.Gui;

[Collection("Runtime")]
public sealed class MeshTests : IDisposable
{
    public MeshTests()
    {
        GUI3DLocalization.Release();
        GUI3DGlobalParameters.Release();
        Runtime.Start(seed: 29);
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        GUI3DGlobalParameters.Release();
    }

    [Fact]
    public void A_picture_takes_its_atlas_size_shows_its_own_rectangle_and_no_neighbour_and_a_strip_mirrors_its_one_cap()
    {
        var (offset, size) = GUI3DGlobalParameters.Instance.GetUV("button_normal");
        var quad = new SceneObject("Play").Add<GUI3DObject>(o =>
        {
            o.CreateOwnMesh = true;
            o.TextureName = "button_normal";
        });

        var texture = quad.ImageMaterial!.MainTexture!;
        Assert.Equal(size, quad.ObjectSize);
        Assert.Equal(4, quad.Mesh!.Vertices.Length);
        Assert.Equal(new Vector3(-size.X / 2f, size.Y / 2f, 0f), quad.Mesh.Vertices[0]);
        // Its rectangle on the atlas, with v counted from the bottom row. The picture must show all of it but for the
        // edge texels, and never reach past them, where filtering would bleed the neighbouring pictures in.
        var (left, right) = (offset.X / texture.Width, (offset.X + size.X) / texture.Width);
        // Atlas offsets count from the top row and v from the bottom. In a texture 100 high,
        // offset 10 and height 20 give top 0.9 and bottom 0.7.
        var (bottom, top) = ((texture.Height - offset.Y - size.Y) / texture.Height, (texture.Height - offset.Y) / texture.Height);
        var texel = new Vector2(1f / texture.Width, 1f / texture.Height);
        foreach (var corner in quad.Mesh.Uv)
        {
            Assert.InRange(corner.X, left + (texel.X / 2f), right - (texel.X / 2f));
            Assert.InRange(corner.Y, bottom + (texel.Y / 2f), top - (texel.Y / 2f));
        }

        // The corners must stay half a texel inside, which costs one texel across the span. Up to
        // three are allowed, so a picture cropped further fails.
        Assert.InRange(quad.Mesh.Uv.Max(u => u.X) - quad.Mesh.Uv.Min(u => u.X), right - left - (3f * texel.X), right - left);
        Assert.InRange(quad.Mesh.Uv.Max(u => u.Y) - quad.Mesh.Uv.Min(u => u.Y), top - bottom - (3f * texel.Y), top - bottom);
        // Another picture's material is the same object, so both can share one atlas material.
        Assert.Same(quad.ImageMaterial, GUI3DGlobalParameters.Instance.GetMaterial("panel"));

        var strip = new SceneObject("Bar").Add<GUI3DObject>(o =>
        {
            o.CreateOwnMesh = true;
            o.StartSegmentTexName = "button_hover";
            o.TextureName = "button_normal";
            o.ObjectSize = new Vector2(600f, 96f);
        });
        // Three quads of four corners: start cap, middle, end cap. No end picture is named, so the
        // last quad repeats the first with left and right corners swapped.
        var uv = strip.Mesh!.Uv;
        Assert.Equal(12, uv.Length);
        Assert.Equal((uv[1], uv[0], uv[3], uv[2]), (uv[8], uv[9], uv[10], uv[11]));
        // The 600 wide strip is centred and starts at -300, and vertex 1 is the cap's right edge.
        // The width expected of the cap is the one read for button_normal.
        Assert.Equal(-300f + size.X, strip.Mesh.Vertices[1].X);
    }

    [Fact]
    public void A_text_builds_one_quad_per_shown_letter_and_reports_its_size()
    {
        var text = new SceneObject("Title").Add<GUI3DText>(t =>
        {
            t.Font = "fontMedium";
            t.Text = "Run\nWembo";
            t.Justify = GUI3DTextJustify.JustifyCenter;
        });

        var font = text.FontDescription!;
        Assert.NotNull(text.ImageMaterial);
        // The text has eight letters and a line break, and the break takes a quad's four vertices
        // as well.
        Assert.Equal(9 * 4, text.Mesh!.Vertices.Length);
        Assert.Equal(2 * (font.Common.LineHeight), text.TextHeight);
        Assert.True(text.TextWidth > 0f);
        // Unused triangle slots hold index 0, so non-zero indices stand for drawn corners. The
        // first letter also uses vertex 0 itself, which is why the bound is 8 * 5 and not the full
        // 8 * 6.
        var drawn = text.Mesh.Triangles.Count(i => i != 0);
        Assert.True(drawn >= 8 * 5, "every letter gets its two triangles");
        Assert.Contains(text.Mesh.Vertices, v => v.X < 0f);
    }
}
