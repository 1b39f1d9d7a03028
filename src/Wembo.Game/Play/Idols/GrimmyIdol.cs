using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// The little reaper idol hidden in some levels: taken once per level for good, it pops up how many the player
/// has found; the twentieth unlocks the iron hero, which the level's end then announces.
/// </summary>
public sealed class GrimmyIdol : Component
{
    /// <summary>Degrees a second about its own forward axis.</summary>
    private const float SpinSpeed = 50f;

    /// <summary>Seconds between the take and the idol's removal.</summary>
    private const float DisappearSeconds = 0.1f;

    /// <summary>The idol goal was reached in this level; the level's end shows the unlock and clears it.</summary>
    public static bool shouldShowUnlock;

    private bool disappear;
    private float accumTime;
    private bool picked;

    public bool IsPicked => picked;

    private static PlayerAccount? Account => PlayerAccount.Available;

    protected override void OnStart()
    {
        shouldShowUnlock = false;
        if (Account is not { } account || account.IsGrimmyIdolTakenForCurrentLevel())
        {
            picked = true;
            SceneObject.Destroy(Object);
            return;
        }

        picked = disappear = false;
    }

    protected override void OnEnable()
    {
        if (GrimmyIdolDebug.IsAvailable())
            GrimmyIdolDebug.Instance?.Show();
    }

    protected override void OnDisable()
    {
        if (GrimmyIdolDebug.IsAvailable())
            GrimmyIdolDebug.Instance?.Hide();
    }

    protected override void OnFrame()
    {
        // The development shortcut works only for the game's own designers, never for a player.
        if (Keyboard.WasPressed(Key.G) && Runtime.Platform == PlatformKind.Editor)
            PickGrimmyIdol();
        if (!disappear)
        {
            Transform.Rotate(new Vector3(0f, 0f, SpinSpeed * Clock.DeltaTime));
            return;
        }

        accumTime += Clock.DeltaTime;
        if (accumTime > DisappearSeconds)
        {
            disappear = picked = false;
            SceneObject.Destroy(Object);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!picked && CharHelper.IsColliderFromPlayer(other))
            PickGrimmyIdol();
    }

    /// <summary>Takes the idol: recorded for the level, announced with the count so far.</summary>
    public void PickGrimmyIdol()
    {
        var count = 0;
        if (Account is { } account)
        {
            account.PickupGrimmyIdolInCurrentLevel();
            count = account.GetGrimmyIdolPickedCount();
            if (count == ConfigParams.IronWemboGrimmyGoal)
                shouldShowUnlock = true;
        }

        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} of 30", count);
        GUI3DPopupManager.Instance?.ShowPopup(shouldShowUnlock ? "GrimmyIdolIronWemboUnlocked" : "GrimmyIdol", text, null, null, null, false, null);
        SoundManager.PlaySound(Transform.Position, (int)SndId.SND_IDOL_PICKUP);
        accumTime = 0f;
        disappear = picked = true;
    }
}
