/*
 * Checks what SceneObject.Instantiate makes of a template: references to things inside the
 * template must point at their counterparts in the copy, and references to things outside must
 * stay as they are. Wiring holds the references in single fields, an array and a list. Templates
 * come from Templates.Build, or from Templates.Register followed by Resources.Load, and must stay
 * inactive and out of searches while their copies go live. Each test runs between Runtime.Start
 * and Runtime.Shutdown.
 */
namespace Wembo.Tests.Engine.Scenes;

/// <summary>A component with every kind of reference a clone must remap or keep.</summary>
public sealed class Wiring : Component
{
    public SceneObject? Self;
    public Transform? Child;
    public Wiring? Partner;
    public SceneObject? Outside;
    public SceneObject[] Array = [];
    public List<Component> List = [];
    public readonly List<int> Numbers = [];
    public Vector3 Offset;
}

[Collection("Runtime")]
public sealed class CloneTests : IDisposable
{
    public CloneTests() => Runtime.Start(seed: 5);

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void A_clone_remaps_references_inside_the_template_and_keeps_those_outside()
    {
        // Made before Build and not inside its recipe, so it is an ordinary live object and no
        // part of the template.
        var outside = new SceneObject("Outside");
        var template = Templates.Build(() =>
        {
            var root = new SceneObject("Trap");
            var arm = new SceneObject("Arm", root);
            var rootWiring = root.Add<Wiring>();
            var armWiring = arm.Add<Wiring>();
            rootWiring.Self = root;
            rootWiring.Child = arm.Transform;
            rootWiring.Partner = armWiring;
            rootWiring.Outside = outside;
            rootWiring.Array = [root, arm, outside];
            rootWiring.List = [armWiring, rootWiring];
            rootWiring.Numbers.Add(4);
            rootWiring.Offset = new Vector3(1f, 2f, 3f);
            // Root and arm now point at each other, so a clone that followed references without
            // remembering what it had copied would never end.
            armWiring.Partner = rootWiring;
            return root;
        });

        var copy = SceneObject.Instantiate(template, new Vector3(5f, 0f, 0f), Quaternion.Identity);
        var wiring = copy.GetComponent<Wiring>()!;
        var arm = copy.Transform.Find("Arm")!.Object;
        var armWiring = arm.GetComponent<Wiring>()!;

        Assert.Same(copy, wiring.Self);
        Assert.Same(arm.Transform, wiring.Child);
        Assert.Same(armWiring, wiring.Partner);
        Assert.Same(wiring, armWiring.Partner);
        Assert.Same(outside, wiring.Outside);
        // Order is kept and each element is judged by itself: root and arm are remapped, while
        // outside stays the same object.
        Assert.Equal([copy, arm, outside], wiring.Array);
        Assert.Equal<Component>([armWiring, wiring], wiring.List);
        Assert.Equal(new Vector3(1f, 2f, 3f), wiring.Offset);

        var original = template.GetComponent<Wiring>()!;
        // The copy needs collections of its own, or adding to its list would change the template
        // and its other copies.
        Assert.NotSame(original.Array, wiring.Array);
        Assert.NotSame(original.Numbers, wiring.Numbers);
        Assert.Same(template, original.Self);
        Assert.Equal(new Vector3(5f, 0f, 0f), copy.Transform.Position);
        Assert.True(template.IsTemplate);
        // The live copy is also called "Trap", so Find may rightly return it; the check fails only
        // when the object found is a template.
        Assert.Null(SceneObject.Find("Trap")?.IsTemplate == true ? SceneObject.Find("Trap") : null);
    }

    [Fact]
    public void A_template_is_never_live_nor_found_and_its_name_and_pose_read_without_cloning()
    {
        Templates.Register("Props/Barrel", () =>
        {
            var barrel = new SceneObject("Barrel");
            barrel.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
            barrel.Add<QuietProbe>();
            return barrel;
        });

        // The path differs from the registered one in case, so lookup must ignore case. Load hands
        // out the template itself, not a copy.
        var template = Resources.Load<SceneObject>("props/barrel")!;
        Assert.Equal("Barrel", template.Name);
        Assert.Equal(0.5f, template.Transform.LocalPosition.Y);
        Assert.False(template.ActiveInHierarchy);
        // OnCreate has not run on the template, although the probe was added with the same Add
        // that runs it at once on a live object.
        Assert.Equal(0, template.GetComponent<QuietProbe>()!.Creates);
        Assert.Null(SceneObject.Find("Barrel"));

        var copy = SceneObject.Instantiate(template);
        // Cloning runs OnCreate on the copy inside the call, with no tick in between.
        Assert.Equal(1, copy.GetComponent<QuietProbe>()!.Creates);
        Assert.Same(copy, SceneObject.Find("Barrel"));
    }
}
