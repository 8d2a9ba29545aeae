/*
 * Assembles a video recorder around one VCRPlayer, with a cassette on a moving carriage, a hinged
 * cover, a slot, a lamp, a display and a row of keys, all under one case. The slot and the keys
 * call the recorder, except the power key, which goes through the Appliance. The animation clips
 * find their targets by the names Carriage and Cover, so those must stay equal in the clips and in
 * For. The recorder must exist before its handlers are attached, and the plug before the list of
 * keys.
 */
namespace Quillnox.Content;

/// <summary>The video recorder.</summary>
public static class Recorders
{
    private const float Front = 0.232f;

    private static readonly Color Phosphor = Color.Hex(0x70f0d0);

    /// <summary>
    /// Each key is a time followed by X, Y and Z. The cover stands at 85 degrees from 0.45 to 1.05
    /// s, while the carriage runs inward, and shuts as that run ends. The last carriage Z, -0.02,
    /// is also where Ejecting starts, so the clips join without a jump only if both are changed
    /// together.
    /// </summary>
    private static readonly AnimationClip Swallowing = new AnimationClip(1.3f)
        .Move("Carriage", (0, 0, 0, 0.2f), (0.5f, 0, 0, 0.09f), (1.1f, 0, 0, -0.02f))
        .Turn("Cover", (0.15f, 0, 0, 0), (0.45f, 85, 0, 0), (1.05f, 85, 0, 0), (1.3f, 0, 0, 0));

    /// <summary>
    /// The carriage waits 0.2 s for the cover to rise, then moves out to 0.08. Added to its place
    /// at Z 0.17 that is 0.25, just past Front at 0.232. The cover has no closing key, so it is
    /// still at 85 degrees when the clip ends.
    /// </summary>
    private static readonly AnimationClip Ejecting = new AnimationClip(0.9f)
        .Move("Carriage", (0.2f, 0, 0, -0.02f), (0.9f, 0, 0, 0.08f))
        .Turn("Cover", (0, 0, 0, 0), (0.25f, 85, 0, 0));

    /// <summary>
    /// Insert and Eject cut in without a fade, so their timed keys play from the first moment.
    /// Close has no clip of its own, and its 0.2 s fade eases the cover out of the pose that Eject
    /// leaves.
    /// </summary>
    private static readonly AnimatorGraph Mechanism = new AnimatorGraph()
        .State("Close")
        .State("Insert", Swallowing)
        .State("Eject", Ejecting)
        .OnTrigger("Insert", fade: 0)
        .OnTrigger("Eject", fade: 0)
        .OnTrigger("Close", fade: 0.2f);

