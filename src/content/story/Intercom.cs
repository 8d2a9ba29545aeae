/*
 * Builds a wall box with a lamp, a voice source and, if asked, a button and a display. The
 * constructor ties the lamp to the binder's start and end events. Says then makes triggers that
 * play through the box's source, and the caller must add them to an entity. Converses does that
 * itself and also connects the binder's subtitle events to a label.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Runtime.DialogueTrigger;

namespace Quillnox.Content;

/// <summary>A wall box through which the keeper speaks. Its lamp burns while any voice is on the line.</summary>
public sealed class Intercom
{
    /// <summary>
    /// Names both the animator's state and the flag that leads into it.
    /// </summary>
    private const string Speaking = "Speaking";

    /// <summary>
    /// One model shared by all boxes. Its five brass slats run from y 0.002 to 0.098, so they
    /// centre on 0.05, the middle of the rubber disc behind them.
    /// </summary>
    private static readonly Model Housing = new ModelBuilder("Intercom")
        .Use(PaintedMetal, Tints.Cream)
        .Box(0.24f, 0.34f, 0.09f, 0.015f)
        .At(z: 0.045f)
        .Solid()
        .Use(Rubber)
        .Cylinder(0.085f, 0.004f, 16)
        .Turn(x: 90)
        .At(0, 0.05f, 0.09f)
        .Use(Brass)
        .Torus(0.087f, 0.007f, 16, 4)
        .Turn(x: 90)
        .At(0, 0.05f, 0.094f)
        .Box(0.13f, 0.008f, 0.006f)
        .At(0, 0.002f, 0.096f)
        .Repeat(5, new(0, 0.024f, 0))
        .Use(Iron)
        .Cylinder(0.009f, 1.1f, 6)
        .At(0, -1.27f, 0.015f)
        .Use(Ceramic, Tints.Soot)
        .Cylinder(0.022f, 0.018f, 12)
        .Turn(x: 90)
        .At(-0.05f, -0.11f, 0.09f)
        .Use(Ceramic, Tints.Oxblood)
        .Sphere(0.016f, 8)
        .At(0.05f, -0.11f, 0.09f)
        .Build();

    /// <summary>
    /// Slightly larger than the dull red bulb in the housing and placed at the same point, so it
    /// swallows the bulb when switched on.
    /// </summary>
    private static readonly Model LitLamp = new ModelBuilder("Lamp")
        .Use(new Material("Intercom lamp") { Unlit = true, Color = new(2.4f, 0.5f, 0.25f) })
        .Sphere(0.018f, 8)
        .Build();

    /// <summary>
    /// While speaking, the lamp burns for 0.8 s, goes out for 0.08 s and burns again to the end of
    /// the 1.1 s loop. Without a fade it answers the voice at once.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State("Silent")
        .Loop(Speaking, new AnimationClip(1.1f).Active("Lamp", (0, true), (0.8f, false), (0.88f, true)))
        .Go("Silent", Speaking, When.True(Speaking), fade: 0)
        .Go(Speaking, "Silent", When.False(Speaking), fade: 0);

    private readonly DialogueBinder binder;
    private readonly AudioSource speaker;

    public Intercom(string name, DialogueBinder binder)
    {
        this.binder = binder;
        Entity = Housing.Create(name);
        // The graph's clip finds this child by the name "Lamp".
        Entity.Child("Lamp", new(0.05f, -0.11f, 0.09f)).With(LitLamp.Renderer()).ActiveSelf = false;
        speaker = Entity.Add(
            new AudioSource
            {
                Bus = AudioBus.Voice,
                SpatialBlend = 1,
                MinDistance = 4,
            }
        );
        var lamp = Entity.Add(new AnimatorEvents { Animator = Entity.Add(new Animator(Graph)) });
        // These follow the binder and not the box's own triggers, so a speech from elsewhere on
        // the same binder lights the lamp too.
        binder.OnDialogueStart += (_, _) => lamp.SetBoolTrue(Speaking);
        binder.OnDialogueEnd += () => lamp.SetBoolFalse(Speaking);
    }

    public Entity Entity { get; }

    /// <summary>A speech from this box. With a range it breaks off when the player walks away, and can be heard again.</summary>
    public DialogueTrigger Says(DialogueAsset speech, TriggerTypeEnum cause, float? range = null) =>
        new()
        {
            TriggerType = cause,
            DialogueType = DialogueTypeEnum.Local,
            Dialogue = speech,
            DialogueAudio = speaker,
            BinderName = Entity.Name,
            RangedDialogue = range is not null,
            LocalDialogueRange = range ?? 0,
            ResetDialogueWhenOut = true,
        };

    /// <summary>A speech that goes on by one line at each press of the button, and is spelt out on a glass above it.</summary>
    public void Converses(DialogueAsset speech)
    {
        // Call this once per box: a second call would add another display and subscribe its
        // handlers as well.
        Entity.Titled("intercom.title", use: "intercom.use");
        Entity.WhenUsed(binder.NextDialogue);
        // Event makes each line wait for NextDialogue, which the use of the button calls.
        Entity.Add(Says(speech, TriggerTypeEnum.Interact, range: 6)).DialogueContinue = DialogueContinueEnum.Event;

        Entity.Put(
            new ModelBuilder("Teleprinter")
                .Use(PaintedMetal, Tints.Cream)
                .Box(0.5f, 0.2f, 0.06f, 0.012f)
                .Use(Ceramic, Color.Hex(0x0a0d0a))
                .Box(0.46f, 0.16f, 0.064f)
                .Create(),
            new(0, 0.3f, 0.03f)
        );
        // The dark pane's front lies at 0.03 + 0.032 = 0.062, so a depth of 0.064 keeps the
        // writing just clear of it.
        var glass = Entity.Readout("Glass", new(0, 0.3f, 0.064f), new(440, 150));
        // Takes the same BinderName as the triggers from Says; the two must change together.
        var words = Entity.Add(
            new DialogueSpeechText
            {
                BinderName = Entity.Name,
                SpeechLabel = glass.Label("Words", Theme.Body.In(Theme.Good), align: Align.Center),
            }
        );
        binder.OnDialogueStart += words.OnDialogueStart;
        binder.OnSubtitle += words.OnSubtitle;
        binder.OnSubtitleFinish += words.OnSubtitleFinish;
        binder.OnDialogueEnd += words.OnDialogueEnd;
    }
}
