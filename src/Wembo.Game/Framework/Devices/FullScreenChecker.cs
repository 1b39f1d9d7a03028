namespace Wembo.Game.Framework;

/// <summary>Asks for full screen before an offer page opens. The window owns its size and full screen, and the
/// game always sees a 1366 x 768 screen, so here it does nothing.</summary>
public static class FullScreenChecker
{
    public static void ChangeToFullScreen(bool val)
    {
        _ = val;
    }
}
