using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>An arrow that turns a page slider a page forward or back, and is gone while there is no page that way.</summary>
public sealed class TurnPageButton : ButtonHandler
{
    /// <summary>Forward; false turns back.</summary>
    public bool NextPage = true;

    public GUI3DPageSlider? PageSlider;

    private MeshRenderer? look;

    protected override GUI3DButton? FindButton() => GetComponent<GUI3DButton>();

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        if (PageSlider.IsLive())
            PageSlider!.CurrentPage += NextPage ? 1 : -1;
    }

    protected override void OnFrame()
    {
        if (!button.IsLive() || !PageSlider.IsLive())
            return;
        look ??= button!.GetComponent<MeshRenderer>();
        var atEnd = NextPage ? PageSlider!.IsLastPage() : PageSlider!.IsFirstPage();
        if (atEnd == button!.CheckEvents)
        {
            button.CheckEvents = !atEnd;
            if (look != null)
                look.IsEnabled = !atEnd;
        }

        // The arrow's label goes with it.
        for (var i = 0; i < button.Transform.ChildCount; i++)
        {
            var child = button.Transform.GetChild(i).Object;
            if (child.ActiveSelf == atEnd)
                child.SetActive(!atEnd);
        }
    }
}
