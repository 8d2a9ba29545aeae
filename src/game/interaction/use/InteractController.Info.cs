/*
 * Builds the info panel's title and up to two button prompts for the object in use or in view.
 * Hover calls ShowInfo every frame while the ray hits something, so the texts follow the object's
 * current state. Texts from IInteractTitle come first, then the item's, then the defaults.
 */
namespace Quillnox.Runtime;

// The texts of the info panel.
public sealed partial class InteractController
{
    private readonly InteractContext?[] contexts = new InteractContext?[2];
    private bool showInteractInfo = true;

    public InputReference UseAction { get; set; } = new(Controls.USE);
    public InputReference ExamineAction { get; set; } = new(Controls.EXAMINE);
    public GString InteractText { get; set; } = "interact.use";
    public GString ExamineText { get; set; } = "interact.examine";

    public void EnableInteractInfo(bool state)
    {
        showInteractInfo = state;
        // Hover merely stops calling ShowInfo, so a panel already open has to be closed here.
        if (!state)
            GameManager.InteractInfoPanel.HideInfo();
    }

    protected override void WhenStarted()
    {
        InteractText.SubscribeGlocMany();
        ExamineText.SubscribeGlocMany();
        LootText.SubscribeGloc();
        EquipText.SubscribeGloc();
    }

    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private void ShowInfo(Entity target)
    {
        var (title, first, second) = target.Find<IInteractTitle>()?.InteractTitle() ?? default;
        var firstAction = UseAction;
        if (target.Find<InteractableItem>() is { } item)
        {
            title = Or(title, item.ItemName);
            // Such an item has examining as its main action, so the first prompt takes the examine
            // button, and a second appears only if IInteractTitle names one.
            if (item.InteractableType == InteractableItem.InteractableTypeEnum.ExamineItem)
                (first, firstAction) = (Or(first, ExamineText), ExamineAction);
            else if (item.IsExaminable)
                second = Or(second, ExamineText);
        }
        contexts[0] = Context(firstAction, Or(first, InteractText));
        // There is no default here: an empty name gives null, which also clears the previous
        // object's prompt.
        contexts[1] = Context(ExamineAction, second);
        GameManager.InteractInfoPanel.ShowInfo(new(Or(title, target.Name), contexts));

        static InteractContext? Context(InputReference action, string? name) =>
            string.IsNullOrEmpty(name) ? null : new(action, name);
    }
}
