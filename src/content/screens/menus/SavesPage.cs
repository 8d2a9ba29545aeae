/*
 * Shows the saved games as a scrolling list, with buttons to load or delete the selected one. The
 * constructor wires a SavesUILoader to the list, the row template, the two messages and the footer
 * buttons. Open clears and refills the list through that loader before the page is shown, and the
 * loader reports back through events that switch the messages. Deleting goes through a question
 * first, and closing the page resets the question and the notice of trouble.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The saved games, each with a picture of its place.</summary>
public sealed class SavesPage : MenuPage
{
    /// <summary>
    /// Shared by all the rows, while NewSlot makes separate components for each.
    /// </summary>
    private static readonly Template Slot = new("Slot", NewSlot);

    public SavesPage(Entity parent, Entity menu, BackgroundFader fader)
        : base(parent, menu, "menu.load")
    {
        Body.Rule(Band(Align.Top, 1.5f, -132, Inset));
        // The rules above and below are both at 132, so insets of 152 leave 20 at either end. On
        // the right the list reaches 24 past the usual inset.
        var rows = Body.ScrollList("Saves", UiRect.Stretched(Inset, 152, Inset - 24, 152), spacing: 8);
        var empty = Body.Text("saves.empty", Theme.Prose.In(Theme.Muted), Sized(900, 120), Align.Center).Entity;
        var trouble = Body.Label(
            "Trouble",
            Theme.Small.In(Theme.Accent),
            Pinned(Align.TopRight, -Inset, -48, 700, 70),
            Align.Right
        );

        Loader = Entity.Add(
            new SavesUILoader
            {
                BackgroundFader = fader,
                SaveSlotsParent = rows.Transform,
                SaveSlotTemplate = Slot,
                FadeSpeed = 3,
            }
        );
        // Hidden at the start of a load as well as at its end, so that the message from an earlier
        // empty list does not stand there while new rows are loading.
        Loader.OnSavesBeingLoaded += () => empty.ActiveSelf = false;
        Loader.OnSavesLoaded += () => empty.ActiveSelf = false;
        Loader.OnSavesEmpty += () => empty.ActiveSelf = true;
        Loader.OnSavesDamaged += () => trouble.Text = Localized("menu.notice.damaged_saves");
        Loader.OnRemoveFailed += () => trouble.Text = Localized("saves.delete_failed");

        // The footer button only opens the question; RemoveSelectedSave runs when it is confirmed.
        var delete = new ConfirmDialog(Sheet, "saves.delete", Loader.RemoveSelectedSave);
        var footer = Footer(back: Close);
        Loader.DeleteButton = footer.BoxButton("saves.delete.ask", delete.Open);
        Loader.LoadButton = footer.BoxButton("saves.load", Loader.LoadSelectedSave);

        // Choosing a row brings the focus here, past however many rows lie between.
        Loader.LoadButton.FocusFirst = true;
        // The notice is cleared on closing rather than on opening, because the load in Open may
        // itself report damaged saves, and clearing after it would wipe that out.
        OnClosed += () =>
        {
            delete.Close();
            trouble.Text = "";
        };
    }

    public SavesUILoader Loader { get; }

    /// <summary>
    /// ResetSaves comes before the load so that it clears the old rows and not the new ones. The
    /// base call comes last, as it hides the menu and shows the sheet.
    /// </summary>
    public override void Open()
    {
        Loader.ResetSaves();
        Loader.LoadSavedGames();
        base.Open();
    }

    private static Entity NewSlot()
    {
        // Kept in a variable because the UIButton below recolours this same image: it is both the
        // row's background and its sign of selection.
        var back = new Image { Color = Theme.Well };
        var row = new Entity("Slot").With(Sized(1100, 124)).With(back);
        row.Add(new Selectable()).Highlighted();
        row.Add(
            new UIButton
            {
                ButtonImage = back,
                AutoDeselectOther = true,
                UseFade = true,
                FadeSpeed = 14,
                Pulsating = true,
                PulseColor = Theme.Accent with { A = 0.34f },
                PulseSpeed = 0.6f,
                ButtonNormal = Theme.Well,
                ButtonHover = Theme.Well,
                ButtonPressed = Theme.Line,
                ButtonSelected = Theme.Accent with { A = 0.2f },
            }
        ).OnClick += _ => Play(InterfaceSounds.MenuClick);

        // In a row 124 high, a picture of 100 leaves 12 above and below. It ends at 262 (84 +
        // 178), and the scene's name starts 32 further on, at 294.
        var painting = row.Picture("Place", null, Color.White, Pinned(Align.Left, 84, 0, 178, 100));
        var slot = row.Add(
            new LoadGameSlot
            {
                IndexText = row.Label("Index", Theme.Prose.In(Theme.Muted), Side(Align.Left, 84), Align.Center),
                Thumbnail = painting.Entity.Picture("Thumbnail", null, Color.White),
                SceneNameText = row.Label("Scene", Theme.Heading, Pinned(Align.Left, 294, 16, 440, 56)),
                SaveTypeText = row.Label("Type", Theme.Overline, Pinned(Align.Left, 296, -28, 440, 32)),
                TimeSavedText = row.Label("Saved", Theme.Body, Pinned(Align.Right, -32, 16, 340, 40), Align.Right),
                PlaytimeText = row.Label("Played", Theme.Small, Pinned(Align.Right, -32, -26, 116, 32), Align.Right),
                AutosaveName = "saves.autosave",
                ManualSaveName = "saves.manual",
            }
        );
        // The playtime beside it takes up to 148 from the right (32 + 116), so this caption ends
        // at 150, just left of it.
        row.Text("saves.played", Theme.Small, Pinned(Align.Right, -150, -26, 200, 32), Align.Right);
        painting.Entity.Picture("Frame", Shapes.Frame, Theme.Line);
        slot.OnInitialized += save =>
        {
            // A save whose scene matches no place gives null: the picture is then switched off,
            // and the scene's name stays as the slot has it. With a match, the place's title
            // replaces that name.
            var place = Array.Find(Places.All(), place => place.SceneName == save.Scene);
            (painting.Texture, painting.Enabled) = (place?.Background, place is not null);
            place?.Title.SubscribeGloc(title => slot.SceneNameText.Text = title);
        };
        return row;
    }
}
