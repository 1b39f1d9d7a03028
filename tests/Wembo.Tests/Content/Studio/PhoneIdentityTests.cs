/*
 * Plays a level with the runtime told that it is an Android phone, and checks that tilt steers the
 * hero, an arrow key does not, and a finger makes him jump. The platform and the tilt are static
 * state, so the constructor sets the platform before a run is made, and Dispose puts both back for
 * the tests that follow.
 */
using Wembo.Game.Hero;
using Wembo.Tests.Content.Levels;

namespace Wembo.Tests.Content.Studio;

[Collection("Runtime")]
public sealed class PhoneIdentityTests : IDisposable
{
    public PhoneIdentityTests() => Runtime.Platform = PlatformKind.Android;

    public void Dispose()
    {
        Tilt.Feed(Vector3.Zero);
        Runtime.Platform = PlatformKind.Desktop;
    }

    [Fact]
    public void On_a_phone_tilt_steers_wembo_and_a_finger_makes_him_jump()
    {
        using var run = new LevelRun();
        run.RunTo(8f);
        var x = run.Hero.Position.X;
        Tilt.Feed(new Vector3(0.6f, 0f, 0f));
        run.Ticks(20);
        var right = run.Hero.Position.X - x;
        Tilt.Feed(new Vector3(-0.6f, 0f, 0f));
        run.Ticks(40);
        // Taking away right as well leaves only the move since the tilt turned: from x 0 to 2 and
        // then to -1 gives -3.
        var left = run.Hero.Position.X - x - right;
        Tilt.Feed(Vector3.Zero);
        Assert.True(right > 0.5f, $"tilting right moved him {right}");
        Assert.True(left < -0.5f, $"tilting left moved him {left}");

        // Keys steer nothing on a phone.
        var before = run.Hero.Position.X;
        Keyboard.Feed(Key.Left, true);
        run.Ticks(15);
        Keyboard.Feed(Key.Left, false);
        Assert.InRange(run.Hero.Position.X - before, -0.2f, 0.2f);

        var ground = run.Hero.Position.Y;
        Touch.Feed(1, new Vector2(Screen.Width * 0.8f, Screen.Height * 0.3f), true);
        run.Ticks(2);
        Touch.Feed(1, new Vector2(Screen.Width * 0.8f, Screen.Height * 0.3f), false);
        var highest = ground;
        for (var i = 0; i < 40; i++)
        {
            run.Ticks(1);
            highest = MathF.Max(highest, run.Hero.Position.Y);
        }

        Assert.True(highest - ground > 1.5f, $"the finger lifted him {highest - ground}");
        Assert.Empty(run.LoggedErrors);
    }
}
