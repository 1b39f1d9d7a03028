using Wembo.Game.Hero;
using Wembo.Game.World;
using Wembo.Game.World.Traps;

namespace Wembo.Playtest.Scenes.Play;

/// <summary>
/// A newcomer's first go at each of the tutorial's lessons: the bot gets a lesson wrong once, as a player who has
/// not understood it yet, and then does it right when the reaper runs it again. In a lesson not yet failed it
/// heads for the next thing that stops him (a column, a crate), where there is one before the next objective, and
/// otherwise keeps as far from that objective as the track allows; and it does not jump. It reads the lesson from
/// the track as a player reads the screen, and the result from the lesson's own tally.
/// </summary>
public sealed class LessonFumble
{
    /// <summary>How far before a lesson's first chunk the bot starts getting it wrong, in units.</summary>
    private const float Before = 24f;

    /// <summary>Where he keeps when staying clear of an objective: near the wall on its far side, in units.</summary>
    private const float Clear = 6f;

    /// <summary>An objective wider than this spans the track and cannot be kept clear of, in units.</summary>
    private const float Spanning = 12f;

    private readonly HashSet<LevelTutorialObjectiveType> failed = [];
    private readonly List<LevelTutorialObjectiveCounter> counters = [];
    private readonly List<LevelTutorialObjectiveChecker> checkers = [];
    private readonly List<HeroTrap> traps = [];

    /// <summary>The lessons failed so far, in the order they were.</summary>
    public List<LevelTutorialObjectiveType> Failed { get; } = [];

    /// <summary>Where to steer at <paramref name="z"/>, or null where no lesson is to be got wrong.</summary>
    public float? Aim(Vector3 hero)
    {
        counters.Clear();
        SceneObject.FindObjectsOfType(counters, includeInactive: true);
        LevelTutorialObjectiveCounter? lesson = null;
        foreach (var counter in counters)
        {
            if (counter.eventWasCalled && counter.objCount < counter.objTotalNumber && failed.Add(counter.objectiveType))
                Failed.Add(counter.objectiveType);
            if (!counter.eventWasCalled && counter.Object.ActiveInHierarchy && counter.Transform.Position.Z - Before <= hero.Z)
                lesson = counter;
        }

        if (lesson == null || failed.Contains(lesson.objectiveType))
            return null;
        var next = NextObjective(lesson, hero.Z);
        if (next == null)
            return null;
        if (Stopper(hero.Z, next.Transform.Position.Z) is { } stopper)
        {
            // Once bumped he lets go of the keys, as a startled newcomer does, and the lesson is lost already.
            var skin = CharHelper.GetPlayer()?.GetComponent<CharSkin>();
            return skin is { isBlinking: true } || CharHelper.GetCharStateMachine()?.GetCurrentState() == ActionCode.BOUNCE ? hero.X : stopper;
        }
        var box = next.GetComponent<Wembo.Engine.Physics.BoxCollider>();
        if (box != null && box.Size.X > Spanning)
            return null;
        return next.Transform.Position.X >= 0f ? -Clear : Clear;
    }

    /// <summary>The lesson's nearest objective not yet passed ahead of <paramref name="z"/>.</summary>
    private LevelTutorialObjectiveChecker? NextObjective(LevelTutorialObjectiveCounter lesson, float z)
    {
        checkers.Clear();
        SceneObject.FindObjectsOfType(checkers);
        LevelTutorialObjectiveChecker? next = null;
        foreach (var checker in checkers)
        {
            var at = checker.Transform.Position.Z;
            if (checker.objCounter == lesson && !checker.collide && at > z && (next == null || at < next.Transform.Position.Z))
                next = checker;
        }

        return next;
    }

    /// <summary>The sideways place of a column or crate between <paramref name="from"/> and a little past
    /// <paramref name="to"/>, the nearest first.</summary>
    private float? Stopper(float from, float to)
    {
        traps.Clear();
        SceneObject.FindObjectsOfType(traps);
        HeroTrap? nearest = null;
        foreach (var trap in traps)
        {
            var at = trap.Transform.Position.Z;
            if (trap is not (ColumnFallBack or ObstacleFallBack) || at < from || at > to + 2f)
                continue;
            if (nearest == null || at < nearest.Transform.Position.Z)
                nearest = trap;
        }

        return nearest?.Transform.Position.X;
    }
}
