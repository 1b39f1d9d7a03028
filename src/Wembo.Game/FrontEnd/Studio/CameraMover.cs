namespace Wembo.Game.FrontEnd;

/// <summary>A developer's camera hook that holds its object where it is.</summary>
[Kept(nameof(CameraMover), Framework.StudioAid.TestBehaviour + ": sets its own position to itself")]
public sealed class CameraMover : Component
{
    protected override void OnFrame() => Transform.Position = Transform.Position;
}
