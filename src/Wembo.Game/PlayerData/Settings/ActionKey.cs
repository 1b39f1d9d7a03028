
/*
 * Holds the bindings in mutable static fields, so a reassigned key is shared by all code that
 * reads them. Directions and jump have a second key; DUCK and SUPER_SPRINT have one.
 */
namespace Wembo.Game.PlayerData;

/// <summary>The keyboard bindings: two keys for each move.</summary>
public static class ActionKey
{
    public static Key MOVE_LEFT = Key.Left;
    public static Key MOVE_LEFT_2 = Key.A;
    public static Key MOVE_RIGHT = Key.Right;
    public static Key MOVE_RIGHT_2 = Key.D;
    public static Key MOVE_UP = Key.Up;
    public static Key MOVE_UP_2 = Key.W;
    public static Key MOVE_DOWN = Key.Down;
    public static Key MOVE_DOWN_2 = Key.S;
    public static Key JUMP = Key.Space;
    public static Key JUMP2 = Key.X;
    public static Key DUCK = Key.Z;
    public static Key SUPER_SPRINT = Key.LeftShift;
}
