namespace Wembo.Game.World.Critters;

/// <summary>Sits on the pigeon's visible mesh and wakes the pigeon while a camera sees it.</summary>
public sealed class PigeonActivator : Component
{
    public Pigeon? pigeon;

    protected override void OnBecameVisible()
    {
        if (pigeon.IsLive())
            pigeon.Think(true);
    }

    protected override void OnBecameInvisible()
    {
        if (pigeon.IsLive())
            pigeon.Think(false);
    }
}
