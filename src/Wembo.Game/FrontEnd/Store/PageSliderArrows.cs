using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>Arrows either side of a page slider that turn it a page at a time, so no page needs a swipe; an arrow with
/// no page beyond it goes away.</summary>
public sealed class PageSliderArrows : Component
{
    public GUI3DPageSlider? Slider;
    public GUI3DButton? Previous;
    public GUI3DButton? Next;

    protected override void OnEnable()
    {
        if (Previous != null)
            Previous.ReleaseEvent += OnPrevious;
        if (Next != null)
            Next.ReleaseEvent += OnNext;
    }

    protected override void OnDisable()
    {
        if (Previous.IsLive())
            Previous.ReleaseEvent -= OnPrevious;
        if (Next.IsLive())
            Next.ReleaseEvent -= OnNext;
    }

    protected override void OnFrame()
    {
        if (Slider == null)
            return;
        Show(Previous, !Slider.IsFirstPage());
        Show(Next, !Slider.IsLastPage());
    }

    private void OnPrevious(GUI3DOnReleaseEvent e)
    {
        if (Slider != null)
            Slider.CurrentPage--;
    }

    private void OnNext(GUI3DOnReleaseEvent e)
    {
        if (Slider != null)
            Slider.CurrentPage++;
    }

    private static void Show(GUI3DButton? arrow, bool on)
    {
        if (arrow.IsLive() && arrow.Object.ActiveSelf != on)
            arrow.Object.SetActive(on);
    }
}
