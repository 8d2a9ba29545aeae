/*
 * Assembles the working generator and the drum pump from the models in Props. Petrol nests the
 * motor in the frame and the flywheel in the motor, then joins the lever, gauge, smoke and sounds
 * to one PowerGenerator. Events carry control from there: the lever switches the generator,
 * running dry puts the lever back, and power starts or stops the shaking. The filler cap takes the
 * same canister item that Pump fills.
 */
namespace Quillnox.Content;

/// <summary>The petrol generator, and the drum that keeps it going.</summary>
public static class Generators
{
    /// <summary>
    /// One full flywheel turn fills the 0.3 second loop, and linear keys keep its speed even across
    /// the seam. The paths match the names of the motor and flywheel models, so renaming either
    /// model breaks the animation.
    /// </summary>
    private static readonly AnimatorGraph Running = new AnimatorGraph().Loop(
        "Running",
        new AnimationClip(0.3f) { Linear = true }
            .Turn("Motor/Flywheel", (0, 0, 0, 0), (0.3f, 0, 0, 360))
            .Bob("Motor", new(0.002f, 0.004f, 0), cycles: 4)
    );

    /// <summary>Its tank is empty.</summary>
    public static PowerGenerator Petrol()
    {
        var frame = Props.GeneratorFrame.Create();
        var motor = frame.Adopt(Props.GeneratorMotor.Create());
        motor.Adopt(Props.MotorFlywheel.Create()).At(new(0.28f, 0.31f, 0.21f));
        // Disabled until OnPowered turns it on, so the motor stands still at first.
        var shaking = frame.Add(new Animator(Running) { Enabled = false });

        // It opens 0.02 above the end of the exhaust pipe and belongs to the motor, so it shakes
        // along with it.
        var smoke = motor.Child("Exhaust", new(0.64f, 1.32f, -0.15f), new(-90, 0, 0)).Add(Particles.Smoke());
        (smoke.PlaysOnEnable, smoke.Rate, smoke.Size) = (false, 7, (0.12f, 0.25f));

        var generator = frame.Add(
            new PowerGenerator
            {
                CurrentFuelLiters = 0,

                // With the whole house lit, one canister lasts a careful stranger through the house, some two hours.
                FuelCalorificValue = 3000,
                Switcher = Switch(frame),
                FuelStatus = Gauge(frame),
                ExhaustParticles = smoke,
                AudioSourceA = motor.Speaker(reach: 18),
                AudioSourceB = motor.Speaker(reach: 18),
                MotorStart = DeviceSounds.MotorStart,
                MotorLoop = DeviceSounds.MotorLoop,
                MotorEnd = DeviceSounds.MotorEnd,
            }
        );
        // The handlers need both the generator and its lever, so they are joined only after both
        // exist. Without the second, the lever would still point to ON after the fuel has run out.
        generator.Switcher!.OnSwitch += generator.SwitchGenerator;
        generator.OnOutOfFuel += () => generator.Switcher.SetSwitcherState(false);
        generator.OnPowered += on => shaking.Enabled = on;

        // The cap hangs on the frame and not on the motor, so it holds still while the engine
        // shakes.
        var cap = frame.Adopt(Props.FillerCap.Create()).At(new(0.25f, 1.025f, 0.05f));
        var tank = cap.Titled("generator.cap")
            .Add(
                new GeneratorFuelTank
                {
                    Generator = generator,
                    FuelItem = Items.FuelCanister,
                    RefuelTime = new(1, 6),
                    MessageTime = 3,
                    NoCanistersMessage = "generator.no_canister",
                    NotRequiredMessage = "generator.full",
                    EmptiedMessage = "generator.emptied",
                    AudioSource = cap.Speaker(),
                    RefuelSound = DeviceSounds.Pouring,
                    FadeTime = 0.25f,
                }
            );
        // The title is bound to a property by its name, and nameof lets the compiler catch a
        // rename.
        tank.TitledBy(nameof(GeneratorFuelTank.IsFull), "generator.cap", "generator.refuel", "interact.use");
        return generator;
    }

    /// <summary>
    /// A canister filled here holds 5 litres.
    /// </summary>
    public static FuelDrum Pump() =>
        Props
            .DrumPump.Create()
            .Titled("generator.drum", "generator.fill")
            .Add(
                new FuelDrum
                {
                    FuelItem = Items.FuelCanister,
                    Filling = Items.Litres(5),
                    FilledSound = ItemSounds.PickupBottle,
                }
            );

    private static SimpleSwitcher Switch(Entity frame)
    {
        // The lever stands midway between ON and OFF on the panel. Seen from the front the
        // picture's right is -X, so 430 of 512 on a quad 0.6 wide gives -0.16 - 0.204 = -0.364.
        // The turn of 35 equals SwitchOffAngle, so it starts in the off pose.
        var lever = frame.Adopt(Props.StarterSwitch.Create()).At(new(-0.364f, 0.69f, 0.311f), new(35, 0, 0));
        lever.Layer = Layers.Interact;
        var switcher = lever.Add(
            new SimpleSwitcher
            {
                SwitchOffAngle = 35,
                SwitchOnAngle = -35,
                SwitchSmoothSpeed = 5,
                SwitchOn = FixtureSounds.SwitchOn,
                SwitchOff = FixtureSounds.SwitchOff,
            }
        );
        switcher.TitledBy(nameof(switcher.IsSwitched), "generator.title", "fixture.use.on", "fixture.use.off");
        return switcher;
    }

    /// <summary>It moves in steps, so that its picture is seldom painted again.</summary>
    private static Slider Gauge(Entity frame)
    {
        // Centred on the window painted on the panel at (180, 144), which works out at x -0.071
        // and y 0.701, and 0.002 in front of the panel so that the two do not flicker.
        var window = frame.Readout("Fuel gauge", new(-0.071f, 0.701f, 0.313f), new(280, 54), resolution: 96);
        var level = window.Child("Level").With(UiRect.Stretched()).Add(new Image { Color = Tints.Ochre });
        // Whole numbers up to 40 make one step 2.5 % of the bar.
        return window.Add(
            new Slider
            {
                Max = 40,
                WholeNumbers = true,
                Focusable = false,
                Fill = level.Rect,
            }
        );
    }
}
