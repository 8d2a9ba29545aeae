namespace Quillnox.Engine;

/// <summary>Lays a profile of effects over the main camera's picture, wherever the camera is.</summary>
public sealed class EffectVolume : Rostered<EffectVolume>
{
    /// <summary>From 0 to 1: how far it pulls the parameters that it overrides towards its own values.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Higher priorities are laid on later; among equals, those enabled later.</summary>
    public int Priority { get; set; }

    /// <summary>Play changes these, so no two volumes share an effect.</summary>
    public List<Effect> Profile { get; init; } = [];

    /// <summary>The place in the profile of the first effect of a type; -1 when there is none.</summary>
    public int IndexOf<T>()
        where T : Effect => Profile.FindIndex(effect => effect is T);

    /// <summary>The first effect of a type in the profile.</summary>
    public T? Find<T>()
        where T : Effect
    {
        foreach (var effect in Profile)
            if (effect is T match)
                return match;
        return null;
    }
}
