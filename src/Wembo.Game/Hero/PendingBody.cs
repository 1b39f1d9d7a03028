namespace Wembo.Game.Hero;

// The body's classes as far as the hero's behaviour calls them. The body brings its own CharEffects and
// CharAnimManager (with these members); this file goes when they join.

/// <summary>The hero's particle effects.</summary>
public sealed class CharEffects : Component
{
    public void EnableHardLanding()
    {
    }

    public void EnableImpactGround()
    {
    }

    public void EnableWingsExplosionParticles()
    {
    }

    public void DisableParticles()
    {
    }
}

/// <summary>The hero's pose facade over his clips.</summary>
public static class CharAnimManager
{
    public static void SetAnimationReference(Wembo.Engine.Animation.ClipPlayer? player)
    {
    }

    public static void ForceRun()
    {
    }
}
