using Wembo.Engine.Animation;

namespace Wembo.Game.FrontEnd;

/// <summary>The title's hero sprints on the spot, for ever.</summary>
public sealed class WemboPlayAnim : Component
{
    public string Clip = "Sprint2";

    protected override void OnStart()
    {
        var clips = GetComponent<ClipPlayer>();
        if (clips == null || clips[Clip] is not { } state)
            return;
        state.Wrap = WrapMode.Loop;
        clips.Play(Clip);
    }
}
