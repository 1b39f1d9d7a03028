using Wembo.Content;
using Wembo.Content.Scenes;
using Wembo.Engine.Rendering;
using Wembo.Game.FrontEnd;

namespace Wembo.Tests.Content.Menus;

/// <summary>The title world behind the scenes built over it is drawn by its own camera alone: the screens that stand
/// around the world's origin are their cameras' to draw, so an awards list scrolled past the title camera's eye does
/// not fill the view.</summary>
[Collection("Runtime")]
public sealed class TitleBackdropTests : IDisposable
{
    public TitleBackdropTests()
    {
        Runtime.Start(seed: 5);
        WemboContent.Register();
    }

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void The_title_camera_draws_none_of_the_awards_rows_however_far_the_list_is_scrolled()
    {
        SceneManager.Load(ExtrasScenes.Achievements);
        for (var i = 0; i < 120; i++)
            Runtime.Tick();
        var rows = new HashSet<Mesh>();
        foreach (var holder in SceneObject.Find("Rows")!.GetComponentsInChildren<MeshHolder>(includeInactive: true))
        {
            if (holder.Mesh != null)
                rows.Add(holder.Mesh);
        }

        Assert.NotEmpty(rows);
        var bar = SceneObject.FindObjectOfType<ScrollBar>()!;
        var eye = SceneObject.Find("Title camera")!.Transform;
        for (var step = 0; step < 30; step++)
        {
            bar.MoveBy(new Vector3(0f, -24f, 0f));
            Runtime.Tick();
            foreach (var pass in DrawList.Current.Passes)
            {
                if (pass.Position != eye.Position)
                    continue;
                foreach (var item in DrawList.Current.ItemsOf(pass))
                    Assert.DoesNotContain(item.Mesh, rows);
            }
        }
    }
}
