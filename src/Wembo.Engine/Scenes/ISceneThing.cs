namespace Wembo.Engine.Scenes;

/// <summary>Anything that lives in a scene and can be destroyed: objects and components.</summary>
public interface ISceneThing
{
    /// <summary>True once destroyed; a destroyed thing counts as absent everywhere.</summary>
    bool IsDestroyed { get; }
}

/// <summary>The one way to ask whether a scene thing is there: null and destroyed are both absent.</summary>
public static class Liveness
{
    /// <summary>True when the reference is set and, if it is a scene thing, not destroyed. Works behind interfaces too.</summary>
    public static bool IsLive<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this T? thing) where T : class =>
        thing switch
        {
            null => false,
            ISceneThing sceneThing => !sceneThing.IsDestroyed,
            _ => true,
        };
}
