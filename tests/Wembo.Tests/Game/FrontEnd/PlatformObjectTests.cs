/*
 * Sets the platform and tablet flag through static fields, builds scene objects carrying the
 * platform components, and checks after one tick which of them are live, active or blanked. The
 * visibility rule itself is tested directly through PlatformMatch. Dispose resets both static
 * values before the base class cleans up, because later tests assume a desktop.
 */
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.FrontEnd;

/// <summary>The screen objects that show, hide or go by platform, and the line that names the saving account.</summary>
[Collection("Runtime")]
public sealed class PlatformObjectTests : FreshRun
{
    public PlatformObjectTests() : base(seed: 13)
    {
    }

    public override void Dispose()
    {
        Runtime.Platform = PlatformKind.Desktop;
        ConfigParams.isKindle = false;
        base.Dispose();
    }

    /// <summary>A text that code fills, with its table's entry to fill.</summary>
    private static void Worded(GUI3DText t)
    {
        t.UseCustomXML = true;
        t.CustomXML = "Unsorted";
        t.UseCustomUniqueId = true;
        t.CustomUniqueId = "Dynamic";
        t.DynamicText = true;
    }

    /// <summary>
    /// On the desktop, the any-platform switch shows an object that lists only other platforms, but
    /// not one with an empty list. On the book-reader tablet the list and the switch are overruled
    /// and only the tablet flag counts.
    /// </summary>
    [Theory]
    // listed platforms, any-platform switch, book-reader tablet flag, running on a book-reader tablet, shown
    [InlineData(new[] { PlatformKind.Ios }, true, false, false, true)]
    [InlineData(new[] { PlatformKind.Ios }, false, false, false, false)]
    [InlineData(new[] { PlatformKind.Desktop }, false, false, false, true)]
    [InlineData(new PlatformKind[0], true, false, false, false)]
    [InlineData(new[] { PlatformKind.Desktop }, true, false, true, false)]
    [InlineData(new PlatformKind[0], false, true, true, true)]
    public void An_object_shows_on_the_platforms_it_lists(PlatformKind[] platforms, bool anyPlatform, bool forKindle, bool onKindle, bool shown)
    {
        ConfigParams.isKindle = onKindle;
        Assert.Equal(shown, PlatformMatch.Visible(platforms, anyPlatform, forKindle));
    }

    /// <summary>
    /// The outcomes differ by component: the first object is gone for good, while the group is only
    /// switched off and its child becomes inactive through it.
    /// </summary>
    [Fact]
    public void On_the_desktop_phone_only_objects_go_and_a_phone_only_label_is_blanked()
    {
        var phoneOnly = new SceneObject("Touch");
        phoneOnly.Add<ActivateByDevices>(a => a.Platforms = [PlatformKind.Android, PlatformKind.Ios]);
        var group = new SceneObject("Sign in");
        var child = new SceneObject("Button", group);
        group.Add<EnableOnRuntimePlatformRecur>(e =>
        {
            e.Platforms = [];
            e.enableOnEditor = false;
        });
        var label = new SceneObject("Account");
        var text = label.Add<GUI3DText>(Worded);
        // Text is put in first so that finding it empty afterwards proves the component cleared
        // it.
        text.SetDynamicText("Saves: someone");
        label.Add<EnableOnRuntimePlatform>(e =>
        {
            e.Platforms = [PlatformKind.Android];
            e.enableOnEditor = false;
        });
        Runtime.Tick();

        Assert.False(phoneOnly.IsLive());
        Assert.False(group.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        // A text with no picture of its own is blanked and then removed.
        Assert.False(label.IsLive());
        Assert.Equal("", text.GetVisibleText());
    }

    /// <summary>
    /// Both platforms must keep the cloud key out of the line, but only the desktop's line ends in
    /// "none".
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Android)]
    public void The_account_line_never_shows_the_phones_cloud_key(PlatformKind platform)
    {
        Runtime.Platform = platform;
        var o = new SceneObject("Account");
        var text = o.Add<GUI3DText>(Worded);
        o.Add<AndroidSetUserName>();
        Runtime.Tick();

        var shown = text.GetVisibleText();
        Assert.DoesNotContain(CloudUserId.Get(), shown);
        Assert.Equal(platform == PlatformKind.Desktop, shown.EndsWith("none", StringComparison.Ordinal));
    }
}
