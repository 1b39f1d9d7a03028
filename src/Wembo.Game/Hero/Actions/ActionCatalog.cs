namespace Wembo.Game.Hero;

/// <summary>
/// Which action class serves each <see cref="ActionCode"/>: one maker per code, given the hero object. The hero's
/// own actions fill the table through <see cref="AddActions"/>; <see cref="Register"/> replaces one, as a proving
/// track or a test does to drive the hero with an action of its own.
/// </summary>
public static partial class ActionCatalog
{
    private static readonly Func<SceneObject, IAction>?[] makers = Fill();

    /// <summary>Makes the action for <paramref name="code"/> on <paramref name="hero"/>, or null when no class
    /// serves it.</summary>
    public static IAction? Create(ActionCode code, SceneObject hero) => makers[(int)code]?.Invoke(hero);

    /// <summary>Serves <paramref name="code"/> with <paramref name="make"/>, or with the hero's own class again when
    /// null; takes effect for state machines started afterwards.</summary>
    public static void Register(ActionCode code, Func<SceneObject, IAction>? make) =>
        makers[(int)code] = make ?? Fill()[(int)code];

    private static Func<SceneObject, IAction>?[] Fill()
    {
        var table = new Func<SceneObject, IAction>?[ActionCodes.Count];
        AddActions(table);
        return table;
    }

    /// <summary>Puts the hero's own action classes in the table, index = code.</summary>
    static partial void AddActions(Func<SceneObject, IAction>?[] table);
}
