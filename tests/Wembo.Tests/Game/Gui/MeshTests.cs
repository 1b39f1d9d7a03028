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
    public void A_picture_takes_its_atlas_size_and_inset_uvs_and_a_strip_mirrors_its_one_cap()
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
        Assert.Equal(new Vector2((offset.X + 1f) / texture.Width, (texture.Height - offset.Y - 1f) / texture.Height), quad.Mesh.Uv[0]);
        Assert.Same(quad.ImageMaterial, GUI3DGlobalParameters.Instance.GetMaterial("panel"));

        var strip = new SceneObject("Bar").Add<GUI3DObject>(o =>
        {
            o.CreateOwnMesh = true;
            o.StartSegmentTexName = "button_hover";
            o.TextureName = "button_normal";
            o.ObjectSize = new Vector2(600f, 96f);
        });
        var uv = strip.Mesh!.Uv;
        Assert.Equal(12, uv.Length);
        Assert.Equal((uv[1], uv[0], uv[3], uv[2]), (uv[8], uv[9], uv[10], uv[11]));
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
        Assert.Equal(9 * 4, text.Mesh!.Vertices.Length);
        Assert.Equal(2 * (font.Common.LineHeight), text.TextHeight);
        Assert.True(text.TextWidth > 0f);
        var drawn = text.Mesh.Triangles.Count(i => i != 0);
        Assert.True(drawn >= 8 * 5, "every letter gets its two triangles");
        Assert.Contains(text.Mesh.Vertices, v => v.X < 0f);
    }
}
