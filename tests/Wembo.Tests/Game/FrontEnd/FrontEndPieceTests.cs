/*
 * Checks small pieces of the front end in two ways. Placement, percentages, alignment and screen
 * shape are plain static functions, so tables of inputs and results cover them without running a
 * frame. The road, the glowing text and the logo change over time, so they are built on scene
 * objects and turned or ticked until they reach a known state. The waits have an upper limit, so a
 * piece that never arrives fails its test and does not hang it.
 */
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Tests.Game.FrontEnd;

/// <summary>The front end's small sums: the loading picture's place, the volume sliders' reading, the turning road.</summary>
[Collection("Runtime")]
public sealed class FrontEndPieceTests : FreshRun
{
    public FrontEndPieceTests() : base(seed: 5)
    {
    }

    /// <summary>
    /// The height follows the texture's shape: a 512 by 128 picture on a 1366 wide screen is 273
    /// wide and 68 high. A half pixel from centring goes up here: (1366 - 273) / 2 is 546.5 and 547
    /// is expected.
    /// </summary>
    [Theory]
    // texture, screen, expected size and corner
    [InlineData(256f, 256f, 1366, 768, 273, 273, 547, 248)]
    [InlineData(512f, 128f, 1366, 768, 273, 68, 547, 350)]
    [InlineData(100f, 300f, 1000, 1000, 200, 600, 400, 200)]
    public void TheLoadingPictureTakesAFifthOfTheWidthCentred(float tw, float th, int sw, int sh, int w, int h, int x, int y) =>
        Assert.Equal((w, h, x, y), ShowLoading.Place(tw, th, sw, sh));

    /// <summary>
    /// The fraction is dropped, so only a full 1 shows 100. The 0.7 row guards the arithmetic: 0.7f
    /// is slightly below 0.7, and multiplying it by 100 in double precision before cutting off
    /// would give 69.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 70)]
    [InlineData(0.999f, 99)]
    [InlineData(1f, 100)]
    [InlineData(0f, 0)]
    public void AStoredVolumeShowsInWholePercentCutOff(float volume, int percent) =>
        Assert.Equal(percent, MusicVolumeSlider.Percent(volume));

    [Fact]
    public void TheRoadsPiecesJumpBackAWholeSpanOnceTheyPassIt()
    {
        var template = new SceneObject("Piece");
        var ring = new SceneObject("Ring").Add<SplashChunksManager>(s =>
        {
            s.ChunkTemplates = [template];
            s.Count = 2;
            s.Speed = 10f;
        });
        Runtime.Tick();
        var first = ring.Chunks[0];
        // 4.6 s at 10 degrees a second takes the first piece to 46 degrees, past its 45-degree span.
        for (var i = 0; i < 46; i++)
            ring.Turn(0.1f);
        // Both back by 45 degrees: the first just past its start, the second 22.5 degrees ahead of it.
        var x = first.LocalEulerAngles.X;
        Assert.InRange(x, 0.5f, 2f);
        Assert.InRange(ring.Chunks[1].LocalEulerAngles.X - x, 22.4f, 22.6f);
    }

    /// <summary>
    /// What the text's x means depends on how it is set. For right-set text it is the right end, so
    /// the left side is 300 - 120 - 32 = 148. For centred text it is the middle, and half of each
    /// width is added: 0 + 50 + 20 = 70. The JustifyExpand row expects 0 although its text stands
    /// at 50.
    /// </summary>
    [Theory]
    // justify, side, text x, text width, own width, distance, expected x
    [InlineData(GUI3DTextJustify.JustifyLeft, AlignWithText.Align.Right, 0f, 200f, 40f, -25f, 175f)]
    [InlineData(GUI3DTextJustify.JustifyNone, AlignWithText.Align.Left, 10f, 200f, 40f, -25f, -35f)]
    [InlineData(GUI3DTextJustify.JustifyRight, AlignWithText.Align.Left, 300f, 120f, 48f, -32f, 148f)]
    [InlineData(GUI3DTextJustify.JustifyRight, AlignWithText.Align.Right, 300f, 120f, 48f, 10f, 310f)]
    [InlineData(GUI3DTextJustify.JustifyCenter, AlignWithText.Align.Right, 0f, 100f, 40f, 0f, 70f)]
    [InlineData(GUI3DTextJustify.JustifyCenter, AlignWithText.Align.Left, 0f, 100f, 40f, 0f, -70f)]
    [InlineData(GUI3DTextJustify.JustifyExpand, AlignWithText.Align.Right, 50f, 100f, 40f, -25f, 0f)]
    public void APieceKeepsBesideItsTextWhicheverWayTheTextIsSet(GUI3DTextJustify justify, AlignWithText.Align side, float t, float w, float own, float d, float x) =>
        Assert.Equal(x, AlignWithText.X(justify, side, t, w, own, d));

