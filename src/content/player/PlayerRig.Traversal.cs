/*
 * Builds the states for ladders, ziplines and pushing, which Generic splices into its own list.
 */
using Quillnox.Runtime.States;

namespace Quillnox.Content;

public sealed partial class PlayerRig
{
    /// <summary>
    /// New assets on each call, so groups built separately do not share them.
    /// </summary>
    private static PlayerStateData[] Traversing() =>
        [
            new LadderStateAsset
            {
                ControlExit = LetGo(),
                OnLadderSpeed = 1.2f,
                LadderStepTime = 0.42f,
                LadderFootsteps = HandlingSounds.Rungs,
            },
            new ZiplineStateAsset
            {
                ControlExit = LetGo(),
                EvaluationSpeed = 0.21f,
                ZiplineSpeed = 1.7f,
                ZiplineEndEval = 1,
                ZiplineEnter = HandlingSounds.TrolleyOn,
                ZiplineExit = HandlingSounds.TrolleyOff,
                ZiplineSliding = HandlingSounds.Trolley,
            },
            new PushingStateAsset { ControlExit = LetGo(), ToMovableTime = 0.5f },
        ];

    /// <summary>
    /// Used by the three states above, so a change of control or text key here reaches them
    /// together.
    /// </summary>
    private static ControlsContext LetGo() => CloseUps.Hint(Controls.JUMP, "traversal.let_go");
}
