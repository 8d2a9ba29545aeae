namespace Quillnox.Engine;

/// <summary>The settings of one full-screen effect: its public <see cref="EffectParameter"/> properties.</summary>
public abstract class Effect
{
    /// <summary>An effect that is switched off has no say in the stack.</summary>
    public bool Active { get; set; } = true;

    /// <summary>Whether drawing it would change the picture.</summary>
    public abstract bool IsActive { get; }

    internal EffectParameter[] Parameters =>
        field ??= [
            .. GetType()
                .GetProperties()
                .Where(property => property.PropertyType.IsAssignableTo(typeof(EffectParameter)))
                .OrderBy(property => property.Name, StringComparer.Ordinal)
                .Select(property => (EffectParameter)property.GetValue(this)!),
        ];
}
