/*
 * Fills an avatar card from its ItemInfo: the name is set first, so a card with no picture or no
 * live icon still gets its caption.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>An owned avatar's card on an avatar page: his portrait and his name.</summary>
public sealed class AvatarItem : PageSliderItem
{
    public GUI3DText? ItemName;
    public GUI3DObject? Icon;

    public override void Create(ItemInfo item)
    {
        base.Create(item);
        ItemName?.SetDynamicText(item.Name);
        if (string.IsNullOrEmpty(item.Picture) || !Icon.IsLive())
            return;
        // An icon that already has a renderer only swaps its material; otherwise its mesh is built
        // here, with the texture named beforehand.
        if (Icon.GetComponent<MeshRenderer>() != null)
            Icon.RefreshMaterial(item.Picture);
        else
        {
            Icon.TextureName = item.Picture;
            Icon.CreateOwnMesh = true;
            Icon.CreateMesh();
        }
    }
}
