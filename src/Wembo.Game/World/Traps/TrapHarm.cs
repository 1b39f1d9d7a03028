using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// What a trap can do to the hero, each written once: the vest's bounce, a bounce off a flat surface, a torn-off
/// limb, a crushing blow, a spike through him, an explosion and the clean death. With gore off, tearing, pinning and
/// exploding give way to the clean death; crushing and piercing are the same either way.
/// </summary>
public static class TrapHarm
{
    /// <summary>The parts a tear can take off by name; anything else (a foot, a forearm) tears off a random one.</summary>
    private static readonly string[] TearableParts =
    [
        "head", "torso1", "torso2", "leftArm1", "leftHand", "rightArm1", "rightHand", "leftLeg1", "leftLeg2",
        "rightLeg1", "rightLeg2",
    ];

    /// <summary>Asks the vest to take the blow; when it does, the hero says "ouch" and is switched to
    /// <paramref name="bounce"/>. The vest is asked only here, after every filter, so a filtered contact never
    /// spends it.</summary>
    public static bool VestTakesBlow(CharStateMachine hero, ActionCode bounce = ActionCode.BOUNCE)
    {
        if (!ProtectiveVestHelper.UseProtectiveVestIfAvailable())
            return false;
        TrapFeedback.Play(SndId.SND_WEMBO_OUCH);
        hero.SwitchTo(bounce);
        return true;
    }

    /// <summary>He bounces off something flat or blunt, without asking the vest.</summary>
    public static void SurfaceBounce(CharStateMachine hero)
    {
        TrapFeedback.Play(SndId.SND_WEMBO_BOUNCE);
        hero.SwitchTo(ActionCode.BOUNCE);
    }

    /// <summary>A random limb torn off with gore on, the clean death with it off.</summary>
    public static void Dismember(CharStateMachine hero)
    {
        var skin = hero.GetComponent<CharSkin>();
        if (ConfigParams.useGore && skin != null)
            skin.DismemberRandom();
        else
            CleanDeath(hero);
    }

    /// <summary>The named part torn off with gore on, or a random one when that part cannot be torn off by itself;
    /// the clean death with gore off.</summary>
    public static void Dismember(CharStateMachine hero, string part)
    {
        var skin = hero.GetComponent<CharSkin>();
        if (!ConfigParams.useGore || skin == null)
        {
            CleanDeath(hero);
            return;
        }

        var tearable = Tearable(part);
        if (tearable != null)
            skin.Dismember(tearable);
        else
            skin.DismemberRandom();
    }

    /// <summary>The exact spelling of a part a tear can take off by name (case ignored), or null.</summary>
    public static string? Tearable(string part)
    {
        foreach (var name in TearableParts)
        {
            if (string.Equals(name, part, StringComparison.OrdinalIgnoreCase))
                return name;
        }

        return null;
    }

    /// <summary>The limp death that leaves him whole.</summary>
    public static void CleanDeath(CharStateMachine hero) => hero.SwitchTo(ActionCode.DIE_IMPCT);

    /// <summary>A crushing blow with <paramref name="force"/> (the hips get it × 25); the same with gore on or off.</summary>
    public static void Crush(CharStateMachine hero, Vector3 force)
    {
        TrapFeedback.Play(SndId.SND_GORE_IMPACT_GENERIC);
        hero.Hit(force);
    }

    /// <summary>Blown up with gore on, the clean death with it off.</summary>
    public static void Explode(CharStateMachine hero) =>
        hero.SwitchTo(ConfigParams.useGore ? ActionCode.EXPLODE : ActionCode.DIE_IMPCT);

    /// <summary>A spike through him at <paramref name="point"/>: he goes limp, with blood only when gore is on.</summary>
    public static void Pierce(CharStateMachine hero, Vector3 point)
    {
        var skin = hero.GetComponent<CharSkin>();
        if (skin != null)
            skin.Pierced(point);
        else
            hero.SwitchTo(ActionCode.RAGDOLL);
    }

    /// <summary>One of the hero's bones by name (case ignored), or null when his body has none.</summary>
    public static Transform? Bone(CharStateMachine hero, string name) => CharHelper.GetTransformByName(hero.Object, name);

    /// <summary>Moves the hero so that <paramref name="bone"/> lands on <paramref name="point"/>.</summary>
    public static void MoveBoneOnto(CharStateMachine hero, Transform bone, Vector3 point) =>
        hero.Transform.Position = point - (bone.Position - hero.Transform.Position);
}
