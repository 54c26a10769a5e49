/*
 * Sorts waits by what ends them; NextFrame must stay zero, because Wait.NextFrame is default.
 */
namespace Downbeat.Engine;

internal enum WaitKind
{
    NextFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Condition,
    Routine,
    Steps,
}
