using Wembo.Game.Framework;

namespace Wembo.Game.FrontEnd;

/// <summary>What a falling coin of the preloader's game knows: its record, the game, and its sparkles.</summary>
public sealed class CoinTrigger : Component
{
    public CoinsMiniGame.Coin? coin;
    public CoinsMiniGame? miniGame;
    public ParticleSystem[] ps = [];

    public void SetEmit(bool emit)
    {
        foreach (var p in ps)
            p.Emit = emit;
    }
}
