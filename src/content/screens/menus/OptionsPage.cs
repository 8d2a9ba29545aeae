/*
 * Builds the options page in its constructor and then leaves the work to the components it has
 * wired. AddOptions makes a page for each section of the manager's options and AddBindings one for
 * the keys; the tab buttons follow the order of that list. Closing the page raises OnClosed, which
 * drops the changes that are still pending. One help label is shared by the tooltips, the tab
 * buttons and the notice after applying.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The options and the key bindings, a tab for each section. Nothing takes effect until it is applied.</summary>
public sealed class OptionsPage : MenuPage
{
    /// <summary>
    /// Names the page of keys, titles its tab and decides whether the button for default keys
    /// shows, so all three must use this one value.
    /// </summary>
    private const string ControlsTab = "options.section.controls";

    private readonly Label help;

    public OptionsPage(Entity parent, Entity menu, OptionsManager options)
        : base(parent, menu, "menu.options")
    {
        var bar = Body.Row("Tabs", Band(Align.Top, 58, -128, Inset), spacing: 8);
        Body.Rule(Band(Align.Top, 1.5f, -186, Inset));
        // Made before the pages, because Explain hands this label to each tooltip while they are
        // being built.
        help = Body.Label("Help", Theme.Small, Band(Align.Bottom, 56, 138, Inset + 28));

        var pages = AddOptions(options);
        pages.Add(AddBindings());
        var tabs = bar.Add(new UIButtonTabs { Tabs = pages, SelectFirstTab = true });
        // The tab handlers capture the variable, not its value, and so see the button that the
        // footer assigns further down. No tab handler may run before that.
        Button? defaults = null;
        foreach (var (index, page) in pages.Index())
        {
            AddTab(bar, page.Name).OnClick += _ =>
            {
                tabs.SelectTabWthButton(index);
                help.Text = "";
                defaults!.Entity.ActiveSelf = page.Name == ControlsTab;
            };
        }

        // Confirming runs Close, and it is OnClosed that then throws the changes away.
        ConfirmDialog discard = new(Sheet, "menu.discard", Close);
        // HasChanges is read at each press: with changes pending the question opens, without them
        // the page closes at once.
        var footer = Footer(back: () => (options.HasChanges ? discard.Open : (Action)Close)());
        // Only the page of keys has it: elsewhere it would put back keys that the page does not show.
        defaults = footer.BoxButton("menu.default_keys", Entity.Add(new UIControlsGroup()).ResetBindings);
        // No tab has been clicked yet, so the button's state for the first page is set by hand.
        defaults.Entity.ActiveSelf = pages[0].Name == ControlsTab;
        Explain(defaults.Entity, "menu.default_keys.help");
        footer.BoxButton("menu.apply", options.ApplyOptions).OnClick += () => Tell("menu.applied");
        OnClosed += () =>
        {
            discard.Close();
            options.DiscardChanges();
            InputManager.DiscardInputRebindOverrides();
            help.Text = "";
        };
    }

    /// <summary>
    /// The rule under the tabs is at 186 (128 + 58), so a top of 206 leaves 20 below it. The help
    /// line reaches up to 194 (138 + 56), which the bottom of 200 clears by 6.
    /// </summary>
    private static UiRect PageRect(float right = Inset) => UiRect.Stretched(Inset, 206, right, 200);

    private static UIButton AddTab(Entity bar, string key)
    {
        var tab = bar.Control(key, onClick: null, Sized(200, 58));
        var label = tab.Entity.Text(key, Theme.Heading.Sized(34), align: Align.Center);
        // Kept on one line, so that the resizer below can fit the tab's width to the whole title.
        label.Wraps = false;
        tab.Tint(tab.Entity.Picture("Glow", Shapes.FadeUp, Theme.Accent with { A = 0.16f }), ControlTints.Marker);
        tab.Entity.Add(new LayoutElementResizer { AutoResizeWidth = true, WidthPadding = 64 });
        return tab.Entity.Add(
            new UIButton
            {
                ButtonImage = tab.Entity.Picture("Underline", null, Color.Clear, Band(Align.Bottom, 3)),
                ButtonText = label,
                ButtonNormal = Color.Clear,
                ButtonHover = Theme.Line,
                ButtonPressed = Theme.Ink,
                ButtonSelected = Theme.Accent,
                TextNormal = Theme.Muted,
                TextHover = Theme.Ink,
                TextPressed = Theme.Accent,
                TextSelected = Theme.Ink,
            }
        );
    }

    /// <summary>
    /// The order matters: the asset comes first, RefreshOptions before OptionLinks is read, and
    /// each link gets its SectionParent before BuildOptions fills it. OptionBehaviour is read only
    /// after that.
    /// </summary>
    private List<Entity> AddOptions(OptionsManager options)
    {
        options.OptionsAsset = GameOptions.Asset(OptionRows.Radio, OptionRows.Slider);
        options.RefreshOptions();
        var pages = options.OptionLinks.ConvertAll(link =>
            (link.SectionParent = Body.Column(link.SectionReference.Name, PageRect(), spacing: 6).Transform).Entity
        );
        options.BuildOptions();
        foreach (var item in options.OptionLinks.SelectMany(link => link.OptionItems))
            Explain(item.OptionBehaviour!.Entity, $"options.{item.OptionReference.Name}.help");

        // Needs at least two sections, since pages[1] throws otherwise. Coming after BuildOptions,
        // the row is added behind those already built. Its component goes on Entity, which stays
        // active while the page is closed.
        var screenshot = Entity.Add(OptionRows.SingleBinding(pages[1], GameActions.Screenshot));
        Explain(screenshot.Binding.Entity, "options.screenshot.help");
        return pages;
    }

    private Entity AddBindings()
    {
        var page = Body.Area(ControlsTab, PageRect());
        Explain(page, "options.controls.help");
        Entity.Add(
            new InputsUILoader
            {
                BindingsParent = page.ScrollList("Bindings").Transform,
                BindingTemplate = OptionRows.Binding,
                RebindText = "input.rebind.press",
                NoneText = "input.rebind.none",
                RebindNormalColor = Theme.Well,
                RebindNoneColor = Theme.Danger with { A = 0.3f },
            }
        );
        return page;
    }

    private void Explain(Entity control, string key) =>
        control.Add(new MenuHoverTooltip { TooltipText = help, TooltipMessage = key });

    /// <summary>
    /// Translates once, at the call, whereas Explain passes its key on untranslated.
    /// </summary>
    private void Tell(string key) => help.Text = Localized(key);
}
