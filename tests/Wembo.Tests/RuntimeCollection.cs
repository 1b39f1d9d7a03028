namespace Wembo.Tests;

/// <summary>Tests that start the engine's static runtime, which one process holds only once at a time.</summary>
[CollectionDefinition("Runtime", DisableParallelization = true)]
public sealed class RuntimeCollection;
