/*
 * Checks the help icon's picture animation through a live runtime. Each case builds a textured
 * quad, hands it to an IconAnimation with a picture list and a time list, then ticks the runtime
 * and watches TextureName change. The shared localization and atlas parameters are released before
 * Runtime.Start, so every case loads them afresh.
 */
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Atlas;
using Wembo.Game.Gui.Text;

namespace Wembo.Tests.Game.Gui;

[Collection("Runtime")]
public sealed class IconAnimationTests : IDisposable
{
    public IconAnimationTests()
    {
        GUI3DLocalization.Release();
        GUI3DGlobalParameters.Release();
        Runtime.Start(seed: 31);
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        GUI3DGlobalParameters.Release();
    }

    [Theory]
    [InlineData(IconAnimation.AnimatedPicture, true)]
    [InlineData("help-afterburner-1", true)]
    [InlineData("icon_coin", false)]
    public void The_help_icon_flips_pictures_on_the_wall_clock_even_when_the_game_stands_still(string shown, bool animates)
    {
        var icon = new SceneObject("Help").Add<GUI3DObject>(o =>
        {
            o.CreateOwnMesh = true;
            o.TextureName = shown;
            o.ObjectSize = new Vector2(10f, 10f);
        });
        icon.Object.Add<IconAnimation>(a =>
        {
            a.icon = icon;
            a.picture = ["button_normal", "icon_coin"];
            a.time = [0.5f, 0.25f];
        });
        // With game time stopped, the flips can come from the unscaled clock alone.
        Clock.TimeScale = 0f;
        var seen = new List<string>();
        // By the listed times the flips fall at 0.5, 0.75 and 1.25 seconds and the next would fall
        // at 1.5, so the run has to end between the last two for four entries.
        for (var tick = 0; tick < 80; tick++)
        {
            Runtime.Tick();
            if (seen.Count == 0 || seen[^1] != icon.TextureName)
                seen.Add(icon.TextureName);
        }

        // The shown picture holds for the first time, the second picture for the second, the first for the first again.
        Assert.Equal(animates ? [shown, "icon_coin", "button_normal", "icon_coin"] : [shown], seen);
        // The run ends on icon_coin, and the object began at 10 by 10, so equal sizes prove that a
        // flip also resizes it.
        if (animates)
            Assert.Equal(GUI3DGlobalParameters.Instance.GetUV("icon_coin").Size, icon.ObjectSize);
    }

    [Theory]
    [InlineData(new[] { 0f, 0f }, 60)]
    [InlineData(new[] { 0.5f }, 0)]
    public void Zero_times_change_every_frame_and_uneven_lists_stay_put(float[] times, int changes)
    {
        var icon = new SceneObject("Help").Add<GUI3DObject>(o =>
        {
            o.CreateOwnMesh = true;
            o.TextureName = IconAnimation.AnimatedPicture;
        });
        icon.Object.Add<IconAnimation>(a =>
        {
            a.icon = icon;
            a.picture = ["button_normal", "icon_coin"];
            a.time = times;
        });
        // The name is read before the first tick, so 60 changes in 60 ticks means the very first
        // tick flips too. Two pictures with one time give none.
        var count = 0;
        var last = icon.TextureName;
        for (var tick = 0; tick < 60; tick++)
        {
            Runtime.Tick();
            count += last == icon.TextureName ? 0 : 1;
            last = icon.TextureName;
        }

        Assert.Equal(changes, count);
    }
}
