/*
 * Gives the castle's level code short names for the path strings that templates are looked up by.
 * It holds constants only, some spelled out here and others forwarded from the template classes
 * that own them. CastleRandom imports them with using static, which is why its recipes can write
 * Trap(Pot) bare. Being const, each value is copied into the calling code at compile time, so an
 * assembly that uses one must be rebuilt after a change.
 */
using Wembo.Content.Play;
using Wembo.Content.Traps;

namespace Wembo.Content.Levels.Castle;

/// <summary>The templates the castle's levels are laid with, by the names a level designer would say.</summary>
public static class CastleTraps
{
    public const string BearTrap = "Traps/BearTrap";
    /// <summary>
    /// The value is a lookup key, so its spelling counts even where it differs from the constant's
    /// name; change it only together with the template's own path.
    /// </summary>
    public const string Caltrops = "Traps/Carltrop";
    public const string Pendulum = "Traps/Pendulum";
    public const string HallSaw = "Traps/HallSaw";
    public const string WreckBall = "Traps/WrackBall";
    public const string LongAxe = "Traps/LongAxe";
    public const string Crusher = "Traps/Crusher";
    public const string SpikeWall = "Traps/SpikeWall";
    public const string Vent = "Traps/Vent";
    public const string SpikeRoll = "Traps/SpikeRoll";
    public const string Cleaver = "Traps/StaticBlade";
    public const string DartTosser = "Traps/ToothPickTosser";
    public const string RisingSpikes = "Traps/SpikeFive";
    public const string RisingSpikesWarned = "Traps/SpikeFiveWarned";
    public const string TrapDoor = "Traps/Holer";
    public const string TrapDoorWarned = "Traps/HolerWarned";
    public const string SpikePit = "Traps/AbyssSpikes";
    public const string Bones = "Traps/Bones";
    public const string StoneWall = "Traps/StoneWall";
    public const string LowCrate = "Traps/LowCrate";
    public const string Pillar = "Traps/ColumnWall";
    public const string LeaningColumn = "Traps/Column";
    public const string Pot = "Traps/KickPot";
    /// <summary>
    /// Forwarded from the owning class, so a path changed there carries over here on the next
    /// build.
    /// </summary>
    public const string Barrels = ObstacleTemplates.BarrelTrigger;
    public const string IronGate = ObstacleTemplates.IronGate;
    public const string Armour = BoosterTemplates.Armor;
    public const string FlameWall = FireTemplates.FlameWall;
    public const string FrostWall = FireTemplates.IceFlameWall;
    public const string DragonHead = FireTemplates.DragonHead;
    public const string FireBlower = FireTemplates.FireBlower;
    public const string Ballista = FireTemplates.Ballista;
    public const string FireBall = FireTemplates.FireBall;
    public const string Doors = BoosterTemplates.Portal;
    public const string RottenPlank = BoosterTemplates.Plank;
    public const string Skeleton = CritterTemplates.Skeleton;
    public const string SuperSprint = PickupAssets.SuperSprint;

}
