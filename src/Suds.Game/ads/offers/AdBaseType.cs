/*
 * AdBase switches on these to choose a video reward's analytics event.
 */
namespace Suds.Game.Ads;

public enum AdBaseType
{
    AdHelper = 0,
    AdWashingMachine = 1,
    ClothPrice_X2 = 2,
    WasherSpeed_X2 = 3,
    PlayerCapacity_MAX = 4,
}
