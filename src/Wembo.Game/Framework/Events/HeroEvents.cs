namespace Wembo.Game.Framework;

// Changes to the hero himself: his action and his wings.

/// <summary>The hero switched to another action.</summary>
public sealed class CharChangeState : GameEvent
{
    public const string NAME = "CharChangeState";

    /// <summary>The hero's new action.</summary>
    public Hero.IAction? CurrentState;

    public CharChangeState() => name = NAME;
}

/// <summary>The hero's wings were taken off.</summary>
public sealed class OnWingsDropped : GameEvent
{
    public const string NAME = "OnWingsDropped";

    public OnWingsDropped() => name = NAME;
}

/// <summary>The hero's wings were put on.</summary>
public sealed class OnWingsTaken : GameEvent
{
    public const string NAME = "OnWingsTaken";

    public OnWingsTaken() => name = NAME;
}

/// <summary>The hero spread his wings and started to fly.</summary>
public sealed class OnWingsUnfold : GameEvent
{
    public const string NAME = "OnWingsUnfold";

    public OnWingsUnfold() => name = NAME;
}

/// <summary>The hero folded his wings and stopped flying.</summary>
public sealed class OnWingsFold : GameEvent
{
    public const string NAME = "OnWingsFold";

    public OnWingsFold() => name = NAME;
}
