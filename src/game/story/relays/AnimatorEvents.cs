namespace Quillnox.Runtime;

/// <summary>Lets events set an animator's flags.</summary>
public sealed class AnimatorEvents : Component
{
    private readonly List<string> toggledParameters = [];

    public required Animator Animator { get; init; }

    /// <summary>Goes by its own earlier toggles, whatever else has set the flag since.</summary>
    public void ToggleBool(string name)
    {
        bool wasOn = toggledParameters.Remove(name);
        if (!wasOn)
            toggledParameters.Add(name);
        Animator.SetBool(name, !wasOn);
    }

    public void SetBoolTrue(string name) => Animator.SetBool(name, true);

    public void SetBoolFalse(string name) => Animator.SetBool(name, false);
}
