using System.Collections.Frozen;

namespace Suds.Game.Data;

/// <summary>The ids and thresholds that the rules name directly. The tables must hold the rows that these ids name.</summary>
public static class GameConsts
{
    public const int Level_First = 3010101;
    public const int Item_Coin = 2010101;
    public const int Item_Diamond = 2010102;
    public const int Item_Exp = 2010201;
    public const int Factory_First = 3900001;
    public const int Factory_Second = 3900002;
    public const int Factory_Third = 3900003;
    public const int Factory_Fourth = 3900004;
    public const int ClothColor_First = 8010101;
    public const int Machine_First = 3303101;
    public const int Shop_First = 7010101;

    public const int CEO_Unlock_Lv = 2;
    public const int HR_Unlock_Lv = 3;
    public const int Marking_Unlock_Lv = 4;
    public const int Shop_Unlock_Lv = 5;
    public const int Left_Unlock_Lv = 3000;
    public const int Right_Unlock_Lv = 2000;

    /// <summary>The side areas share one id, which is no row of the block table.</summary>
    public const int Left_Unlock_Id = -1000000;
    public const int Right_Unlock_Id = -1000000;
    public const int Down_Unlock_Id = 3201023;
    public const int Scene_Unlock_Id = 3201022;
    public const int First_SecondArea_Unlock_Id = 3201029;
    public const int First_ThirdArea_Unlock_Id = 3201031;
    public const int First_FourthArea_Unlock_Id = 3201032;
    public const int Newbie_Counter_Block = 3201001;
    public const int Newbie_Washing_Block = 3201005;
    public const int SecondFactoryFirstWashingMachine = 3202005;
    public const int ThirdlyFactoryFirstWashingMachine = 3203005;
    public const int FourthlyFactoryFirstWashingMachine = 3204005;

    public const int Prop_PlayerSpeedUp = 10;
    public const int BuyAreaPrice = 1500;

    public const int EntityType_Counter = 5;
    public const int EntityType_WashingMachine = 6;
    public const int EntityType_NewCounter = 7;
    public const int EntityType_WashingMachineWall = 8;

    /// <summary>Upper bounds of the offline-time buckets, in seconds.</summary>
    public static readonly IReadOnlyList<long> OfflineInterval = [300, 600, 3600, 7200];

    /// <summary>Not times: the offline money of each bucket, and last that of any longer absence.</summary>
    public static readonly IReadOnlyList<long> OfflineTimes = [0, 100, 200, 400, 500];

    /// <summary>What each factory multiplies rewards, offline money and valuable items by.</summary>
    public static readonly FrozenDictionary<int, int> FactoryMultiple = new Dictionary<int, int>
    {
        [3900001] = 1,
        [3900002] = 10,
        [3900003] = 100,
        [3900004] = 1000,
        [3900005] = 10000,
        [3900006] = 10000,
        [3900007] = 10000,
        [3900008] = 10000,
    }.ToFrozenDictionary();
}
