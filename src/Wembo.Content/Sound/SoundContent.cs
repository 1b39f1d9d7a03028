using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Content.Sound;

/// <summary>Sound's start-up: in every scene the sound tables take their clips before the sound manager starts, and the
/// manager is ready before anything starts the scene's music, so no sound asked for on a first frame goes missing.</summary>
public static class SoundContent
{
    public static void Register()
    {
        FrameworkOrder.Apply();
        ExecutionOrder.Set<MusicStarter>(FrameworkOrder.MusicStarters);
    }
}
