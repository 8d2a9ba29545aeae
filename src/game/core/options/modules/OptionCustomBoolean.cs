/*
 * Maps a boolean to the radio's position and back: choice 0 is off and choice 1 is on.
 */
namespace Quillnox.Runtime;

/// <summary>An option that is on or off, shown as a radio of two choices.</summary>
public sealed class OptionCustomBoolean : OptionCustom
{
    public bool DefaultValue { get; init; }
    public GString OffName { get; init; } = "*OFF";
    public GString OnName { get; init; } = "*ON";

    public override string ContextName => "Custom/Boolean";

    internal override object Default => DefaultValue;
    /// <summary>
    /// Only a JSON boolean counts. A stored 1 or "true" gives null, and the default is used.
    /// </summary>
    protected override object? Stored => CheckOption(JTokenType.Boolean, out bool stored) ? stored : null;

    public override void OnBuildOption(OptionBehaviour behaviour)
    {
        // The order must agree with FromWidget, which reads any index but 0 as on.
        if (behaviour is OptionsRadio radio)
            radio.Options = [new(OffName), new(OnName)];
    }

    protected override object FromWidget(object shown) => (int)shown != 0;
}
