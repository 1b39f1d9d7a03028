namespace Wembo.Game.Hero;

/// <summary>What the player's purchases give the hero for one run, copied in as the level boots.</summary>
public sealed record RunUpgrades(int MagnetLevel, int WallGrip, int ChickenFlaps, int WallBounce, int SuccesiveJumpCount,
    bool FastRecovery, int Lives)
{
    /// <summary>Everything at its best, for a designer's unlock-everything account; lives stay as they are.</summary>
    public RunUpgrades Maxed() => this with { MagnetLevel = 5, WallGrip = 5, ChickenFlaps = 5, SuccesiveJumpCount = 2, WallBounce = 5, FastRecovery = true };
}

/// <summary>The hero's tuning record takes a run's upgrades through this.</summary>
public interface IRunUpgradesTaker
{
    void TakeRunUpgrades(RunUpgrades upgrades);
}
