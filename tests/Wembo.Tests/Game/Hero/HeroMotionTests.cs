using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
using Xunit.Abstractions;

namespace Wembo.Tests.Game.Hero;

/// <summary>The figures the levels are built on, measured on the real hero with key presses alone.</summary>
[Collection("Runtime")]
public sealed class HeroMotionTests(ITestOutputHelper output) : IDisposable
{
    private readonly LiveHero hero = new();

    public void Dispose()
    {
        FallTrigger.Reset();
        FallTrigger.collide = false;
        GameManager.ResetStatics();
        hero.Dispose();
    }

    /// <summary>Runs until the hero holds his top speed, then measures a second of running.</summary>
    private float RunSpeed()
    {
        hero.Ticks(180);
        var from = hero.Position.Z;
        hero.Ticks(60);
        return hero.Position.Z - from;
    }

    /// <summary>A jump from a steady run: its height and length, and with <paramref name="second"/> a second press
    /// at the top of the first.</summary>
    private (float Height, float Length) Jump(bool second)
    {
        hero.Ticks(180);
        var start = hero.Position;
        var top = start.Y;
        hero.Tap(Key.Space);
        Assert.Equal(ActionCode.JUMPING, hero.Machine.GetCurrentState());
        var pressedAgain = !second;
        var last = hero.Position.Y;
        for (var tick = 0; tick < 600; tick++)
        {
            // The top of the first jump: the first step that brought him down.
            var falling = hero.Position.Y < last;
            last = hero.Position.Y;
            if (!pressedAgain && falling)
            {
                hero.Tap(Key.Space);
                Assert.Equal(ActionCode.DOUBLE_JUMP, hero.Machine.GetCurrentState());
                pressedAgain = true;
            }
            else
            {
                Runtime.Tick();
            }

            Assert.True(hero.Position.IsFinite());
            Assert.True(hero.Position.Y > -0.05f, $"He sank into the floor at {hero.Position}.");
            top = MathF.Max(top, hero.Position.Y);
            if (tick > 2 && hero.Machine.GetCurrentState() == ActionCode.RUNNING)
                return (top - start.Y, hero.Position.Z - start.Z);
        }

        throw new InvalidOperationException("He never landed.");
    }

    [Fact]
    public void He_runs_jumps_and_double_jumps_as_far_as_the_levels_expect()
    {
        var speed = RunSpeed();
        var jump = Jump(second: false);
        var twice = Jump(second: true);
        output.WriteLine($"run {speed:0.00} u/s; jump {jump.Height:0.00} x {jump.Length:0.00}; double {twice.Height:0.00} x {twice.Length:0.00}");

        Assert.InRange(speed, 20f, 22f);
        Assert.InRange(jump.Height, 4.3f * 0.9f, 4.3f * 1.1f);
        Assert.InRange(jump.Length, 19.7f * 0.9f, 19.7f * 1.1f);
        Assert.InRange(twice.Height, 7.5f * 0.9f, 7.5f * 1.1f);
        Assert.InRange(twice.Length, 34f * 0.9f, 34f * 1.1f);
    }

    /// <summary>A fall death leaves him in the action he fell in, but he only drops: run on, a hero caught dead at a
    /// pit's far lip climbed out over it and under the floor beyond, and fell out under the level.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(12f)]
    public void A_hero_who_died_falling_only_drops(float aboveFloor)
    {
        hero.Ticks(120);
        // He runs into a pit's fall volume, which catches him, and the game flow has him dead.
        var fall = new SceneObject("pitFallTrigger") { Layer = Layer.FallTriggerNum };
        fall.Transform.Position = hero.Position + new Vector3(0f, 1f, 4f);
        fall.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(8f, 4f, 1f);
            c.IsTrigger = true;
        });
        fall.Add<FallTrigger>(t => t.ignoreSprings = true).EnableTriggerCheck();
        FallTrigger.checkUpdateCount = 0;
        for (var i = 0; i < 120 && !FallTrigger.HeroCaught; i++)
            hero.Ticks(1);
        Assert.True(FallTrigger.HeroCaught);
        GameManager.wemboIsDead = true;
        hero.Hero.Transform.Position += new Vector3(0f, aboveFloor, 0f);
        var at = hero.Position;
        hero.Ticks(120);
        Assert.Equal(ActionCode.RUNNING, hero.Machine.GetCurrentState());
        Assert.Equal(at.X, hero.Position.X, 2);
        Assert.Equal(at.Z, hero.Position.Z, 2);
        Assert.InRange(hero.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void Flight_without_a_wings_object_is_told_and_flies_on_without_them()
    {
        using var log = LogCapture.Start();
        hero.Ticks(60);
        hero.Props.HasWings = true;
        hero.Hero.Transform.Position += new Vector3(0f, 30f, 0f);
        hero.Machine.SwitchTo(ActionCode.FLY);
        hero.Ticks(30);
        Assert.Contains(log.Warnings, w => w.Contains("without a wings object", StringComparison.Ordinal));
        Assert.Empty(log.Errors);
        Assert.True(hero.Position.IsFinite());
        hero.Ticks(300);
        Assert.True(hero.Position.IsFinite());
        Assert.True(hero.Position.Y > -0.05f);
        Assert.NotEqual(ActionCode.FLY, hero.Machine.GetCurrentState());
    }
}
