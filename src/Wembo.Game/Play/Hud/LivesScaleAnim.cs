using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>After a paid resurrection with no life left, the heart throbs and the lives count back up, one every
/// 0.3 s with a rising chime, to the slots the player bought.</summary>
public sealed class LivesScaleAnim : Component
{
    private const float SecondsPerLife = 0.3f;

    /// <summary>Highest count with a chime of its own.</summary>
    private const int ChimedLives = 5;

    public float scaleDelta = 0.2f;

    public float accumTime;
    public bool rescaleEffect;
    public int livesToRecover;

    private Vector3 normalScale = Vector3.One;

    protected override void OnStart() => GameEventDispatcher.AddListener(OnAdventureResurrect.NAME, OnResurrect);

    private void OnResurrect(object? sender, GameEvent e)
    {
        accumTime = 0f;
        if (!rescaleEffect)
            normalScale = Transform.LocalScale;
        rescaleEffect = true;
        SoundManager.PlaySound((int)SndId.SND_DING);
        livesToRecover = Store.Instance.GetItem((int)ShopItemId.Life_Slot)?.Upgrades ?? 0;
    }

    protected override void OnFrame()
    {
        if (!rescaleEffect)
            return;
        var props = CharHelper.GetProps();
        if (props == null || props.Lives >= livesToRecover)
        {
            // Nothing (more) to add: a refill that reached or passed its target stops.
            Stop();
            return;
        }

        accumTime += Clock.DeltaTime;
        Transform.LocalScale = Vector3.One * (normalScale.X + (scaleDelta * MathF.Sin(20f * accumTime)));
        if (accumTime < SecondsPerLife)
            return;
        props.Lives++;
        if (props.Lives is >= 1 and <= ChimedLives)
            SoundManager.PlaySound((int)SndId.SND_RESURRECT_1 + props.Lives - 1);
        if (props.Lives >= livesToRecover)
            Stop();
        else
            accumTime = 0f;
    }

    private void Stop()
    {
        Transform.LocalScale = normalScale;
        rescaleEffect = false;
    }
}
