/*
 * Builds the scares of the yard and the house on the stage and ties them to what the player does.
 * The constructor calls HauntTheYard and then HauntTheHouse once the objectives are set, and these
 * call the smaller methods. After that nothing here is called directly: volumes, look triggers,
 * animation events and objective events drive it all. Scares that must wait for progress begin
 * inactive with a saved presence, and a handler hung on Watch switches them on.
 */
using static Quillnox.Runtime.JumpscareTrigger;

namespace Quillnox.Content;

public sealed partial class HouseStory
{
    /// <summary>
    /// The clip's events, the animator's handler and the sound entry find one another by this name.
    /// </summary>
    private const string Creak = "Creak";

    /// <summary>
    /// One beam is mirrored front to back and then side to side to make four legs, with the bar
    /// across their tops.
    /// </summary>
    private static readonly Model SwingFrame = new ModelBuilder("Swing")
        .Use(Materials.WeatheredBoards)
        .Group(legs => legs.Beam(new(0.95f, -0.2f, 0.7f), new(0.85f, 2.3f, 0), 0.09f, 0.09f).MirrorZ())
        .MirrorX()
        .Box(2, 0.11f, 0.11f, 0.01f)
        .At(y: 2.28f)
        .Collider(new(0, 1.1f, 0), new(2, 2.2f, 0.5f))
        .Build();

    /// <summary>
    /// The origin is at the top of the ropes, not at the board, so turning the whole model about
    /// its origin swings the board 1.75 below.
    /// </summary>
    private static readonly Model SwingSeat = new ModelBuilder("Seat")
        .Use(Materials.Fabric, Tints.Tan)
        .Rod(new(0.24f, 0, 0), new(0.24f, -1.75f, 0), 0.012f, 5)
        .MirrorX()
        .Use(Materials.PaintedWood, Tints.Red)
        .Box(0.6f, 0.035f, 0.22f, 0.008f)
        .At(y: -1.75f)
        .Build();

    /// <summary>
    /// The fast sine makes one full swing in 2.6 seconds, five in the 13-second clip. The slow one
    /// is zero at both ends, so the seat leaves and regains rest without a jump: at 0.65 seconds it
    /// has turned about 4.7 degrees, at 5.85 almost 30. The creaks fall once in each swing, at 0.9,
    /// 3.5, 6.1, 8.7 and 11.3 seconds.
    /// </summary>
    private static readonly AnimatorGraph Swinging = new AnimatorGraph()
        .State("Default")
        .State(
            "Swing",
            Enumerable
                .Range(0, 5)
                .Aggregate(
                    new AnimationClip(13).Turn(
                        "Seat",
                        t => new(30 * MathF.Sin(t * MathF.Tau / 2.6f) * MathF.Sin(t * MathF.PI / 13), 0, 0)
                    ),
                    (clip, beat) => clip.Event(0.9f + 2.6f * beat, Creak)
                ),
            then: "Default"
        )
        .OnTrigger("Swing");

    private void HauntTheYard()
    {
        HangTheBell();
        HangTheSwing();
        ListenAtTheShed();

        // It stands on the porch's roof until the player has seen it and looked away.
        var watcher = Stage.Child("Watcher", new(-4.6f, 3.55f, -5.6f), new(0, 160, 0)).WithSavedPresence();
        Drowned.Figure(watcher);
        watcher.Child("Pallor", new(0.3f, 1.2f, 1.2f)).Add(Apparitions.Pallor(2.2f, range: 3.5f));
        // The look is judged from a sibling of the watcher, one unit above its origin, so hiding
        // the watcher does not switch the trigger off with it.
        var sight = Stage.Child("Sight of the watcher", watcher.Transform.Position + Vector3.Up);
        var dread = sight.Add(
            new SoundTrigger { TriggerType = SoundTrigger.TriggerTypeEnum.Event, TriggerSound = StorySounds.Dread }
        );
        // The distance limit keeps a glance from beyond 11 units from counting as having seen it.
        var look = sight.Add(
            new LookAtTrigger
            {
                CullMask = Layers.Solid,
                ViewportOffset = new(0.6f, 0.9f),
                UseDistance = true,
                TriggerDistance = 11,
            }
        );
        look.OnLookAt += dread.PlaySound;
        // Hiding it only on the look away keeps its disappearance out of the player's view.
        look.OnLookAway += () => watcher.ActiveSelf = false;
    }

