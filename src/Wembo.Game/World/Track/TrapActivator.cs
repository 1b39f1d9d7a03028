namespace Wembo.Game.World;

/// <summary>Switches a trap on together with the objects that belong to it but stand elsewhere.</summary>
public sealed class TrapActivator : Component
{
    public SceneObject?[] gosToEnable = [];
    public SceneObject?[] gosToEnableRec = [];

    public void EnableTrap()
    {
        Object.SetActive(true);
        foreach (var go in gosToEnable)
        {
            if (go.IsLive())
                go!.SetActive(true);
        }

        foreach (var go in gosToEnableRec)
        {
            if (go.IsLive())
                go!.SetActive(true);
        }
    }
}
