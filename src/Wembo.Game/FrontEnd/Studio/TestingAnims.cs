using Wembo.Engine.Animation;

namespace Wembo.Game.FrontEnd;

/// <summary>A developer's clip bench: Wembo sprints from the start, and a button starts the sprint again in a loop.</summary>
[Kept(nameof(TestingAnims), Framework.StudioAid.TestBehaviour + ": sprints the hero")]
public sealed class TestingAnims : Component
{
    public const string Sprint = "Sprint";

    public SceneObject? wembo;

    protected override void OnStart() => wembo?.GetComponent<ClipPlayer>()?.Play(Sprint);

    protected override void OnOverlay()
    {
        var clips = wembo?.GetComponent<ClipPlayer>();
        if (Overlay.Button(new Rect(Screen.Width - 232f, Screen.Height - 176f, 200f, 64f), Sprint) && clips?[Sprint] is { } state)
        {
            state.Wrap = WrapMode.Loop;
            clips.Play(Sprint);
        }

        Overlay.Button(new Rect(Screen.Width - 232f, Screen.Height - 96f, 200f, 64f), "Enable Ragdoll", 20f);
    }
}
