/*
 * Merges a world's volumes into one kept effect per type. Blend resets those effects, orders the
 * volumes by priority and lays their active effects on in turn, so each volume pulls from what the
 * earlier ones left. Get makes an effect on first request and returns the same instance
 * afterwards.
 */
namespace Quillnox.Engine;

/// <summary>What all the running volumes come to: one effect of each type, blended from its defaults.</summary>
public sealed class EffectStack
{
    private readonly Dictionary<Type, Effect> effects = [];
    private readonly List<EffectVolume> ordered = [];

    public T Get<T>()
        where T : Effect, new() => (T)Get(typeof(T));

    /// <summary>Blends a world's volumes as they are now.</summary>
    public EffectStack Blend(World world)
    {
        foreach (var effect in effects.Values)
        foreach (var parameter in effect.Parameters)
            parameter.Reset();

        foreach (var volume in world.Roster<EffectVolume>())
        {
            // Stepping back only past higher priorities keeps equals in roster order: 0, 5, 0
            // becomes 0, 0, 5.
            int place = ordered.Count;
            while (place > 0 && ordered[place - 1].Priority > volume.Priority)
                place--;
            ordered.Insert(place, volume);
        }

        foreach (var volume in ordered)
        foreach (var effect in volume.Profile)
            if (effect.Active && volume.Weight > 0)
                Lay(effect, MathF.Min(volume.Weight, 1));
        ordered.Clear();
        return this;
    }

    private void Lay(Effect effect, float weight)
    {
        // Both effects have the same type and Parameters is sorted by name, so an index means the
        // same setting in both.
        var blended = Get(effect.GetType()).Parameters;
        for (int i = 0; i < blended.Length; i++)
            if (effect.Parameters[i].Overridden)
                blended[i].BlendTowards(effect.Parameters[i], weight);
    }

    private Effect Get(Type type)
    {
        if (!effects.TryGetValue(type, out var effect))
            effects[type] = effect = (Effect)Activator.CreateInstance(type)!;
        return effect;
    }
}
