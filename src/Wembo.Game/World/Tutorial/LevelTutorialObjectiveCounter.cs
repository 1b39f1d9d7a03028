using Wembo.Game.Framework;

namespace Wembo.Game.World;

/// <summary>Counts the objectives of one tutorial section and reports its result once: success as soon as the last
/// is passed, failure at the finish line.</summary>
public sealed class LevelTutorialObjectiveCounter : Component
{
    public int objTotalNumber;
    public LevelTutorialObjectiveType objectiveType;
    public int objCount;
    public bool eventWasCalled;

    protected override void OnStart() => objCount = 0;

    public void ObjectiveComplete()
    {
        objCount++;
        if (objCount != objTotalNumber)
            return;
        Log.Info("All the objectives were completed");
        GameEventDispatcher.Dispatch(this, new OnTutorialObjectiveComplete(objectiveType));
        eventWasCalled = true;
    }

    public void ObjectiveChunkFinish()
    {
        if (eventWasCalled)
            return;
        Log.Info("Objectives not completed");
        GameEventDispatcher.Dispatch(this, new OnTutorialObjectiveFail(objectiveType));
        eventWasCalled = true;
    }
}
