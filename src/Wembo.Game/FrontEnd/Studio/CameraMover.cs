namespace Wembo.Game.FrontEnd;

/// <summary>A developer's camera hook that holds its object where it is.</summary>
public sealed class CameraMover : Component
{
    protected override void OnFrame() => Transform.Position = Transform.Position;
}
