using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Moves a row up into the place the gore option leaves in a build without gore.</summary>
public sealed class MoveUpIfGoreDisabled : Component
{
    /// <summary>How far up, in local units.</summary>
    public float Ammount = 110f;

    protected override void OnCreate()
    {
        if (!ConfigParams.DeactivateGore)
            return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y + Ammount, p.Z);
    }
}
