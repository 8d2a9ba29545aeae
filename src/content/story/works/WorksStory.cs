/*
 * Sets up the lower half of the story when it is constructed: voices, hints, the cold store's
 * scare, the harmful steam, the window scene, the finale, the objectives and the autosaves.
 * Afterwards everything runs from volumes and events. The fields are shared with the class's other
 * methods, so they are set before any of these is called.
 */
using static Quillnox.Runtime.DialogueTrigger;

namespace Quillnox.Content;

/// <summary>The story's second half: down through the works to the pumps, and out again.</summary>
public sealed partial class WorksStory : Telling
{
    /// <summary>
    /// The figure shows at once, stands for 0.7 seconds, then springs 2.3 units forward between
    /// 0.75 and 1.6, and is hidden as it arrives. With no fade in, it is there from the first
    /// frame.
    /// </summary>
    private static readonly AnimatorGraph Rush = new AnimatorGraph()
        .State("Default")
        .State(
            "Jumpscare",
            new AnimationClip(1.7f)
                .Active("Figure", (0, true), (1.6f, false))
                .Move("Figure", (0.75f, 0, 0, 0), (1.6f, 0, 0, 2.3f))
                .Event(0.7f, "Spring"),
            then: "Default",
            fade: 0
        )
        .OnTrigger("Jumpscare", fade: 0);

    private readonly Works works;

    /// <summary>The thing behind the culvert's bars.</summary>
    private readonly Animator eye;

    /// <summary>Call it last: it reads the locks and pickups that the level already has.</summary>
    public WorksStory(Level level, Works works)
        : base(level)
    {
        this.works = works;
        // Must come before LookThroughTheWindow and AddFinale, which build the eye's stare into
        // their cutscenes.
        eye = Apparitions.Eye(Stage.Child("Eye", new(0.6f, 1.1f, 28.1f), new(0, 180, 0)));
        AddVoices();
        PointTheWay();
        HauntTheColdStore();
        MakeTheSteamHurt();
        LookThroughTheWindow();
        // AddFinale runs first, as the argument, because the last chapter asks whether its
        // cutscene has played.
        SetObjectives(AddFinale());

        Autosave("middle landing", works.MiddleLanding.Origin, new(3.6f, 2, 2));
        Autosave("bottom landing", works.BottomLanding.Origin, new(3.6f, 2, 2));
        Autosave("steam", new(-7.9f, 0, 18), new(2, 2, 0.6f));
        // Before the platform, which whoever mistimes it falls off.
        Autosave("dock", new(-3.5f, 0, 26.3f), new(1, 2, 3));
    }

    private void AddVoices()
    {
        Watch(Goals.Elevator, "fuses").OnObjectiveAdded += Radio("Two voices call", Speeches.TwoVoices);

        var lobby = new Intercom("Lobby intercom", Binder);
        // This talk is tied to the intercom itself, whereas the landing's message below starts
        // from a volume.
        lobby.Converses(Speeches.Confession);
        works.Lobby.Mount(Wall.South, -1.3f, 1.2f, lobby.Entity);

        var landing = new Intercom("Landing intercom", Binder);
        works.BottomLanding.Mount(Wall.North, 1.35f, 1.5f, landing.Entity);
        Stage
            .Volume("Before the hall", works.BottomLanding.Origin, new(3.6f, 2, 3))
            .Add(landing.Says(Speeches.NightShift, TriggerTypeEnum.Trigger, range: 12));
    }

    private void PointTheWay()
    {
        // Wherever one stops to open the door, it is said before the door can be opened.
        Stage.Volume("At the hall's door", new(0, 0, 3), new(4, 2, 2)).Add(Once("hint.grille.south"));
        Stage.Volume("On the dock", new(-3.5f, 0, 26.3f), new(1, 2, 3)).Add(Once("hint.grille.north"));
        // Only 0.3 high and far below the hall's floor, so it catches those who have gone down
        // into the sump and not those walking above.
        Stage.Volume("In the sump", new(0, -2.4f, 19), new(9, 0.3f, 18)).Add(Warning("hint.sump"));

        static HintTrigger Once(string text) => new() { HintMessage = text, MessageTime = LessonSeconds };
    }

    /// <summary>Whoever takes the key is turned round to see what has been standing behind.</summary>
    private void HauntTheColdStore()
    {
        // Turned by -90 so that the figure's forward rush in the clip runs along the store,
        // towards negative X.
        var spot = Stage.Child("Cold store scare", new(-6.3f, Works.MiddleFloor, -1.7f), new(0, -90, 0));
        var figure = spot.Child("Figure");
        var body = Drowned.Figure(figure);
        figure.Child("Pallor", new(0.2f, 1.1f, 0.9f)).Add(Apparitions.Pallor(1.3f, range: 3));
        // Hidden until the clip's first key shows it; the child's name must match the clip's
        // tracks.
        figure.ActiveSelf = false;

        var throat = spot.Add(new AudioSource());
        // One event does two things: the two actions are joined into a single delegate, so the run
        // and the shriek begin together. The cast is needed because bare lambdas cannot be added.
        var cues = spot.Add(
            new AnimationEventRedirect
            {
                AnimationEvents =
                [
                    new(
                        "Spring",
                        (Action)(() => body.CrossFade("Run", 0.1f))
                            + (() => throat.PlayOneShot(CreatureSounds.Shrieks[1]))
                    ),
                ],
            }
        );
        // Taking the key triggers the scare, the scare drives the animator, and the clip's event
        // at 0.7 seconds goes through the redirect to the body and the throat. The view turns in
        // 0.45 seconds, so the player is already looking when the figure springs. The player is
        // locked meanwhile.
        var scare = spot.Add(
            Frightening(
                new()
                {
                    JumpscareType = JumpscareTrigger.JumpscareTypeEnum.Indirect,
                    Animator = spot.Add(new Animator(Rush)).On("Spring", () => cues.CallEvent("Spring")),
                    JumpscareSound = StorySounds.Dread,
                    LookAtJumpscare = true,
                    LookAtTarget = spot.Child("Face", Vector3.Up * 1.45f).Transform,
                    LookAtDuration = 0.45f,
                    LockPlayer = true,
                }
            )
        );
        PickupOf(Items.ControlRoomKey).OnTakeEvent += scare.TriggerJumpscare;
    }

    /// <summary>The jets warn, scald and bar the way, all of which ends with the steam.</summary>
    private void MakeTheSteamHurt()
    {
        works.Steam.Volume("Before the steam", new(-7.9f, 0, 19.4f), new(2, 2, 0.6f)).Add(Warning("hint.steam"));
        // Standing in the jets costs 7 to 11 every 0.4 seconds, roughly 17 to 28 a second.
        works
            .Steam.Volume("Scalding", new(-7.9f, 0, 21.4f), new(2.2f, 2.6f, 1.6f))
            .Add(
                new DamageTrigger
                {
                    DamageType = DamageTrigger.DamageTypeEnum.Stay,
                    DamageInRange = true,
                    DamageRange = new(7, 11),
                    DamageRate = 0.4f,
                }
            );
        // The barrier runs through the middle of the scalding volume, so whoever pushes against it
        // is being burnt. Being adopted by the steam, it goes when the steam is switched off.
        works.Steam.Adopt(Boundary.Along(2.7f, new(-9, 0, 21.4f), new(-6.9f, 0, 21.4f)));
    }
}
