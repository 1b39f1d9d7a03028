namespace Wembo.Engine.Input;

/// <summary>Turns every input device over once a tick, so all of them agree on what was pressed when.</summary>
public static class InputSystem
{
    private static readonly List<IInputDevice> devices = [];

    public static void Register(IInputDevice device)
    {
        if (!devices.Contains(device))
            devices.Add(device);
    }

    internal static void BeginTick(bool fixedStepRuns)
    {
        foreach (var device in devices)
            device.BeginTick(fixedStepRuns);
    }

    internal static void EndTick()
    {
        foreach (var device in devices)
            device.EndTick();
    }

    internal static void Reset()
    {
        foreach (var device in devices)
            device.Reset();
    }
}
