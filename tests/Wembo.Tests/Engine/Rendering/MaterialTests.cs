/*
 * Checks who owns a material: when it is copied, when it is shared, and which arrays a renderer
 * may write to. Tests that only handle materials and shaders run without a scene, while those with
 * renderers open a RenderScene first. Most make a change on one side, a copy, an own material or a
 * clone, and then read the other side to see that it did not move.
 */
namespace Wembo.Tests.Engine.Rendering;

[Collection("Runtime")]
public sealed class MaterialTests
{
    [Fact]
    public void A_copy_carries_every_value_and_changes_alone()
    {
        var picture = new Texture("stone", 64, 64);
        var original = new Material(Shader.Find(Shader.FadeName)) { MainTexture = picture, Color = Color.Hex("#8A8496") };
        original.MainTextureOffset = new Vector2(0.25f, 0);
        original.MainTextureScale = new Vector2(2, 3);
        original.SetFloat("_Alpha", 0.5f);
        original.RenderQueue = 3100;

        var copy = new Material(original);
        // Alpha, colour and offset are changed on the copy and read back from the original, to
        // show that nothing leaks. Scale, queue, shader and texture are left alone, to show that
        // they came across. The texture is the same object in both, not a duplicate.
        copy.SetFloat("_Alpha", 1f);
        copy.Color = Color.White;
        copy.MainTextureOffset = Vector2.Zero;

        Assert.Same(original.Shader, copy.Shader);
        Assert.Same(picture, copy.MainTexture);
        Assert.Equal(new Vector2(2, 3), copy.MainTextureScale);
        Assert.Equal(3100, copy.RenderQueue);
        Assert.Equal(0.5f, original.GetFloat("_Alpha"));
        Assert.Equal(Color.Hex("#8A8496"), original.Color);
        Assert.Equal(new Vector2(0.25f, 0), original.MainTextureOffset);
    }

    [Theory]
    [InlineData(Shader.LitName, false)]
    [InlineData(Shader.FadeName, true)]
    [InlineData(Shader.GuiAlphaName, true)]
    [InlineData(Shader.GuiOpaqueName, false)]
    [InlineData(Shader.TextName, true)]
    [InlineData(Shader.ParticlesName, true)]
    [InlineData(Shader.ShineName, false)]
    public void Shaders_are_found_by_name_and_say_whether_they_blend(string name, bool blended)
    {
        var shader = Shader.Find(name);
        Assert.NotNull(shader);
        Assert.Equal(blended, new Material(shader).IsBlended);
    }

    /// <summary>
    /// The lookup answers null for a name it does not know, so callers have to check the result.
    /// </summary>
    [Fact]
    public void An_unknown_shader_name_finds_nothing() => Assert.Null(Shader.Find("GUI/alphaselfillum"));

    [Fact]
    public void A_renderer_makes_its_own_copy_on_first_use_and_leaves_the_shared_one_alone()
    {
        using var world = new RenderScene();
        var shared = new Material(Shader.Lit, "stone");
        var a = RenderScene.AddBox("a", Vector3.Zero, shared);
        var b = RenderScene.AddBox("b", Vector3.Zero, shared);

        Assert.Same(shared, a.SharedMaterial);
        // Reading Material has a side effect: the first read makes a copy and puts it in the
        // renderer's slot. Later reads return that same copy, and SharedMaterial then returns it
        // too, while b keeps the shared one.
        var own = a.Material!;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);

        own.Color = Color.Hex("#B5283A");
        Assert.Equal(Color.White, shared.Color);
        Assert.Same(shared, b.SharedMaterial);
    }

    [Fact]
    public void Own_copies_cover_every_sub_mesh_and_a_handed_in_array_is_never_written()
    {
        using var world = new RenderScene();
        var first = new Material(Shader.Lit, "first");
        var second = new Material(Shader.Lit, "second");
        Material[] given = [first, second];
        var renderer = RenderScene.AddBox("a", Vector3.Zero);
        renderer.SharedMaterials = given;

        // Reading Materials swaps a copy into both slots, and the next line replaces one of them.
        // Both writes have to land in an array of the renderer's own, or the caller's array would
        // change under it.
        var own = renderer.Materials;
        renderer.SharedMaterial = new Material(Shader.Lit, "third");

        Assert.Equal(2, own.Length);
        Assert.NotSame(first, own[0]);
        Assert.NotSame(second, own[1]);
        Assert.Same(first, given[0]);
        Assert.Same(second, given[1]);
    }

    [Fact]
    public void A_cloned_renderer_does_not_share_its_materials_array()
    {
        using var world = new RenderScene();
        var renderer = RenderScene.AddBox("a", Vector3.Zero, new Material(Shader.Lit, "stone"));
        var clone = SceneObject.Instantiate(renderer.Object).GetComponent<MeshRenderer>()!;

        // Writes straight into the array the clone hands out. If cloning had kept a reference to
        // the same array, the first renderer would now show "gold" as well.
        clone.SharedMaterials[0] = new Material(Shader.Lit, "gold");

        Assert.Equal("stone", renderer.SharedMaterial!.Name);
    }
}
