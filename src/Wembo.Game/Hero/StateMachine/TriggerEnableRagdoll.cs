using Wembo.Engine.Physics;

namespace Wembo.Game.Hero;

/// <summary>A trigger volume that levels may carry; touching it changes nothing.</summary>
public sealed class TriggerEnableRagdoll : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
    }
}
