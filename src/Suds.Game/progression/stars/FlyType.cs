namespace Suds.Game.Progression;

/// <summary>What flies from the star popup.</summary>
public enum FlyType
{
    DIAMOND,
    STAR,
}
