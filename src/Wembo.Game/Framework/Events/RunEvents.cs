namespace Wembo.Game.Framework;

// The course of a run: the level coming and going, lives, respawns, resurrections, pauses and the end.

/// <summary>The level has started.</summary>
public sealed class OnLevelLoaded : GameEvent
{
    public const string NAME = "OnLevelLoaded";

    public OnLevelLoaded() => name = NAME;
}

/// <summary>The level is going away.</summary>
public sealed class OnLevelUnLoad : GameEvent
{
    public const string NAME = "OnLevelUnLoad";

    public OnLevelUnLoad() => name = NAME;
}

/// <summary>The hero has been led into the goal: the level is won.</summary>
public sealed class OnLevelComplete : GameEvent
{
    public const string NAME = "OnLevelComplete";

    public OnLevelComplete() => name = NAME;
}

/// <summary>The hero passed a checkpoint.</summary>
public sealed class OnPlayerCheckpoint : GameEvent
{
    public const string NAME = "OnPlayerCheckpoint";

    public OnPlayerCheckpoint() => name = NAME;
}

/// <summary>The hero died with a life left and will be put back. Heard under "OnPlayerRespawn", not its class name.</summary>
public sealed class OnPlayerWillRespawn : GameEvent
{
    public const string NAME = "OnPlayerRespawn";

    public OnPlayerWillRespawn() => name = NAME;
}

/// <summary>The hero is being put back at the last checkpoint now.</summary>
public sealed class OnPlayerRespawningNow : GameEvent
{
    public const string NAME = "OnPlayerRespawningNow";

    public OnPlayerRespawningNow() => name = NAME;
}

/// <summary>The run is lost: coins turn into skullies and the results show.</summary>
public sealed class OnPlayerDead : GameEvent
{
    public const string NAME = "OnPlayerDead";

    public OnPlayerDead() => name = NAME;
}

/// <summary>A resurrection bought back lost lives in adventure or a challenge.</summary>
public sealed class OnAdventureResurrect : GameEvent
{
    public const string NAME = "OnAdventureResurrect";

    public OnAdventureResurrect() => name = NAME;
}

/// <summary>A survival run starts again in place.</summary>
public sealed class OnEndLessReset : GameEvent
{
    public const string NAME = "OnEndLessReset";

    public OnEndLessReset() => name = NAME;
}

/// <summary>The hero was resurrected in place in survival.</summary>
public sealed class OnEndLessResurrect : GameEvent
{
    public const string NAME = "OnEndLessResurrect";

    public OnEndLessResurrect() => name = NAME;
}

/// <summary>The in-level screens should get out of the way of a death.</summary>
public sealed class OnHideGUIEvent : GameEvent
{
    public const string NAME = "OnHideGUIEvent";

    public OnHideGUIEvent() => name = NAME;
}

/// <summary>The game was paused or resumed.</summary>
public sealed class OnPauseEvent : GameEvent
{
    public const string NAME = "OnPauseEvent";

    /// <summary>True for a pause; raisers that resume set it false.</summary>
    public bool Paused = true;

    public OnPauseEvent() => name = NAME;
}

/// <summary>The intro cinematic has ended.</summary>
public sealed class OnEndCinematic : GameEvent
{
    public const string NAME = "OnEndCinematic";

    public OnEndCinematic() => name = NAME;
}

/// <summary>The iron hero was unlocked. Nothing raises it; a scene's event router may name it.</summary>
public sealed class OnIronWemboUnlocked : GameEvent
{
    public const string NAME = "OnIronWemboUnlocked";

    public OnIronWemboUnlocked() => name = NAME;
}

/// <summary>A gift should be shown. Nothing raises it; a scene's event router may name it.</summary>
public sealed class ShowGiftEvent : GameEvent
{
    public const string NAME = "ShowGiftEvent";

    public ShowGiftEvent() => name = NAME;
}

/// <summary>The results should be shown. Nothing raises it; a scene's event router may name it.</summary>
public sealed class ShowResultsEvent : GameEvent
{
    public const string NAME = "ShowResultsEvent";

    public ShowResultsEvent() => name = NAME;
}
