namespace Wembo.Game.Online;

/// <summary>Which game services the platform offers; on every device here, those of this machine.</summary>
public static class GameServicesPlatform
{
    public static IGameServicesPlatform Current { get; set; } = new LocalGameServices();
}
