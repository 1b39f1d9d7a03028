using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>The striking volume on a wrecking ball's part; it hands the meeting to its ball, which asks the vest.</summary>
public sealed class WrackBallTrigger : HeroTrap
{
    public WrackBall? wb;

    protected override bool AsksVest => false;

    public void SetParent(WrackBall ball) => wb = ball;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (wb.IsLive() && !wb!.collide)
            wb.OnCollide(hero.Object);
    }
}
