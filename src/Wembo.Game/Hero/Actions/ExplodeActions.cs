using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

// The deaths that burst the hero into pieces; with gore off each becomes the clean impact death.

/// <summary>The base of the bursts: everything happens on entry, and the hero object goes dark until the respawn.</summary>
public abstract class ExplodeAction(SceneObject hero, ActionCode code) : IAction(hero, code)
{
    /// <summary>Impact forces of the screen splat, the second bound excluded.</summary>
    private const int MinSplatForce = 25;

    private const int MaxSplatForce = 40;

    public override bool CanGetIn() => true;

    public override void GetOut()
    {
    }

    public override void Update(float dt)
    {
    }

    protected static void Splat()
    {
        var splats = BloodSplatManager.Instance;
        if (splats.IsLive())
            splats!.Create(Rng.Shared.Range(MinSplatForce, MaxSplatForce));
        else
            Log.Warn("No blood splat manager in the scene; the burst leaves no splat.");
    }

    protected static void Thud() => SoundManager.PlaySound((int)SndId.SND_FLOOR_IMPACT);

    /// <summary>The hero object goes dark, and the burst is told.</summary>
    protected void Vanish()
    {
        playerT.Object.SetActive(false);
        GameEventDispatcher.Dispatch(this, new PlayerExploted());
    }
}

/// <summary>A landing from too high or an exploding barrel: the hero bursts on the floor.</summary>
public sealed class ActExplode(SceneObject hero) : ExplodeAction(hero, ActionCode.EXPLODE)
{
    public override void GetIn(object?[]? list)
    {
        if (!ConfigParams.useGore)
        {
            sm.SwitchTo(ActionCode.DIE_IMPCT);
            HapticsManager.Instance?.LightImpact();
            return;
        }

        sm.DisableBlob();
        ExplosionManager.Fire(playerT.Position);
        Splat();
        Thud();
        Vanish();
        HapticsManager.Instance?.LightImpact();
    }
}

/// <summary>Sprinting into a high wall: the hero bursts against it.</summary>
public sealed class ActExplodeOnWall(SceneObject hero) : ExplodeAction(hero, ActionCode.EXPLODE_ON_WALL)
{
    public override void GetIn(object?[]? list)
    {
        HapticsManager.Instance?.LightImpact();
        if (!ConfigParams.useGore)
        {
            sm.SwitchTo(ActionCode.DIE_IMPCT);
            return;
        }

        sm.DisableBlob();
        ExplosionManager.FireOnWall(playerT.Position);
        Thud();
        Splat();
        Vanish();
    }
}

/// <summary>The overheated jetpack blows the hero apart in mid-air.</summary>
public sealed class ActExplodeOnAir(SceneObject hero) : ExplodeAction(hero, ActionCode.EXPLODE_ON_AIR)
{
    public override void GetIn(object?[]? list)
    {
        HapticsManager.Instance?.LightImpact();
        if (!ConfigParams.useGore)
        {
            sm.SwitchTo(ActionCode.DIE_IMPCT);
            return;
        }

        ExplosionManager.FireOnAir(playerT);
        Thud();
        Vanish();
    }
}
