namespace Quillnox.Runtime;

/// <summary>Connects observers to their options when the scene starts.</summary>
public sealed class CustomOptionObservers : Component
{
    public List<OptionObserverType> OptionObservers { get; init; } = [];

    protected override void WhenStarted()
    {
        foreach (var observer in OptionObservers)
        {
            observer.OnStart();
            OptionsManager.ObserveOption(observer.ObserveOptionName, observer.OptionUpdate);
        }
    }
}
