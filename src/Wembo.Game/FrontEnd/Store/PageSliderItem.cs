using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>A card on a page slider that stands for one catalogue item; the store's, chapter and avatar cards build on it.</summary>
public class PageSliderItem : GUI3DObject
{
    /// <summary>The item shown, once bound.</summary>
    public ItemInfo? Item;

    /// <summary>Binds the item and takes its filter tag; subclasses lay out their parts after this.</summary>
    public virtual void Create(ItemInfo item)
    {
        Item = item;
        Tag = item.Tag;
    }
}
