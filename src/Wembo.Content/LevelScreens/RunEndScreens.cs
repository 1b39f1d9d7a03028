using Wembo.Content.Levels;
using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.LevelScreens;

/// <summary>
/// The screens a run ends on: the tally, then a medal (or plain congratulations) after a finish, or the try-again
/// screen after the last life; the gift and the idol avatar on their way; the end of a chapter. Survival has its own
/// tally and try-again screen.
/// </summary>
internal static class RunEndScreens
{
    private const float Width = 640f;

    /// <summary>Where a screen's store button takes the player: the store's first tab.</summary>
    private const string StoreTab = "Tab1";

    /// <summary>The adventure's run-end screens; returns the transition that brings in the gold medal, the
    /// congratulations of a level run clean, after which a challenge may be offered.</summary>
    public static GUI3DTransition BuildAdventure(ScreenSet ui)
    {
        NextLocation(ui);
        var results = ui.Screen(LevelScreenNames.Results, visible: false);
        var tally = results.Panel("Tally", 0f, 0f, Width, 512f, Entrance.Bounce).Title("Heading");
        var silver = Row(tally, results.Table, "Silver", "icon_silver", 64f);
        var skullies = Row(tally, results.Table, "Skullies", "icon_skull", -8f);
        var total = Row(tally, results.Table, "Total", "icon-store", -80f, gold: true);
        var time = Row(tally, results.Table, "Time", "icon_clock", -152f);
        ScreenParts.Label(tally.Panel.Object, results.Table, "Skip", 0f, -216f, Width - 64f, TextSize.Small, GUI3DTextJustify.JustifyCenter);
        results.Gui.Object.Add<ResultsGUI>(r =>
        {
            r.SilverCoins = silver;
            r.GoldCoins = skullies;
            r.TotalCoins = total;
            r.TimerCount = time;
        });

        var congratulations = Medal(ui, LevelScreenNames.GoldMedal, "medal_gold");
        Medal(ui, LevelScreenNames.SilverMedal, "medal_silver");
        Medal(ui, LevelScreenNames.BronzeMedal, "medal_bronze");
        Medal(ui, LevelScreenNames.Congratulations, "icon_flag");

        var tryAgain = ui.Screen(LevelScreenNames.TryAgain, visible: false);
        // Just tall enough for the heading, the two lines and the two rows of buttons, with the margin under them.
        const float lostHeight = 416f;
        var lost = tryAgain.Panel("Lost", 0f, 0f, Width, lostHeight, Entrance.Bounce)
            .Title("Heading")
            .Text("Line", TextSize.Medium, lines: 2)
            .Buttons(("Again", ButtonLook.Main, null), ("Chapters", ButtonLook.Plain, null))
            .Buttons(("Store", ButtonLook.Money, null), ("Menu", ButtonLook.Plain, null));
        PortraitHead.Dying(lost.Panel.Object, (Width / 2f) - 56f, (lostHeight / 2f) - 64f, 84f);
        RestartOn(ScreenParts.ButtonOf(lost, "Again"), inMenu: false);
        ChaptersOn(ui, lost);
        StoreOn(ScreenParts.ButtonOf(lost, "Store"), lost.Panel.GetComponent<GUI3DTransition>());
        ScreenParts.ButtonOf(lost, "Menu").Object.Add<BackToMenuButton>();
        lost.Panel.Object.Add<SuggestBuyLives>(s => s.Transition = lost.Panel.GetComponent<GUI3DTransition>());

        var gift = ui.Screen(LevelScreenNames.Gift, visible: false);
        var box = gift.Panel("Box", 0f, 0f, Width, 512f, Entrance.Bounce).Title("Heading");
        Rays(box.Panel.Object, 56f, 224f);
        var picture = ScreenParts.Picture(box.Panel.Object, "Picture", 0f, 56f, "Gift_PiggyBank", 128f, 128f);
        var giftName = ScreenParts.Label(box.Panel.Object, gift.Table, "Name", 0f, -40f, Width - 64f, TextSize.Large, GUI3DTextJustify.JustifyCenter, dynamic: true, colour: ScreenParts.Gold);
        var about = ScreenParts.Label(box.Panel.Object, gift.Table, "Description", 0f, -96f, Width - 64f, TextSize.Small, GUI3DTextJustify.JustifyCenter, dynamic: true);
        box.Gap(272f).Button("Continue", ButtonLook.Main);
        var onward = ScreenParts.ButtonOf(box, "Continue");
        // The results come up over the gift, which leaves by its own release rather than staying on top of them.
        onward.CancelActions = false;
        onward.ActivateTransition = box.Panel.GetComponent<GUI3DTransition>();
        onward.Object.Add<GiftPopupButton>();
        box.Panel.Object.Add<PlaySoundOnEnable>(p => p.SoundId = SndId.SND_MISTERY_BOX);
        box.Panel.Object.Add<GiftPopup>(g =>
        {
            g.Description1 = giftName;
            g.Description2 = about;
            g.Picture = picture;
        });

        var iron = ui.Screen("IronWemboUnlocked", visible: false);
        var avatar = iron.Panel("Avatar", 0f, 0f, Width, 512f, Entrance.Bounce).Title("Heading");
        ScreenParts.Picture(avatar.Panel.Object, "Picture", 0f, 48f, "Avatar_Iron_Wembo", 160f, 160f);
        avatar.Gap(208f).Text("Line", TextSize.Small, lines: 2).Button("Continue", ButtonLook.Main);
        ScreenParts.ButtonOf(avatar, "Continue").Object.Add<ChangeGUIOnTime>(c =>
        {
            c.Timer = 4f;
            c.ActivateGUI = LevelScreenNames.Results;
            c.Transition = avatar.Panel.GetComponent<GUI3DTransition>();
        });
        return congratulations;
    }

