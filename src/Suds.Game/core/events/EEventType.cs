namespace Suds.Game.Core;

/// <summary>
/// The keys of the event bus, with their parameters where they have any. The task table names keys as text, so each
/// name is data, odd spellings included.
/// </summary>
public enum EEventType
{
    Debug_Info = 0, // (bool isOn)

    // Game states, raised on every entry.
    Game_Open = 1,
    Game_Prepare = 2,
    Game_Playing = 3,
    Game_Win = 4,
    Game_Lose = 5,
    System_Shop = 6,

    // The bag, the player, tasks and the dress shop.
    Logic_AddItem = 8, // (int[] { new count, amount }, int itemId), also for an amount of 0
    Logic_ReduceItem = 9, // (int[] { new count, amount }, int itemId)
    Logic_PassGuide = 10,
    Logic_PlayerLevelup = 11, // (int old, int new), before the record stores the new level
    Logic_ClosePlayerLevelUI = 12,
    Logic_PlayerExpChanged = 13, // (int old, int new), before the record stores it
    Logic_PlayerTotalCoinChanged = 14, // (int old, int new), before the record stores it
    Logic_AddUnlockProgress = 15,
    Logic_Task_Complete = 16, // (int taskId)
    Logic_Task_Refresh = 17, // (int taskId)
    Logic_Task_GetReward = 18, // (int taskId)
    Logic_Shop_SelectItem = 19, // (DRESS_DATA dress)
    Logic_Shop_UnlockItem = 20, // (UIShopItem_Game entry)
    Logic_Shop_EquipItem = 21,

    // Factories, areas and offices.
    Logic_ActiveFactoryChanged = 23, // (int factoryId)
    Logic_FactorySellGoods = 24, // (int factoryId, int pieces)
    Logic_BlockUnlock = 25, // (int blockId)
    Logic_BlockExit = 26, // (int blockId, int moneyStillOwed)
    Logic_OfficeUnlock = 27, // (int officeId)
    Logic_OfficeUnlockWithMoney = 28, // (int officeId)
    Logic_LeftUnlock = 29,
    Logic_RightUnlock = 30,
    Logic_CounterUnlock = 31,
    Logic_WashingUnlock = 32,
    Logic_NewCounterUnlock = 33,
    Logic_AreaUnlock = 34,

    // One step up an upgrade chain: (int officeId).
    Logic_CharCapacityUp = 35,
    Logic_CharSpeedUp = 36,
    Logic_CharLaundrySpeedUp = 37,
    Logic_StaffCapacityUp = 38,
    Logic_StaffSpeedUp = 39,
    Logic_StaffCountUp = 40,
    Logic_CustomerSpeedUp = 41,
    Logic_CustomerCapacityUp = 42,
    Logic_CustomerBonusUp = 43,

    // A piece joined or left a pile: (int blockId, int colourId).
    Logic_MachineOutputAdd = 44,
    Logic_MachineOutputRemove = 45,
    Logic_MachineIutputAdd = 46,
    Logic_MachineIutputRemove = 47,

    // Carrying, customers and money on the ground.
    Logic_PickClothDirty = 48,
    Logic_PutClothDirty = 49,
    Logic_PickClothClean = 50,
    Logic_PutClothClean = 51,
    Logic_CleaningClothing = 52,
    Logic_GetClothDirty = 53,
    Logic_AddVip = 54, // (int factoryId)
    Logic_RemoveVip = 55, // (int factoryId)
    Logic_ServeCustomers = 56,
    Logic_ServeVIPs = 57,
    Logic_HasCollected200_1 = 58,
    Logic_HasCollected200_2 = 59,
    Logic_HasCollected500 = 60,

    // City maps.
    Logic_GotoCity = 61,
    Logic_CityUnlock = 62,
    Logic_CityChangeStart = 63,
    Logic_CityChangeFinish = 64,

    // Offers and boost props.
    Logic_UnlockAdHelper = 65,
    Logic_OpenAdHelper = 66,
    Logic_UnlockAdWashingMachine = 67,
    Logic_OpenAdWashingMachine = 68,
    Logic_Prop_ClothPriceUp = 69, // (int priceFactor)
    Logic_Prop_PlayerCapacityUp = 70, // (int capacity)
    Logic_Prop_WasherSpeedUp = 71, // (int intervalDivisor)
    Logic_Prop_ClothPriceUpFinished = 72,
    Logic_Prop_PlayerCapacityUpFinished = 73,
    Logic_Prop_WasherSpeedUpFinished = 74,

    // Labels and reveals.
    Logic_counterFlyText = 75, // (int amount, int fontSize)
    Logic_updateCounterText = 76,
    Logic_randomItem = 77,
    Logic_produceHighValueItemItem = 78,
    Logic_unlockFactoryExit = 79,

    // Reports, sent to analytics under the name that follows the prefix.
    Firebase_rv_user_capacity = 80,
    Firebase_rv_user_speed = 81,
    Firebase_rv_user_wash = 82,
    Firebase_rv_staff_count = 83,
    Firebase_rv_staff_capacity = 84,
    Firebase_rv_staff_speed = 85,
    Firebase_rv_wash_fever = 86,
    Firebase_rv_more_staff = 87,
    Firebase_rv_ceo_price = 95,
    Firebase_rv_ceo_capacity = 96,
    Firebase_rv_ceo_vip = 97,
    Firebase_rv_random_cash = 98,
    Firebase_rv_random_washspeed = 99,
    Firebase_rv_random_capacitymax = 100,
    Firebase_rv_levelup = 101,
    Firebase_rv_item_watch = 102,
    Firebase_rv_item_ring = 103,
    Firebase_rv_item_key = 104,
    Firebase_level_start = 105,
    Firebase_level0_game_start = 106,

    // A remote value was read.
    Logic_Firebase_WasherItem = 107,
    Logic_Firebase_City1 = 108,
}
