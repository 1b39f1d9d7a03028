
/*
 * Gives a layer as a number, which names one layer, and as a mask, which can be combined with
 * others by OR. The two forms are both plain ints, so the compiler won't catch one passed for the
 * other.
 */
namespace Wembo.Game.PlayerData;

/// <summary>Physics layer numbers and their masks (1 shifted left by the number).</summary>
public static class Layer
{
    public const int PlayerNum = 8;
    public const int FloorNum = 9;
    public const int LeftWallNum = 10;
    public const int RightWallNum = 11;
    public const int DecorationsNum = 12;
    public const int PlatformNum = 13;
    public const int PickupsNum = 14;
    public const int WemboHeadUINum = 15;
    public const int FloorWallNum = 16;
    public const int GUINum = 17;
    public const int TrapsNum = 18;
    public const int PlayerRigidbodyNum = 19;
    public const int WallRunNum = 20;
    /// <summary>
    /// A layer number despite lacking the Num suffix, and it has no mask below.
    /// </summary>
    public const int HiddenGUI = 21;
    public const int FloorBaseNum = 22;
    public const int FallTriggerNum = 24;

    /// <summary>
    /// Player is 1 &lt;&lt; 8 = 256, and Floor | Platform is 512 + 8192 = 8704. Numbers must stay
    /// within 0 to 31, because an int shift wraps at 32.
    /// </summary>
    public const int Player = 1 << PlayerNum;
    public const int Floor = 1 << FloorNum;
    public const int LeftWall = 1 << LeftWallNum;
    public const int RightWall = 1 << RightWallNum;
    public const int Decorations = 1 << DecorationsNum;
    public const int Platform = 1 << PlatformNum;
    public const int Pickups = 1 << PickupsNum;
    public const int WemboHeadUI = 1 << WemboHeadUINum;
    public const int FloorWall = 1 << FloorWallNum;
    public const int GUI = 1 << GUINum;
    public const int Traps = 1 << TrapsNum;
    public const int PlayerRigidbody = 1 << PlayerRigidbodyNum;
    public const int WallRun = 1 << WallRunNum;
    public const int FloorBase = 1 << FloorBaseNum;
    public const int FallTrigger = 1 << FallTriggerNum;
}
