using Wembo.Engine.Physics;

namespace Wembo.Game.Hero;

/// <summary>A side wall the hero bounces off: his sideways motion reverses, with a slight lift.</summary>
public sealed class TriggerWall : Component
{
    private const float Lift = 1.1f;
    public const string BoneTag = CharBuilderHelper.BoneTag;

    public SceneObject? player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != BoneTag)
            return;
        if (!player.IsLive())
            player = CharHelper.GetPlayerFromBone(other.Transform);
        var sm = player.IsLive() ? player!.GetComponent<CharStateMachine>() : null;
        if (sm == null)
            return;
        sm.MoveDirection.X = -sm.MoveDirection.X;
        sm.MoveDirection.Y *= Lift;
    }
}
