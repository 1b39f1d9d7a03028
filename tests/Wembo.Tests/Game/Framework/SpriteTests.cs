/*
 * Checks how a sprite cuts frames from its texture and how an animation steps through them.
 * MakeSprite builds both components on one object and switches it on only when they are complete.
 * The grid test then sets frames by hand, while the animation test records the current frame after
 * each tick.
 */
using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class SpriteTests : IDisposable
{
    public SpriteTests() => Runtime.Start(seed: 13);

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void A_frame_is_cut_from_the_grid_numbered_from_the_top_left()
    {
        var sprite = MakeSprite(out _);

        sprite.SetFrame(5);

        Assert.Equal(4, sprite.FramesPerWidth);
        Assert.Equal(8, sprite.TotalFrames);
        // Frame 5 is the second column of the second row: u 0.25 to 0.5, v from 0.5 at its top to 0 at its bottom.
        Assert.Equal([new(0.25f, 0.5f), new(0.5f, 0.5f), new(0.25f, 0f), new(0.5f, 0f)], sprite.Uv.ToArray());
        // Frames run from 0 to 7, so 8 is one past the end and the sprite keeps the frame it had.
        sprite.SetFrame(8);
        Assert.Equal(5, sprite.CurrentFrame);
    }

    /// <summary>
    /// PingPong shows an end frame once before turning, as in 5, 6, 5, and a range given as 6 to 3
    /// plays backwards.
    /// </summary>
    [Theory]
    [InlineData(3, 6, SpriteAnimation.LoopType.Loop, new[] { 3, 4, 5, 6, 3, 4, 5, 6, 3, 4 })]
    [InlineData(3, 6, SpriteAnimation.LoopType.PingPong, new[] { 3, 4, 5, 6, 5, 4, 3, 4, 5, 6 })]
    [InlineData(3, 6, SpriteAnimation.LoopType.None, new[] { 3, 4, 5, 6 })]
    [InlineData(6, 3, SpriteAnimation.LoopType.None, new[] { 6, 5, 4, 3 })]
    public void An_animation_steps_one_frame_each_thirtieth_of_a_second(int from, int to, SpriteAnimation.LoopType loop, int[] expected)
    {
        var sprite = MakeSprite(out var animation, a =>
        {
            a.FromFrame = from;
            a.ToFrame = to;
            a.Loop = loop;
        });
        var shown = new List<int>();
        // The highest index read below is twice the expected length, 8 for four frames. The three
        // ticks after it let an animation without a loop finish before the last check.
        for (var i = 0; i < 2 * expected.Length + 4; i++)
        {
            Runtime.Tick();
            shown.Add(sprite.CurrentFrame);
        }

        // At 30 frames a second each frame holds for two fixed steps; the first shows once 1/30 s has passed.
        for (var k = 0; k < expected.Length; k++)
        {
            Assert.Equal(expected[k], shown[2 * k + 1]);
            Assert.Equal(expected[k], shown[2 * k + 2]);
        }

        Assert.Equal(loop != SpriteAnimation.LoopType.None, sprite.IsPlayingAnimation());
    }

    private static Sprite MakeSprite(out SpriteAnimation animation, Action<SpriteAnimation>? setup = null)
    {
        // With frames of 64 by 64 this gives four columns and two rows, so eight frames.
        var atlas = new Texture("Bat", 256, 128);
        var o = new SceneObject("Bat");
        // Kept inactive while it is put together, so the sprite does not look for its starting
        // animation before that has been added and named.
        o.SetActive(false);
        var sprite = o.Add<Sprite>(s =>
        {
            s.ImageMaterial = new Material(Shader.Find(Shader.GuiAlphaName)) { MainTexture = atlas };
            s.TextureFrameSize = new Vector2(64f, 64f);
            s.ObjectSize = new Vector2(0.5f, 0.5f);
            s.PlayOnStart = setup == null ? "" : "Flap";
        });
        animation = o.Add<SpriteAnimation>(a =>
        {
            a.Name = "Flap";
            setup?.Invoke(a);
        });
        o.SetActive(true);
        return sprite;
    }
}
