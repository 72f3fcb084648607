namespace Suds.Game.Data;

/// <summary>A kind of customer. The game does not load this table.</summary>
public sealed class CUSTOMER_DATA : PortraitRow;

public sealed class CUSTOMER : Table<CUSTOMER_DATA>;
