/*
 * Covers the settings screen's option components, each of which links a check box or row to a
 * static ConfigParams value or to the platform. A test sets those values first, adds the component
 * and ticks once so that it starts, then changes Checked or reads the row. Since the values are
 * static, Dispose resets each one the tests touch before the base class cleans up.
 */
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;
using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Tests.Game.FrontEnd;

/// <summary>The settings screen's check boxes, the options it hides and the rows it moves.</summary>
[Collection("Runtime")]
public sealed class SettingsControlTests : FreshRun
{
    public SettingsControlTests() : base(seed: 29)
    {
    }

    /// <summary>
    /// These values outlive the scene, so a test that leaves haptics off or the platform on a phone
    /// would change the outcome of the next one.
    /// </summary>
    public override void Dispose()
    {
        Runtime.Platform = PlatformKind.Desktop;
        ConfigParams.DeactivateGore = false;
        ConfigParams.useHaptics = true;
        ConfigParams.useLeaderboardAndAchievements = true;
        ConfigParams.useArcadeKeyboard = false;
        ConfigParams.useGameMusic = true;
        Orvane.Enable = true;
        base.Dispose();
    }

    private static GUI3DCheckbox Box(out SceneObject label)
    {
        var o = new SceneObject("Option");
        // CreateOwnMesh starts as true so that the hiding tests can tell that a component turned
        // it off.
        var box = o.Add<GUI3DCheckbox>(c => c.CreateOwnMesh = true);
        label = new SceneObject("Label", o);
        label.Add<GUI3DText>(t => t.Text = "Vibration");
        return box;
    }

    /// <summary>
    /// The two settings start with opposite values, so a component that forced a fixed state on
    /// opening would fail one of the checks. The settings are set before the boxes exist, because
    /// the boxes take their tick from them.
    /// </summary>
    [Fact]
    public void Opening_the_screen_keeps_the_settings_and_a_click_changes_them_at_once()
    {
        ConfigParams.useHaptics = false;
        ConfigParams.useLeaderboardAndAchievements = true;
        var haptics = Box(out _);
        haptics.Object.Add<HapticsCheckbox>();
        var services = Box(out _);
        services.Object.Add<GameCenterCheckbox>();
        Runtime.Tick();

        Assert.False(haptics.Checked);
        Assert.True(services.Checked);
        Assert.False(ConfigParams.useHaptics);

        haptics.Checked = true;
        services.Checked = false;
        Assert.True(ConfigParams.useHaptics);
        Assert.False(ConfigParams.useLeaderboardAndAchievements);
        // The services box drives two switches: its own setting and Orvane.Enable.
        Assert.False(Orvane.Enable);
    }

    [Theory]
    [InlineData(PopupResult.Yes, true)]
    [InlineData(PopupResult.No, false)]
    [InlineData(PopupResult.Cancel, false)]
    public void The_arcade_keyboard_goes_on_only_when_the_player_says_yes(PopupResult answer, bool on)
    {
        var box = Box(out _);
        var arcade = box.Object.Add<ArcadeKeyboardCheckbox>();
        Runtime.Tick();

        // Calls the handler with the popup's answer directly; No and Cancel must both leave the
        // setting off.
        arcade.OnArcadeKeyboardConfirmationClose(answer);
        Assert.Equal(on, ConfigParams.useArcadeKeyboard);

        // The switch the box calls is reachable while its screen is up, and gone with it.
        var manager = box.Object.Add<Wembo.Game.Framework.ArcadeKeyboardManager>();
        // The static instance is set when the component is added and cleared when its object is
        // switched off, so callers must expect null while the screen is down.
        Assert.Same(manager, Wembo.Game.Framework.ArcadeKeyboardManager.instance);
        box.Object.SetActive(false);
        Assert.Null(Wembo.Game.Framework.ArcadeKeyboardManager.instance);
    }

