namespace Suds.Game.Data;

/// <summary>A place on the level tab of the dress shop.</summary>
public sealed class DRESS_SHOPLEVEL_DATA : DressTabRow;

public sealed class DRESS_SHOPLEVEL : Table<DRESS_SHOPLEVEL_DATA>;

public sealed class DICT_DRESS_SHOPLEVEL : TableCache<DRESS_SHOPLEVEL, DRESS_SHOPLEVEL_DATA>;
