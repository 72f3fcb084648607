/*
 * UIAdWindow tests for FEVER to set up the free fever's button.
 */
namespace Suds.Game.Ads;

public enum WindowType
{
    NULL = 0,
    PEOPLE = 1,
    FEVER = 2,
    RANDOM = 3,
}
