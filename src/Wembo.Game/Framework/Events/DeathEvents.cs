namespace Wembo.Game.Framework;

// The ways the hero dies. The game flow hears each one and decides between a respawn and the end of the run.

/// <summary>The hero fell out of the track or landed too hard from a dive, a bounce or a trip.</summary>
public sealed class PlayerDieFalling : GameEvent
{
    public const string NAME = "PlayerDieFalling";

    public PlayerDieFalling() => name = NAME;
}

/// <summary>The hero hit something hard enough to die on impact.</summary>
public sealed class PlayerDieOnImpact : GameEvent
{
    public const string NAME = "PlayerDieOnImpact";

    public PlayerDieOnImpact() => name = NAME;
}

/// <summary>The hero was blown up.</summary>
public sealed class PlayerExploted : GameEvent
{
    public const string NAME = "PlayerExploted";

    public PlayerExploted() => name = NAME;
}

/// <summary>The hero was frozen solid.</summary>
public sealed class PlayerFrozen : GameEvent
{
    public const string NAME = "PlayerFrozen";

    public PlayerFrozen() => name = NAME;
}

/// <summary>A ballista arrow or a thrown spike hit the hero.</summary>
public sealed class PlayerHittedByArrow : GameEvent
{
    public const string NAME = "PlayerHittedByArrow";

    public static readonly PlayerHittedByArrow Instance = new();

    public PlayerHittedByArrow() => name = NAME;
}

/// <summary>The hero was burnt.</summary>
public sealed class PlayerWasBurnt : GameEvent
{
    public const string NAME = "PlayerWasBurnt";

    public static readonly PlayerWasBurnt Instance = new();

    public PlayerWasBurnt() => name = NAME;
}

/// <summary>The hero was crushed or knocked into a ragdoll.</summary>
public sealed class PlayerWasCrushed : GameEvent
{
    public const string NAME = "PlayerWasCrushed";

    public static readonly PlayerWasCrushed Instance = new();

    public PlayerWasCrushed() => name = NAME;
}

/// <summary>The hero was pierced.</summary>
public sealed class PlayerWasPierced : GameEvent
{
    public const string NAME = "PlayerWasPierced";

    public PlayerWasPierced() => name = NAME;
}
