namespace Wembo.Game.Hero;

/// <summary>
/// What the body asks of the hero's state machine: to switch him to the ragdoll action when a part is torn off or
/// he is pierced, and which action he is in, by its code's name ("RAGDOLL", "STAGGER"), for the portrait's face.
/// A body without one falls limp by itself.
/// </summary>
public interface IRagdollSwitch
{
    string CurrentActionName { get; }

    void SwitchToRagdoll();
}
