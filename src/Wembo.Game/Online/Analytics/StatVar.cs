/*
 * StatsManager.Send turns these ids into event names; it finds a chapter by subtracting the first
 * id of its run, so castle, caves and rooftop must stay consecutive.
 */
namespace Wembo.Game.Online;

/// <summary>The analytics events.</summary>
public enum StatVar
{
    START_LEVEL_CASTLE = 0,
    START_LEVEL_CAVES = 1,
    START_LEVEL_ROOFTOP = 2,
    START_CHALLENGE = 3,
    START_ENDLESS_CASTLE = 4,
    START_ENDLESS_CAVES = 5,
    START_ENDLESS_ROOFTOP = 6,
    BUY_ITEM = 8,
    TUMBRELLE_POPUP = 10,
    GLISSOM_POPUP = 11,
    AD_REQUESTED = 12,
    AD_SERVED = 13,
    TUTORIAL_BEGIN = 14,
    TUTORIAL_COMPLETE = 15,
    EARN_VIRTUAL_CURRENCY = 16,
    LOGIN = 18,
    NEW_DAY = 19,
}
