/*
 * Stages the opening cutscene, with the player seated in the van during the first radio call.
 * OpenInTheVan sets up an interior, a camera and a title sheet under one scene entity, then gives
 * them to a cutscene laid over the starting point. The Arrival clip moves the camera and fades the
 * title by path, so the names "Body", "Head" and "Place" must match it. The interior is visible
 * only while the cutscene runs.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

// The player sits in the van and takes dispatch's call.
public sealed partial class HouseStory
{
    /// <summary>What is seen of the van from its driver's seat, in the van's space.</summary>
    private static readonly Model Cab = new ModelBuilder("Cab")
        .Use(Leather, Tints.Soot)
        .Box(1.66f, 0.5f, 0.5f, 0.05f)
        .At(0, 1, 1.08f)
        .Box(0.5f, 0.12f, 0.2f, 0.04f)
        .At(0.42f, 1.26f, 0.9f)
        .Box(1.66f, 0.06f, 1.6f)
        .At(0, 1.9f, 0.1f)
        .Box(1.66f, 0.02f, 1.9f)
        .At(0, 1.155f, 0.3f)
        .Box(0.06f, 0.5f, 1.9f, 0.02f)
        .At(0.8f, 1, 0.3f)
        .MirrorX()
        .Beam(new(0.8f, 1.2f, 1.3f), new(0.8f, 1.9f, 0.85f), 0.08f, 0.08f, 0.02f)
        .MirrorX()
        .Box(0.24f, 0.07f, 0.03f, 0.012f)
        .At(0, 1.78f, 0.82f)
        .Use(Ceramic, Tints.Soot)
        .Group(wheel => wheel.Torus(0.19f, 0.016f, 20, 6).Box(0.37f, 0.015f, 0.04f).Cylinder(0.05f, 0.03f, 10))
        .Turn(x: -58)
        .At(0.42f, 1.2f, 0.72f)
        .Use(PaintedMetal, Tints.Grey)
        .Box(0.3f, 0.1f, 0.16f, 0.01f)
        .At(-0.08f, 1.3f, 0.93f)
        .Use(Rubber)
        .Cylinder(0.018f, 0.02f, 10)
        .Turn(x: -90)
        .At(-0.19f, 1.3f, 0.85f)
        .Repeat(2, new(0.22f, 0, 0))
        .Use(new Material("Radio dial") { Unlit = true, Texture = Sketch.Texture("Radio dial", 256, 96, PaintDial) })
        .Quad(0.15f, 0.056f)
        .Turn(y: 180)
        .At(-0.08f, 1.3f, 0.848f)
        .Build();

    /// <summary>
    /// Head positions are offsets from the seated eye. The gaze drops left to the radio by 2.6 s,
    /// then lifts while the view narrows from 60 to 44 and the title shows between 5.5 and 10.8 s.
    /// At the end it swings right by 48 degrees, and the view is back at 60.
    /// </summary>
    private static readonly AnimationClip Arrival = new AnimationClip(12)
        .Move(
            "Body/Head",
            (0, 0, 0, -0.03f),
            (4, -0.04f, 0, 0),
            (5.5f, 0, 0, 0),
            (8.5f, 0, -0.04f, 0.1f),
            (10, 0, -0.04f, 0.1f),
            (12, 0.2f, 0, 0.1f)
        )
        .Turn(
            "Body/Head",
            (0, 2, -3, 0),
            (1.3f, 2, -3, 0),
            (2.6f, 14, -28, -2),
            (4.4f, 15, -29, -2),
            (6, 0, -4, 0),
            (8.5f, -9, -7, 1),
            (10, -9, -8, 1),
            (12, 6, 48, 3)
        )
        .Number<VirtualCamera>("Body/Head", head => head.FieldOfView, (5.5f, 60), (9.5f, 44), (12, 60))
        .Number<CanvasGroup>("Titles/Place", place => place.Alpha, (5.5f, 0), (6.8f, 1), (9.5f, 1), (10.8f, 0));

    /// <summary>
    /// The sheet of 256 by 96 has nearly the proportions of its quad, 0.15 by 0.056, so the
    /// lettering is not stretched.
    /// </summary>
    private static void PaintDial(Sketch dial) =>
        dial.Clear(Color.Hex(0xe8a23c)).Text("CH 04", 128, 46, 62, Tints.Soot, Lettering.Bold);

    private void OpenInTheVan()
    {
        var scene = Stage.Child("Opening");
        var van = grounds.Van.Transform;
        // Takes the van's world position as a local one, which holds because the Stage's space is
        // the world's.
        var cab = scene.Child("Cab", van.Position, van.Euler).With(Cab.Renderer());
        // A child of the cab, so the glow goes on and off with it.
        cab.Child("Glow", new(0, 1.42f, 0.6f))
            .Add(
                new Light
                {
                    Color = Gear.Firelight,
                    Intensity = 0.7f,
                    Range = 2,
                }
            );

        // Shares the steering wheel's x of 0.42 and sits 0.44 behind it; the camera, 1.55 up,
        // looks over the wheel's centre at 1.2.
        var seat = scene.Child("Body", van.ToWorldPoint(new(0.42f, 0, 0.28f)), van.Euler);
        // The sheet starts transparent and only the clip's "Titles/Place" track brings it up, both
        // texts together.
        var place = TitleSheet(scene, "Place");
        place.Text("opening.place", Theme.Title, Pinned(Align.TopLeft, 120, -110, 1200, 90));
        place.Text("opening.time", Theme.Overline.Sized(26), Pinned(Align.TopLeft, 124, -200, 1200, 40));

        // The radio calls at 1 s, just before the head begins to turn at 1.3 s, and the door
        // sounds at 11.6 s, as the gaze swings aside. The player is set down at Grounds.Start,
        // where the trigger also lies.
        var opening = Staged(
            scene.Covering(Grounds.Start + Vector3.Up, Vector3.One),
            new()
            {
                CutsceneType = CutsceneTrigger.CutsceneTypeEnum.PlayerCutscene,
                Cutscene = scene
                    .Add(new Sequence(Arrival))
                    .Call(1, Radio("Arrival call", Speeches.Arrival))
                    .Sound(11.6f, scene.Add(new AudioSource()), DoorSounds.MetalDoorOpen, 0.6f),
                CutscenePlayer = seat.Add(
                    new CutscenePlayer { HeadCamera = Viewpoint(seat, "Head", new(0, 1.55f, 0)) }
                ),
                CutEndTransform = scene.Child("End", Grounds.Start, new(0, -8, 0)).Transform,
                CutFadeInSpeed = 1.2f,
            }
        );
        // Hidden until the start event, so the interior is not seen inside the van from without;
        // the end event hides it again.
        cab.ActiveSelf = false;
        opening.OnCutsceneStart += () => cab.ActiveSelf = true;
        opening.OnCutsceneEnd += () => cab.ActiveSelf = false;

        // In a new game it is the end of this cutscene that hands over the controls.
        Level.Presence.PlayerUnlockType = PlayerPresenceManager.UnlockType.Manually;
    }
}
