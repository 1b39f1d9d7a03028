/*
 * Listens from OnStart to OnDestroy for the break of the joint on its own object, then hands that
 * object's name to CharSkin.ApplyDamageTo, which picks the wound by bone name.
 */
using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>When physics snaps this bone's joint, shows the wound the tear leaves on the hero.</summary>
[Kept(nameof(CharOnJointBreak), "the ragdoll builder adds it only to a bone whose joint can break, which with the builder's values never happens")]
public sealed class CharOnJointBreak : Component
{
    private Joint? watched;

    protected override void OnStart()
    {
        watched = Object.GetComponent<Joint>();
        if (watched != null)
            watched.Broke += OnJointBreak;
    }

    protected override void OnDestroy()
    {
        if (watched != null)
            watched.Broke -= OnJointBreak;
    }

    private void OnJointBreak(Joint joint, float force)
    {
        if (!ConfigParams.useGore)
            return;
        // The skin sits on the player's object, not on this bone; without a player or a CharSkin
        // nothing shows.
        var hero = CharHelper.GetPlayerTransform();
        hero?.Object.GetComponent<CharSkin>()?.ApplyDamageTo(Object.Name);
    }
}
