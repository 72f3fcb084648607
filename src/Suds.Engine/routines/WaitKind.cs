/*
 * Five ways in which a routine can be made to wait.
 */
namespace Suds.Engine.Routines;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    Until,
    Nested,
}
