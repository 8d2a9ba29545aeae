using System.Collections.Immutable;

namespace Quillnox.Engine;

/// <summary>
/// The states of an animator and the ways between them. A graph never changes: each operation answers a new one, with
/// its last layer extended. A layer starts in its first state; of two transitions that could be taken, the first is.
/// </summary>
public sealed class AnimatorGraph
{
    /// <summary>As the source of a transition: whichever state the layer is in.</summary>
    public const string Any = "*";

    private const float DefaultFade = 0.1f;

    public AnimatorGraph()
        : this([new(Weight: 1, Additive: false, [], [])]) { }

    private AnimatorGraph(ImmutableArray<GraphLayer> layers) => Layers = layers;

    internal ImmutableArray<GraphLayer> Layers { get; }

    /// <summary>Starts a layer over the others. Whatever its current state does not key shows through from below.</summary>
    public AnimatorGraph Layer(float weight = 1, bool additive = false) =>
        new(Layers.Add(new(weight, additive, [], [])));

    /// <summary>A state that plays once, then holds its last pose or goes on to <paramref name="then"/>.</summary>
    public AnimatorGraph State(
        string name,
        AnimationClip? clip = null,
        string? then = null,
        float speed = 1,
        float fade = DefaultFade
    )
    {
        var graph = Add(new GraphState(name, clip ?? AnimationClip.Empty, Loops: false, speed, null));
        return then is null ? graph : graph.Go(name, then, [], fade, exitTime: 1);
    }

    /// <summary>A state that repeats. The float parameter <paramref name="speedBy"/> multiplies its speed.</summary>
    public AnimatorGraph Loop(string name, AnimationClip clip, float speed = 1, string? speedBy = null) =>
        Add(new GraphState(name, clip, Loops: true, speed, speedBy));

    /// <summary>A transition on a trigger, to the state of the same name unless another is given.</summary>
    public AnimatorGraph OnTrigger(string trigger, string? to = null, string from = Any, float fade = DefaultFade) =>
        Go(from, to ?? trigger, When.Trigger(trigger), fade);

    public AnimatorGraph Go(string from, string to, When when, float fade = DefaultFade, float exitTime = 0) =>
        Go(from, to, [when], fade, exitTime);

    /// <summary>A transition that is taken once all conditions hold and the normalized time has reached the exit time.</summary>
    public AnimatorGraph Go(string from, string to, When[] when, float fade = DefaultFade, float exitTime = 0) =>
        WithLast(
            Layers[^1] with
            {
                Transitions = Layers[^1].Transitions.Add(new(from, to, [.. when], fade, exitTime)),
            }
        );

    private AnimatorGraph Add(GraphState state) =>
        Layers[^1].Find(state.Name) is null
            ? WithLast(Layers[^1] with { States = Layers[^1].States.Add(state) })
            : throw new ArgumentException($"The layer already has a state \"{state.Name}\".");

    private AnimatorGraph WithLast(GraphLayer layer) => new(Layers.SetItem(Layers.Length - 1, layer));
}
