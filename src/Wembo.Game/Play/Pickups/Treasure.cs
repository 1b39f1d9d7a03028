using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// A treasure chest off the good line: it turns with the coins, and when the hero reaches it pays its gold in one
/// go and is gone, for good in this level once the run is saved. A chest already taken is absent from the start.
/// </summary>
public sealed class Treasure : Component
{
    /// <summary>The chest's quarter turn, -90 degrees about y (components 0.7, normalised when set).</summary>
    private static readonly Quaternion Turn = new(0f, -0.7f, 0f, 0.7f);

    /// <summary>The flash spawned when the chest opens; none skips it.</summary>
    public SceneObject? Shine;

    /// <summary>Copy the shared spin each frame.</summary>
    public bool rotate = true;

    /// <summary>Gold coins the chest is worth.</summary>
    public int GoldCount = 10;

    /// <summary>The chest's number within its level, unique there: the saved game remembers it by this.</summary>
    public int Id;

    private PickupFlash flash;
    private bool picked;
    private Transform transf = null!;
    private readonly List<MeshRenderer> thisRenderers = [];
    private TreasurePickup treasurePickup = null!;

    public bool IsPicked => picked;

    protected override void OnCreate()
    {
        // Each chest raises its own event object, also when it is a copy of a template.
        treasurePickup = new TreasurePickup();
        picked = false;
        transf = Transform;
        thisRenderers.Clear();
        Object.GetComponentsInChildren(thisRenderers, true);
        if (PlayerAccount.Available is { } account && !account.IsTreasureActive(Id))
            Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (flash.Ends(Clock.DeltaTime))
        {
            Object.SetActive(false);
            return;
        }

        if (rotate)
            transf.LocalRotation = RotatorManager.Spin * Turn;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (picked)
            return;
        if (!Hero.CharHelper.IsColliderFromPlayer(other))
        {
            Log.Info($"Collider: {other.Name} Name: {Object.Name}");
            return;
        }

        var position = Transform.Position;
        SoundManager.PlaySound(position, (int)SndId.SND_PICKUP_GOLD);
        treasurePickup.GoldCount = GoldCount;
        treasurePickup.Id = Id;
        GameEventDispatcher.Dispatch(this, treasurePickup);
        if (Shine != null)
            SceneObject.Instantiate(Shine, position, Quaternion.Identity).Transform.SetParent(Transform);
        foreach (var look in thisRenderers)
        {
            if (look.IsLive())
                look.IsVisible = false;
        }

        flash.Start();
        picked = true;
    }
}
