using Wembo.Content.Levels;
using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Content.LevelScreens;

/// <summary>
/// The level's HUD, kept to the corners: lives (or the survival skullies) top left, the run's time (or metres and the
/// best) and the pause button top right, the sprint bar bottom left, where the jetpack's heat dial and the wings
/// countdown slide in when they are needed. The corner panels slide out at the goal and on a death and back in at
/// the respawn.
/// </summary>
internal static class HudScreen
{
    public const string Name = ScreenNames.Hud;

    /// <summary>Height of the top corner panels and side of the pause panel.</summary>
    private const float TopHeight = 96f;

    private const float Left = -ScreenKit.Width / 2f + ScreenKit.Margin;
    private const float Right = ScreenKit.Width / 2f - ScreenKit.Margin;
    private const float Top = ScreenKit.Height / 2f - ScreenKit.Margin;
    private const float Bottom = -ScreenKit.Height / 2f + ScreenKit.Margin;

    public static GUI3D Build(ScreenSet ui, LevelPlan plan, GUI3D pauseMenu)
    {
        var hud = ui.Screen(Name, visible: false);
        var table = hud.Table;
        var corners = new List<GUI3DSlideTransition?>();
        var survival = plan.Kind == LevelKind.Survival;

        // Top left: his face, and what the run can still lose.
        // Beside them the Shields he carries, lit while one will take the next blow.
        var count = hud.Panel(survival ? "Skullies" : "Lives", Left + 200f, Top - (TopHeight / 2f), 400f, TopHeight, Entrance.SlideFromLeft);
        corners.Add(count.Panel.GetComponent<GUI3DSlideTransition>());
        // The count is wide enough for a long run's three digits of skullies.
        PortraitHead.Live(count.Panel.Object, -156f, -6f, 62f);
        var icon = ScreenParts.Picture(count.Panel.Object, survival ? "Coin" : "Heart", -88f, 0f, survival ? "icon_skull" : "icon_heart", 56f, 56f);
        var number = ScreenParts.Label(count.Panel.Object, table, "Count", 4f, 0f, 144f, TextSize.Large, GUI3DTextJustify.JustifyCenter, dynamic: true, colour: survival ? ScreenParts.Gold : null);
        var shield = ScreenParts.Picture(count.Panel.Object, "Shield", 104f, 0f, "icon_shield", 48f, 48f);
        shield.Object.Add<ShieldGUI>(s => s.Icon = shield);
        ScreenParts.Label(count.Panel.Object, table, "Shields", 156f, 0f, 48f, TextSize.Medium, GUI3DTextJustify.JustifyCenter, dynamic: true)
            .Object.Add<ShowConsumableCount>(c => c.ItemId = ShopItemId.Shield);
        if (survival)
        {
            count.Panel.Object.Add<CoinsGUI>(c =>
            {
                c.Coin = icon;
                c.CoinText = number;
            });
        }
        else
        {
            count.Panel.Object.Add<LivesGUI>(l =>
            {
                l.Heart = icon;
                l.LivesText = number;
            });
            icon.Object.Add<LivesScaleAnim>();
        }

        // Under it, in a level with a reaper: how close he is.
        var chase = hud.Panel("Reaper", Left + 160f, Top - TopHeight - ScreenKit.Spacing - 40f, 320f, 80f, Entrance.SlideFromLeft);
        var chaseSlide = chase.Panel.GetComponent<GUI3DSlideTransition>()!;
        chaseSlide.StartOnEnable = false;
        var gap = ScreenParts.Bar(chase.Panel.Object, "Gap", 32f, 0f, 208f, "gold");
        var reaperIcon = ScreenParts.Picture(chase.Panel.Object, "Reaper icon", 136f, 0f, "icon_reaper", 48f, 48f, -2f);
        gap.Object.Add<ReaperDistanceGUI>(r =>
        {
            r.DistanceBar = gap;
            r.Reaper = reaperIcon;
            r.ReaperEndPos = new Vector3(-72f, 0f, -2f);
            r.Panel = chaseSlide;
        });
        ScreenParts.Picture(chase.Panel.Object, "Hero mark", -120f, 0f, "icon_heart", 32f, 32f);

        // Top right: the pause button in the corner, the clock or the distance beside it.
        var pause = hud.Panel("Pause", Right - (TopHeight / 2f), Top - (TopHeight / 2f), TopHeight, TopHeight, Entrance.Slide);
        var pauseSlide = pause.Panel.GetComponent<GUI3DSlideTransition>();
        corners.Add(pauseSlide);
        var pauseButton = PauseIn(pause.Panel.Object, pauseMenu);

        // Wide enough in survival for five digits of metres and the best beside them.
        var clockWidth = survival ? 464f : 304f;
        var clock = hud.Panel(survival ? "Distance" : "Time", Right - TopHeight - ScreenKit.Spacing - (clockWidth / 2f), Top - (TopHeight / 2f), clockWidth, TopHeight, Entrance.Slide);
        corners.Add(clock.Panel.GetComponent<GUI3DSlideTransition>());
        if (survival)
        {
            ScreenParts.Picture(clock.Panel.Object, "Flag", -192f, 0f, "icon_flag", 48f, 48f);
            ScreenParts.Label(clock.Panel.Object, table, "Metres", -44f, 0f, 240f, TextSize.Large, GUI3DTextJustify.JustifyCenter, dynamic: true);
            ScreenParts.Picture(clock.Panel.Object, "Best icon", 92f, 0f, "icon_star", 32f, 32f);
            ScreenParts.Label(clock.Panel.Object, table, "Best", 168f, 0f, 112f, TextSize.Small, GUI3DTextJustify.JustifyCenter, dynamic: true, colour: ScreenParts.Gold)
                .Object.Add<SurvivalHighscore>();
        }
        else
        {
            ScreenParts.Picture(clock.Panel.Object, "Clock", -104f, 0f, "icon_clock", 48f, 48f);
            ScreenParts.Label(clock.Panel.Object, table, "Clock", 28f, 0f, 224f, TextSize.Large, GUI3DTextJustify.JustifyCenter, dynamic: true);
        }

        clock.Panel.Object.Add<TimerGUI>(t =>
        {
            t.timerText = clock.Panel.Transform.Find(survival ? "Metres text" : "Clock text")!.Object.GetComponent<GUI3DText>();
            t.SurivalHiScore = survival ? clock.Panel.Transform.Find("Best text")!.Object.GetComponent<GUI3DText>() : null;
        });
        // A challenge shows no time, so its clock would be an empty box beside the pause button.
        if (plan.Kind == LevelKind.Challenge)
            clock.Panel.Object.SetActive(false);

        // Bottom left: the sprints, which make way for the jetpack's dial when he takes off.
        var sprint = hud.Panel("Sprint", Left + 144f, Bottom + 40f, 288f, 80f, Entrance.SlideFromLeft);
        var sprintSlide = sprint.Panel.GetComponent<GUI3DSlideTransition>();
        corners.Add(sprintSlide);
        ScreenParts.Picture(sprint.Panel.Object, "Bolt", -104f, 0f, "icon_bolt", 40f, 40f);
        var sprintBar = ScreenParts.Bar(sprint.Panel.Object, "Sprints", 24f, 0f, 176f, "green");
        sprintBar.Object.Add<SuperSprintGUI>(s => s.SprintBar = sprintBar);
        sprint.Panel.Object.Add<SuperSprintContainerGUI>(c => c.SprintBar = sprintBar);
        hud.Gui.Object.Add<GUISelector>(g => g.SprintBar = sprintSlide);

        var jetpack = Dial(hud, CharStateMachine.JetpackMeterName, Bottom + 64f, "icon_jetpack");
        jetpack.Needle.Add<JetpackMeter>();
        var fuel = ScreenParts.Bar(jetpack.Panel.Object, "Fuel", 64f, -28f, 112f, "gold");
        jetpack.Panel.Object.Add<JetpackPowerBar>(j => j.JetpackProgressBar = fuel);

        var wings = Dial(hud, "WingsLeftTime", Bottom + 64f + 128f + ScreenKit.Spacing, null);
        var wingsSlide = wings.Panel.GetComponent<GUI3DSlideTransition>();
        wings.Needle.Add<WingsLeftTime>(w => w.transition = wingsSlide);
        WingsMark(wings.Panel.Object);
        ScreenParts.Label(wings.Panel.Object, table, "WingsLeft", 64f, -28f, 112f, TextSize.Small, GUI3DTextJustify.JustifyCenter);

        // Top centre, for a moment: what a chest was worth.
        var chest = hud.Panel("Treasure", 0f, Top - 40f, 240f, 80f, Entrance.Slide);
        var chestSlide = chest.Panel.GetComponent<GUI3DTransition>()!;
        chestSlide.StartOnEnable = false;
        chestSlide.TimerToEnd = 2f;
        ScreenParts.Picture(chest.Panel.Object, "Chest", -64f, 0f, "icon_chest", 48f, 48f);
        var worth = ScreenParts.Label(chest.Panel.Object, table, "Worth", 28f, 0f, 144f, TextSize.Large, GUI3DTextJustify.JustifyCenter, dynamic: true, colour: ScreenParts.Gold);
        chest.Panel.Object.Add<ActivateTreasurePanel>(t => t.Text = worth);

        // Top centre, while the reaper closes in: a warning that slides in with his whisper and out again.
        var near = hud.Panel("ReaperNear", 0f, Top - 40f - 96f, 320f, 80f, Entrance.Slide);
        var nearSlide = near.Panel.GetComponent<GUI3DTransition>()!;
        nearSlide.StartOnEnable = false;
        nearSlide.TimerToEnd = 2f;
        ScreenParts.Picture(near.Panel.Object, "Reaper", -112f, 0f, "icon_reaper", 48f, 48f);
        ScreenParts.Label(near.Panel.Object, table, "ReaperNear", 32f, 0f, 224f, TextSize.Medium, GUI3DTextJustify.JustifyCenter);
        near.Panel.Object.Add<ActivatePanelOnGameEvent>(a =>
        {
            a.Event = ReaperIsCloseToPlayer.NAME;
            a.PlaySound = true;
            a.Sound = SndId.SND_REAPER_NEAR;
        });

        if (survival)
            LevelUpBanner(hud);

        var slides = corners.ToArray();
        MenuAfterTheCorners(pauseButton, slides, pauseSlide, pauseMenu);
        hud.Gui.Object.Add<HideHudOnEvent>(h =>
        {
            h.Transitions = slides;
            h.HideEvents = [OnHideGUIEvent.NAME, PlayerReachGoal.NAME];
            h.ShowEvents = [OnPlayerRespawningNow.NAME, OnEndLessReset.NAME];
            h.Gui = hud.Gui;
        });
        return hud.Gui;
    }

