/*
 * Checks the process-wide parameter object in its two roles: a lockable stack of return marks, and
 * a set of named values that remember their type. Since the object outlives each test, the
 * constructor and Dispose both unlock it and empty its stack. Refused pushes are seen only through
 * the log, where Record keeps the lines that begin with "Locked:".
 */
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.World;

namespace Wembo.Tests.Game.Framework;

/// <summary>The scene parameters are one object for the whole process, so these run apart from whole-game tests.</summary>
[Collection("Runtime")]
public sealed class SceneParamsManagerTests : IDisposable
{
    private static SceneParamsManager Params => SceneParamsManager.Instance;

    private readonly List<string> lines = [];

    public SceneParamsManagerTests()
    {
        // Unlocking comes first, so a lock left by a test that failed between Lock and Unlock does
        // not reach this one.
        Params.Unlock();
        Params.Purge();
        Log.AddSink(Record);
    }

    public void Dispose()
    {
        Log.RemoveSink(Record);
        Params.Unlock();
        Params.Purge();
    }

    [Fact]
    public void Return_marks_come_back_last_in_first_out_and_a_locked_stack_refuses_pushes()
    {
        Params.Push(ScreenNames.AdventureChapters);
        Params.Push(ScreenNames.Levels);
        Params.Lock();
        Params.Push(Levels.MainMenu);
        // A null mark is refused like any other and logs nothing after the prefix.
        Params.Push(null);
        Params.Unlock();
        Params.Push("resurrect");

        Assert.Equal(["Locked: MainMenuCommon", "Locked: "], lines);
        Assert.Equal("resurrect", Params.Pop());
        Assert.Equal(ScreenNames.Levels, Params.Pop());
        Assert.Equal(ScreenNames.AdventureChapters, Params.Pop());
        Assert.True(Params.IsEmpty);
        Assert.Throws<InvalidOperationException>(() => Params.Pop());

        Params.Push(ScreenNames.OlderAvatars);
        Params.Purge();
        Assert.True(Params.IsEmpty);
    }

    [Fact]
    public void Values_keep_their_type_are_read_once_when_asked_and_a_new_set_replaces_any_type()
    {
        Params.SetBool("LaunchCinematic", true);
        Assert.True(Params.GetBool("LaunchCinematic", false, true));
        // The third argument removed the value on the first read, so this one falls back to the
        // default.
        Assert.False(Params.GetBool("LaunchCinematic", false, true));

        Params.SetBool("ChallengeUnlocked", true);
        Assert.True(Params.GetBool("ChallengeUnlocked", false));
        Assert.True(Params.GetBool("ChallengeUnlocked", false));

        Params.SetInt("k", 1);
        // The key exists but holds an int, so the result is null and not the default "d"; reading
        // a float as an int, below, throws instead.
        Assert.Null(Params.GetString("k", "d"));
        Params.SetString("k", "x");
        Assert.Equal("x", Params.GetString("k", "d"));
        Params.SetFloat("k", 2.5f);
        Assert.Equal(2.5f, Params.GetFloat("k", 0f));
        Assert.Throws<InvalidCastException>(() => Params.GetInt("k", 0));

        var item = new object();
        Params.SetObject("ChallengeItemInfo", item);
        Assert.Same(item, Params.GetObject("ChallengeItemInfo", null, true));
        // The default comes back because the read above took the object out; were it still there,
        // this would be a read of the wrong type.
        Assert.Equal(7, Params.GetInt("ChallengeItemInfo", 7));
        Assert.Equal("d", Params.GetString("absent", "d"));
    }

    private void Record(LogLevel level, string message)
    {
        if (message.StartsWith("Locked:", StringComparison.Ordinal))
            lines.Add(message);
    }
}
