namespace Wembo.Tests;

/// <summary>The runtime is static: every test that starts it runs alone.</summary>
[CollectionDefinition("Runtime", DisableParallelization = true)]
public sealed class RuntimeCollection;