    /// <summary>A recorder with its plug, the <see cref="Appliance"/>, on the same entity.</summary>
    public static VCRPlayer For(CRTMonitor television)
    {
        var box = Props.RecorderCase.Create();
        // The quad is lowered by half its 0.038 height, which puts its origin on the top edge, so
        // the cover swings from there like a flap instead of spinning about its middle.
        box.Adopt(
                new ModelBuilder("Cover")
                    .Use(DeviceFaces.Legend("INSERT TAPE", 288))
                    .Quad(0.22f, 0.038f)
                    .At(y: -0.019f)
                    .Create()
            )
            .At(new(0.19f, 0.131f, Front + 0.001f));
        // The collider it gets below is 0.08 tall around Y 0.115, so its lower edge is at 0.075.
        // The key colliders, 0.066 tall around 0.042, end at the same height, and enlarging either
        // would make them overlap.
        var slot = box.Child("Tape slot", new(0.19f, 0.115f, Front)).Titled("recorder.title", "recorder.insert");
        var lamp = box.Adopt(Props.LitButton.Create()).At(new(-0.335f, 0.112f, Front));
        lamp.Transform.LocalScale = new(0.35f);
        var display = box.Readout("Display", new(-0.14f, 0.112f, Front + 0.001f), new(320, 56), resolution: 256);

        var recorder = box.Add(
            new VCRPlayer
            {
                VHSItem = Items.VideoTape,
                monitor = television,
                animator = box.Add(new Animator(Mechanism)),
                audioSource = box.Speaker(reach: 10),
                VHSTape = Cassette(box.Child("Carriage", new(0.19f, 0.11f, 0.17f))),
                insertCollider = slot.Add(new BoxCollider { Size = new(0.3f, 0.08f, 0.03f) }),
                emissionMaterial = new(lamp.Get<MeshRenderer>()),
                displayParent = display,
                VHSIcon = Text(display, "Tape icon", "TAPE", Align.Left, 18).Entity,
                stateText = Text(display, "State", "", Align.Center, 30),
                timeText = Text(display, "Time", "", Align.Right, 32),
                displayFormat = "<mspace=0.6em>{0:D2}:{1:D2}</mspace>",
                playSymbol = "PLAY",
                pauseSymbol = "PAUSE",
                stopSymbol = "STOP",
                ejectSymbol = "EJECT",
                rewindSymbol = "<<",
                fastForwardSymbol = ">>",
                outputTextureSize = new(320, 240),
                rewindSpeed = 8,
                fastForwardSpeed = 5,
                windingStartupSpeed = 1,
                timeBeforeWinding = 0.3f,
                tapeInsert = DeviceSounds.TapeInsert,
                tapeEject = DeviceSounds.TapeEject,
                play = DeviceSounds.TapePlay,
                stop = DeviceSounds.TapeStop,
                rewind = DeviceSounds.TapeWinding,
            }
        );
        // The cassette is made inside the recorder's own initialiser, so its event can be tied to
        // the recorder only once that has finished.
        recorder.VHSTape.OnTakeEvent += recorder.OnTakeVHSTape;
        slot.WhenUsed(recorder.InsertVHSTape);
        // IsOn is a lambda, so the power state is read from the recorder at each call and not
        // fixed at the value it has here.
        var plug = box.Add(
            new Appliance
            {
                IsOn = () => recorder.isPoweredOn,
                SetPower = recorder.SetPower,
                ConsumeWattage = 25,
            }
        );

        (string Name, string Legend, Action Press)[] keys =
        [
            ("power", "POWER", plug.PowerOnOff),
            ("eject", "EJECT", recorder.EjectVHSTape),
            ("rewind", "REW", recorder.Rewind),
            ("play", "PLAY", recorder.StartPausePlayback),
            ("forward", "FF", recorder.FastForward),
        ];
        // Short words on wide keys, to be read from where one stands.
        foreach (var (index, (name, legend, press)) in keys.Index())
            Screens
                .PushKey(
                    box,
                    $"Recorder {name}",
                    legend,
                    new(0.28f - 0.14f * index, 0.042f, Front),
                    press,
                    width: 0.125f
                )
                .With(new BoxCollider { Size = new(0.14f, 0.066f, 0.03f) })
                .Titled("recorder.title", $"recorder.{name}");
        return recorder;
    }

    /// <summary>
    /// Parented to the carriage, so it travels with the clips. It gives the same item that the
    /// recorder accepts as VHSItem, and the two must stay equal for a taken tape to fit again.
    /// </summary>
    private static InteractableItem Cassette(Entity carriage)
    {
        var cassette = carriage.Adopt(Props.Cassette.Create()).Titled("item.video_tape", "interact.take");
        return cassette.Add(
            new InteractableItem
            {
                InteractableType = InteractableItem.InteractableTypeEnum.InventoryItem,
                PickupItem = Items.VideoTape,
                MessageType = InteractableItem.MessageTypeEnum.Alert,
                PickupSound = ItemSounds.Pickup,
            }
        );
    }

    /// <summary>
    /// Each label is stretched over the whole display, so only the Left, Center and Right
    /// alignments keep the three texts apart. A longer text or a larger size can run into its
    /// neighbour.
    /// </summary>
    private static Label Text(Entity display, string name, string text, Align align, float size) =>
        display
            .Child(name)
            .With(UiRect.Stretched(margin: 6))
            .Add(
                new Label
                {
                    Text = text,
                    Size = size,
                    Bold = true,
                    Align = align,
                    Color = Phosphor,
                }
            );
}
