namespace Wembo.Game.Play;

/// <summary>The level's game flow, as far as the hero and the traps read it.</summary>
public static partial class GameManager
{
    /// <summary>The hero died in this life; set by the first death event, cleared at level start, respawn and
    /// resurrection.</summary>
    public static bool wemboIsDead;

    public static bool IsWemboDead() => wemboIsDead;

    /// <summary>Forgets every death in progress.</summary>
    public static void ResetStatics() => wemboIsDead = false;
}
