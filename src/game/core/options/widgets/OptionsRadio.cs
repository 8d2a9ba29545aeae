/*
 * Current is an index into Options, and the label is redrawn from it. Every change goes through
 * SetOption, which raises OnChange and marks the radio as changed; SetOptionValue then clears that
 * mark, so listeners also hear of values the player did not choose.
 */
using System.Globalization;

namespace Quillnox.Runtime;

/// <summary>Steps through named choices, by its buttons or, beside a <see cref="Selectable"/>, by left and right.</summary>
public sealed class OptionsRadio : OptionBehaviour, IFocusMove
{
    public event Action<int>? OnChange;

    public required Label RadioText { get; init; }
    public uint Current { get; set; }

    /// <summary>The choices come from <see cref="SetOptionData"/> and are not localized.</summary>
    public bool IsCustomData { get; set; }

    public GString[] Options { get; set; } = [];

    public void SetOption(int index)
    {
        Current = (uint)index;
        ShowCurrent();
        OnChange?.Invoke(index);
        IsChanged = true;
    }

    public void ChangeOption(int change) => SetOption(GameTools.Wrap((int)Current + change, 0, Options.Length));

    public override void SetOptionData(string[] data)
    {
        Options = [.. data.Select(text => new GString(text))];
        ShowCurrent();
    }

    public override object GetOptionValue() => (int)Current;

    public override void SetOptionValue(object value)
    {
        SetOption(Convert.ToInt32(value, CultureInfo.InvariantCulture));
        IsChanged = false;
    }

    public bool OnMove(Vector2Int direction)
    {
        // Up and down return false and leave the choice alone.
        if (direction.X != 0)
            ChangeOption(direction.X);
        return direction.X != 0;
    }

    protected override void WhenStarted()
    {
        if (!IsCustomData)
        {
            // Redraws the label whenever a choice's text arrives, whichever choice it belongs to.
            foreach (var choice in Options)
                choice.SubscribeGloc(_ => ShowCurrent());
        }
        // Repeats the current value to show it and tell listeners, without leaving it marked as
        // changed.
        SetOptionValue(Current);
    }

    /// <summary>
    /// An index past the end, or an empty list, gives a null text instead of an exception.
    /// </summary>
    private void ShowCurrent() => RadioText.Text = Options.ElementAtOrDefault((int)Current);
}
