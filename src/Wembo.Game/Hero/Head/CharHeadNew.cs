using Wembo.Engine.Animation;

namespace Wembo.Game.Hero;

/// <summary>A portrait that only loops its dying face, for screens that show the hero dead.</summary>
public sealed class CharHeadNew : Component
{
    public float Timer = 2f;
    public string[] FearAnimations = [];
    public string[] TerrorAnimations = [];
    public string[] PainAnimations = [];
    public string DyingAnimation = "";
    public string DeadAnimation = "";

    protected override void OnStart()
    {
        var clips = Object.GetComponentInChildren<ClipPlayer>(includeInactive: true);
        if (clips?[DyingAnimation] is not { } dying)
            return;
        dying.Wrap = WrapMode.Loop;
        clips.CrossFade(DyingAnimation, CharAnimManager.FadeSeconds);
    }
}
