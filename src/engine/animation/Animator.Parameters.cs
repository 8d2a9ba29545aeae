namespace Quillnox.Engine;

// Parameters need no declaring: each is a number, 0 until it is set.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<string> usedTriggers = [];

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it. An animator that has been put away ignores it.</summary>
    public void SetTrigger(string name) => SetBool(name, !IsCreated || Entity.IsActive);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Resets a trigger once every layer has had the chance to see it.</summary>
    internal void UseTrigger(string name) => usedTriggers.Add(name);

    private void ResetUsedTriggers()
    {
        foreach (string name in usedTriggers)
            ResetTrigger(name);
        usedTriggers.Clear();
    }
}
