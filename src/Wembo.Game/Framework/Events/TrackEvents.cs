namespace Wembo.Game.Framework;

// What the track and the reaper do around the hero.

/// <summary>The end door has opened.</summary>
public sealed class EndDoorOpened : GameEvent
{
    public const string NAME = "EndDoorOpened";

    public EndDoorOpened() => name = NAME;
}

/// <summary>The hero entered the level's end.</summary>
public sealed class PlayerReachGoal : GameEvent
{
    public const string NAME = "PlayerReachGoal";

    public PlayerReachGoal() => name = NAME;
}

/// <summary>The hero reached the stopper behind the level's end.</summary>
public sealed class PlayerReachStopper : GameEvent
{
    public const string NAME = "PlayerReachStopper";

    public PlayerReachStopper() => name = NAME;
}

/// <summary>The random track got harder.</summary>
public sealed class OnLevelRandomRaise : GameEvent
{
    public const string NAME = "OnLevelRandomRaise";

    /// <param name="lvlNum">The new difficulty row; listeners read the level's own state instead.</param>
    public OnLevelRandomRaise(int lvlNum)
    {
        _ = lvlNum;
        name = NAME;
    }
}

/// <summary>The hero flies over a blower. Nothing raises it; a scene's event router may name it.</summary>
public sealed class OnOverABlower : GameEvent
{
    public const string NAME = "OnOverABlower";

    public static readonly OnOverABlower Instance = new();

    public OnOverABlower() => name = NAME;
}

/// <summary>The reaper came within sight of the hero.</summary>
public sealed class ReaperIsCloseToPlayer : GameEvent
{
    public const string NAME = "ReaperIsCloseToPlayer";

    public ReaperIsCloseToPlayer() => name = NAME;
}

/// <summary>The reaper fell back out of sight.</summary>
public sealed class ReaperIsFarFromPlayer : GameEvent
{
    public const string NAME = "ReaperIsFarFromPlayer";

    public ReaperIsFarFromPlayer() => name = NAME;
}
