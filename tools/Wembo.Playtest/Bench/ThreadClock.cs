using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wembo.Playtest.Bench;

/// <summary>
/// The processor time the calling thread has used, in milliseconds. On a machine shared with other work a tick's
/// wall time mostly tells how long it waited for a processor; this tells what the tick itself cost. Where the
/// system has no such clock it falls back to wall time.
/// </summary>
public static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>True when the figures are the thread's own processor time rather than wall time.</summary>
    public static bool IsThreadTime { get; } = OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuTime, out _) == 0;

    public static double NowMs()
    {
        if (!IsThreadTime)
            return Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
        ClockGetTime(ThreadCpuTime, out var t);
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }
}
