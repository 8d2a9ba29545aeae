/*
 * Answers InteractTitle with up to three texts: the object's title, the use button and the examine
 * button. Each group of six properties is packed into a Slot, which picks the text or gives null
 * when it does not override. InteractController fills in its own text wherever it gets null or an
 * empty one.
 */
namespace Quillnox.Runtime;

/// <summary>Overrides the info panel's title and button names, each with one text or with two that a flag chooses from.</summary>
public sealed class CustomInteractTitle : Component, IInteractTitle
{
    public bool OverrideTitle { get; set; }
    public bool UseTitleDynamic { get; set; }
    public ReflectionField? DynamicTitle { get; set; }
    public GString Title { get; set; } = new();
    public GString TrueTitle { get; set; } = new();
    public GString FalseTitle { get; set; } = new();

    public bool OverrideUseTitle { get; set; }
    public bool UseUseTitleDynamic { get; set; }
    public ReflectionField? DynamicUseTitle { get; set; }
    public GString UseTitle { get; set; } = new();
    public GString TrueUseTitle { get; set; } = new();
    public GString FalseUseTitle { get; set; } = new();

    public bool OverrideExamineTitle { get; set; }
    public bool UseExamineTitleDynamic { get; set; }
    public ReflectionField? DynamicExamineTitle { get; set; }
    public GString ExamineTitle { get; set; } = new();
    public GString TrueExamineTitle { get; set; } = new();
    public GString FalseExamineTitle { get; set; } = new();

    /// <summary>
    /// Built anew on each read, so a changed property shows in the next InteractTitle call.
    /// </summary>
    private Slot ObjectSlot => new(OverrideTitle, UseTitleDynamic, DynamicTitle, Title, TrueTitle, FalseTitle);

    private Slot UseSlot =>
        new(OverrideUseTitle, UseUseTitleDynamic, DynamicUseTitle, UseTitle, TrueUseTitle, FalseUseTitle);

    private Slot ExamineSlot =>
        new(
            OverrideExamineTitle,
            UseExamineTitleDynamic,
            DynamicExamineTitle,
            ExamineTitle,
            TrueExamineTitle,
            FalseExamineTitle
        );

    public TitleParams InteractTitle() => new(ObjectSlot.Text, UseSlot.Text, ExamineSlot.Text);

    protected override void WhenStarted()
    {
        // This runs once, and a slot passes on only the texts that its flags select at that
        // moment, so set the override and dynamic flags before the start.
        ObjectSlot.Subscribe(text => text.SubscribeGloc());
        UseSlot.Subscribe(text => text.SubscribeGlocMany());
        ExamineSlot.Subscribe(text => text.SubscribeGlocMany());
    }

    private readonly record struct Slot(
        bool Overrides,
        bool IsDynamic,
        ReflectionField? Flag,
        GString Main,
        GString WhenTrue,
        GString WhenFalse
    )
    {
        public string? Text => Overrides ? Chosen.Value : null;

        /// <summary>
        /// A missing flag counts as false: with IsDynamic set and Flag null, WhenFalse is chosen
        /// and Main is ignored.
        /// </summary>
        private GString Chosen => IsDynamic ? (Flag is { Value: true } ? WhenTrue : WhenFalse) : Main;

        public void Subscribe(Action<GString> subscribe)
        {
            // Both dynamic texts are subscribed, since the flag may flip at any later time.
            if (Overrides)
                Array.ForEach(IsDynamic ? [WhenTrue, WhenFalse] : [Main], subscribe);
        }
    }
}
