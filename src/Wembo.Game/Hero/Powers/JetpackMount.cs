namespace Wembo.Game.Hero;

/// <summary>Puts a jetpack on the hero's back when he has none yet, so that any avatar who picks one up wears it.</summary>
public static class JetpackMount
{
    /// <summary>The hero's jetpack object, hung on him now if he had none; null without a hero or a template.</summary>
    public static SceneObject? Ensure(CharStateMachine sm)
    {
        if (sm.jetpack.IsLive())
            return sm.jetpack;
        // The template's pose is its pose on a hero standing at the origin, facing +z.
        var hero = sm.playerT;
        var position = hero.Position;
        var rotation = hero.Rotation;
        hero.Position = Vector3.Zero;
        hero.Rotation = Quaternion.Identity;
        sm.jetpack = CharHelper.AttachJetpack();
        hero.Position = position;
        hero.Rotation = rotation;
        return sm.jetpack;
    }
}
