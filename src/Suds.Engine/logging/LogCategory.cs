/*
 * Sorts log entries by kind; LogEntry.IsError excludes only Warning and Plain.
 */
namespace Suds.Engine.Logging;

public enum LogCategory
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Plain = 3,
    Exception = 4,
}
