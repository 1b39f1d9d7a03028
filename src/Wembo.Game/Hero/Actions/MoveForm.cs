namespace Wembo.Game.Hero;

/// <summary>How the move step turns steering and forward factor into sideways and forward motion.</summary>
public enum MoveForm
{
    /// <summary>Steering turns the motion without speeding it up: (steer, forward) is scaled to the forward factor.</summary>
    Normalised,

    /// <summary>Steering is added sideways as it stands; the forward factor drives z.</summary>
    Plain,
}