    /// <summary>Where to run next, at a chapter's end or from the chapter button of a lost run: on to the menu's
    /// chapters of the mode being played, or back to the menu.</summary>
    private static void NextLocation(ScreenSet ui)
    {
        var next = ui.Screen("SelectNextLocation", visible: false);
        var chapter = next.Panel("Chapter", 0f, 0f, Width, 416f, Entrance.Bounce)
            .Title("Heading")
            .Text("Line", TextSize.Medium, lines: 2)
            .Button("Choose", ButtonLook.Main)
            .Button("Menu");
        ScreenParts.ButtonOf(chapter, "Choose").Object.Add<SelectLocationButton>();
        ScreenParts.ButtonOf(chapter, "Menu").Object.Add<BackToMenuButton>();
    }

    public static void BuildSurvival(ScreenSet ui)
    {
        NextLocation(ui);
        var results = ui.Screen(LevelScreenNames.SurvivalResults, visible: false);
        var tally = results.Panel("Tally", 0f, 0f, Width, 448f, Entrance.Bounce).Title("Heading");
        var distance = Row(tally, results.Table, "Distance", "icon_flag", 48f);
        var skullies = Row(tally, results.Table, "Skullies", "icon_skull", -24f);
        var total = Row(tally, results.Table, "Total", "icon-store", -96f, gold: true);
        ScreenParts.Label(tally.Panel.Object, results.Table, "Skip", 0f, -176f, Width - 64f, TextSize.Small, GUI3DTextJustify.JustifyCenter);
        results.Gui.Object.Add<ResultsSurvivalGUI>(r =>
        {
            r.DistanceCount = distance;
            r.GoldCoins = skullies;
            r.TotalCoins = total;
        });

        var again = ui.Screen(LevelScreenNames.SurvivalTryAgain, visible: false);
        // Just tall enough for the heading, the difficulty's badge, the line and the two rows of buttons.
        const float againHeight = 480f;
        var lost = again.Panel("Lost", 0f, 0f, Width, againHeight, Entrance.Bounce).Title("Heading");
        ScreenParts.Picture(lost.Panel.Object, "Difficulty", 0f, (againHeight / 2f) - 160f, "SurvivalEasy", 72f, 72f).Object.Add<SetSurvivalLevelIcon>();
        lost.Gap(104f)
            .Text("Line", TextSize.Medium)
            .Buttons(("Again", ButtonLook.Main, null), ("Chapters", ButtonLook.Plain, null))
            .Buttons(("Store", ButtonLook.Money, null), ("Menu", ButtonLook.Plain, null));
        var restart = ScreenParts.ButtonOf(lost, "Again");
        ChaptersOn(ui, lost);
        RestartOn(restart, inMenu: false);
        // The run starts over in place, so the run's end is put away as soon as he runs again.
        restart.Object.Add<DeactivateGUIOnClick>(d =>
        {
            d.button = restart;
            d.DeactivateGUI = [again.Gui, results.Gui];
        });
        StoreOn(ScreenParts.ButtonOf(lost, "Store"), lost.Panel.GetComponent<GUI3DTransition>());
        ScreenParts.ButtonOf(lost, "Menu").Object.Add<BackToMenuButton>();
        lost.Panel.Object.Add<SuggestShop>(s => s.Transition = lost.Panel.GetComponent<GUI3DTransition>());
    }

