using Wembo.Game.Gui;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// One survival difficulty on the difficulty screen: an open one is chosen at once and the chapter screen comes back;
/// a locked one offers its unlock, and is opened and chosen only once the purchase went through.
/// </summary>
public sealed class SelectDifficultyButtonSelectScreen : DifficultyButton
{
    public const string UnlockPopup = "UnlockSurvival";
    public const string ReturnMark = ScreenNames.Difficulties;
    public const string ChapterScreen = ScreenNames.SurvivalChapters;

    public const string OpenLeft = "btn_plum_normal_l", OpenMiddle = "btn_plum_normal_m";
    public const string LockedLeft = "btn_plum_disabled_l", LockedMiddle = "btn_plum_disabled_m";

    protected override string ShortageMark => ReturnMark;

    protected override void AfterUnlock()
    {
        RefreshButton();
        SelectLevel();
    }

    public override void SelectLevel()
    {
        var account = PlayerData.PlayerAccount.Instance;
        account?.UnselectChallenge();
        account?.SelectLevel(Level);
        SelectChapterSurvivalEx.Instance?.RefreshSelection();
        GUI3DManager.Instance.Activate(ChapterScreen, disableOthers: true, hideOthers: true);
    }
}
