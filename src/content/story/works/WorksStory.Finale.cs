/*
 * Runs the last act as a chain of events. The starter button plays the pump cutscene, whose end
 * lets in the chase; reaching the foot of the chute lets in two more pursuers, shuts the grilles
 * and calls the elevator; riding up enters the volume that plays the ending and opens the main
 * menu. AddFinale wires the chain and returns the first cutscene, by which the objectives tell
 * that the pumps are done. The flood's animator is shared: the first cutscene switches its entity
 * on, and the ending plays its second state and switches it off.
 */
using static Quillnox.Content.Widgets;
using static Quillnox.Runtime.ObjectiveTrigger;

namespace Quillnox.Content;

// The pumps start, the hall floods, the drowned give chase, and the elevator carries the player up to the ending.
public sealed partial class WorksStory
{
    /// <summary>
    /// Height of the flood's entity; the clips below move the surface relative to it. Rise thus
    /// takes the water from -1.75 to -0.6, and Drown from -0.2 to 0.85.
    /// </summary>
    private const float FloodLine = -0.6f;

    /// <summary>
    /// Rise comes first, so it plays when the flood is switched on; Drown is played by name from
    /// the ending.
    /// </summary>
    private static readonly AnimatorGraph Flooding = new AnimatorGraph()
        .State("Rise", new AnimationClip(9).Move("Surface", (0, 0, -1.15f, 0), (9, 0, 0, 0)))
        .State("Drown", new AnimationClip(15).Move("Surface", (0, 0, 0.4f, 0), (15, 0, 1.45f, 0)));

    /// <summary>
    /// The first and last keys are equal, so the loop has no visible seam.
    /// </summary>
    private static readonly AnimatorGraph Flashing = new AnimatorGraph().Loop(
        "Flash",
        new AnimationClip(1.2f).Number<Light>("", lamp => lamp.Intensity, (0, 0.3f), (0.5f, 3), (1.2f, 0.3f))
    );

    /// <summary>
    /// The first keys repeat the pose that AddFinale gives the camera; change both together.
    /// </summary>
    private static readonly AnimationClip DownTheHall = new AnimationClip(13)
        .Position("Camera", (0, 0.4f, 2.6f, 9.5f), (4, 0.6f, 3, 12), (8.5f, 0.6f, 3.1f, 20), (13, 0.6f, 2.3f, 23.6f))
        .Rotation("Camera", (0, 10, 28, 0), (3.5f, 22, 36, 0), (6.5f, 18, 0, 0), (13, 14, 0, -4));

    /// <summary>
    /// The camera stops at 16 seconds, just as the dark becomes full. The paths must match the
    /// sheets made in AddEnding, and the first keys the camera's pose there.
    /// </summary>
    private static readonly AnimationClip OverTheWater = new AnimationClip(31)
        .Position("Camera", (0, 0, 6.2f, 6), (8, 0.3f, 4.2f, 14), (16, 0.6f, 2, 23.5f))
        .Rotation("Camera", (0, 24, 0, 0), (16, 10, 0, 3))
        .Number<CanvasGroup>("Titles/Dark", dark => dark.Alpha, (14, 0), (16, 1))
        .Number<CanvasGroup>("Titles/End", end => end.Alpha, (23, 0), (25, 1));

    /// <summary>Returns the cutscene in which the pumps start.</summary>
    private CutsceneTrigger AddFinale()
    {
        var flood = AddFlood();
        var scene = Stage.Child("Pump start");
        // The flood comes on at 3.5 seconds and needs 9 to rise, so it is level at 12.5, before
        // the 13-second shot ends. The eye stares at 7.6, after the camera has turned to face down
        // the hall. The second sound fetches the source that the first one adds, so those two
        // calls must keep their order.
        var start = Staged(
            scene,
            new()
            {
                TriggerType = CutsceneTrigger.TriggerTypeEnum.Event,
                Cutscene = scene
                    .Add(new Sequence(DownTheHall))
                    .Call(0.6f, works.PumpDrive.SwitchOn)
                    .Call(3.5f, () => flood.Entity.ActiveSelf = true)
                    .Animate(7.6f, eye, "Stare", fade: 0)
                    .Sound(8, scene.Add(new AudioSource()), StorySounds.Dread)
                    .Sound(11, scene.Get<AudioSource>(), CreatureSounds.Shrieks[0], 0.5f),
                CutsceneCamera = Viewpoint(scene, "Camera", new(0.4f, 2.6f, 9.5f), new(10, 28, 0)),
                CutsceneFadeSpeed = 2,
            }
        );
        AddStarter().OnInteract += start.TriggerCutscene;

        var chase = Stage.Entrance("Chase");
        // The creatures wait for the end of the cutscene, so that none moves while the player has
        // no control.
        start.OnCutsceneEnd += chase.LetIn;
        LayOutTheChase(chase);
        // The ending hangs under the chase's creatures, so it belongs to the chase and cannot be
        // met on the way down.
        AddEnding(chase.Creatures, flood);
        return start;
    }