    /// <summary>The pause button, with its icon, in the middle of a corner panel. Its own switch opens the menu over
    /// the screen it sits on, which stays in view.</summary>
    public static GUI3DButton PauseIn(SceneObject panel, GUI3D menu)
    {
        var o = ScreenParts.Child(panel, "PauseButton", 0f, 0f, -1f);
        var button = o.Add<GUI3DButton>(b =>
        {
            b.CreateOwnMesh = true;
            b.ObjectSize = new Vector2(64f, 64f);
            b.ReferenceScreenWidth = ScreenKit.Width;
            b.ReferenceScreenHeight = ScreenKit.Height;
            ScreenKit.ButtonSkin(b, ButtonLook.Plain);
            // Escape pauses; the button's own switch opens the menu over the HUD, which stays in view.
            b.IsBackButton = true;
            b.SwitchToGUI = menu;
            b.SaveCurrentState = true;
            b.DeactivateOnChangeGUI = true;
            b.HideOnChangeGUI = false;
        });
        o.Add<PauseButton>(p => p.button = button);
        ScreenParts.Picture(o, "Pause icon", 0f, 0f, "icon_pause", 40f, 40f, -1f);
        return button;
    }

    /// <summary>On the HUD a pause first clears the corners away; the menu of the mode being played comes up once
    /// the pause panel itself has left, and the corners slide back in when the run goes on.</summary>
    private static void MenuAfterTheCorners(GUI3DButton button, GUI3DTransition?[] corners, GUI3DTransition? pausePanel, GUI3D menu)
    {
        button.SwitchToGUI = null;
        button.SaveCurrentState = false;
        // After the pause button's own handler, so a popup it closes has given its screens back before the menu's
        // way back is saved.
        button.Object.Add<ActivateTransitionsOnClick>(a =>
        {
            a.button = button;
            a.Transitions = corners;
        });
        button.Object.Add<SwitchToInGameMenu>(s =>
        {
            s.button = button;
            s.ActivateTransition = pausePanel;
            // A level holds the one menu of its kind, for whichever mode it is played in.
            s.SwitchToGUIAdventure = menu;
            s.SwitchToGUIEndless = menu;
        });
        var pause = button.Object.GetComponent<PauseButton>()!;
        pause.activatetrans = button.Object.GetComponent<ActivateTransitionsOnClick>();
        pause.switchToInGameMenu = button.Object.GetComponent<SwitchToInGameMenu>();
    }

