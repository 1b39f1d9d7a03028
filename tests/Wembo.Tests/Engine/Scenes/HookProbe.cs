namespace Wembo.Tests.Engine.Scenes;

/// <summary>A component that writes every hook it receives to a shared journal.</summary>
public class HookProbe : Component
{
    public static readonly List<string> Journal = [];

    public string Label = "";

    public Action<HookProbe>? WhenStarted;

    public Action<HookProbe>? EachFrame;

    protected override void OnCreate() => Journal.Add($"{Label}.create");

    protected override void OnEnable() => Journal.Add($"{Label}.enable");

    protected override void OnStart()
    {
        Journal.Add($"{Label}.start");
        WhenStarted?.Invoke(this);
    }

    protected override void OnFixedStep() => Journal.Add($"{Label}.fixed");

    protected override void OnFrame()
    {
        Journal.Add($"{Label}.frame");
        EachFrame?.Invoke(this);
    }

    protected override void OnLateFrame() => Journal.Add($"{Label}.late");

    protected override void OnDisable() => Journal.Add($"{Label}.disable");

    protected override void OnDestroy() => Journal.Add($"{Label}.destroy");
}

/// <summary>A probe that the priority table puts before all others.</summary>
public sealed class EarlyProbe : HookProbe;

/// <summary>A component that uses no per-tick hook at all.</summary>
public sealed class QuietProbe : Component
{
    public int Creates;

    protected override void OnCreate() => Creates++;
}
