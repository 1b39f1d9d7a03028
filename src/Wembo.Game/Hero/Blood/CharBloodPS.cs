/*
 * Finds the blood pool generators in this object's hierarchy once, on the first frame or the first
 * request, and passes each later request to the generator whose object bears the bone's name.
 */
namespace Wembo.Game.Hero;

/// <summary>Starts the blood pools under one of the hero's bones, by the bone's name.</summary>
public sealed class CharBloodPS : Component
{
    public Dictionary<string, CharBloodPoolGenerator> poolGens = new(StringComparer.Ordinal);

    private bool registered;

    protected override void OnCreate()
    {
        poolGens = new Dictionary<string, CharBloodPoolGenerator>(StringComparer.Ordinal);
        registered = false;
    }

    protected override void OnFrame() => Register();

    private void Register()
    {
        if (registered)
            return;
        registered = true;
        var generators = new List<CharBloodPoolGenerator>();
        Object.GetComponentsInChildren(generators, includeInactive: true);
        // Where two generators' objects share a name, the first one found keeps it.
        foreach (var generator in generators)
            poolGens.TryAdd(generator.Object.Name, generator);
    }

    public void StartPoolCreationOn(string boneName)
    {
        // A request may come before the first frame.
        Register();
        if (poolGens.TryGetValue(boneName, out var generator) && generator.IsLive())
            generator.StartPoolCreation();
    }
}
