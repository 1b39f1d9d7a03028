using Wembo.Game.Hero;

namespace Wembo.Playtest.Scenes.HeroTrack;

/// <summary>The track's level start: once the level is up, the hero takes his extras and is put on the floor over
/// the origin, from where he runs.</summary>
public sealed class HeroTrackStart : Component
{
    protected override void OnStart()
    {
        var machine = CharHelper.GetCharStateMachine();
        if (machine == null)
        {
            Log.Error("The hero track has no hero to start.");
            return;
        }

        machine.LoadAndAttachExtras();
    }
}
