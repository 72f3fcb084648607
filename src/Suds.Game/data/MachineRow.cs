namespace Suds.Game.Data;

/// <summary>A kind of station. The game reads only the capacities of row <see cref="GameConsts.Machine_First"/>.</summary>
public abstract class MachineRow : ChainRow
{
    [Column(5)] public int PRICE { get; set; }
    [Column(6)] public float SPEED { get; set; }
}
