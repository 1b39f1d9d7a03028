
/*
 * Names item ids so that code can avoid bare numbers. The values have to equal the id attributes
 * in the lists, because Store finds items by int. Each is set explicitly and there are gaps, such
 * as 6 and 29, so a new entry needs its own number.
 */
namespace Wembo.Game.PlayerData;

/// <summary>The catalogue ids the code and the screens name.</summary>
public enum ShopItemId
{
    /// <summary>
    /// OnSale uses −1 for every item, so a sale given this id would cover the whole catalogue
    /// except the packs.
    /// </summary>
    None = -1,
    /// <summary>
    /// Id 0 is a real item, so a default ShopItemId is Wembo_Classic and not None.
    /// </summary>
    Wembo_Classic = 0, Jumper_Wembo = 1, Naughty_Wembo = 2, Sir_Wembo = 3, Wembo_Convict = 4, Wembo_Raider = 5,
    Arabian_Wembo = 7, Private_Wembo = 8, Evolution_Shirt = 9, Fear_Shirt = 10, Life_Down_Shirt = 11,
    Stupid_Shirt = 12, Wembo_Ninja = 13, Quarterback = 14, Run_Wembo_Run = 15, Wembo_Vicious = 16,
    Wembo_Killer = 17, Wembo_Cyborg = 18, Homerun_Wembo = 19, Wembo_Undies = 20, Striker_Wembo = 21,
    Wembo_Spartan = 22, Virtual_Wembo = 23, Pip_Wembo = 24, Pirate_Wembo = 25, Wembo_Dragonflee = 26,
    Slayer_Wembo = 27, Wembo_Aviator = 28, Iron_Wembo = 30, Mutant_Wembo = 31, Rocket_Wembo = 32,
    Wall_Bounce = 100, Double_Jump = 101, Skully_Magnet = 102, Wall_Grip = 103, Panic_Power = 104, Shield = 107,
    Rubber_Bones = 108, Fast_Recovery = 110, Life_Slot = 111, Chicken_Flap = 112, Resurrect = 120,
    Afterburner = 121, Safety_Spring = 122,
    Grisly_Manor = 1000, Endless_Manor = 1001, Danger_Caves = 1002, Endless_Caves = 1003, High_Stakes = 1004,
    Endless_Stakes = 1005, Endless_Manor_Normal_Unlock = 1006, Endless_Manor_Hard_Unlock = 1007,
    Endless_Manor_Nightmare_Unlock = 1008, Endless_Caves_Normal_Unlock = 1009, Endless_Caves_Hard_Unlock = 1010,
    Endless_Caves_Nightmare_Unlock = 1011, Value_Pack_1 = 1012, Endless_Halvane = 1013, Value_Pack_2 = 1014,
    Endless_Stakes_Normal_Unlock = 1015, Endless_Stakes_Hard_Unlock = 1016, Endless_Stakes_Nightmare_Unlock = 1017,
    Value_Pack_3 = 1018,
}
