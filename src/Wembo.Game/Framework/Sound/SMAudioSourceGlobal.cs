using Wembo.Game.Play;

namespace Wembo.Game.Framework;

/// <summary>Dresses a scene object's sound source as one of the global sounds of play.</summary>
public sealed class SMAudioSourceGlobal : SMAudioSource
{
    public SndId sndId;

    public override int getSndIdInt() => (int)sndId;
}
