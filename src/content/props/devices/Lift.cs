/*
 * Puts together the lift: the cabin with its gate, lamp and panel, and a gate and call button at
 * each landing. The constructor builds the cabin around one ElevatorSystem, which the buttons then
 * refer to. After that, Serve must be called once per floor, from the lowest up, since a floor's
 * number is its place in Cabin.Floors. The cabin's gate and barrier are shared with the
 * LandingGate on each floor.
 */
using static Quillnox.Runtime.ElevatorInteract;

namespace Quillnox.Content;

/// <summary>A cage lift over three floors, with a folding gate and a call button at each.</summary>
public sealed class Lift
{
    private const float GateSeconds = 1.4f;
    /// <summary>
    /// The panel is 0.32 wide and its face 320 by 480, so it is 0.48 high, and a fifth of that is
    /// 0.096.
    /// </summary>
    private const float RowHeight = 0.096f;

    /// <summary>
    /// The gate shrinks to a tenth of its width toward its hinge side. The barrier goes at 0.63 of
    /// the 1.4 seconds, so the way is free before the gate has fully folded.
    /// </summary>
    private static readonly AnimationClip Opening = new AnimationClip(GateSeconds)
        .Scale("Gate", (0, 1, 1, 1), (GateSeconds, 0.1f, 1, 1))
        .Active("Barrier", (0, true), (GateSeconds * 0.45f, false));

    /// <summary>
    /// Closing is the opening clip reversed, so a change to the one keeps both in step.
    /// </summary>
    private static readonly AnimatorGraph Gates = new AnimatorGraph()
        .State("Shut")
        .State("DoorOpen", Opening)
        .State("DoorClose", Opening.Reversed())
        .OnTrigger("Open", "DoorOpen")
        .OnTrigger("Close", "DoorClose");

    /// <summary>
    /// The gate and the barrier are its direct children, as the paths "Gate" and "Barrier" in the
    /// clip require.
    /// </summary>
    private readonly Entity cage = Props.LiftCage.Create();
    private readonly Entity gate;
    private readonly Entity barrier;

    /// <summary>The cabin, with its gate toward +Z. It has no floors yet.</summary>
    public Lift()
    {
        // The gate reaches 1.3 along +X, so from -0.65 it spans the opening to 0.65.
        gate = cage.Adopt(Props.FoldingGate.Create()).At(new(-0.65f, 0, 1.07f));
        barrier = Barrier(cage, z: 1.135f, depth: 0.19f);
        Cabin = cage.Add(
            new ElevatorSystem
            {
                Animator = cage.Add(new Animator(Gates)),
                AudioSource = cage.Child("Sounds", new(0, 2, 0))
                    .Add(
                        new AudioSource
                        {
                            SpatialBlend = 1,
                            MinDistance = 3,
                            MaxDistance = 20,
                            Loop = true,
                        }
                    ),
                OneFloorDuration = 6,
                VerticalMoveOnly = true,
                ElevatorStartMove = LiftSounds.LiftWinding,
                ElevatorEnd = LiftSounds.LiftBrake,
                ElevatorOpenClean = LiftSounds.LiftGateOpen,
                ElevatorOpenBeep = LiftSounds.LiftArrival,
                ElevatorClose = LiftSounds.LiftGateClose,
            }
        );

        // It reaches into the threshold, so that the gates never shut by themselves on someone who stands there.
        var inside = cage.Child("Inside", new(0, 1.2f, 0.075f)).Covering(default, new(2, 2.3f, 2.15f));
        inside.Add(new ElevatorEnterTrigger { ElevatorParent = cage.Transform });

        // Only after Cabin is set, because the buttons take it as their target.
        FitPanel();
        var globe = new ModelBuilder("Lamp").Use(Materials.Lampshade).Ellipsoid(0.16f, 0.08f, 0.16f, 12).Create();
        cage.Adopt(globe).At(new(0, 2.44f, 0)).Get<MeshRenderer>().CastsShadow = false;
        var light = new Light
        {
            Color = Color.Hex(0xffd4a0),
            Intensity = 0.7f,
            Range = 6,
        };
        Lamp = globe.Add(
            new SimpleLight
            {
                Light = globe.Child("Light", new(0, -0.35f, 0)).Add(light),
                LightRenderer = new(globe.Get<MeshRenderer>()),
                LightState = true,
            }
        );
    }

