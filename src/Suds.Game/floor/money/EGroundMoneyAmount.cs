namespace Suds.Game.Floor;

/// <summary>The piles on the ground: three one-time gifts, and what was earned while the game was closed.</summary>
public enum EGroundMoneyAmount
{
    d200_1 = 0,
    d200_2 = 1,
    d500_1 = 2,
    offlineTime = 3,
}
