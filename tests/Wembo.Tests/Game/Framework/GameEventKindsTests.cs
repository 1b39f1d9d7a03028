/*
 * Checks by reflection that the event kinds derived from GameEvent and the name table agree, so a
 * kind cannot be added, dropped or renamed without a failing test. The table drives the first
 * test: it is compared with the types in GameEvent's assembly, then each kind's constant, a
 * freshly built object and any shared instance must give the listed name. Make builds those
 * objects with blank arguments, since constructors differ from kind to kind. The second test
 * covers payload values, which the blank arguments cannot show.
 */
using System.Reflection;
using Wembo.Game.Framework;
using Wembo.Game.World;

namespace Wembo.Tests.Game.Framework;

public sealed class GameEventKindsTests
{
    /// <summary>Every kind and the name listeners subscribe to; scene data holds these as text.</summary>
    private static readonly Dictionary<Type, string> Names = new()
    {
        [typeof(OnPlayerCheckpoint)] = "OnPlayerCheckpoint",
        [typeof(OnPlayerRespawningNow)] = "OnPlayerRespawningNow",
        [typeof(OnPlayerWillRespawn)] = "OnPlayerRespawn",
        [typeof(OnPlayerBonus)] = "OnPlayerBonus",
        [typeof(CharChangeState)] = "CharChangeState",
        [typeof(PlayerDieFalling)] = "PlayerDieFalling",
        [typeof(PlayerDieOnImpact)] = "PlayerDieOnImpact",
        [typeof(PlayerExploted)] = "PlayerExploted",
        [typeof(PlayerFrozen)] = "PlayerFrozen",
        [typeof(PlayerHittedByArrow)] = "PlayerHittedByArrow",
        [typeof(PlayerWasBurnt)] = "PlayerWasBurnt",
        [typeof(PlayerWasCrushed)] = "PlayerWasCrushed",
        [typeof(PlayerWasPierced)] = "PlayerWasPierced",
        [typeof(EndDoorOpened)] = "EndDoorOpened",
        [typeof(GiftPickup)] = "GiftPickup",
        [typeof(GoldCoinPickup)] = "GoldCoinPickup",
        [typeof(SilverCoinPickup)] = "SilverCoinPickup",
        [typeof(TreasurePickup)] = "TreasurePickup",
        [typeof(OnAdventureResurrect)] = "OnAdventureResurrect",
        [typeof(OnCoinPerDistance)] = "OnCoinPerDistance",
        [typeof(OnEndCinematic)] = "OnEndCinematic",
        [typeof(OnEndLessReset)] = "OnEndLessReset",
        [typeof(OnEndLessResurrect)] = "OnEndLessResurrect",
        [typeof(OnGiftPlacerReady)] = "OnGiftPlacerReady",
        [typeof(OnHideGUIEvent)] = "OnHideGUIEvent",
        [typeof(OnIronWemboUnlocked)] = "OnIronWemboUnlocked",
        [typeof(OnLevelComplete)] = "OnLevelComplete",
        [typeof(OnLevelLoaded)] = "OnLevelLoaded",
        [typeof(OnLevelRandomRaise)] = "OnLevelRandomRaise",
        [typeof(OnLevelUnLoad)] = "OnLevelUnLoad",
        [typeof(OnOverABlower)] = "OnOverABlower",
        [typeof(OnPauseEvent)] = "OnPauseEvent",
        [typeof(OnPlayerDead)] = "OnPlayerDead",
        [typeof(OnSurvivalLevelUp)] = "OnSurvivalLevelUp",
        [typeof(OnWingsDropped)] = "OnWingsDropped",
        [typeof(OnWingsTaken)] = "OnWingsTaken",
        [typeof(OnWingsUnfold)] = "OnWingsUnfold",
        [typeof(OnWingsFold)] = "OnWingsFold",
        [typeof(PlayerReachGoal)] = "PlayerReachGoal",
        [typeof(PlayerReachStopper)] = "PlayerReachStopper",
        [typeof(ReaperIsCloseToPlayer)] = "ReaperIsCloseToPlayer",
        [typeof(ReaperIsFarFromPlayer)] = "ReaperIsFarFromPlayer",
        [typeof(ShowGiftEvent)] = "ShowGiftEvent",
        [typeof(ShowResultsEvent)] = "ShowResultsEvent",
        [typeof(OnTutorialObjectiveComplete)] = "OnTutorialObjectiveComplete",
        [typeof(OnTutorialObjectiveFail)] = "OnTutorialObjectiveFail",
        [typeof(OnTutorialPause)] = "OnTutorialPause",
    };

