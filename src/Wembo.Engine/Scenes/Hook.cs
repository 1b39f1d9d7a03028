namespace Wembo.Engine.Scenes;

/// <summary>The per-tick hooks; a component that leaves one as the base's is not visited for it again.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
    Overlay = 8,
}
