/*
 * Checks the two faces an adventure level shows, on the level that the base constructor has
 * already built and run in. One test sends action names to the HUD's head and ticks it through its
 * states. The other opens the lost-run screen by name and looks at the clip its head plays.
 */
using Wembo.Content.Levels;
using Wembo.Engine.Animation;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>What every level carries beside its track: the hero's face on the HUD, a dying face on the lost run's
/// screen, and the start marker switched off before anyone sees it.</summary>
[Collection("Runtime")]
public sealed class LevelDressingTests : LevelScreensField
{
    public LevelDressingTests() : base(LevelKind.Adventure, PlayerAccount.GameMode.Adventure)
    {
    }

    private static CharHead Portrait() => SceneObject.FindObjectOfType<CharHead>()!;

    [Fact]
    public void The_hud_face_dies_with_him_holds_the_dead_face_and_comes_back_at_the_respawn()
    {
        var head = Portrait();
        Assert.Same(head.Object, CharHeadHelper.headGO);
        var clips = head.Object.GetComponent<ClipPlayer>()!;
        // React has not been called yet, so whatever plays after these ticks started by itself.
        Ticks(150);
        Assert.True(clips.IsAnyPlaying, "the idle faces never started");

        head.React(nameof(ActionCode.RAGDOLL));
        Assert.Equal(CharHead.State.Dying, head.state);
        Assert.True(clips.IsPlaying(head.DyingAnimation));
        Assert.True(Until(() => head.state == CharHead.State.Dead, 120));
        // Dead has to hold: a second wait shows that the head does not drift back by itself before
        // RESPAWN.
        Ticks(60);
        Assert.Equal(CharHead.State.Dead, head.state);

        head.React(nameof(ActionCode.RESPAWN));
        Assert.Equal(CharHead.State.Fear, head.state);
        // Pain is a passing state, laid over the Fear that the respawn set, and has to fall back
        // to it within 120 ticks.
        head.React(nameof(ActionCode.BOUNCE));
        Assert.Equal(CharHead.State.Pain, head.state);
        Assert.True(Until(() => head.state == CharHead.State.Fear, 120), "the pain face never ended");
    }

    [Fact]
    public void The_lost_run_screen_loops_a_dying_face_and_the_start_marker_is_off()
    {
        GUI3DManager.Instance.Activate(LevelScreenNames.TryAgain, true, true);
        Ticks(30);
        var dying = SceneObject.FindObjectOfType<CharHeadNew>();
        Assert.NotNull(dying);
        var clips = dying.Object.GetComponent<ClipPlayer>()!;
        Assert.Equal(WrapMode.Loop, clips[dying.DyingAnimation]!.Wrap);
        // The wrap mode is only a setting; still playing 210 ticks after the screen opened shows
        // the loop at work.
        Ticks(180);
        Assert.True(clips.IsPlaying(dying.DyingAnimation));

        Assert.Null(SceneObject.Find("Start marker"));
    }
}