    private sealed record DialParts(GUI3DPanel Panel, SceneObject Needle);

    /// <summary>A dial panel at the bottom left that waits off screen until its slide brings it in.</summary>
    private static DialParts Dial(ScreenBuilder hud, string name, float y, string? icon)
    {
        var panel = hud.Panel(name, Left + 144f, y, 288f, 128f, Entrance.SlideFromLeft);
        panel.Panel.GetComponent<GUI3DTransition>()!.StartOnEnable = false;
        var o = panel.Panel.Object;
        ScreenParts.Picture(o, "Face", -64f, 0f, "dial_face", 128f, 128f);
        // The needle turns about the dial's pivot, 32 below the face's centre; it points left (cold) at 0 degrees.
        var pivot = ScreenParts.Child(o, "Needle", -64f, -32f, -2f);
        ScreenParts.Picture(pivot, "Needle picture", -20f, 0f, "dial_needle", 48f, 48f, 0f);
        if (icon != null)
            ScreenParts.Picture(o, "Icon", 64f, 20f, icon, 40f, 40f);
        return new DialParts(panel.Panel, pivot);
    }

    /// <summary>The wings' mark on their dial: a box that stands ticked while they are worn, which takes no clicks.</summary>
    private static void WingsMark(SceneObject panel)
    {
        var o = ScreenParts.Child(panel, "Icon", 64f, 20f, -1f);
        o.Add<GUI3DCheckbox>(c =>
        {
            c.CreateOwnMesh = true;
            c.ObjectSize = new Vector2(40f, 40f);
            c.ReferenceScreenWidth = ScreenKit.Width;
            c.ReferenceScreenHeight = ScreenKit.Height;
            c.TextureName = "icon_wings";
            c.CheckedTexture = "icon_wings";
            c.StartCheckStatus = true;
            c.CanUncheck = false;
            c.CheckEvents = false;
        });
        o.Add<WingsUnfoldCheckbox>();
    }

    /// <summary>Top centre in survival: a banner that names the stage of the run when a level-up is routed to it.</summary>
    private static void LevelUpBanner(ScreenBuilder hud)
    {
        var banner = hud.Panel("LevelUp", 0f, Top - 40f - 192f, 400f, 80f, Entrance.Slide);
        var slide = banner.Panel.GetComponent<GUI3DTransition>()!;
        slide.StartOnEnable = false;
        slide.TimerToEnd = 2f;
        ScreenParts.Picture(banner.Panel.Object, "Star", -152f, 0f, "icon_star", 48f, 48f);
        ScreenParts.Label(banner.Panel.Object, hud.Table, "LevelName", 24f, 0f, 288f, TextSize.Medium, GUI3DTextJustify.JustifyCenter, dynamic: true, colour: ScreenParts.Gold);
        banner.Panel.Object.Add<ActivateBonusOnGameEvent>(a => a.Event = OnSurvivalLevelUp.NAME);
    }
}
