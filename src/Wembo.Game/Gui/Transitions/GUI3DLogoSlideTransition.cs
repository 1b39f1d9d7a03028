using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Transitions;

/// <summary>The title logo's slide: the same motion as a panel's, a finer snap, and the logo scaled once to the
/// screen's width.</summary>
public sealed class GUI3DLogoSlideTransition : GUI3DSlideTransition
{
    /// <summary>The screen width, in logical units, at which the logo has scale 1.</summary>
    public float scaleFactor = 1024f;

    protected override float ArriveSquared => 0.01f;

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.LocalScale = new Vector3(GUI3DScreenScale.Width / scaleFactor);
    }

    /// <summary>As a panel's slide, keeping fractions and scaling the speeds by the width.</summary>
    protected override void AdjustPositions()
    {
        if (adjusted || !panel.IsLive() || Object.Parent?.Tag != GUI3D.ScreenTag)
            return;
        adjusted = true;
        if (useAbsolutePositions)
        {
            Motion.FitSlide(panel!, ref StartPos, ref EndPos, ref MaxSpeed, ref MaxAcceleration);
        }
        else if (GetComponent<GUI3DPanel>() is { } own)
        {
            own.Justify();
            StartPos = own.Transform.LocalPosition + StartOffsetPos;
            EndPos = own.Transform.LocalPosition + EndOffsetPos;
        }
    }
}
