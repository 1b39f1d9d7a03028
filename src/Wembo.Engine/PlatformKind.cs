namespace Wembo.Engine;

/// <summary>The device families the game knows. Every desktop reports as <see cref="Desktop"/>, a mouse-and-keys player.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    Ios,
    Web,
    Editor,
}
