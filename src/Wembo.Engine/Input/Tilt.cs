namespace Wembo.Engine.Input;

/// <summary>The device's acceleration in g, for tilt steering on phones and tests; the desktop feeds none, so it reads zero.</summary>
public static class Tilt
{
    private static readonly Device device = new();

    static Tilt() => InputSystem.Register(device);

    /// <summary>Acceleration this tick, in g, in the device's axes: x right, y up the screen, z out of it.</summary>
    public static Vector3 Acceleration { get; private set; }

    public static void Feed(Vector3 acceleration) => device.Fed = acceleration;

    private sealed class Device : IInputDevice
    {
        public Vector3 Fed;

        public void BeginTick(bool fixedStepRuns) => Acceleration = Fed;

        public void EndTick()
        {
        }

        public void Reset() => Fed = Acceleration = Vector3.Zero;
    }
}