    /// <summary>A great green button, which is dead until the circuit beside it is whole.</summary>
    private TimedInteractEvent AddStarter()
    {
        var box = new ModelBuilder("Starter box")
            .Use(Materials.PaintedMetal, Tints.Ochre)
            .Box(0.26f, 0.3f, 0.1f, 0.015f)
            .At(z: 0.05f)
            .Solid()
            .Use(Materials.Steel)
            .Torus(0.075f, 0.012f, 16, 5)
            .Turn(x: 90)
            .At(z: 0.1f)
            .Use(Materials.Ceramic, Tints.Green)
            .Ellipsoid(0.065f, 0.065f, 0.035f, 12)
            .At(z: 0.1f)
            .Create()
            .Titled("starter.title", use: "starter.use");
        // Answers for the button while it is dead; the lit one takes over by covering it.
        box.WhenUsed(Level.Hint("starter.dead", seconds: 3));
        box.Put(Props.Sign(Signs.Label("START PUMPS"), 0.55f), new(0, -0.28f, 0));

        // Slightly larger than the dull button and box, in shape and in collider, so once active
        // it hides the one and is hit before the other.
        var lit = new ModelBuilder("Pump starter")
            .Use(new Material("Starter lamp") { Unlit = true, Color = new(0.4f, 1.8f, 0.7f) })
            .Ellipsoid(0.067f, 0.067f, 0.038f, 12)
            .At(z: 0.1f)
            .Collider(new(0, 0, 0.08f), new(0.3f, 0.34f, 0.16f))
            .Create()
            .Titled("starter.title", use: "starter.use")
            .WithSavedPresence();
        var button = lit.Add(
            new TimedInteractEvent
            {
                InteractTime = 2.5f,
                InteractOnce = true,
                InteractSound = FixtureSounds.Lever,
            }
        );
        // Off until the power is restored, which is what makes the starter usable.
        box.Put(lit).ActiveSelf = false;
        works.ControlRoom.Mount(Wall.South, 1.05f, 1.45f, box);
        works.OnPowerRestored += () => lit.ActiveSelf = true;
        return button;
    }

    private Animator AddFlood()
    {
        var flood = Stage.Child("Flood", new(0, FloodLine, 16.2f)).WithSavedPresence();
        var surface = new ModelBuilder("Surface")
            .Use(Materials.FloodWater)
            .Quad(18, 24, new(0, 0, 18, 24))
            .Turn(x: -90);
        flood.Child("Surface").Add(surface.Build().Renderer());
        // The torrent's loop sits on the same entity, so sound and water start and stop together.
        flood.With(Ambiences.Loop(StorySounds.Torrent, 1, reach: 40)).ActiveSelf = false;
        return flood.Add(new Animator(Flooding));
    }

