/*
 * Starts at Waiting; EventManager.WaitEvent writes the outcome once, after its loop.
 */
namespace Suds.Game.Core;

public enum EEventWaiterState
{
    Waiting = 0,
    Received = 1,
    OutOfTime = 2,
}
