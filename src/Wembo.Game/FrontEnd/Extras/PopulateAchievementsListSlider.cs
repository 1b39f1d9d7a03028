using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Fills the awards list with one row per achievement of the game, in the list's order, each green once earned,
/// when the screen is made. A list that cannot be read leaves the screen empty (the loader says why).
/// </summary>
public sealed class PopulateAchievementsListSlider : Component
{
    /// <summary>The achievement list's resource, as "Shop/achievementsList".</summary>
    public string ListName = "";

    /// <summary>One row; one without an <see cref="AchievementItem"/> is still listed, unlabelled.</summary>
    public SceneObject? ItemTemplate;

    public GUI3DListSlider? slider;

    protected override void OnCreate()
    {
        slider ??= GetComponent<GUI3DListSlider>();
        var list = ItemsLoader.Load<AchievementItemInfo>(ListName);
        if (list == null || ItemTemplate == null)
            return;
        foreach (var info in list)
            CreateItem(info);
        slider?.RelocateItems();
    }

    /// <summary>Makes one row for <paramref name="info"/> and adds it to the list.</summary>
    public GUI3DObject? CreateItem(AchievementItemInfo info)
    {
        if (ItemTemplate == null)
            return null;
        var item = SceneObject.Instantiate(ItemTemplate, Object);
        item.Layer = Object.Layer;
        item.Name = "Row " + info.Id;
        if (item.GetComponent<AchievementItem>() is { } row)
        {
            row.ItemInfo = info;
            row.Refresh();
        }

        var look = item.GetComponent<GUI3DObject>();
        if (look != null)
            slider?.AddItem(look);
        return look;
    }
}
