namespace Wembo.Tests;

/// <summary>Tests that drive the static runtime run one at a time.</summary>
[CollectionDefinition("Runtime", DisableParallelization = true)]
public sealed class RuntimeCollection;
