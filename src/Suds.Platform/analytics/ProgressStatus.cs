/*
 * Names the stage of progress that IPlayAnalytics.SendProgress reports.
 */
namespace Suds.Platform.Analytics;

public enum ProgressStatus
{
    Start,
    Complete,
    Fail,
}
