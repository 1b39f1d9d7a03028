namespace Wembo.Game.Hero;

/// <summary>
/// The hero's tuning (speeds, jump and sprint times, the fall heights that roll, trip, kill or burst him, fuel) and
/// what he carries through the current level (lives, upgrades, jetpack and wings). Code reads and writes the
/// fields directly; the hero template may set other values than these defaults.
/// </summary>
public sealed class CharProps : Component, IRunUpgradesTaker
{
    /// <summary>World units a second at a forward factor of 1, used while the hero has no tuning record.</summary>
    public const float DefaultRunningAcceleration = 20f;

    /// <summary>Scale of every action's motion: world units a second per unit of the forward factor.</summary>
    public float RunningAcceleration = DefaultRunningAcceleration;

    public float MinJumpTime = 0.15f;

    /// <summary>Seconds a jump pushes upward.</summary>
    public float MaxJumpTime = 0.2f;

    /// <summary>Seconds a double jump pushes upward.</summary>
    public float DoubleJumpTime = 0.1f;

    /// <summary>Seconds of a super sprint.</summary>
    public float SuperSprintTime = 2f;

    public float JetpackSuperSprintTime = 10f;
    public float MegaSprintTime = 3f;

    /// <summary>Growth of the forward factor each step while running.</summary>
    public float RunningAccelK = 1.01f;

    public float SuperSprintAccelK = 1.01f;
    public float SuperMegaSprintAccelK = 1.01f;
    public float JetpackAccelK = 1.02f;

    /// <summary>Jumps allowed in a row: 2 with the double-jump upgrade.</summary>
    public int SuccesiveJumpCount = 2;

    /// <summary>Seconds a slide lasts at least before letting go ends it.</summary>
    public float DragMinTime = 1f;

    /// <summary>Fall heights, in units, from which a landing rolls, trips, kills or bursts him.</summary>
    public float minHeightToRoll = 12f;

    public float minHeightToTrip = 26f;
    public float minHeightToDie = 30f;
    public float minHeightToExplode = 36f;

    /// <summary>Seconds a slide lasts at most.</summary>
    public float DragMaxTime = 3f;

    /// <summary>Seconds of gliding, refilled on the ground.</summary>
    public float GlideMaxTime = 3f;

    /// <summary>Forward floor slope, in degrees, above which he surfs.</summary>
    public float MinAngleToSurf = 25f;

    /// <summary>Seconds a caltrop slows him.</summary>
    public float CarltropPenaltyTime = 2f;

    /// <summary>Speed bounds, in units a second.</summary>
    public float MinRunSpeed = 15f;

    public float MaxRunSpeed = 20f;
    public float MaxJetpackSpeed = 30f;
    public float MinSprintSpeed = 25f;
    public float MaxSprintSpeed = 30f;
    public float MinMegaSprintSpeed = 30f;
    public float MaxMegaSprintSpeed = 35f;

    public bool HasJetpack;

    /// <summary>Jetpack fuel, 0 to <see cref="MaxJetPackFuel"/>.</summary>
    public float JetPackFuelLeft = 100f;

    public float MaxJetPackFuel = 100f;

    /// <summary>Fuel a second of jetpack flight and of jetpack sprint.</summary>
    public float JetpackConsumption = 10f;

    public float JetpackConsumptionSprint = 20f;

    /// <summary>Set and cleared by the HUD's jetpack dial.</summary>
    public bool JetpackOverheating;

    public int SuperSprintsLeft = 3;
    public int MaxSuperSprintsCount = 6;

    public bool HasWings;

    /// <summary>Seconds of extra lift after passing a wings blower.</summary>
    public float TimeOverABlower = 4f;

    public int MagnetLevel;
    public int Lives = 1;
    public int ChickenFlaps;
    public int WallGrip;
    public int WallBounce;
    public bool PanicPower;
    public bool FakirFeet;
    public bool LuckyCharm;
    public bool ProtectiveVest;

    /// <summary>Landings never trip or kill, and roll up to <see cref="minHeightToExplode"/>.</summary>
    public bool RubberBones;

    public bool Airbags;
    public bool FastRecovery;

    /// <summary>A resurrection paid for by a rewarded video is pending.</summary>
    public ResurrectStatus freeResurectByVideo = ResurrectStatus.READY;

    /// <summary>Takes the player's purchases for this run.</summary>
    public void TakeRunUpgrades(RunUpgrades upgrades)
    {
        MagnetLevel = upgrades.MagnetLevel;
        WallGrip = upgrades.WallGrip;
        ChickenFlaps = upgrades.ChickenFlaps;
        WallBounce = upgrades.WallBounce;
        SuccesiveJumpCount = upgrades.SuccesiveJumpCount;
        FastRecovery = upgrades.FastRecovery;
        Lives = upgrades.Lives;
        // Every run may come back once for a watched video.
        freeResurectByVideo = ResurrectStatus.READY;
    }
}
