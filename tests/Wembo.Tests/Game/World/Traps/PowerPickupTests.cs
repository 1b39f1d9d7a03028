using Wembo.Content.Characters;
using Wembo.Game.Hero;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>The level objects that look after his powers, met by the real hero as their real templates: the fuel
/// can, the rising air over a street and the line past which the wings are taken back.</summary>
[Collection("Runtime")]
public sealed class PowerPickupTests
{
    [Fact]
    public void A_fuel_can_in_his_path_fills_the_tank_and_is_gone()
    {
        using var run = new TrapRun(gore: true, vest: false);
        var props = CharHelper.GetProps()!;
        props.JetPackFuelLeft = 12f;
        var can = run.Place(PowerAssets.FuelCan, run.Hero.Position with { Y = 0.5f } + new Vector3(0f, 0f, 12f));
        run.Ticks(90);
        Assert.Equal(props.MaxJetPackFuel, props.JetPackFuelLeft);
        Assert.False(can.IsLive());
        // The effect managers beside him keep one explosion ready, out of sight.
        var bang = DetonatorManager.GetDetonator();
        Assert.True(bang != null, "no explosion was made ahead");
        Assert.False(bang.ActiveSelf);
    }

    [Fact]
    public void Rising_air_carries_a_gliding_hero_up_where_he_would_sink()
    {
        float Rise(bool updraft)
        {
            using var run = new TrapRun(gore: true, vest: false);
            run.GiveWings();
            run.TakeOff();
            if (updraft)
                run.Place(PowerAssets.Updraft, run.Hero.Position + new Vector3(0f, 0f, 6f));
            var from = run.Hero.Position.Y;
            run.Ticks(60);
            return run.Hero.Position.Y - from;
        }

        var glide = Rise(updraft: false);
        var lifted = Rise(updraft: true);
        Assert.True(lifted > glide + 2f, $"rose {lifted:0.00} in the air against {glide:0.00} without it");
    }

    [Fact]
    public void Past_the_wings_line_the_countdown_takes_the_wings_back_and_the_marker_is_gone()
    {
        using var run = new TrapRun(gore: true, vest: false);
        run.GiveWings();
        var line = run.Place(PowerAssets.WingsEnd, run.Hero.Position with { Y = 0f } + new Vector3(0f, 0f, 10f));
        run.Ticks(2);
        Assert.Null(line.Transform.Find("Marker"));
        Assert.True(CharHelper.GetProps()!.HasWings);
        // 1.8 s of the HUD's countdown, when there is one, after he crosses the line half a second on.
        run.Ticks(180);
        Assert.False(CharHelper.GetProps()!.HasWings);
    }

    [Fact]
    public void A_dive_volume_sends_him_head_first_once_and_never_again()
    {
        using var run = new TrapRun(gore: true, vest: false);
        var volume = new SceneObject("Dive") { Layer = Wembo.Game.PlayerData.Layer.TrapsNum };
        volume.Transform.Position = run.Hero.Position + new Vector3(0f, 1f, 10f);
        volume.Add<Wembo.Engine.Physics.BoxCollider>(c =>
        {
            c.Size = new Vector3(16f, 3f, 1f);
            c.IsTrigger = true;
        });
        volume.Add<DiveTrigger>();
        Assert.True(run.RunUntil(ActionCode.DIVE, 60), "he never dived");

        run.Machine.SwitchTo(ActionCode.RUNNING);
        run.Hero.Position = volume.Transform.Position - new Vector3(0f, 1f, 10f);
        run.Entered.Clear();
        run.Ticks(60);
        Assert.DoesNotContain(ActionCode.DIVE, run.Entered);
    }
}