    /// <summary>A challenge lost: try it again or leave.</summary>
    public static void BuildChallenge(ScreenSet ui)
    {
        var won = ui.Screen(LevelScreenNames.Congratulations, visible: false);
        // The screen's table is the adventure's plain finish's too: a challenge won says so in words of its own.
        var prize = won.Panel("Prize", 0f, 0f, Width, 464f, Entrance.Bounce).Title("Won");
        var picture = ScreenParts.Picture(prize.Panel.Object, "Picture", 0f, 48f, "StoreItem_Challenge", 112f, 112f);
        var unlocked = ScreenParts.Label(prize.Panel.Object, won.Table, "Collectable", 0f, -40f, Width - 64f, TextSize.Small, GUI3DTextJustify.JustifyCenter, dynamic: true, colour: ScreenParts.Gold);
        var name = ScreenParts.Label(prize.Panel.Object, won.Table, "Name", 0f, -80f, Width - 64f, TextSize.Medium, GUI3DTextJustify.JustifyCenter, dynamic: true);
        prize.Gap(232f).Buttons(("Next", ButtonLook.Main, null), ("Menu", ButtonLook.Plain, null));
        ScreenParts.ButtonOf(prize, "Next").Object.Add<NextLevelButton>();
        ScreenParts.ButtonOf(prize, "Menu").Object.Add<BackToMenuButton>();
        prize.Panel.Object.Add<CollectablePopup>(c =>
        {
            c.Description1 = unlocked;
            c.Description2 = name;
            c.Picture = picture;
        });
        // The card is news only the first time the challenge is won: authored after the panel's filling, so that it
        // has the last word.
        unlocked.Object.Add<EnableIfChallengeUnlocked>(e =>
        {
            e.ChallengeUnlocked = true;
            e.OnlyChallenge = true;
        });
        var lostScreen = ui.Screen(LevelScreenNames.ChallengeLost, visible: false);
        var lost = lostScreen.Panel("Lost", 0f, 0f, Width, 464f, Entrance.Bounce)
            .Title("Heading")
            .Text("Line", TextSize.Medium, lines: 2)
            .Text("Offer", TextSize.Small)
            .Button("Again", ButtonLook.Main)
            .Button("Menu");
        // A challenge that was only offered after a level is gone once left.
        lost.Panel.Transform.Find("Offer text")!.Object.Add<EnableIfChallengeFromAventure>();
        RestartOn(ScreenParts.ButtonOf(lost, "Again"), inMenu: false);
        ScreenParts.ButtonOf(lost, "Menu").Object.Add<BackToMenuButton>();
    }

    /// <summary>The restart of the run on a button; in the pause menu the pad's A is the resume button's.</summary>
    public static void RestartOn(GUI3DButton button, bool inMenu) => button.Object.Add<ResetGame>(r =>
    {
        r.button = button;
        r.IsInGameMenu = inMenu;
        r.DisableInChallenge = true;
    });

