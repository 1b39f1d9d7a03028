/*
 * Plays the wing clips on the hero and switches the wing renderers on and off. The public clip
 * methods all go through Play, which finds the clip player through Anim and sets speed and wrap
 * mode before starting the clip. Only the pickup flourish spans frames: UnfoldAndFold starts the
 * unfold clip and arms a timer, and OnFrame folds the wings once that clip has had time to finish.
 */
using Wembo.Engine.Animation;

namespace Wembo.Game.Hero;

/// <summary>The wings on the hero's back: they unfold for flight, glide, beat for a boost and fold away, and flourish
/// once when picked up.</summary>
public sealed class Wings : Component
{
    public const string UnfoldingClip = "UnFolding";
    public const string FoldingClip = "Folding";
    public const string UnfoldedClip = "Unfolded";
    public const string FoldedClip = "Folded";
    public const string GlidingClip = "Gliding";
    public const string BoostClip = "Boost";

    /// <summary>Play speed of the unfold and fold clips.</summary>
    public float unfoldAndFoldSpeed = 3f;

    private ClipPlayer? anim;
    private bool waitingToFold;
    private float accumTime;
    private float unfoldTime;
    private readonly List<MeshRenderer> blinkObjs = [];

    protected override void OnEnable()
    {
        // Without props the object stays enabled; it switches itself off only when props exist and
        // say he has no wings.
        var props = CharHelper.GetProps();
        if (props != null && !props.HasWings)
            Object.SetActive(false);
    }

    protected override void OnStart() => unfoldTime = GetUnfoldLength();

    private ClipPlayer? Anim()
    {
        // The found player is kept, and searched for again only once it is no longer live.
        if (anim.IsLive())
            return anim;
        anim = Object.GetComponentInChildren<ClipPlayer>(true);
        if (anim == null)
            Log.Error("Cannot find animation component in " + Object.Name);
        return anim;
    }

    public void Unfold() => PlayOnce(UnfoldingClip, unfoldAndFoldSpeed);

    public void Fold() => PlayOnce(FoldingClip, unfoldAndFoldSpeed);

    public void Unfolded() => PlayOnce(UnfoldedClip, 1f);

    public void Folded() => PlayOnce(FoldedClip, 1f);

    public void Glide() => Play(GlidingClip, 1f, WrapMode.Loop);

    public void Boost() => PlayOnce(BoostClip, 1f);

    /// <summary>The pickup flourish: the wings open, then fold away again.</summary>
    public void UnfoldAndFold()
    {
        Unfold();
        accumTime = 0f;
        waitingToFold = true;
    }

    /// <summary>Seconds of the unfold clip at its own speed.</summary>
    public float GetUnfoldLength() => Anim()?[UnfoldingClip]?.Length ?? 0f;

    public void SetVisibility(bool val)
    {
        // Renderers are gathered only while the list is empty, so one added later is not switched;
        // destroyed ones are skipped below.
        if (blinkObjs.Count == 0)
            Object.GetComponentsInChildren(blinkObjs, true);
        foreach (var renderer in blinkObjs)
        {
            if (renderer.IsLive())
                renderer.IsVisible = val;
        }
    }

    protected override void OnFrame()
    {
        if (!waitingToFold)
            return;
        accumTime += Clock.DeltaTime;
        // unfoldTime is the length at normal speed, so it is divided by the play speed: a 1.5 s
        // clip at speed 3 folds after 0.5 s. A length of 0, from a missing clip, folds on the next
        // frame.
        if (accumTime >= unfoldTime / unfoldAndFoldSpeed)
        {
            Fold();
            waitingToFold = false;
        }
    }

    private void PlayOnce(string clip, float speed) => Play(clip, speed, WrapMode.Once);

    private void Play(string clip, float speed, WrapMode wrap)
    {
        var player = Anim();
        var state = player?[clip];
        // A missing player or clip makes the call do nothing.
        if (state == null)
            return;
        state.Speed = speed;
        state.Wrap = wrap;
        player!.Play(clip);
    }
}
