/*
 * Builds a battery radio as one cabinet entity with a tuning knob, a sliding power switch and a
 * needle as children, then wires them into the Radio component that Wireless returns. The needle's
 * limits and the channels' positions both come from NeedleAt, so they share one scale and move
 * together when the travel is changed. The children and their colliders must exist before the
 * lines that look them up.
 */
using static Quillnox.Runtime.Radio;

namespace Quillnox.Content;

/// <summary>The keeper's wireless, which runs on batteries and is worked while it is examined.</summary>
public static class Radios
{
    /// <summary>
    /// Z of the knob, the switch and the needle on the cabinet. The needle is raised a further
    /// 0.002, half its depth, so its back lies exactly at this Z.
    /// </summary>
    private const float Front = 0.082f;
    private const float NeedleTravel = 0.26f;

    public static Radio Wireless()
    {
        var cabinet = Props.RadioCabinet.Create();
        var knob = cabinet.Adopt(Props.TuningKnob.Create()).At(new(-0.132f, 0.088f, Front));
        // Starts at Y 0.062, the lower end of SwitchLimits, so a change to one must be matched in
        // the other.
        var slide = Part(cabinet, "Radio switch", Tints.Cream, new(0.03f, 0.02f, 0.024f), new(0.135f, 0.062f, Front));
        // Much larger than the 0.03 by 0.02 switch, which makes it easier to hit. It has to be
        // added before slide.Get looks for a collider further down.
        slide.Add(new BoxCollider { Size = new(0.07f, 0.11f, 0.03f) });
        slide.Add(
            new RadioPower
            {
                Switch = slide.Transform,
                SwitchAxis = Axis.Y,
                SwitchLimits = new(0.062f, 0.098f),
                SwitchSpeed = 0.4f,
                SwitchDelta = 2,
                SwitchSound = FixtureSounds.SwitchOn,
            }
        );

        var item = cabinet.Examinable("radio.title", distance: 0.48f);
        (item.ExamineType, item.AllowCursorExamine) = (InteractableItem.ExamineTypeEnum.CustomObject, true);
        item.ExamineRotate = InteractableItem.ExamineRotateEnum.Static;
        item.CollidersEnable.AddRange(knob.Get<Collider>(), slide.Get<Collider>());

        return cabinet.Add(
            new Radio
            {
                RadioChannels =
                [
                    Channel(0.2f, Voices.Line("radio.forecast"), ChannelTypeEnum.Loop),
                    Channel(0.5f, DeviceSounds.RadioWaltz, ChannelTypeEnum.Loop),
                    Channel(0.8f, Voices.Line("radio.message"), ChannelTypeEnum.Once),
                ],
                RadioTuner = knob.Add(
                    new RadioTuner
                    {
                        RotateAxis = Axis.Z,
                        RotateLimits = new(-135, 135),
                        RotateAmount = 0.5f,
                        MaxRotateSpeed = 25,
                    }
                ),
                TunerRod = Part(
                    cabinet,
                    "Needle",
                    Tints.Red,
                    new(0.004f, 0.076f, 0.004f),
                    new(0, 0.195f, Front + 0.002f)
                ).Transform,
                TunerLimits = new(NeedleAt(0), NeedleAt(1)),
                TuneRange = 0.014f,
                AudioSource = cabinet.Add(
                    new AudioSource
                    {
                        Bus = AudioBus.Voice,
                        SpatialBlend = 1,
                        MaxDistance = 12,
                    }
                ),
                RadioStatic = DeviceSounds.RadioStatic,
                TuneSounds = DeviceSounds.RadioWhistles,
            }
        );
    }

    /// <summary>
    /// X falls as the share grows, with 0.5 in the middle: 0 gives 0.13 and 1 gives -0.13. Nothing
    /// is clamped, so a share outside 0 to 1 lands beyond TunerLimits.
    /// </summary>
    private static float NeedleAt(float share) => NeedleTravel * (0.5f - share);

    /// <summary>
    /// Takes its place as a share of the dial: 0.2, 0.5 and 0.8 become 0.078, 0 and -0.078.
    /// Neighbours are thus 0.078 apart, over five times the TuneRange of 0.014.
    /// </summary>
    private static RadioChannel Channel(float share, AudioClip sound, ChannelTypeEnum type) =>
        new()
        {
            ChannelType = type,
            TunerPosition = NeedleAt(share),
            ChannelAudio = sound,
        };

    private static Entity Part(Entity cabinet, string name, Color colour, Vector3 size, Vector3 at) =>
        cabinet
            .Adopt(new ModelBuilder(name).Use(Materials.Plastic, colour).Box(size.X, size.Y, size.Z).Create())
            .At(at);
}
