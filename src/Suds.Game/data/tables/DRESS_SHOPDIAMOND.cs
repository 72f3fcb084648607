namespace Suds.Game.Data;

/// <summary>A place on the lottery tab of the dress shop.</summary>
public sealed class DRESS_SHOPDIAMOND_DATA : DressTabRow;

public sealed class DRESS_SHOPDIAMOND : Table<DRESS_SHOPDIAMOND_DATA>;

public sealed class DICT_DRESS_SHOPDIAMOND : TableCache<DRESS_SHOPDIAMOND, DRESS_SHOPDIAMOND_DATA>;
