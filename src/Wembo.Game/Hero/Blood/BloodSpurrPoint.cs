namespace Wembo.Game.Hero;

/// <summary>Marks a place on the skeleton where blood spurts from when a part is torn off; its name says which.</summary>
public sealed class BloodSpurrPoint : Component;