    private void HangTheBell()
    {
        // The bell and its cord hang 0.17 out from the bracket's foot. The collider spans heights
        // -0.3 to 0.2, from the cord's end to the bracket's top, so the cord can be used as well
        // as the bell.
        var bell = new ModelBuilder("Gate bell")
            .Use(Materials.Iron)
            .Tube([new(0, 0.05f, 0), new(0, 0.2f, 0.08f), new(0, 0.12f, 0.17f)], 0.008f, 5, smooth: 3)
            .Use(Materials.Brass)
            .Lathe([(0.085f, -0.04f), (0.06f, 0), (0.048f, 0.08f), (0.025f, 0.11f), (0, 0.12f)], 12)
            .At(z: 0.17f)
            .Use(Materials.Fabric, Tints.Tan)
            .Rod(new(0, -0.03f, 0.17f), new(0, -0.3f, 0.17f), 0.008f, 5)
            .Collider(new(0, -0.05f, 0.14f), new(0.2f, 0.5f, 0.26f))
            .Create()
            .Titled("bell.title", use: "bell.use")
            .With(new SoundTrigger { TriggerSound = StorySounds.Bell });
        grounds.Entity.Put(bell, new(-1.7f, 1.75f, -16.3f), yaw: 180);
    }

    /// <summary>It starts by itself whenever the player passes.</summary>
    private void HangTheSwing()
    {
        var swing = SwingFrame.Create();
        // The child's name must match the one the clip turns. Hung at 2.24, just under the bar, it
        // leaves the board about 0.49 above the ground.
        swing.Child("Seat", new(0, 2.24f, 0)).Add(SwingSeat.Renderer());
        swing.Speaker(near: 4);
        var ropes = swing.Add(new AnimationSoundEvent { SoundEvents = [new(Creak, StorySounds.RopeCreak)] });
        // The clip only raises the event; this handler passes it on to the sound, so each creak
        // keeps time with the seat.
        var animator = swing.Add(new Animator(Swinging)).On(Creak, () => ropes.PlaySound(Creak));
        // Both names must match the graph's trigger and state. PlayMoreTimes is what lets a later
        // pass start the swing again.
        var push = swing.Add(
            new AnimationPlayEvent
            {
                Animator = animator,
                TriggerName = "Swing",
                StateName = "Swing",
                PlayMoreTimes = true,
            }
        );
        grounds.Place(swing, 6.2f, -13, yaw: -50);
        // This volume belongs to the stage, not to the swing, so moving the swing means moving it
        // too.
        Stage
            .Volume("Near the swing", new(4.5f, 0, -11), new(6, 2, 6))
            .Add(new TriggerEnterEvents { TriggerTags = [Tag.Player] })
            .TriggerEnter += _ => push.PlayAnimation();
    }

    /// <summary>Once the generator runs, something answers its noise from the dark behind the shed.</summary>
    private void ListenAtTheShed()
    {
        var shed = grounds.Shed;
        var door = Stage.Volume("Shed scare", shed.Origin, shed.Size with { Y = 2 });
        // It fires on leaving the shed, so it stays off until the generator's step is completed;
        // otherwise the first walk out would use it up or give it away.
        door.WithSavedPresence().ActiveSelf = false;
        Watch(Goals.Power, "start").OnObjectiveCompleted += () => door.ActiveSelf = true;
        door.Add(
            Frightening(
                new()
                {
                    JumpscareType = JumpscareTypeEnum.Audio,
                    TriggerType = TriggerTypeEnum.TriggerExit,
                    JumpscareSound = CreatureSounds.Groans[0],
                },
                strength: 0.5f
            )
        );
    }

