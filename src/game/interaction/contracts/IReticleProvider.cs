namespace Quillnox.Runtime;

/// <summary>Chooses the crosshair shown over the object.</summary>
public interface IReticleProvider
{
    /// <summary>While it answers with hold, the provider is asked again even when the ray has left it.</summary>
    (Type? Type, Reticle? Reticle, bool Hold) OnProvideReticle();
}
