/*
 * Tells apart the events in an ad's course, with failed showings separate.
 */
namespace Suds.Platform.Analytics;

public enum AdAction
{
    Show,
    RewardReceived,
    FailedShow,
    Clicked,
}
