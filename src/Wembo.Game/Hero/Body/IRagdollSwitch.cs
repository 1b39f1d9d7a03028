namespace Wembo.Game.Hero;

/// <summary>Which action the hero is in, by its code's name ("RAGDOLL", "STAGGER"), for the portrait's face.</summary>
public interface IRagdollSwitch
{
    string CurrentActionName { get; }
}
