using System.Globalization;

using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>One achievement in the list: its medal and name, green once earned; a click shows how it is earned.</summary>
public sealed class AchievementItem : Component
{
    public const string Popup = "ShowAchievement";

    public AchievementItemInfo? ItemInfo;
    public GUI3DObject? Icon;
    public GUI3DText? text;
    public GUI3DButton? button;

    /// <summary>Whether the saved game holds this achievement, as of the last refresh.</summary>
    public bool Earned { get; private set; }

    protected override void OnCreate()
    {
        button ??= GetComponent<GUI3DButton>();
        text ??= GetComponentInChildren<GUI3DText>(includeInactive: true);
        if (button.IsLive())
            button!.ReleaseEvent += OnRelease;
    }

    protected override void OnStart()
    {
        if (ItemInfo != null && text.IsLive())
            text!.SetDynamicText(ItemInfo.Name);
    }

    public void Refresh()
    {
        if (ItemInfo == null || !button.IsLive())
            return;
        Earned = PrefsWrapper.HasAchievement(ItemInfo.AchievementId ?? "");
        if (Earned)
            Log.Info("Achievement " + ItemInfo.AchievementId + " unlocked!");
        if (Earned)
        {
            button!.StartSegmentTexName = "btn_green_normal_l";
            button.TextureName = "btn_green_normal_m";
            button.StartSegRollOverTexture = "btn_green_hover_l";
            button.RollOverTexture = "btn_green_hover_m";
            button.StartSegPressedTexture = "btn_green_pressed_l";
            button.PressedTexture = "btn_green_pressed_m";
        }
        else
        {
            // Greyed at rest; under the pointer and pressed it answers as the row was made, as it still opens.
            button!.StartSegmentTexName = "btn_plum_disabled_l";
            button.TextureName = "btn_plum_disabled_m";
        }

        if (button.Mesh != null)
            button.RefreshUVs();
        if (Icon.IsLive())
        {
            Icon!.TextureName = ItemInfo.Picture ?? "";
            CurrentLevelInfo.Rebuild(Icon);
            // An unearned medal shows greyed.
            Icon.Color = Earned ? Color.White : new Color(0.45f, 0.42f, 0.5f, 1f);
        }
    }

    private void OnRelease(GUI3DOnReleaseEvent evt)
    {
        if (ItemInfo == null)
            return;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "ItemInfo.Name: {0}", ItemInfo.Name));
        GUI3DPopupManager.Instance?.ShowPopup(Popup, ItemInfo.Description, ItemInfo.Name, ItemInfo.Picture);
    }
}
