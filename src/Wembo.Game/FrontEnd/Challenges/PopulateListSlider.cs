using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Fills a scrolling list with one row or card per challenge of a catalogue list, in the list's order, when the
/// screen is made. A list that cannot be read leaves the screen empty (the loader says why).
/// </summary>
public sealed class PopulateListSlider : Component
{
    /// <summary>The challenge list's resource, as "Shop/challengesList".</summary>
    public string ListName = "";

    /// <summary>One row (with a <see cref="ChallengeItem"/>) or one card (with a <see cref="CollectableItem"/>).</summary>
    public SceneObject? ItemTemplate;

    public GUI3DListSlider? slider;

    protected override void OnCreate()
    {
        slider ??= GetComponent<GUI3DListSlider>();
        var list = ItemsLoader.Load<ChallengeItemInfo>(ListName);
        if (list == null || ItemTemplate == null)
            return;
        foreach (var info in list)
        {
            var item = SceneObject.Instantiate(ItemTemplate, Object);
            item.Layer = Object.Layer;
            if (item.GetComponent<ChallengeItem>() is { } row)
            {
                row.ItemInfo = info;
                row.Refresh();
            }
            else if (item.GetComponent<CollectableItem>() is { } card)
            {
                card.ItemInfo = info;
                card.Refresh();
            }

            if (item.GetComponent<GUI3DObject>() is { } look)
                slider?.AddItem(look);
        }

        slider?.RelocateItems();
    }
}