    public ElevatorSystem Cabin { get; }
    public SimpleLight Lamp { get; }

    /// <summary>Adds the next floor up, behind a doorway that faces out of the shaft.</summary>
    public void Serve(Doorway doorway)
    {
        // The count is read before the landing is added, so the first floor served is 0. The
        // cabin's panel has buttons for floors 0 to 2, which calls for three landings.
        var (landing, floor) = (doorway.Anchor, (uint)Cabin.Floors.Count);
        Cabin.Floors.Add(landing.Transform);
        landing
            .Adopt(Props.FoldingGate.Create())
            .At(new(-0.65f, 0, -0.12f))
            .Add(
                new LandingGate
                {
                    Barrier = Barrier(landing, z: -0.17f, depth: 0.14f),
                    CabinGate = gate.Transform,
                    CabinBarrier = barrier,
                }
            );

        var plate = landing.Put(Props.ButtonPlate(DeviceFaces.LiftCall, 0.16f), new(1.05f, 1.2f, 0));
        // The collider is as large as the plate with its rim, 0.16 + 0.03 by 0.24 + 0.03, so a
        // press anywhere on the plate counts.
        var button = Button(plate, $"Call button {floor}", default, new(0.19f, 0.27f, 0.06f));
        Wire(button.Titled("lift.title", "lift.call"), InteractTypeEnum.CallElevator, floor);
    }

    /// <summary>
    /// Centred at 1.1 and 2.2 high, so it stands on the floor.
    /// </summary>
    private static Entity Barrier(Entity parent, float z, float depth) =>
        parent.Child("Barrier", new(0, 1.1f, z)).With(new BoxCollider { Size = new(1.4f, 2.2f, depth) });

    /// <summary>
    /// The button sits on the face of the plate, at z 0.031. reachesAcross shifts only the
    /// collider, so that it can cover a label beside the button.
    /// </summary>
    private static Entity Button(Entity plate, string name, Vector2 at, Vector3 size, float reachesAcross = 0)
    {
        var button = plate.Adopt(Props.LitButton.Create(name)).At(new(at, 0.031f));
        return button.With(new BoxCollider { Center = new(reachesAcross, 0, 0), Size = size });
    }

    private void FitPanel()
    {
        var panel = cage.Adopt(Props.ButtonPlate(DeviceFaces.LiftPanel, 0.32f).Create());
        panel.At(new(1.02f, 1.42f, 0.45f), new(0, -90, 0));
        for (uint floor = 0; floor < 3; floor++)
        {
            // Floors count up but rows count down: floor 0 is in row 2, beside "3  PUMP HALL", and
            // floor 2 in row 0, beside "1  LOBBY". Row 1 lies at the centre of the plate, row 0
            // 0.096 above it.
            var button = Row($"Floor button {floor}", 2 - floor).Titled($"lift.floor.{floor}", "lift.press");
            Wire(button, InteractTypeEnum.FloorSelect, floor);
        }
        // The alarm has its own component and no floor, so it does not go through Wire.
        Row("Alarm button", 3).Titled("lift.alarm", "lift.press").Add(new ElevatorCall { ElevatorSystem = Cabin });

        // Thin, so that a glance from above lands on the row under the reticle and not on the one over it.
        Entity Row(string name, uint row) =>
            Button(panel, name, new(0.108f, RowHeight * (1f - row)), new(0.32f, RowHeight, 0.012f), -0.108f);
    }

    /// <summary>
    /// Used for landing and cabin buttons alike; the type tells whether the floor is where the
    /// cabin is called to or where it is sent. The indicator is the button's own renderer, so its
    /// lens can light by itself.
    /// </summary>
    private void Wire(Entity button, InteractTypeEnum type, uint floor) =>
        button.Add(
            new ElevatorInteract
            {
                ElevatorSystem = Cabin,
                InteractType = type,
                FloorLevel = floor,
                IndicatorMaterial = new(button.Get<MeshRenderer>()),
                PressSound = FixtureSounds.SwitchOn,
            }
        );
}
