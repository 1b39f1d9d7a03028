namespace Wembo.Game.Online;

/// <summary>One named value of an analytics event.</summary>
public sealed class StatsParameter(string parameterName, string parameterValue)
{
    public string parameterName = parameterName;
    public string parameterValue = parameterValue;
}
