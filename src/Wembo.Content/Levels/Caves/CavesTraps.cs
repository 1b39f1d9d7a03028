namespace Wembo.Content.Levels.Caves;

/// <summary>The traps, devices and critters of the mine, by the template paths the track places them by.</summary>
public static class CavesTraps
{
    public const string AbyssSpikes = "Traps/AbyssSpikes";
    public const string BearTrap = "Traps/BearTrap";
    public const string Bones = "Traps/Bones";
    public const string Caltrops = "Traps/Carltrop";
    public const string Holer = "Traps/Holer";
    public const string HolerWarned = "Traps/HolerWarned";
    public const string SpikeFive = "Traps/SpikeFive";
    public const string SpikeRoll = "Traps/SpikeRoll";
    public const string ToothPickTosser = "Traps/ToothPickTosser";
    public const string Boulder = "Traps/RockTrigger";
    public const string Stalactites = "Traps/StalactiteTrigger";
    public const string HayCart = "Traps/HayCart";
    public const string CondemnedBoards = "Traps/CondemnedBoards";
    public const string Plank = "Traps/Plank";
    public const string Portal = "Traps/Portal";
    public const string Shaft = "Traps/VerticalCaveTrigger";
    public const string IceFlameWall = "Traps/IceFlameWall";
    public const string Skeleton = "Critters/Skeleton";
    public const string Jetpack = "Pickups/Jetpack";
    public const string SuperSprint = "Pickups/SuperSprint";

    /// <summary>The boulder waits this far on from its tripwire and rolls back down the middle; its lane is clear of it.</summary>
    public const float BoulderLane = 5f;

    /// <summary>The stalactites hang over the middle three lanes; the outer lanes run clear of them.</summary>
    public const float StalactiteLane = 5.5f;
}
