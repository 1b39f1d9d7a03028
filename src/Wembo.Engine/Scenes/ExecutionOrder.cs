namespace Wembo.Engine.Scenes;

/// <summary>
/// The priority table: components of a lower priority get each hook first; equal priorities keep authored order.
/// A type without an entry takes its nearest listed base type's, else 0.
/// </summary>
public static class ExecutionOrder
{
    private static readonly Dictionary<Type, int> table = [];
    private static readonly Dictionary<Type, int> resolved = [];

    public static void Set<T>(int priority) where T : Component => Set(typeof(T), priority);

    public static void Set(Type type, int priority)
    {
        table[type] = priority;
        resolved.Clear();
    }

    public static int Of(Type type)
    {
        if (resolved.TryGetValue(type, out var priority))
            return priority;
        priority = 0;
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            if (table.TryGetValue(t, out var listed))
            {
                priority = listed;
                break;
            }
        }

        resolved[type] = priority;
        return priority;
    }
}
