namespace Wembo.Playtest;

/// <summary>One thing the playtest tool can do, such as drawing the gallery or proving the engine.</summary>
public abstract class Verb
{
    public abstract string Name { get; }

    /// <summary>One line of usage, shown by --help.</summary>
    public abstract string Usage { get; }

    /// <summary>Runs the verb and fills the report; returns false if it failed. <paramref name="dataDir"/> is a fresh
    /// folder for the save, thrown away afterwards.</summary>
    public abstract bool Run(PlaytestOptions options, Report report, string dataDir);
}
