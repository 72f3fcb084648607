namespace Suds.Content.Scenes;

/// <summary>The last two digits of a laundry's block ids, which mean the same in every laundry.</summary>
public static class Blocks
{
    public const int FirstDropOff = 1;
    public const int FirstWasher = 5;
    public const int FirstWall = 15;
    public const int FirstPickUp = 17;
    public const int CityLot = 22;
    public const int OfficeGate = 23;
    public const int Ceo = 24;
    public const int Hr = 25;
    public const int Marketing = 26;
    public const int DressBooth = 27;
    public const int Boat = 30;

    /// <summary>The blocks that open the second, third and fourth rows.</summary>
    public static readonly IReadOnlyList<int> Rows = [29, 31, 32];

    /// <param name="laundry">From 1.</param>
    public static int Id(int laundry, int block) => 3200000 + laundry * 1000 + block;
}
