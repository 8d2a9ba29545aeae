/*
 * Pages and buttons are matched by position, with the buttons gathered once at creation. SelectTab
 * switches only the pages, DeselectOthers only the buttons, and SelectTabWthButton both.
 */
namespace Quillnox.Runtime;

/// <summary>Shows one of several pages. The buttons below it are their tabs, in the same order.</summary>
public sealed class UIButtonTabs : Component
{
    private List<UIButton> buttons = [];

    public bool SelectFirstTab { get; set; }
    public required IReadOnlyList<Entity> Tabs { get; init; }

    public void SelectTab(int index)
    {
        // An index outside the list hides every page.
        for (int i = 0; i < Tabs.Count; i++)
            Tabs[i].ActiveSelf = i == index;
    }

    public void SelectTabWthButton(int index)
    {
        SelectTab(index);
        // Counts pages but indexes buttons as well, so there must be at least one button for each
        // page.
        for (int i = 0; i < Tabs.Count; i++)
        {
            if (i == index)
                buttons[i].SelectButton();
            else
                buttons[i].DeselectButton();
        }
    }

    public void DeselectOthers(UIButton button)
    {
        foreach (var other in buttons)
            if (other != button)
                other.DeselectButton();
    }

    protected override void WhenCreated() => buttons = Entity.AllBelow<UIButton>();

    protected override void WhenStarted()
    {
        if (!SelectFirstTab)
            return;
        SelectTab(0);
        buttons[0].SelectButton();
    }
}
