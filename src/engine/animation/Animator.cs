namespace Quillnox.Engine;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on the entities below it. It pauses while disabled, and is back in its default
/// states, with no parameter set, once its entity has been deactivated.
/// </summary>
public sealed partial class Animator : Rostered<Animator>
{
    private readonly List<(string Name, Action Handler)> handlers = [];
    private readonly List<string> dueEvents = [];
    private readonly AnimationTarget[] targets;
    private readonly LayerPlayer[] layers;
    private AnimatedValue[] values = [];

    public Animator(AnimatorGraph graph)
    {
        var tracks = graph.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clip.Tracks);
        targets = [.. tracks.Select(track => track.Target).Distinct()];
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(this, layer, targets))];
    }

    /// <summary>A state is current from the moment that it starts to fade in.</summary>
    public AnimatorState CurrentState(int layer = 0) => layers[layer].State;

    public bool IsIn(string state, int layer = 0) => CurrentState(layer).Name == state;

    public bool IsInTransition(int layer = 0) => layers[layer].IsFading;

    /// <summary>Cuts to a state: that of the first layer which has one of the name, unless a layer is given.</summary>
    public void Play(string state, int? layer = null, float normalizedTime = 0) =>
        CrossFade(state, 0, layer, normalizedTime);

    /// <summary>Like <see cref="Play"/>, with a fade.</summary>
    public void CrossFade(string state, float seconds, int? layer = null, float normalizedTime = 0)
    {
        for (int i = 0; i < layers.Length; i++)
            if (i == (layer ?? i) && layers[i].Layer.Find(state) is { } found)
            {
                layers[i].Enter(found, seconds, normalizedTime);
                return;
            }
        Log.Error($"{this} has no state \"{state}\".");
    }

    /// <summary>Takes the transitions that are due, and goes on to the end of where they lead. No clip event is raised.</summary>
    public void SkipToEnd()
    {
        Pose(0);
        Pose(2 * layers.Max(layer => layer.State.Length) + 1);
    }

    /// <summary>Binds the clip events of a name. Handlers run after the frame's pose has been set.</summary>
    public Animator On(string clipEvent, Action handler)
    {
        handlers.Add((clipEvent, handler));
        return this;
    }

    internal static void AdvanceAll(World world)
    {
        // Handlers and keyed active flags change the roster on the way.
        var animators = world.Local<List<Animator>>();
        foreach (var animator in world.Roster<Animator>())
            animators.Add(animator);
        foreach (var animator in animators)
            try
            {
                if (animator.IsRunning)
                    animator.Advance(world.Clock.Delta);
            }
            catch (Exception error)
            {
                world.Log.Exception(error, animator);
            }
        animators.Clear();
    }

    protected override void WhenCreated() =>
        values = Array.ConvertAll(targets, target => new AnimatedValue(Entity, target));

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (Entity.IsActive)
            return;
        parameters.Clear();
        foreach (var layer in layers)
            layer.Restart();
    }

    private void Advance(float seconds)
    {
        Pose(seconds);
        foreach (string name in dueEvents)
            for (int i = 0; i < handlers.Count; i++)
                if (handlers[i].Name == name)
                    handlers[i].Handler();
    }

    private void Pose(float seconds)
    {
        dueEvents.Clear();
        foreach (var layer in layers)
            layer.Advance(seconds, dueEvents);
        ResetUsedTriggers();

        for (int i = 0; i < values.Length; i++)
        {
            var value = values[i].Rest;
            foreach (var layer in layers)
                value = layer.Blend(i, values[i], value);
            values[i].Write(value);
        }
    }
}
