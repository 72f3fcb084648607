namespace Suds.Game.Data;

/// <summary>A place on the custom tab of the dress shop.</summary>
public sealed class DRESS_SHOPPARTS_DATA : DressTabRow;

public sealed class DRESS_SHOPPARTS : Table<DRESS_SHOPPARTS_DATA>;

public sealed class DICT_DRESS_SHOPPARTS : TableCache<DRESS_SHOPPARTS, DRESS_SHOPPARTS_DATA>;