    /// <summary>The first time the player is in the kitchen, the back door takes three blows, and the view turns to it.</summary>
    private void KnockAtTheBackDoor()
    {
        // This one point at the door is both where the blows sound and what the view turns to.
        var outside = Stage.Child("Back door blows", house.BackDoor.Bounds.Center);
        var blows = outside.Add(
            new SoundTrigger
            {
                TriggerType = SoundTrigger.TriggerTypeEnum.Event,
                TriggerSound = CreatureSounds.BreakingIn,
            }
        );
        var kitchen = house.Kitchen;
        // The volume is 1.5 narrower than the room each way, about 0.75 at each wall, so the
        // player is well inside before it starts.
        var scare = Stage
            .Volume("Kitchen scare", kitchen.Origin, kitchen.Size with { Y = 2 } - new Vector3(1.5f, 0, 1.5f))
            .Add(
                Frightening(
                    new()
                    {
                        JumpscareType = JumpscareTypeEnum.Audio,
                        TriggerType = TriggerTypeEnum.TriggerEnter,
                        JumpscareSound = StorySounds.Dread,
                        LookAtJumpscare = true,
                        LookAtTarget = outside.Transform,
                        LookAtDuration = 0.6f,
                    },
                    strength: 0.6f
                )
            );
        // Hung on the scare's own start, so the blows come together with the turn of the head.
        scare.OnJumpscareStarted += blows.PlaySound;
    }

    private void HauntTheHouse()
    {
        KnockAtTheBackDoor();

        // It waits for the visit on which the player brings the tape.
        var parlour = Stage.Volume("Parlour scare", house.Parlour.Origin, house.Parlour.Size with { Y = 2 });
        parlour.WithSavedPresence().ActiveSelf = false;
        // Any change in the step's count arms it, without waiting for the whole objective; a
        // further change only sets the same value again.
        Watch(Goals.Card, "study").OnSubObjectiveCountChanged += _ => parlour.ActiveSelf = true;
        parlour.Add(
            Frightening(
                new()
                {
                    TriggerType = TriggerTypeEnum.TriggerExit,
                    JumpscareImage = Apparitions.Face,
                    JumpscareSound = StorySounds.Sting,
                    DirectDuration = 0.55f,
                }
            )
        );

        Stage
            .Volume("Landing scare", new(-1.2f, House.UpperFloor, 1), new(2, 2, 1))
            .Add(
                Frightening(
                    new()
                    {
                        JumpscareType = JumpscareTypeEnum.Audio,
                        TriggerType = TriggerTypeEnum.TriggerEnter,
                        JumpscareSound = StorySounds.Overhead,
                    },
                    strength: 0.3f
                )
            );
        // Unlike the scares around it, this one is set to sound more than once, on a strip just
        // 0.3 wide.
        Stage
            .Volume("Loose board", new(0.4f, House.UpperFloor, 3.7f), new(0.3f, 1, 1.4f))
            .Add(
                new SoundTrigger
                {
                    TriggerType = SoundTrigger.TriggerTypeEnum.Trigger,
                    UseType = SoundTrigger.UseTypeEnum.MoreTimes,
                    TriggerSound = AmbientSounds.HouseCreaks[0],
                }
            );

        // The attic scare below names its model by ID and does not hold it, so the model has to be
        // registered here. It is made for the player's head.
        Level.ScareModels.JumpscareDirectModels.Add(Apparitions.InTheFace(Level.Player.Head));
        // A strip 0.4 deep and 6 wide, so that it is crossed rather than stood in. It lies clear
        // of the attic's autosave, which is centred 2 units further along.
        Stage
            .Volume("Attic scare", house.Attic.Origin + new Vector3(0, 0, 0.6f), new(6, 2, 0.4f))
            .Add(
                Frightening(
                    new()
                    {
                        DirectType = DirectTypeEnum.Model,
                        TriggerType = TriggerTypeEnum.TriggerEnter,
                        JumpscareModelID = Apparitions.Lunger,
                        JumpscareSound = CreatureSounds.Shrieks[0],
                        DirectDuration = 0.8f,
                    }
                )
            );
    }
}
