using Wembo.Game.World;

namespace Wembo.Game.Framework;

// How a stretch of the tutorial went.

/// <summary>A tutorial stretch's objectives were met.</summary>
public sealed class OnTutorialObjectiveComplete : GameEvent
{
    public const string NAME = "OnTutorialObjectiveComplete";

    /// <summary>What the stretch taught.</summary>
    public LevelTutorialObjectiveType objType;

    public OnTutorialObjectiveComplete(LevelTutorialObjectiveType ot)
    {
        name = NAME;
        objType = ot;
    }
}

/// <summary>A tutorial stretch ended with objectives missing.</summary>
public sealed class OnTutorialObjectiveFail : GameEvent
{
    public const string NAME = "OnTutorialObjectiveFail";

    /// <summary>What the stretch taught.</summary>
    public LevelTutorialObjectiveType objType;

    public OnTutorialObjectiveFail(LevelTutorialObjectiveType ot)
    {
        name = NAME;
        objType = ot;
    }
}

/// <summary>The hero reached a tutorial door that holds the run for a lesson.</summary>
public sealed class OnTutorialPause : GameEvent
{
    public const string NAME = "OnTutorialPause";

    /// <summary>The door that holds the run.</summary>
    public TutorialDoor door;

    public OnTutorialPause(TutorialDoor door)
    {
        name = NAME;
        this.door = door;
    }
}
