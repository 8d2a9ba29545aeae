/*
 * Names the hook that Component.Invoke calls; TouchList chooses between contacts and triggers.
 */
namespace Quillnox.Engine;

internal enum TouchHook
{
    ContactBegins,
    ContactStep,
    ContactEnds,
    TriggerEntered,
    TriggerStep,
    TriggerExited,
    ControllerHits,
}