    private void LayOutTheChase(CreatureEntrance chase)
    {
        var begun = chase.Creatures;
        // AddEnding finds this child by its name in order to silence it.
        begun.Child("Klaxon", new(0, 4, 8)).Add(Ambiences.Loop(StorySounds.Klaxon, 1, reach: 36));
        foreach (
            var (name, at) in new[] { ("Chute beacon", new Vector3(6.6f, 6.4f, 7.9f)), ("Door beacon", new(0, 3, 5)) }
        )
            begun
                .Child(name, at)
                .With(new Light { Color = Color.Hex(0xff3520), Range = 8 })
                .Add(new Animator(Flashing));

        // One climbs the stairs, so that the chute is the only way down.
        Patrols.Round(begun, "Up the stairs", new(8, 0, 18.4f), new(8, Works.MiddleFloor, 5.5f));
        // It starts on the first point of its patrol. Nothing here needs the object afterwards; it
        // is attached through the parent it is given.
        _ = new Drowned(begun, "Stair climber", new(8, 0, 18.4f), yaw: 180, FootstepSounds.MetalSteps);

        chase.OnLetIn += Stage
            .Child("Escape")
            .Add(new ObjectiveTrigger { triggerType = TriggerType.Event, objectiveToAdd = new(Goals.Escape, "chute") })
            .TriggerObjective;
        chase.OnLetIn += Radio("Run call", Speeches.GetOut);
        // Added after the objective's handler, and handlers run in the order they are added, so
        // the new objective is set before the save is asked for.
        chase.OnLetIn += Stage.Child("Autosave: chase").Add(new AutosaveTrigger()).TriggerAutosave;

        // At its foot the grilles fall, and the rest come down the catwalk.
        var shift = begun.Entrance("Night shift");
        _ = new Drowned(shift.Creatures, "First pursuer", new(0.4f, 0, 14.5f), yaw: 180, FootstepSounds.MetalSteps);
        _ = new Drowned(shift.Creatures, "Second pursuer", new(-0.4f, 0, 16), yaw: 180, FootstepSounds.MetalSteps);
        // TriggerOnce keeps a second crossing from letting the pursuers in again.
        begun
            .Volume("Foot of the chute", new(0, 0, 7), new(8, 1.5f, 5.4f))
            .Add(new TriggerEnterEvents { TriggerTags = [Tag.Player], TriggerOnce = true })
            .TriggerEnter += _ => shift.LetIn();
        foreach (var grille in works.Grilles)
            shift.OnLetIn += grille.SetCloseState;

        var call = works.ElevatorDoors[0].Anchor.FindBelow<ElevatorInteract>()!;
        // Called only now, so the elevator travels while the player runs back to it.
        shift.OnLetIn += () => works.Elevator.CallElevator(call);
        shift.OnLetIn += Radio("Lift call", Speeches.LiftWaiting);

        // One volume ends the chute step and gives the next, so the guide is never without a goal
        // between them.
        begun
            .Volume("Back at the elevator", works.BottomLanding.Origin, new(3.6f, 2, 3))
            .Add(
                new ObjectiveTrigger
                {
                    objectiveType = ObjectiveType.NewAndComplete,
                    objectiveToAdd = new(Goals.Escape, "up"),
                    objectiveToComplete = new(Goals.Escape, "chute"),
                }
            );
    }

    /// <summary>It begins as the elevator nears the lobby, and the main menu takes over before it is through.</summary>
    private void AddEnding(Entity chase, Animator flood)
    {
        // Centred on the top floor's level and 1 high, the volume reaches half a unit below it,
        // which is why a rising player meets it before the elevator stops.
        var scene = chase.Child("Ending").Covering(new(0, Works.TopFloor, -1.35f), new(2, 1, 2));
        TitleSheet(scene, "Dark").Picture("Black", null, Color.Black);
        var end = TitleSheet(scene, "End");
        end.Text("ending.title", Theme.Display, Band(Align.Center, 160, 40), Align.Center);
        end.Rule(Pinned(Align.Center, 0, -56, 320, 1.5f));
        end.Text("ending.end", Theme.Overline.Sized(28), Band(Align.Center, 50, -110), Align.Center);

        var cue = scene.Add(new AudioSource());
        // The klaxon is silenced at once, but the flood goes only at 16 seconds, when the dark is
        // full and the loss of the water cannot be seen. The menu is called at 29, two seconds
        // before the clip's end, with the title fully shown since 25.
        Staged(
            scene,
            new()
            {
                Cutscene = scene
                    .Add(new Sequence(OverTheWater))
                    .Animate(0, flood, "Drown")
                    .Call(0, () => chase.FindChild("Klaxon")!.ActiveSelf = false)
                    .Call(1, Radio("Last call", Speeches.Farewell))
                    .Animate(10.5f, eye, "Stare", fade: 0)
                    .Call(16, () => flood.Entity.ActiveSelf = false)
                    .Sound(23, cue, StorySounds.Dread)
                    .Call(29, Level.Hub.MainMenu),
                CutsceneCamera = Viewpoint(scene, "Camera", new(0, 6.2f, 6), new(24, 0, 0)),
                CutsceneFadeSpeed = 1,
            }
        );
    }
}
