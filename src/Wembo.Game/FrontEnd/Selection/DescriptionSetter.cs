/*
 * Shows the account's current chapter at first, then follows the slider's page events, taking the
 * description from the first item of each new page. The itemInfo field remembers that chapter
 * across disabling and enabling.
 */
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The line under a page of chapters that tells of the chapter the page begins with.</summary>
public sealed class DescriptionSetter : Component
{
    public GUI3DText? Description;
    public GUI3DPageSlider? pageSlider;

    private LocationItemInfo? itemInfo;

    protected override void OnEnable()
    {
        pageSlider ??= GetComponentInChildren<GUI3DPageSlider>(includeInactive: true);
        if (pageSlider != null)
            pageSlider.PageChangeEvent += OnPageChange;
        // Skipped once a chapter is remembered, so reopening keeps the text of the last page
        // turned to.
        if (itemInfo == null && PlayerAccount.Instance?.CurrentChapterInfo is { } chapter)
        {
            itemInfo = chapter;
            Description?.SetDynamicText(chapter.Description);
        }
    }

    protected override void OnDisable()
    {
        if (pageSlider.IsLive())
            pageSlider!.PageChangeEvent -= OnPageChange;
    }

    public void OnPageChange(GUI3DOnPageChange evt)
    {
        var items = evt.Page?.GetItems();
        if (items == null || items.Length == 0)
            return;
        // A first item that is no chapter clears itemInfo but leaves the text; the next enable
        // then falls back to the account's chapter.
        itemInfo = (items[0] as PageSliderItem)?.Item as LocationItemInfo;
        if (itemInfo != null)
            Description?.SetDynamicText(itemInfo.Description);
    }
}