    /// <summary>
    /// The rows lie on both sides of a ratio of two: 2340 by 1080 is about 2.17 and 2000 by 1080
    /// about 1.85.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, true)]
    [InlineData(2340, 1080, true)]
    [InlineData(2000, 1080, false)]
    [InlineData(1366, 768, false)]
    public void OnlyScreensTwiceAsWideAsTallShrinkTheMenu(int width, int height, bool wide) =>
        Assert.Equal(wide, FitOnWiderScreens.IsWide(width, height));

    [Fact]
    public void AGlowingTextReachesItsSecondColourAfterItsTimeThenPulsesBack()
    {
        var gold = new Color(1f, 0.8f, 0.2f, 1f);
        var glow = new SceneObject("Line").Add<TextGlow>(g =>
        {
            g.Color1 = Color.White;
            g.Color2 = gold;
            g.Timer = 2f;
        });
        // Stays -1 if the colour is never reached, which fails the range check below. The
        // comparison is exact, so the glow has to land on the second colour and not just pass near
        // it.
        var reached = -1;
        for (var tick = 1; tick <= 130 && reached < 0; tick++)
        {
            Runtime.Tick();
            if (glow.Current == gold)
                reached = tick;
        }

        // Two seconds are 120 steps of a sixtieth, give or take one for the sum's rounding.
        Assert.InRange(reached, 119, 121);
        // One second is half of the way back, so the colour must lie between the two ends.
        for (var i = 0; i < 60; i++)
            Runtime.Tick();
        Assert.NotEqual(gold, glow.Current);
        Assert.NotEqual(Color.White, glow.Current);
        var back = false;
        // The other half takes 60 ticks; two more allow for rounding.
        for (var i = 0; i < 62 && !back; i++)
        {
            Runtime.Tick();
            back = glow.Current == Color.White;
        }

        Assert.True(back);
    }

    [Fact]
    public void TheLogoDropsInToItsPlaceAndLeavesTheWayItCame()
    {
        var hidden = new Vector3(0f, 2400f, 0f);
        var shown = new Vector3(0f, 248f, 0f);
        var logo = new SceneObject("Logo").Add<LogoCollapseExpandTransition>(t =>
        {
            t.StartPos = hidden;
            t.EndPos = shown;
        });
        Runtime.Tick();
        // Nothing here starts the way in: the logo begins it by itself and has 240 ticks, four
        // seconds, to arrive.
        Assert.True(Until(() => logo.CurrentState == GUI3DTransition.States.Expanded, 240));
        Assert.Equal(shown, logo.Transform.LocalPosition);

        logo.StartTransition();
        // The state changes within the call, before any tick has run.
        Assert.Equal(GUI3DTransition.States.Outro, logo.CurrentState);
        Assert.True(Until(() => logo.CurrentState == GUI3DTransition.States.Hide, 240));
        Assert.Equal(hidden, logo.Transform.LocalPosition);
    }

    private static bool Until(Func<bool> done, int most)
    {
        // The condition is tested before each tick, so one that already holds costs no time, and
        // once more after the last tick, so an arrival on that tick still counts.
        for (var i = 0; i < most && !done(); i++)
            Runtime.Tick();
        return done();
    }
}
