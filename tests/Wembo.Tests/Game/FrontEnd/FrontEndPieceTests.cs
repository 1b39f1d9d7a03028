using Wembo.Game.FrontEnd;

namespace Wembo.Tests.Game.FrontEnd;

/// <summary>The front end's small sums: the loading picture's place, the volume sliders' reading, the turning road.</summary>
[Collection("Runtime")]
public sealed class FrontEndPieceTests : FreshRun
{
    public FrontEndPieceTests() : base(seed: 5)
    {
    }

    [Theory]
    // texture, screen, expected size and corner
    [InlineData(256f, 256f, 1366, 768, 273, 273, 547, 248)]
    [InlineData(512f, 128f, 1366, 768, 273, 68, 547, 350)]
    [InlineData(100f, 300f, 1000, 1000, 200, 600, 400, 200)]
    public void TheLoadingPictureTakesAFifthOfTheWidthCentred(float tw, float th, int sw, int sh, int w, int h, int x, int y) =>
        Assert.Equal((w, h, x, y), ShowLoading.Place(tw, th, sw, sh));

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
}
