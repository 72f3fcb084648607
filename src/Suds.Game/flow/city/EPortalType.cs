namespace Suds.Game.Flow;

public enum EPortalType
{
    /// <summary>From a laundry to the city.</summary>
    fac2main,

    /// <summary>From the city into a laundry.</summary>
    main2fac,
}
