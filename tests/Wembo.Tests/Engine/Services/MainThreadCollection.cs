namespace Wembo.Tests.Engine.Services;

/// <summary>Tests that pump the one main-thread queue, so they must not run alongside each other.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MainThreadCollection
{
    public const string Name = "Main thread";
}
