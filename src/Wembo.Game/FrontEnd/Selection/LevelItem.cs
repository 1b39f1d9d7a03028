using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>An owned chapter's card on a chapter page: its picture and name, and a badge when it is a survival track.</summary>
public sealed class LevelItem : PageSliderItem
{
    public GUI3DText? ItemName;
    public GUI3DObject? Icon;
    public GUI3DObject? Survival;

    public override void Create(ItemInfo item)
    {
        base.Create(item);
        ItemName?.SetDynamicText(item.Name);
        if (!string.IsNullOrEmpty(item.Picture) && Icon.IsLive())
        {
            if (Icon!.GetComponent<MeshRenderer>() != null)
            {
                Icon.RefreshMaterial(item.Picture);
            }
            else
            {
                Icon.TextureName = item.Picture;
                Icon.CreateOwnMesh = true;
                Icon.CreateMesh();
            }
        }

        if (Survival.IsLive() && item.Tag == "Survival")
        {
            Survival!.CreateOwnMesh = true;
            Survival.CreateMesh();
        }
    }
}
