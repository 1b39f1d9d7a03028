using Wembo.Desktop.Window;

namespace Wembo.Tests.Desktop;

/// <summary>A table of cases that open a real window: skipped, with the reason, where there is no display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (DisplayCheck.Problem() is { } problem)
            Skip = $"Needs a window: {problem}";
    }
}
