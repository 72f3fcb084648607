/*
 * Tells money from clothes, and clean clothes from dirty ones.
 */
namespace Suds.Game.Floor;

public enum ECollectableItemType
{
    _NULL = 0,
    Money = 1,
    CleanCloth = 2,
    DirtyCloth = 3,
    _COUNT = 4,
}
