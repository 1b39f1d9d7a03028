using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// One level of the chosen chapter: its number, picture and medal, locked until the level before it is done. Choosing
/// it sells what the level needs, then returns to the chapter screen with the level chosen. A locked one keeps its
/// grey look but still answers a click, with a note of the level that opens it.
/// </summary>
public sealed class SelectLevelButton : ButtonHandler
{
    public const string UnlockedSide = "level-selector-side-normal", UnlockedCentre = "level-selector-center-normal";
    public const string LockedSide = "level-selector-side-disabled", LockedCentre = "level-selector-center-disabled";

    /// <summary>The note a locked level shows when clicked.</summary>
    public const string LockedPopup = "LockedLevel";

    public string GUIToSwitch = "";
    public int Level = 1;
    public GUI3DText? Text;
    public GUI3DObject? Picture;
    public GUI3DObject? Medal;

    private GUI3DTransition? transition;
    private MandatoryOffer? offer;

    /// <summary>Whether the level was open when the screen last opened.</summary>
    public bool Unlocked { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Text ??= GetComponentInChildren<GUI3DText>(includeInactive: true);
        var account = PlayerAccount.Instance;
        if (account == null || !button.IsLive())
            return;
        Unlocked = account.IsLevelUnlocked(Level);
        button!.StartSegmentTexName = Unlocked ? UnlockedSide : LockedSide;
        button.TextureName = Unlocked ? UnlockedCentre : LockedCentre;
        // Locked or not it takes clicks: a locked level answers with what opens it.
        button.CheckEvents = true;
        if (button.Mesh != null)
            button.RefreshUVs();
        Text?.SetDynamicText(Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var prefix = account.CurrentChapterInfo?.ScenePrefix ?? "";
        if (Picture.IsLive())
        {
            Picture!.TextureName = prefix + Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            CurrentLevelInfo.Rebuild(Picture);
        }

        if (Medal.IsLive())
        {
            var medal = account.GetMedal(prefix, Level) switch
            {
                PlayerAccount.GoldMedal => "Gold2D",
                PlayerAccount.SilverMedal => "Silver2D",
                PlayerAccount.BronzeMedal => "Bronze2D",
                _ => null,
            };
            if (medal != null)
            {
                Medal!.TextureName = medal;
                CurrentLevelInfo.Rebuild(Medal);
            }

            if (Medal!.GetComponent<MeshRenderer>() is { } shown)
                shown.IsEnabled = medal != null;
        }
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        if (!Unlocked)
        {
            ShowLocked();
            return;
        }

        offer ??= new MandatoryOffer(MissingItem, SelectLevel, static () => { }, PlayButton.ReturnMark);
        offer.Run();
    }

    private void ShowLocked()
    {
        var before = (Level - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, MenuTexts.Get("LevelLocked"), before);
        GUI3DPopupManager.Instance?.ShowPopup(LockedPopup, text, MenuTexts.Get("Locked"));
    }

    private ItemInfo? MissingItem()
    {
        var chapter = PlayerAccount.Instance?.CurrentChapterInfo;
        return chapter == null ? null : Store.Instance.GetMandatoryItem(chapter.ScenePrefix, Level);
    }

    public void SelectLevel()
    {
        var account = PlayerAccount.Instance;
        account?.UnselectChallenge();
        account?.SelectLevel(Level);
        var panel = button.IsLive() ? button!.GetPanel() : null;
        if (panel.IsLive() && !PanelLeaving.Start(panel!, ref transition, OnTransitionEnd))
            GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);

        SelectChapterAdventureEx.Instance?.RefreshSelection();
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        transition!.TransitionEndEvent -= OnTransitionEnd;
        GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);
    }
}
