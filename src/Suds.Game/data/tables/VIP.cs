namespace Suds.Game.Data;

/// <summary>A kind of VIP customer. The game does not load this table.</summary>
public sealed class VIP_DATA : PortraitRow;

public sealed class VIP : Table<VIP_DATA>;
