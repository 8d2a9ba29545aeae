namespace Quillnox.Runtime;

/// <summary>Draws two floats of its renderer's material as a glow: whether a verdict is shown, and which.</summary>
public sealed class VerdictGlow : Component
{
    public const string OnName = "_EmissionOn";
    public const string GrantedName = "_Granted";

    public required Color Granted { get; init; }
    public required Color Denied { get; init; }

    /// <summary>While no verdict is shown.</summary>
    public Color Standby { get; init; } = Color.Black;

    protected override void AfterFrame()
    {
        var face = Entity.Get<MeshRenderer>().OwnMaterial();
        var verdict = face.GetFloat(GrantedName) != 0 ? Granted : Denied;
        (face.Emits, face.Emission) = (true, face.GetFloat(OnName) != 0 ? verdict : Standby);
    }
}
