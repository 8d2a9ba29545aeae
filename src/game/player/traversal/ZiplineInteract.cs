/*
 * Starts a zipline ride by handing the cable's shape, as it is at the moment of use, to the
 * zipline state.
 */
namespace Quillnox.Runtime;

/// <summary>The handle of a zipline.</summary>
public sealed class ZiplineInteract : Component, IStateInteract
{
    public required ZiplineBuilder ZiplineBuilder { get; init; }

    /// <summary>
    /// The keys, spelled as they are, must match those that ZiplinePlayerState.TakeHold reads.
    /// </summary>
    public StateParams OnStateInteract() =>
        new(
            PlayerStateMachine.ZIPLINE_STATE,
            new()
            {
                { "object", Entity },
                { "start", ZiplineBuilder.Cable.StartTransform.Position },
                { "end", ZiplineBuilder.Cable.EndTransform.Position },
                { "curvatore", ZiplineBuilder.Cable.CurvatorePoint },
                { "center", ZiplineBuilder.CenterOffset },
            }
        );
}
