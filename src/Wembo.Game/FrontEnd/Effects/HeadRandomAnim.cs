using Wembo.Engine.Animation;

namespace Wembo.Game.FrontEnd;

/// <summary>Every <see cref="Timer"/> seconds the title hero's head changes its act: one of its clips, picked at
/// random, fades in and loops.</summary>
public sealed class HeadRandomAnim : Component
{
    /// <summary>Seconds between changes, of game time.</summary>
    public float Timer = 2f;

    public string[] Animations = [];

    private float timer;

    protected override void OnFrame()
    {
        if (Clock.Time - timer < Timer)
            return;
        var clips = GetComponent<ClipPlayer>();
        if (clips != null && Animations.Length > 0)
        {
            var name = Animations[Rng.Shared.Range(0, Animations.Length)];
            if (clips[name] is { } state)
            {
                state.Wrap = WrapMode.Loop;
                clips.CrossFade(name);
            }
        }

        timer = Clock.Time;
    }
}
