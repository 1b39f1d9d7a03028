namespace Wembo.Tests;

/// <summary>The runtime is static, so every test that ticks it runs in this one collection, one at a time.</summary>
[CollectionDefinition("Runtime", DisableParallelization = true)]
public sealed class RuntimeCollection;
