using Wembo.Engine.Physics;
using Wembo.Game.World;

namespace Wembo.Game.PlayerData;

/// <summary>Object tag names and the tests the hero's floor checks make on them.</summary>
public static class Tag
{
    public const int LEVEL_ROOT = 7;
    public const int TRAP = 8;
    public const int DECORATION = 10;
    public const int PLATFORM = 11;
    public const int PICKUP = 12;
    public const int STAIRS = 13;
    public const int WALL_RUN = 18;

    public const string TAG_PLATFORM = "Platform";
    public const string TAG_TRAP = "Trap";
    public const string TAG_PICKUP = "Pickup";
    public const string TAG_DECORATION = "Decoration";
    public const string TAG_STAIRS = "Stairs";
    public const string TAG_MANAGERS = "Managers";
    public const string TAG_WALL_RUN = "WallRun";
    public const string TAG_AEREAL_ACCELERATOR = "AerealAccelerator";

    public static bool IsPlatform(string tag) => tag == TAG_PLATFORM;

    public static bool IsWallRun(string tag) => tag == TAG_WALL_RUN;

    public static bool IsStairs(string tag) => tag == TAG_STAIRS;

    public static string GetStairsStr() => TAG_STAIRS;

    /// <summary>True when the collider's object is a platform that breaks under the hero.</summary>
    public static bool IsBreakablePlatform(Collider? collider) =>
        collider.IsLive() && IsPlatform(collider!.Object.Tag) && collider.Object.GetComponent<LevelPlatform>() is { isBreakable: true };
}
