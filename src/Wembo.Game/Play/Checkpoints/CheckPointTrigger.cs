using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>An invisible gate across the track: the first time the living hero runs through it, it becomes where
/// he comes back after a death, with a chime and a "CHECKPOINT!" notice while he has lives to lose.</summary>
public sealed class CheckPointTrigger : Component
{
    /// <summary>Keep the gate's own height as the respawn height: for a checkpoint under a roof or on a ledge,
    /// where the highest floor at that spot is not the one to land on.</summary>
    public bool reportYPosition;

    private bool collide;

    public bool IsTaken => collide;

    protected override void OnStart()
    {
        if (GetComponent<MeshRenderer>() is { } look)
            look.IsVisible = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other) || GameManager.wemboIsDead)
            return;
        var position = Transform.Position;
        if (!reportYPosition)
            position.Y = 0f;
        CheckPointManager.CheckPoint(position);
        GameEventDispatcher.Dispatch(this, new OnPlayerCheckpoint());
        if (CharHelper.GetProps() is { Lives: > 0 })
        {
            SoundManager.PlaySound((int)SndId.SND_CHECKPOINT);
            GUI3DPopupManager.Instance?.ShowPopup("Checkpoint", "CHECKPOINT!", false);
        }

        collide = true;
    }
}
