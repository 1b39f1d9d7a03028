namespace Wembo.Game.Hero;

/// <summary>
/// The constants one action moves the hero with, handed to the one move step all actions share
/// (<see cref="IAction.moveCharacter"/>). Factors are in forward-factor units: 1 is
/// <see cref="CharProps.RunningAcceleration"/> world units a second.
/// </summary>
public struct MoveStep
{
    /// <summary>Multiplies the forward factor every step (1 keeps it).</summary>
    public float IncAccelK;

    /// <summary>Bounds of the forward factor.</summary>
    public float MinAccelK;

    public float MaxAccelK;

    /// <summary>Share of the world's gravity the action falls with.</summary>
    public float GravityK;

    public MoveForm Form;

    /// <summary>On ground the controller reports, motion restarts from the steering alone.</summary>
    public bool GroundReset;

    /// <summary>Gravity acts only while the controller is off the ground (the run keeps y at 0 on the floor).</summary>
    public bool GravityOnlyAirborne;

    /// <summary>Upward push, in factor units a second, while the action's jump holds.</summary>
    public float Lift;

    /// <summary>While the jump holds, the floor's sideways tilt nudges the steering.</summary>
    public bool JumpDrift;

    /// <summary>Scales the steering before the normalised form measures it (1 for most actions).</summary>
    public float SideFactor;

    /// <summary>Added to the motion after it is worked out, before the controller moves (a bouncer's throw).</summary>
    public Vector3 Push;

    public MoveStep(float incAccelK, float minAccelK, float maxAccelK, float gravityK, MoveForm form)
    {
        IncAccelK = incAccelK;
        MinAccelK = minAccelK;
        MaxAccelK = maxAccelK;
        GravityK = gravityK;
        Form = form;
        SideFactor = 1f;
    }
}
