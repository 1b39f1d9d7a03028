namespace Wembo.Game.Framework;

/// <summary>
/// Which framework components take their hooks first. Sound lists fill their tables before the sound manager starts,
/// and the manager is ready before anything that starts a scene's music. The content layer calls
/// <see cref="Apply"/> once at start-up, before the first scene loads.
/// </summary>
public static class FrameworkOrder
{
    /// <summary>Sound lists: their first frame binds the clips the manager will play.</summary>
    public const int SoundLists = -300;

    /// <summary>The sound manager: its start applies the volume settings.</summary>
    public const int SoundManager = -200;

    /// <summary>For the components that start a scene's music on their first frame.</summary>
    public const int MusicStarters = -100;

    public static void Apply()
    {
        ExecutionOrder.Set<SoundList>(SoundLists);
        ExecutionOrder.Set<Framework.SoundManager>(SoundManager);
    }
}
