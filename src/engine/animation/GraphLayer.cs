/*
 * Describes one layer as plain data: states, and transitions that refer to them by name.
 * LayerPlayer calls Validate before anything else, then looks up states with Find while it runs.
 */
using System.Collections.Immutable;

namespace Quillnox.Engine;

internal sealed record GraphState(string Name, AnimationClip Clip, bool Loops, float Speed, string? SpeedParameter);

internal sealed record GraphTransition(string From, string To, When[] Conditions, float Fade, float ExitTime);

/// <summary>One state machine of an <see cref="AnimatorGraph"/>.</summary>
internal sealed record GraphLayer(
    float Weight,
    bool Additive,
    ImmutableArray<GraphState> States,
    ImmutableArray<GraphTransition> Transitions
)
{
    public GraphState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }

    public void Validate()
    {
        // A player enters the first state as soon as it is built, so a layer without states could
        // not start.
        if (States.IsEmpty)
            throw new ArgumentException("An animator layer has no states.");
        foreach (string name in Transitions.SelectMany(way => new[] { way.From, way.To }))
            if (name != AnimatorGraph.Any && Find(name) is null)
                throw new ArgumentException($"A transition names the state \"{name}\", which its layer lacks.");
    }
}