    /// <summary>
    /// Kinds that must expose a public static Instance. The test checks both directions, so a kind
    /// gaining that field without being listed here fails just like a listed kind losing it.
    /// </summary>
    private static readonly Type[] SharedInstances =
    [
        typeof(OnPlayerBonus), typeof(OnSurvivalLevelUp), typeof(GiftPickup), typeof(GoldCoinPickup), typeof(SilverCoinPickup),
        typeof(OnCoinPerDistance), typeof(OnGiftPlacerReady), typeof(OnOverABlower), typeof(PlayerHittedByArrow),
        typeof(PlayerWasBurnt), typeof(PlayerWasCrushed),
    ];

    [Fact]
    public void Every_kind_carries_its_own_fixed_name_in_its_constant_and_its_objects()
    {
        var kinds = new List<Type>();
        foreach (var type in typeof(GameEvent).Assembly.GetTypes())
        {
            // IsSubclassOf is false for GameEvent itself, so the base class stays out of the count
            // while indirect subclasses are included.
            if (type.IsSubclassOf(typeof(GameEvent)))
                kinds.Add(type);
        }

        // A new kind needs its table entry and both counts of 47 raised together.
        Assert.Equal(47, Names.Count);
        // Reflection and the dictionary promise no common order, so both sides are sorted by type
        // name before being compared element by element.
        Assert.Equal(Names.Keys.OrderBy(t => t.Name), kinds.OrderBy(t => t.Name));
        // Two kinds sharing a name would be indistinguishable to a listener subscribing by text.
        // Key uniqueness does not cover this, because a name may differ from its type, as
        // OnPlayerWillRespawn with "OnPlayerRespawn" does.
        Assert.Equal(47, Names.Values.Distinct(StringComparer.Ordinal).Count());
        foreach (var (kind, name) in Names)
        {
            // GetRawConstantValue works only on a compile-time constant, so turning NAME into a
            // static readonly field fails here. The lookup does not return inherited static
            // fields, so each kind must declare its own.
            Assert.Equal(name, kind.GetField("NAME")!.GetRawConstantValue());
            Assert.Equal(name, Make(kind).Name);
            var shared = kind.GetField("Instance", BindingFlags.Public | BindingFlags.Static);
            Assert.Equal(SharedInstances.Contains(kind), shared != null);
            if (shared != null)
                Assert.Equal(name, ((GameEvent)shared.GetValue(null)!).Name);
        }
    }

    [Fact]
    public void Payloads_start_at_their_defaults_and_keep_what_the_constructor_is_given()
    {
        // A pause event made without arguments means "paused"; resuming has to be asked for
        // explicitly.
        Assert.True(new OnPauseEvent().Paused);
        Assert.Equal(0.5f, new OnPlayerBonus().Multiplier);
        Assert.Equal("", new OnSurvivalLevelUp().LevelName);
        Assert.Equal((0, 0), (new TreasurePickup().GoldCount, new TreasurePickup().Id));
        Assert.Equal(LevelTutorialObjectiveType.JUMPING, new OnTutorialObjectiveComplete(LevelTutorialObjectiveType.JUMPING).objType);
        Assert.Equal(LevelTutorialObjectiveType.ACCELERATORS, new OnTutorialObjectiveFail(LevelTutorialObjectiveType.ACCELERATORS).objType);
    }

    /// <summary>
    /// Builds a kind through its first public constructor, passing zeroed values for value types
    /// and null for the rest. Invoke receives a full argument list, so declared parameter defaults
    /// are not applied. A kind therefore has to accept null and zero arguments and still report its
    /// name.
    /// </summary>
    private static GameEvent Make(Type kind)
    {
        var constructor = kind.GetConstructors()[0];
        var parameters = constructor.GetParameters();
        var args = new object?[parameters.Length];
        for (var i = 0; i < args.Length; i++)
            args[i] = parameters[i].ParameterType.IsValueType ? Activator.CreateInstance(parameters[i].ParameterType) : null;
        return (GameEvent)constructor.Invoke(args);
    }
}
