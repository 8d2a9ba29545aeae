/*
 * Builds a television, switchable monitors and cameras that render to a texture, along with the
 * push keys and screen glass that these devices need. Tube makes the glass and hands back a handle
 * on its material, through which the set or monitor changes what is shown. The television is
 * switched through its Appliance, which the power key calls and the glow light listens to, while a
 * monitor is switched directly by using its case. A camera hands its caller only the texture it
 * draws into.
 */
using R3;

namespace Quillnox.Content;

/// <summary>The television, the security monitors and their cameras.</summary>
public static class Screens
{
    /// <summary>
    /// Colour components above 1 brighten the picture, green the most. The monitors built here are
    /// all given this one instance, so changing it at run time is not limited to a single monitor.
    /// </summary>
    private static readonly Material Monochrome = new("Monitor screen")
    {
        Unlit = true,
        Color = new(1.15f, 1.5f, 1.25f),
    };

    /// <summary>
    /// In begins 0.007 back and returns to rest over 0.2 s, so the push is immediate and only the
    /// release is animated. The empty path means the animated entity itself, and the keys are
    /// offsets from where it was placed.
    /// </summary>
    private static readonly AnimatorGraph Key = new AnimatorGraph()
        .State("Out")
        .State("In", new AnimationClip(0.2f).Move("", (0, 0, 0, -0.007f), (0.2f, 0, 0, 0)));

    /// <summary>A set with its plug, the <see cref="Appliance"/>, on the same entity.</summary>
    public static CRTMonitor Television()
    {
        var cabinet = Props.TelevisionCabinet.Create();
        var television = cabinet.Add(
            new CRTMonitor
            {
                videoPlayer = cabinet.Add(new VideoPlayer()),
                videoAudio = cabinet.Add(
                    new AudioSource
                    {
                        Bus = AudioBus.Voice,
                        MinDistance = 3,
                        MaxDistance = 14,
                    }
                ),
                display = Tube(cabinet, new(0.07f, 0.26f, 0.195f), width: 0.52f),
                poweredOnMaterial = DeviceFaces.LitScreen,
                poweredOffMaterial = DeviceFaces.DarkScreen,
                noSignal = DeviceFaces.NoSignal,
                insertTape = DeviceFaces.StatusScreen("INSERT TAPE"),
                stop = DeviceFaces.StatusScreen("STOP"),
                rewind = DeviceFaces.StatusScreen("<< REWIND"),
                fastForward = DeviceFaces.StatusScreen("FORWARD >>"),
            }
        );
        var plug = cabinet.Add(
            new Appliance
            {
                IsOn = () => television.IsPoweredOn,
                SetPower = television.SetPower,
                ConsumeWattage = 90,
            }
        );
        var glow = cabinet
            .Child("Glow", new(0, 0.35f, 0.8f))
            .Add(
                new Light
                {
                    Color = Color.Hex(0x8fa8ff),
                    Intensity = 0.45f,
                    Range = 3.5f,
                }
            );
        // The light follows the plug's state, so it needs no knowledge of the television.
        plug.IsTurnedOn.Subscribe(on => glow.Enabled = on);

        // The whole side panel switches it, so that nobody has to hunt for the key.
        var key = PushKey(cabinet, "Television power", "POWER", new(-0.292f, 0.265f, 0.2f), plug.PowerOnOff);
        // At 0.14 wide around X -0.292 it ends at -0.222, short of the screen, whose edge is at
        // 0.07 - 0.26 = -0.19. A wider box would begin to cover the glass.
        key.Add(new BoxCollider { Size = new(0.14f, 0.48f, 0.03f) });
        key.Titled("television.title", "monitor.switch");
        return television;
    }

    /// <summary>A monitor that is on, and that the player can switch.</summary>
    public static CRTSimpleMonitor Monitor(string name, string legend)
    {
        var box = Props.MonitorCase.Create(name).Titled("monitor.title", "monitor.switch");
        box.Put(
            new ModelBuilder("Legend").Use(DeviceFaces.Legend(legend, 288)).Quad(0.24f, 0.04f).Build(),
            new(0.06f, 0.036f, 0.171f)
        );
        // Starts switched on with a single picture, stored under the name NoSignal. Its glass is
        // 0.34 by 0.255.
        var monitor = box.Add(
            new CRTSimpleMonitor
            {
                Display = Tube(box, new(0, 0.215f, 0.175f), width: 0.34f),
                PoweredOnMaterial = Monochrome,
                PoweredOffMaterial = DeviceFaces.DarkScreen,
                DisplayTextures = [new(nameof(DeviceFaces.NoSignal), DeviceFaces.NoSignal)],
                IsPoweredOn = true,
            }
        );
        box.WhenUsed(monitor.PowerOnOff, FixtureSounds.SwitchOn);
        return monitor;
    }

    /// <summary>A camera that draws, a few times a second, only while a screen in view shows its picture.</summary>
    public static RenderTexture SecurityCamera(Entity parent, string name, Vector3 from, Vector3 at)
    {
        var housing = parent.Put(Props.SecurityCamera.Create(name), from);
        // Both points are in the parent's space, so their difference serves as a local direction.
        // They must differ, as equal points leave no direction to look along.
        housing.Transform.LocalRotation = Quaternion.LookAlong(at - from);
        // 192 by 144 is 4:3, the same shape as the glass from Tube, so the picture fills a screen
        // without being stretched.
        var picture = new RenderTexture(name, 192, 144) { Repeats = false };
        // An interval of 0.3 s gives about three pictures a second. Things on layers left out of
        // the mask, or more than 30 away, do not appear in the picture.
        housing.Add(
            new Camera
            {
                Target = picture,
                Interval = 0.3f,
                FieldOfView = 55,
                Far = 30,
                Layers = LayerMask.Of(Layers.Default, Layers.Interact, Layers.Creature, Layers.Slide),
            }
        );
        return picture;
    }

    /// <summary>A lettered key, 0.1 wide unless told otherwise, that dips when it is used. It has no collider yet.</summary>
    internal static Entity PushKey(
        Entity parent,
        string name,
        string legend,
        Vector3 at,
        Action press,
        float width = 0.1f
    )
    {
        // A width of 0.1 gives a height of 0.044, and 0.125 gives 0.055. The legend scales with
        // both, and its Z of 0.0125 keeps it 0.0005 in front of the box, which is 0.024 deep.
        float height = width * 0.44f;
        var key = new ModelBuilder(name)
            .Use(Materials.Plastic, Tints.Soot)
            .Box(width, height, 0.024f, 0.004f)
            .Use(DeviceFaces.Legend(legend))
            .Quad(width * 0.88f, height * 0.75f)
            .At(z: 0.0125f)
            .Create();
        var dip = parent.Adopt(key.At(at)).Add(new Animator(Key));
        // The delegates are joined and run in order, so the dip plays after the press, and not at
        // all if the press throws. A null press leaves a key that only dips.
        return key.WhenUsed(press + (() => dip.Play("In")), FixtureSounds.SwitchOn);
    }

    /// <summary>
    /// Makes 4:3 glass, so a width of 0.52 gives a height of 0.39. It starts with the dark
    /// material, and the returned handle points at this renderer alone.
    /// </summary>
    private static RendererMaterial Tube(Entity cabinet, Vector3 at, float width)
    {
        var glass = new ModelBuilder("Screen").Use(DeviceFaces.DarkScreen).Quad(width, width * 0.75f).Create();
        return new(cabinet.Adopt(glass.At(at)).Get<MeshRenderer>());
    }
}
