namespace Suds.Game.Floor;

/// <summary>How far off the middle of its slot a carried item may lie.</summary>
[PlainData]
public sealed class RandomOffsetData
{
    public float miniOffsetX;
    public float maxOffsetX;
    public float miniOffsetZ;
    public float maxOffsetZ;

    public Vector3 GetRamdomResult() =>
        new(Chance.Between(miniOffsetX, maxOffsetX), 0, Chance.Between(miniOffsetZ, maxOffsetZ));
}
