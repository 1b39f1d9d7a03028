using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>
/// A skull coin, a sprint token or a mystery box lying on the track: it turns with every other pickup, flies to a
/// hero who has the magnet, and when he touches it chimes, flashes, tells the score (or the gifts) and vanishes.
/// </summary>
public sealed class PickeableItem : Component
{
    /// <summary>Template paths of the silver and gold skullies.</summary>
    public const string SilverSkully = "Pickups/SilverSkully", GoldSkully = "Pickups/GoldSkully";

    /// <summary>Fraction of the way to the hero a caught coin covers each rendered frame.</summary>
    private const float AttractFactor = 0.5f;

    /// <summary>The tilt that stands the coin's disc upright: -90 degrees about x (components 0.7, normalised when set).</summary>
    private static readonly Quaternion Tilt = new(-0.7f, 0f, 0f, 0.7f);

    public enum ItemType
    {
        GOLD = 0,
        SILVER = 1,
        SUPER_SPRINT = 2,
        GIFT = 3,
    }

    public ItemType itemType;

    /// <summary>The flash spawned at the moment of collection; none skips it.</summary>
    public SceneObject? Shine;

    /// <summary>Copy the shared spin each frame.</summary>
    public bool rotate = true;

    private PickupFlash flash;
    private bool picked;
    private Transform transf = null!;
    private CharProps? props;
    private Transform? playerT;
    private bool startAtract;
    private readonly List<ParticleSystem> psShine = [];
    private SceneObject? ps;

    /// <summary>True once the hero has it; it counts no more.</summary>
    public bool IsPicked => picked;

    /// <summary>True while the magnet pulls it toward the hero.</summary>
    public bool IsAttracted => startAtract;

    protected override void OnStart()
    {
        picked = false;
        transf = Transform;
        props = CharHelper.GetProps();
        playerT = CharHelper.GetPlayerTransform();
        psShine.Clear();
        Object.GetComponentsInChildren(psShine, true);
    }

    protected override void OnFrame()
    {
        if (flash.Ends(Clock.DeltaTime))
        {
            Object.SetActive(false);
            return;
        }

        if (rotate)
            transf.LocalRotation = RotatorManager.Spin * Tilt;

        if (itemType is ItemType.GOLD or ItemType.SILVER && props.IsLive() && props.MagnetLevel > 0 && playerT != null
            && Vector3.Distance(playerT.Position, transf.Position) < props.MagnetLevel + 1)
            startAtract = true;

        if (startAtract && !picked && playerT != null)
        {
            var target = playerT.Position + Vector3.UnitZ;
            transf.Position += (target - transf.Position) * AttractFactor;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!picked && CharHelper.IsColliderFromPlayer(other))
            PickCoin();
    }

    protected override void OnDisable()
    {
        // A coin the magnet already caught still counts when the streamer hides it before it arrives.
        if (startAtract && !picked)
            PickCoin();
    }

    private void PickCoin()
    {
        var position = Transform.Position;
        switch (itemType)
        {
            case ItemType.GOLD:
                SoundManager.PlaySound(position, (int)SndId.SND_PICKUP_GOLD);
                GameEventDispatcher.Dispatch(this, GoldCoinPickup.Instance);
                break;
            case ItemType.SILVER:
                SoundManager.PlaySound(position, (int)SndId.SND_PICKUP_SILVER);
                GameEventDispatcher.Dispatch(this, SilverCoinPickup.Instance);
                break;
            case ItemType.SUPER_SPRINT:
                SoundManager.PlaySound(position, (int)SndId.SND_PICKUP_GOLD);
                break;
            case ItemType.GIFT:
                SoundManager.PlaySound(position, (int)SndId.SND_MISTERY_BOX);
                GameEventDispatcher.Dispatch(this, GiftPickup.Instance);
                GUI3DPopupManager.Instance?.ShowPopup(LevelScreenNames.MysteryBox, "MYSTERY BOX!", false);
                break;
        }

        if (Shine != null)
        {
            ps = SceneObject.Instantiate(Shine, position, Quaternion.Identity);
            Delay(0f, ParentShine);
        }

        if (GetComponent<MeshRenderer>() is { } look)
            look.IsVisible = false;
        foreach (var emitter in psShine)
        {
            if (emitter.IsLive())
                emitter.IsEnabled = false;
        }

        flash.Start();
        picked = true;
        startAtract = false;
    }

    private void ParentShine()
    {
        if (ps.IsLive() && Object.IsLive())
            ps.Transform.SetParent(Transform);
    }
}
