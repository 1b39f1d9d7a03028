using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The spots where a level's mystery box may appear: its children, each marked with a <see cref="Gift"/>.
/// When the level starts it notes them, clears the markers and lets the gifts know.</summary>
public sealed class GiftPlacer : Component
{
    private static GiftPlacer? instance;

    private Vector3[] giftPos = [];

    public static GiftPlacer? Instance => instance.IsLive() ? instance : null;

    protected override void OnCreate() => instance = this;

    // A placer kept after its level went would keep the whole level in memory at the menu.
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnStart()
    {
        var spots = new List<Vector3>();
        var markers = new List<SceneObject>();
        foreach (var child in Transform.Children)
        {
            if (child.Object.ActiveSelf && child.Object.GetComponent<Gift>() != null)
            {
                spots.Add(child.Position);
                markers.Add(child.Object);
            }
        }

        giftPos = [.. spots];
        foreach (var marker in markers)
            SceneObject.Destroy(marker);
        GameEventDispatcher.Dispatch(this, OnGiftPlacerReady.Instance);
    }

    /// <summary>One of the spots, at random; none when the level has no placer or the placer no spots.</summary>
    public static Vector3? GetRandomGiftPosition()
    {
        if (Instance is not { giftPos.Length: > 0 } placer)
            return null;
        return placer.giftPos[Rng.Shared.Range(0, placer.giftPos.Length)];
    }

    public static Vector3[] GetAllGiftPosition() => Instance?.giftPos ?? [];
}
