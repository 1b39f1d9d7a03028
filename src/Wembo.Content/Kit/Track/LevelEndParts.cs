using Wembo.Engine.Physics;
using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

/// <summary>
/// What every setting's level end is built on: the end object, whose goal trigger stands
/// <see cref="GoalBefore"/> units before the goal point where the hero is led, and the stopper that holds him once
/// he is inside the way out. Each setting stands its own building between the two.
/// </summary>
public static class LevelEndParts
{
    /// <summary>The goal trigger stands this far before the goal point, in units.</summary>
    public const float GoalBefore = 20f;

    /// <summary>The end object under <paramref name="parent"/>, with its end of kind <typeparamref name="T"/> and the
    /// goal trigger across the track.</summary>
    public static (SceneObject Ender, T End) Ender<T>(SceneObject parent) where T : LevelEnd, new()
    {
        var ender = new SceneObject("ender", parent);
        var end = ender.Add<T>(e => e.translationOffset = new Vector3(0f, 0f, -GoalBefore));
        Across(ender, depth: 2f);
        return (ender, end);
    }

    /// <summary>The stopper, <paramref name="beyond"/> units past the goal point.</summary>
    public static void Stopper(SceneObject ender, float beyond)
    {
        var stopper = At(ender, "stopper", GoalBefore + beyond);
        Across(stopper, depth: 1f);
        stopper.Add<LevelEndPlayerStopper>();
    }

    /// <summary>An object under the end, <paramref name="z"/> units along from it.</summary>
    public static SceneObject At(SceneObject ender, string name, float z)
    {
        var o = new SceneObject(name, ender);
        o.Transform.LocalPosition = new Vector3(0f, 0f, z);
        return o;
    }

    /// <summary>A trigger across the whole track, 16 wide and 8 high, <paramref name="depth"/> deep.</summary>
    public static void Across(SceneObject o, float depth) => o.Add<BoxCollider>(c =>
    {
        c.IsTrigger = true;
        c.Size = new Vector3(16f, 8f, depth);
        c.Center = new Vector3(0f, 4f, 0f);
    });
}