    /// <summary>
    /// No popup manager is created here, so the question can't be put. The box must be unticked
    /// again by the time the assignment returns, as no tick follows it.
    /// </summary>
    [Fact]
    public void With_nobody_to_ask_the_arcade_keyboard_box_springs_back()
    {
        var box = Box(out _);
        box.Object.Add<ArcadeKeyboardCheckbox>();
        Runtime.Tick();

        box.Checked = true;
        Assert.False(box.Checked);
        Assert.False(ConfigParams.useArcadeKeyboard);
    }

    /// <summary>
    /// A hidden option draws no mesh and takes no clicks, while its object stays in place. A label
    /// is switched off through gui3DText, which the gore option is not given here.
    /// </summary>
    [Fact]
    public void Options_the_desktop_lacks_are_hidden_and_take_no_clicks()
    {
        // The desktop cannot vibrate and has no cloud back end.
        var haptics = Box(out var hapticsLabel);
        haptics.Object.Add<DeactivateIfNoHaptics>(d => d.gui3DText = hapticsLabel.GetComponent<GUI3DText>());
        var cloud = Box(out var cloudLabel);
        cloud.Object.Add<EnableIfICloudAvailable>(d => d.gui3DText = cloudLabel.GetComponent<GUI3DText>());
        ConfigParams.DeactivateGore = true;
        var gore = Box(out _);
        gore.Object.Add<DeactivateIfNoGore>();
        Runtime.Tick();

        foreach (var box in new[] { haptics, cloud, gore })
        {
            Assert.False(box.CreateOwnMesh);
            Assert.False(box.CheckEvents);
        }

        Assert.False(hapticsLabel.ActiveSelf);
        Assert.False(cloudLabel.ActiveSelf);
    }

    /// <summary>
    /// The two movers act on different axes of one row: off the iPhone x goes from 120 to 0, and
    /// with gore disabled y goes from 40 to 40 + 10 = 50. The depth of 3 is kept.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Ios, false, 120f, 40f, true)]
    [InlineData(PlatformKind.Android, false, 0f, 40f, false)]
    [InlineData(PlatformKind.Desktop, true, 0f, 50f, false)]
    public void Rows_move_and_phone_only_rows_go_by_platform_and_build(PlatformKind platform, bool noGore, float x, float y, bool kept)
    {
        Runtime.Platform = platform;
        ConfigParams.DeactivateGore = noGore;
        var row = new SceneObject("Row");
        row.Transform.LocalPosition = new Vector3(120f, 40f, 3f);
        row.Add<CenterIfNotIpod>();
        row.Add<MoveUpIfGoreDisabled>(m => m.Ammount = 10f);
        var own = new SceneObject("Own music");
        var plate = new SceneObject("Plate");
        var check = plate.Add<CheckForiPodSettings>(c => c.iPodObjects = [own]);
        Runtime.Tick();

        Assert.Equal(new Vector3(x, y, 3f), row.Transform.LocalPosition);
        Assert.Equal(kept, own.IsLive());
        // A removed object also leaves the list, so code that walks iPodObjects later doesn't meet
        // a dead entry.
        Assert.Equal(kept ? 1 : 0, check.iPodObjects.Count);
    }

    /// <summary>
    /// Ticking the box turns the game's music off on iOS only; on the other platforms the setting
    /// stays on. Unticking it ends with the game's music on everywhere.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Ios, false)]
    [InlineData(PlatformKind.Android, true)]
    [InlineData(PlatformKind.Desktop, true)]
    public void Only_the_iPhone_trades_the_games_music_for_the_players_own(PlatformKind platform, bool gameMusicAfter)
    {
        Runtime.Platform = platform;
        var box = Box(out _);
        box.Object.Add<iPodMusicCheckbox>();
        Runtime.Tick();
        // Ticked means his own music, which is off while the game's plays.
        Assert.False(box.StartCheckStatus);

        box.Checked = true;
        Assert.Equal(gameMusicAfter, ConfigParams.useGameMusic);
        // A box that already agrees with the setting changes nothing.
        box.Checked = true;
        Assert.Equal(gameMusicAfter, ConfigParams.useGameMusic);
        box.Checked = false;
        Assert.True(ConfigParams.useGameMusic);
    }
}
