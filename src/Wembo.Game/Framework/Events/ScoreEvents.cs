namespace Wembo.Game.Framework;

// What the hero collects and what the score makes of it.

/// <summary>The hero took a gift.</summary>
public sealed class GiftPickup : GameEvent
{
    public const string NAME = "GiftPickup";

    public static readonly GiftPickup Instance = new();

    public GiftPickup() => name = NAME;
}

/// <summary>The hero took a gold coin.</summary>
public sealed class GoldCoinPickup : GameEvent
{
    public const string NAME = "GoldCoinPickup";

    public static readonly GoldCoinPickup Instance = new();

    public GoldCoinPickup() => name = NAME;
}

/// <summary>The hero took a silver coin.</summary>
public sealed class SilverCoinPickup : GameEvent
{
    public const string NAME = "SilverCoinPickup";

    public static readonly SilverCoinPickup Instance = new();

    public SilverCoinPickup() => name = NAME;
}

/// <summary>The hero opened a treasure chest.</summary>
public sealed class TreasurePickup : GameEvent
{
    public const string NAME = "TreasurePickup";

    /// <summary>Gold coins in the chest.</summary>
    public int GoldCount;

    /// <summary>Which chest it was.</summary>
    public int Id;

    public TreasurePickup() => name = NAME;
}

/// <summary>In survival, a bonus-distance step was passed.</summary>
public sealed class OnCoinPerDistance : GameEvent
{
    public const string NAME = "OnCoinPerDistance";

    public static readonly OnCoinPerDistance Instance = new();

    public OnCoinPerDistance() => name = NAME;
}

/// <summary>In survival, the coins earned per distance changed.</summary>
public sealed class OnPlayerBonus : GameEvent
{
    public const string NAME = "OnPlayerBonus";

    public static readonly OnPlayerBonus Instance = new();

    /// <summary>Coins per distance from now on.</summary>
    public float Multiplier = 0.5f;

    public OnPlayerBonus() => name = NAME;
}

/// <summary>The gift placer knows where the level's gifts may go.</summary>
public sealed class OnGiftPlacerReady : GameEvent
{
    public const string NAME = "OnGiftPlacerReady";

    public static readonly OnGiftPlacerReady Instance = new();

    public OnGiftPlacerReady() => name = NAME;
}

/// <summary>Survival reached a new level. Nothing raises it in code; a scene's event router may.</summary>
public sealed class OnSurvivalLevelUp : GameEvent
{
    public const string NAME = "OnSurvivalLevelUp";

    public static readonly OnSurvivalLevelUp Instance = new();

    /// <summary>The name shown for the new level.</summary>
    public string LevelName = "";

    public OnSurvivalLevelUp() => name = NAME;
}
