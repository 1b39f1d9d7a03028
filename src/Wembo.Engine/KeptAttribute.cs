namespace Wembo.Engine;

/// <summary>
/// Code that nothing in the game calls, reads or places, kept on purpose, with why in one line: a private member or a
/// parameter the build's unused-code rules would take away (naming it with <c>nameof</c> counts as its use), or a
/// component type that the playtest tool's census then lists as kept out of play rather than missing.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property,
    AllowMultiple = true, Inherited = false)]
public sealed class KeptAttribute(string name, string why) : Attribute
{
    /// <summary>What is kept: the member, parameter or type, by <c>nameof</c>.</summary>
    public string Name { get; } = name;

    /// <summary>Why it stays, in the terms of what it is.</summary>
    public string Why { get; } = why;
}
