namespace Wembo.Game.Online;

/// <summary>Makes the back end of a kind; none for a kind that has no back end.</summary>
public static class OrvaneFactory
{
    public static OrvaneBase? GetInstance(OrvaneBackend be) => be switch
    {
        OrvaneBackend.GAMECIRCLE => OrvaneGameCircle.GetInstance(),
        OrvaneBackend.GAMECENTER => OrvaneGC.GetInstance(),
        _ => null,
    };
}
