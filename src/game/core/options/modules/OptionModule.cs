namespace Quillnox.Runtime;

/// <summary>One line of the options menu: what it is called, how it is shown, and what applying it does.</summary>
public abstract class OptionModule
{
    public string GUID { get; init; } = "";

    /// <summary>The key of the option's stream and of its member in the options file.</summary>
    public string Name { get; init; } = "";

    /// <summary>Builds the widget; its root carries an <see cref="OptionBehaviour"/>.</summary>
    public Template? Template { get; init; }

    public GString Title { get; set; } = new();

    public OptionsManager Options { get; internal set; } = null!;

    /// <summary>None in a scene that has no options menu.</summary>
    public OptionBehaviour? Behaviour { get; internal set; }

    public abstract string ContextName { get; }

    public string OptionName => ContextName[(ContextName.LastIndexOf('/') + 1)..];
    public bool IsChanged => Behaviour is { IsChanged: true };
    public object? Value => Behaviour?.GetOptionValue();

    public virtual void OnApplyOption() { }

    public virtual void OnLoadOption(bool fromFile) { }

    public virtual void OnBuildOption(OptionBehaviour behaviour) { }

    /// <summary>The value that was last applied or loaded for this option, if any.</summary>
    public JValue? GetPrevious() => Options?.GetPreviousOption(Name);

    public bool CheckOption<T>(JTokenType type, out T value)
        where T : struct
    {
        var stored = GetPrevious();
        value = stored?.Type == type ? stored.ToObject<T>() : default;
        return stored?.Type == type;
    }

    internal OptionModule Copy()
    {
        var copy = (OptionModule)MemberwiseClone();
        copy.Title = new GString(Title);
        return copy;
    }
}
