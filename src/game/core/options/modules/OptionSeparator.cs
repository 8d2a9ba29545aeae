/*
 * Passes its title to the widget when built; applying and loading do nothing here.
 */
namespace Quillnox.Runtime;

/// <summary>A heading between options.</summary>
public sealed class OptionSeparator : OptionModule
{
    public override string ContextName => "Separator";

    public override void OnBuildOption(OptionBehaviour behaviour) => behaviour.SetOptionData(["text", Title]);
}
