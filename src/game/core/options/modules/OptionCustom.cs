namespace Quillnox.Runtime;

/// <summary>An option with a value, which gameplay observes by name and the options file keeps.</summary>
public abstract class OptionCustom : OptionModule
{
    /// <summary>The default, boxed as observers receive it.</summary>
    internal abstract object Default { get; }

    /// <summary>The stored value, brought within the option's limits; none when there is none of the right type.</summary>
    protected abstract object? Stored { get; }

    public override void OnApplyOption()
    {
        object value = Value is { } shown ? FromWidget(shown) : Stored ?? Default;
        if (IsChanged)
            Publish(value);
        Options.SerializableData[Name] = new JValue(value);
    }

    public override void OnLoadOption(bool fromFile)
    {
        object value = (fromFile ? Stored : null) ?? Default;
        Publish(value);
        Behaviour?.SetOptionValue(value is int whole ? (float)whole : value);
    }

    protected abstract object FromWidget(object shown);

    private void Publish(object value) => Options.OptionSubjects.GetValueOrDefault(Name)?.OnNext(value);
}
