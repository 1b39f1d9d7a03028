/*
 * Adds the current multiplier to a running total at each distance step and shows the whole part.
 * The listeners are added only in survival: bonus events set the multiplier, step events add it,
 * and a reset zeroes the total. When the whole part changes, the text is rewritten and the icon's
 * spring starts, which OnFrame then steps until it settles.
 */
using System.Globalization;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>The survival HUD's skully count: coins earned by distance, popping its icon at each whole one.</summary>
public sealed class CoinsGUI : Component
{
    public GUI3DObject? Coin;
    public GUI3DText? CoinText;
    public float MaxScaleSpeed = 15f;
    public float MaxAcceleration = 50f;
    public float BounceFactor = 0.2f;

    public float coinsPerDistance;
    public int lastCoinsEarned;
    public float multiplier;

    private readonly PopSpring pop = new();
    private bool popping;
    private bool firstUpdate = true;

    protected override void OnCreate()
    {
        pop.MaxScaleSpeed = MaxScaleSpeed;
        pop.MaxAcceleration = MaxAcceleration;
        pop.BounceFactor = BounceFactor;
        if (PlayerAccount.Instance?.currentGameMode != PlayerAccount.GameMode.Survival)
            return;
        GameEventDispatcher.AddListener(OnPlayerBonus.NAME, OnBonus);
        GameEventDispatcher.AddListener(OnCoinPerDistance.NAME, OnStep);
        GameEventDispatcher.AddListener(OnEndLessReset.NAME, OnReset);
    }

    private void OnBonus(object? sender, GameEvent e)
    {
        // The new multiplier replaces the old one and counts from the next step; while it is 0,
        // steps add nothing.
        if (e is OnPlayerBonus bonus)
            multiplier = bonus.Multiplier;
    }

    private void OnStep(object? sender, GameEvent e)
    {
        coinsPerDistance += multiplier;
        // The cast drops the fraction: at 0.4 a step the total runs 0.4, 0.8, 1.2, so only the
        // third step shows a new coin.
        var whole = (int)coinsPerDistance;
        if (whole == lastCoinsEarned)
            return;
        lastCoinsEarned = whole;
        if (Coin.IsLive())
        {
            // Starting again mid-pop restarts the icon from nothing.
            pop.Start(Coin.Transform);
            popping = true;
        }

        Write(whole);
    }

    private void OnReset(object? sender, GameEvent e)
    {
        coinsPerDistance = 0f;
        lastCoinsEarned = 0;
        Write(0);
    }

    protected override void OnFrame()
    {
        if (firstUpdate)
        {
            firstUpdate = false;
            Write(0);
        }

        if (popping && Coin.IsLive() && pop.Step(Coin.Transform, Clock.DeltaTime))
            popping = false;
    }

    private void Write(int coins) => CoinText?.SetDynamicText(coins.ToString(CultureInfo.InvariantCulture));
}
