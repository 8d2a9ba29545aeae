namespace Quillnox.Runtime;

/// <summary>A ladder. Its forward is the way that a climber faces, and its points are for the middle of the capsule.</summary>
public sealed class LadderInteract : Component, IStateInteract
{
    /// <summary>The foot of the line that is climbed.</summary>
    public Vector3 CenterOffset { get; set; }

    /// <summary>From the foot of the line to its top.</summary>
    public Vector3 LadderUpOffset { get; set; }

    /// <summary>From the top to where the player stands after climbing off.</summary>
    public Vector3 LadderExitOffset { get; set; }

    /// <summary>From the top to the point that the swing over the edge bends toward.</summary>
    public Vector3 LadderArcOffset { get; set; }

    public bool UseMouseLimits { get; set; } = true;
    public MinMax MouseVerticalLimits { get; set; } = new(-60, 90);
    public MinMax MouseHorizontalLimits { get; set; } = new(-80, 80);

    public Vector3 StartPos => Transform.ToWorldPoint(CenterOffset);
    public Vector3 EndPos => FromTop(Vector3.Zero);
    public Vector3 ExitPos => FromTop(LadderExitOffset);
    public Vector3 ArcPos => FromTop(LadderArcOffset);

    public StateParams OnStateInteract() =>
        new(
            PlayerStateMachine.LADDER_STATE,
            new()
            {
                { "transform", Transform },
                { "start", StartPos },
                { "end", EndPos },
                { "exit", ExitPos },
                { "arc", ArcPos },
                { "useLimits", UseMouseLimits },
                { "verticalLimits", MouseVerticalLimits },
                { "horizontalLimits", MouseHorizontalLimits },
            }
        );

    private Vector3 FromTop(Vector3 offset) => Transform.ToWorldPoint(LadderUpOffset + CenterOffset + offset);
}
