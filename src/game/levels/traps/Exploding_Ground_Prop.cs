/// <summary>Marks the prop that an <see cref="ExplosionTrigger"/> blows up.</summary>
public sealed class Exploding_Ground_Prop : Component;
