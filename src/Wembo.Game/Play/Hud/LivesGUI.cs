using System.Globalization;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>The HUD's heart and lives count ("x3"). At a death with a life left the heart pops and the count drops
/// as it settles, ahead of the respawn that takes the life.</summary>
public sealed class LivesGUI : Component
{
    public GUI3DObject? Heart;
    public GUI3DText? LivesText;
    public float MaxScaleSpeed = 15f;
    public float MaxAcceleration = 50f;
    public float BounceFactor = 0.2f;

    public bool changeLives;
    public int currentLives;

    private readonly PopSpring pop = new();
    private CharProps? charProps;
    private bool firstUpdate = true;
    private bool counting;

    protected override void OnCreate()
    {
        pop.MaxScaleSpeed = MaxScaleSpeed;
        pop.MaxAcceleration = MaxAcceleration;
        pop.BounceFactor = BounceFactor;
        counting = PlayerAccount.Instance?.currentGameMode != PlayerAccount.GameMode.Survival;
        if (counting)
            GameEventDispatcher.AddListener(OnPlayerWillRespawn.NAME, OnRespawn);
    }

    private void OnRespawn(object? sender, GameEvent e)
    {
        if (!Heart.IsLive())
            return;
        changeLives = true;
        pop.Start(Heart.Transform);
    }

    protected override void OnFrame()
    {
        if (counting)
            Count();
        if (LivesText.IsLive() && LivesText.Text == LivesText.GetText())
            Write(currentLives);
    }

    private void Count()
    {
        if (firstUpdate || !charProps.IsLive())
        {
            firstUpdate = false;
            charProps = CharHelper.GetProps();
            if (!charProps.IsLive())
                return;
            currentLives = charProps.Lives;
            Write(currentLives);
        }

        if (changeLives && Heart.IsLive())
        {
            if (!pop.Step(Heart.Transform, Clock.DeltaTime))
                return;
            // The flow takes the life a moment after the death; the count shows it already.
            if (charProps.Lives >= 0)
                Write(charProps.Lives - 1);
            currentLives = charProps.Lives;
            changeLives = false;
        }
        else if (currentLives != charProps.Lives)
        {
            currentLives = charProps.Lives;
            Write(currentLives);
        }
    }

    private void Write(int lives) => LivesText?.SetDynamicText("x" + lives.ToString(CultureInfo.InvariantCulture));
}