    private static GUI3DTransition Medal(ScreenSet ui, string name, string picture)
    {
        var screen = ui.Screen(name, visible: false);
        var panel = screen.Panel("Medal", 0f, 0f, Width, 608f, Entrance.Bounce);
        Rays(panel.Panel.Object, 192f, 208f);
        ScreenParts.Picture(panel.Panel.Object, "Picture", 0f, 192f, picture, 160f, 160f);
        panel.Gap(176f)
            .Title("Heading")
            .Text("Line", TextSize.Small, lines: 2)
            .Button("Next", ButtonLook.Main)
            .Buttons(("Retry", ButtonLook.Plain, null), ("Menu", ButtonLook.Plain, null));
        var nextButton = ScreenParts.ButtonOf(panel, "Next");
        nextButton.Object.Add<NextLevelButton>();
        ScreenParts.ButtonOf(panel, "Retry").Object.Add<RetryButton>();
        ScreenParts.ButtonOf(panel, "Menu").Object.Add<BackToMenuButton>();
        var arrival = panel.Panel.GetComponent<GUI3DTransition>()!;
        panel.Panel.Object.Add<SuggestShop>(s => s.Transition = arrival);
        return arrival;
    }

    /// <summary>Gold rays turning slowly and pulsing behind a prize, on machines fast enough for the flourish.</summary>
    private static void Rays(SceneObject panel, float y, float size)
    {
        var rays = ScreenParts.Picture(panel, "Rays", 0f, y, "medal_rays", size, size, -0.5f);
        rays.Object.Add<EnableOnPlatform>();
        rays.Object.Add<RotateAtSpeed>(r => r.Speed = new Vector3(0f, 0f, -24f));
        // They pulse as they turn, between their gold and a warmer, fainter one, never twice alike.
        rays.Object.Add<RandomColor>(c =>
        {
            c.color1 = Color.White;
            c.color2 = new Color(1f, 0.8f, 0.55f, 0.6f);
            c.timeToInterpolate = 900;
            c.timeInterpolationVariation = 300;
            c.minInterpolationVariation = 0.2f;
            c.maxInterpolationVariation = 0.2f;
        });
    }

    /// <summary>The chapter button of a run's end: once the panel has left, the choice of where to run next, which
    /// leads to the menu's chapters of the mode being played.</summary>
    private static void ChaptersOn(ScreenSet ui, PanelBuilder panel)
    {
        var button = ScreenParts.ButtonOf(panel, "Chapters");
        var leave = panel.Panel.GetComponent<GUI3DTransition>();
        var choice = ui.Manager.Object.Transform.Find("SelectNextLocation")?.Object.GetComponent<GUI3D>();
        // Its own release plays the panel out; the switch waits for that to end.
        button.CancelActions = false;
        button.ActivateTransition = leave;
        button.Object.Add<SwitchToSelectChapter>(s =>
        {
            s.button = button;
            s.transition = leave;
            s.AdventureGUI = choice;
            s.SurvivalGUI = choice;
        });
    }

    // The store is the boot scene's, so the button finds it when it opens.
    private static void StoreOn(GUI3DButton button, GUI3DTransition? leave) =>
        button.Object.Add<GoToShopButton>(g =>
        {
            g.ActivateTransition = leave;
            g.DefaultTabName = StoreTab;
        });

    /// <summary>A tally row: its icon and name at the left, the figure the tally writes at the right.</summary>
    private static GUI3DText Row(PanelBuilder panel, string table, string id, string icon, float y, bool gold = false)
    {
        var o = panel.Panel.Object;
        ScreenParts.Picture(o, id + " icon", -232f, y, icon, 48f, 48f);
        ScreenParts.Label(o, table, id, -88f, y, 224f, TextSize.Medium, GUI3DTextJustify.JustifyCenter);
        return ScreenParts.Label(o, table, id + "Value", 160f, y, 240f, TextSize.Large, GUI3DTextJustify.JustifyCenter, dynamic: true, colour: gold ? ScreenParts.Gold : null);
    }
}
