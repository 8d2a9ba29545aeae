/*
 * Plays a cutscene in which the player's body walks to the control room's window, the keeper
 * speaks over the intercom and the view narrows on the eye outside. One clip moves the body and
 * its head camera, while the sequence times the voice, the stare and the sound. The eye must exist
 * before this is set up.
 */
namespace Quillnox.Content;

// On entering the control room the player goes to its window, and sees what the keeper saw.
public sealed partial class WorksStory
{
    /// <summary>
    /// Moves are offsets from where the body is placed. The head bobs with the steps, fading from
    /// 2.2 seconds to nothing at 3.2, when the body arrives. The last yaw is -215 and not 145, so
    /// that the head keeps turning the same way round. The field of view closes from 60 to 14 and
    /// opens again before the end.
    /// </summary>
    private static readonly AnimationClip ToTheWindow = new AnimationClip(12.5f)
        .Move(
            "Body",
            (0, 0, 0, 0),
            (1.4f, -1.5f, 0, -0.7f),
            (3.2f, -3.6f, 0, -0.1f),
            (10.5f, -3.6f, 0, -0.1f),
            (11.6f, -3.5f, 0, -0.5f)
        )
        .Rotation(
            "Body/Head",
            (0, 0, -100, 0),
            (1.4f, 3, -75, 0),
            (3.4f, 9, -8, 0),
            (10.2f, 10.3f, -7, 0),
            (11, 4, -12, -3),
            (12.5f, 0, -215, 0)
        )
        .Move("Body/Head", time => new(0, 0.018f * MathF.Sin(time * 11) * Mathx.Clamp01(3.2f - time), 0))
        .Number<VirtualCamera>("Body/Head", head => head.FieldOfView, (3.4f, 60), (8, 16), (10.2f, 14), (11, 60));

    private void LookThroughTheWindow()
    {
        var scene = Stage.Child("At the window");
        var body = scene.Child("Body", new(7.4f, Works.MiddleFloor, 2.4f));
        // The yaw of -100 is the clip's first key, so the view does not jump.
        var head = Viewpoint(body, "Head", new(0, 1.67f, 0), new(0, -100, 0));
        var intercom = new Intercom("Control room intercom", Binder);
        works.ControlRoom.Mount(Wall.North, 1.45f, 1.5f, intercom.Entity);
        var keeper = intercom.Entity.Add(intercom.Says(Speeches.TheHole, DialogueTrigger.TriggerTypeEnum.Event));

        // Two overlapping boxes make up the trigger, as one would not fit the floor to be covered.
        Staged(
            scene
                .Covering(new(7.6f, Works.MiddleFloor + 1, 1), new(2.8f, 2, 3))
                .Covering(new(4.5f, Works.MiddleFloor + 1, 1.7f), new(4.6f, 2, 4.4f)),
            new()
            {
                CutsceneType = CutsceneTrigger.CutsceneTypeEnum.PlayerCutscene,
                Cutscene = scene
                    .Add(new Sequence(ToTheWindow))
                    .Call(1.2f, Interrupting(keeper))
                    .Animate(5.4f, eye, "Stare", fade: 0)
                    .Sound(5.6f, scene.Add(new AudioSource()), StorySounds.Dread),
                CutscenePlayer = body.Add(new CutscenePlayer { HeadCamera = head }),
                BlendDefinition = BlendDefinition.Eased(1),
                BlendInOffset = 0.7f,
                BlendOutTime = 0.7f,
            }
        );
    }
}
