namespace Wembo.Game.World.Traps;

/// <summary>The blow of something heavy that rolls or flies into the hero (a boulder, a lump of rock): it knocks him
/// flat along the track, a little to one side.</summary>
public static class HeavyBlow
{
    /// <summary>A push with x in (-10, 10] and z in [40, 80), as the crush expects it.</summary>
    public static Vector3 Force()
    {
        var a = Rng.Shared.Range(-10, 10);
        var b = Rng.Shared.Range(-40, -80);
        return new Vector3(-a, 0f, -b);
    }
}
