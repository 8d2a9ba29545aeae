/*
 * Keeps a stack of playbacks for one layer, with the current state on top of those it is still
 * fading over. Each frame the animator first calls Advance, which takes at most one transition,
 * moves the playbacks on and collects events, and then calls Blend for each target to turn the
 * stack into a value. Enter is the way onto the stack for restarts, cuts and transitions alike.
 * Time is counted in passes of a clip, not in seconds.
 */
using System.Runtime.InteropServices;

namespace Quillnox.Engine;

/// <summary>Runs one layer of a graph for one animator.</summary>
internal sealed class LayerPlayer
{
    private const int MostFading = 6;

    /// <summary>The current state comes last, over those that it is fading in on.</summary>
    private readonly List<Playback> playing = new(MostFading);

    /// <summary>For each state, its tracks in the order of the animator's targets.</summary>
    private readonly Dictionary<string, AnimationTrack?[]> tracks;

    private readonly Animator animator;

    public LayerPlayer(Animator animator, GraphLayer layer, AnimationTarget[] targets)
    {
        layer.Validate();
        (this.animator, Layer) = (animator, layer);
        // A null entry means that the state does not key that target. Blend relies on these arrays
        // sharing the index of the animator's targets.
        tracks = layer.States.ToDictionary(
            state => state.Name,
            state => Array.ConvertAll(targets, target => state.Clip.Tracks.FirstOrDefault(t => t.Target == target))
        );
        Restart();
    }

    public GraphLayer Layer { get; }
    public bool IsFading => playing.Count > 1;

    public AnimatorState State =>
        new(Current.State.Name, Current.State.Clip.Length / Current.State.Speed, Current.Passes);

    /// <summary>
    /// Never empty, since the constructor restarts and Enter always adds. The reference points into
    /// the list's storage, so don't hold it across a call to Enter.
    /// </summary>
    private ref Playback Current => ref CollectionsMarshal.AsSpan(playing)[^1];

    public void Restart() => Enter(Layer.States[0], fade: 0, passes: 0);

    public void Enter(GraphState state, float fade, float passes)
    {
        // A cut empties the stack, so only its bottom entry can have a fade of 0, and Blend never
        // divides by that one's fade. A full stack gives up its oldest entry.
        if (fade <= 0)
            playing.Clear();
        else if (playing.Count == MostFading)
            playing.RemoveAt(0);
        playing.Add(new(state, tracks[state.Name], fade) { Passes = passes });
    }

    /// <summary>Transitions go by the last frame's time, so that a routine always sees a state reach its exit time.</summary>
    public void Advance(float seconds, List<string> events)
    {
        TakeTransition();

        // Read after the transition, so that a state entered in this frame is measured from its
        // own start.
        float before = Current.Passes;
        foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
        {
            var state = playback.State;
            float speed = state.Speed * (state.SpeedParameter is { } name ? MathF.Max(animator.GetFloat(name), 0) : 1);
            // Half a second of a 2 s clip at speed 1 adds 0.25 passes. The floor keeps a clip of
            // length 0 from dividing by zero.
            playback.Passes += seconds * speed / MathF.Max(state.Clip.Length, 1e-4f);
            playback.Age += seconds;
        }
        CollectEvents(before, events);

        // Once the current state has faded in, those beneath it are dropped, which also ends
        // IsFading.
        if (Current.Age >= Current.Fade)
            playing.RemoveRange(0, playing.Count - 1);
    }

    /// <summary>Lays this layer's value for one target over that of the layers below.</summary>
    public Vector4 Blend(int index, AnimatedValue target, Vector4 below)
    {
        var value = below;
        for (int i = 0; i < playing.Count; i++)
        {
            var playback = playing[i];
            // A state that does not key the target stands for the value from below, so fading to
            // it lets the lower layers return gradually.
            var own = below;
            if (playback.Tracks[index] is { } track)
            {
                own = target.Sample(track, playback.ClipTime);
                if (Layer.Additive)
                    own = target.Add(below, own);
            }
            value = i == 0 ? own : target.Mix(value, own, Mathx.Smooth(playback.Age / playback.Fade));
        }
        return target.Mix(below, value, Layer.Weight);
    }

    private void TakeTransition()
    {
        // Those from any state go first: an interruption beats the state's own way out.
        if ((FirstOpen(AnimatorGraph.Any) ?? FirstOpen(Current.State.Name)) is not { } transition)
            return;
        // Only marks the triggers. The animator resets them after all its layers have advanced, so
        // a later layer can still react to the same one.
        foreach (var condition in transition.Conditions)
            if (condition.IsTrigger)
                animator.UseTrigger(condition.Parameter);
        Enter(Layer.Find(transition.To)!, transition.Fade, passes: 0);
    }

    private GraphTransition? FirstOpen(string from)
    {
        foreach (var transition in Layer.Transitions)
            if (transition.From == from && IsOpen(transition))
                return transition;
        return null;
    }

    /// <summary>
    /// Without conditions the exit time alone decides.
    /// </summary>
    private bool IsOpen(GraphTransition transition)
    {
        bool triggered = false;
        foreach (var condition in transition.Conditions)
        {
            if (!condition.HoldsFor(animator.GetFloat(condition.Parameter)))
                return false;
            triggered |= condition.IsTrigger;
        }

        // A lasting condition would otherwise restart its state every frame.
        bool restarts = transition.From == AnimatorGraph.Any && transition.To == Current.State.Name;
        return Current.Passes >= transition.ExitTime && (triggered || !restarts);
    }

    private void CollectEvents(float before, List<string> events)
    {
        var (state, now) = (Current.State, Current.Passes);
        // Looping states test several passes, as one step may cross the end: from 0.9 to 1.3
        // passes, an event at 0.5 s of a 2 s clip lies at 1.25 and is raised. Other states test
        // pass 0 alone, so their events don't repeat while Passes grows beyond 1.
        int firstPass = state.Loops ? Math.Max((int)before - 1, 0) : 0;
        for (int pass = firstPass; pass <= (state.Loops ? (int)now : 0); pass++)
            foreach (var (time, name) in state.Clip.Events)
            {
                float at = pass + (time > 0 ? time / state.Clip.Length : 0);
                // The span excludes its start and includes its end, so no event is raised twice by
                // adjoining frames. An event at 0 would fall outside it, hence the extra case for
                // the first step that moves time.
                if (at > before ? at <= now : at == 0 && before == 0 && now > 0)
                    events.Add(name);
            }
    }

    private record struct Playback(GraphState State, AnimationTrack?[] Tracks, float Fade)
    {
        public float Passes { get; set; }
        public float Age { get; set; }

        /// <summary>
        /// After 2.25 passes a looping 2 s clip is sampled at 0.5 s, and any other at its end, 2 s.
        /// </summary>
        public readonly float ClipTime => State.Clip.Length * (State.Loops ? Passes % 1 : MathF.Min(Passes, 1));
    }
}
