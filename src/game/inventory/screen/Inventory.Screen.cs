/*
 * Runs the parts of the screen around the stacks. A single prompt panel serves every message, so a
 * new prompt first stops the running fade, and ShowStandingPrompt brings back the message for a
 * picker or container once an action ends. The selector is held only while the screen serves as a
 * picker. OnCloseInventory undoes all of this in an order that keeps the standing prompt from
 * coming back.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Quillnox.Runtime;

// What surrounds the grid: the description, the prompt, the sounds and the item picker.
public sealed partial class Inventory
{
    private const float PromptFadeSpeed = 5;

    private IInventorySelector? inventorySelector;
    private Routine? promptFade;
    /// <summary>
    /// Counted down to 0 by EachFrame; PlayInventorySound stays silent until then.
    /// </summary>
    private float nextSoundDelay;

    /// <summary>Whether the screen is open as an item picker.</summary>
    public bool itemSelector => inventorySelector is not null;

    /// <summary>Opens the screen for the player to pick a stack. Closing it tells the selector nothing.</summary>
    public void OpenItemSelector(IInventorySelector selector)
    {
        GameManager.ShowInventoryPanel(true);
        // The selector is not kept if the screen stays hidden, or a later opening would act as a
        // picker.
        if (!GameManager.IsInventoryShown)
            return;
        inventorySelector = selector;
        ShowStandingPrompt();
        // The focus goes to the oldest stack that the selector wants; if it wants none, the focus
        // is left alone.
        foreach (var stack in carryingItems.Keys)
            if (selector.Wants(stack.ItemGuid))
            {
                stack.Entity.Find<Selectable>()?.Focus();
                break;
            }
    }

    public void OnCloseInventory()
    {
        // The container and the selector go before EndAction, whose standing prompt depends on
        // both. The forced hiding comes after it and cuts off any fade that it began, and the
        // description goes last, as it would stay beside an open menu.
        CloseContainer();
        foreach (var stack in carryingItems.Keys)
            stack.OnCloseInventory();
        inventorySelector = null;
        EndAction();
        GameManager.ShowControlsInfo(false);
        ShowInventoryPrompt(false, forceHide: true);
        HideItemInfo();
    }

    public void ShowItemInfo(Item item, ItemCustomData? customData)
    {
        string description = item.Description;
        // A description "{a} left" with the data {"a": 12.346} reads "12.35 left". Placeholders
        // stay as written if there is no data or their path leads nowhere.
        if (customData is not null && description.RegexGetMany('{', '}', out string[] paths))
            foreach (string path in paths)
                if (Describe(customData.GetJson(), path) is { } value)
                    description = description.Replace($"{{{path}}}", value);
        (itemInfo.itemTitle.Text, itemInfo.itemDescription.Text) = (item.Title, description.Replace("\\n", "\n"));
        itemInfo.infoPanel.ActiveSelf = true;
    }

    /// <summary>The description stays while a context menu is open.</summary>
    public void HideItemInfo() => itemInfo.infoPanel.ActiveSelf &= contextShown;

    public void ShowInventoryPrompt(bool show, string text = "", bool forceHide = false)
    {
        var panel = promptSettings.promptPanel;
        promptFade?.Stop();
        // When hiding, the old text is kept so that it can still be read as it fades.
        if (show)
            panel.Entity.FindBelow<Label>(includeInactive: true)!.Text = text;
        // A forced hiding skips the fade. An ordinary one does nothing if the panel is already
        // inactive, which avoids a pointless fade.
        if (!show && forceHide)
            (panel.Alpha, panel.Entity.ActiveSelf) = (0, false);
        else if (show || panel.Entity.ActiveSelf)
            promptFade = StartRoutine(
                CanvasGroupFader.StartFade(panel, show, PromptFadeSpeed, () => panel.Entity.ActiveSelf = show)
            );
    }

    public void PlayInventorySound(InventorySound sound)
    {
        // A sound that comes too early is dropped, not queued. Clips that go straight to Play,
        // such as healing and crafting, are not held back.
        if (nextSoundDelay > 0)
            return;
        var clip = sound switch
        {
            InventorySound.ItemSelect => sounds.itemSelectSound,
            InventorySound.ItemMove => sounds.itemMoveSound,
            InventorySound.ItemPut => sounds.itemPutSound,
            _ => sounds.itemErrorSound,
        };
        Play(clip);
        nextSoundDelay = sounds.nextSoundDelay;
    }

    /// <summary>The value at a path, with numbers cut to two decimals; none if there is no such path.</summary>
    private static string? Describe(JObject data, string path)
    {
        try
        {
            // The invariant culture keeps the decimal point a dot, which the parsing below
            // expects. Objects and arrays are shown as their JSON text.
            string? text = data.SelectToken(path) is { } found
                ? (found as JValue)?.ToString(CultureInfo.InvariantCulture) ?? found.ToString()
                : null;
            // No text fails to parse and so returns as null. Text that looks like a number is
            // treated as one, and halves round to the even digit: 0.125 gives 0.12.
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
                ? ((float)Math.Round(number, 2)).ToString(CultureInfo.InvariantCulture)
                : text;
        }
        catch (JsonException)
        {
            // A path that the JSON library can't read counts as one that does not exist, so a
            // badly written description still shows.
            return null;
        }
    }

    /// <summary>
    /// Without an audio source on the entity nothing is played.
    /// </summary>
    private void Play(AudioClip? clip) => Entity.Find<AudioSource>()?.PlayOneShot(clip, sounds.volume);

    /// <summary>What the prompt says between actions: what a picker or a container is waiting for.</summary>
    private void ShowStandingPrompt() =>
        ShowInventoryPrompt(
            itemSelector || ContainerOpened,
            itemSelector ? promptSettings.selectPrompt : promptSettings.containerPrompt
        );

    private void SubscribeTexts()
    {
        foreach (var hint in ControlsContexts)
            hint.SubscribeGloc();
        var (_, shortcut, combine, select, container, noRoom) = promptSettings;
        foreach (var prompt in new[] { shortcut, combine, select, container, noRoom })
            prompt.SubscribeGlocMany();
    }
}
