namespace Suds.Game.Data;

/// <summary>A place on the special tab of the dress shop.</summary>
public sealed class DRESS_SHOPDAILY_DATA : DressTabRow;

public sealed class DRESS_SHOPDAILY : Table<DRESS_SHOPDAILY_DATA>;

public sealed class DICT_DRESS_SHOPDAILY : TableCache<DRESS_SHOPDAILY, DRESS_SHOPDAILY_DATA>;
