namespace Wembo.Game.Hero;

/// <summary>Whether a resurrection bought with a rewarded video waits to be used.</summary>
public enum ResurrectStatus
{
    READY = 0,
    ACTIVATED = 1,
}
