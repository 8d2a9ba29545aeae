namespace Quillnox.Content;

/// <summary>Things to hide in and under. Each stands on its origin and faces +Z.</summary>
public static partial class HidingPlaces
{
    private const float ClimbIn = 1.45f;
    private const float ClimbOut = 1;

    /// <summary>The space under a <see cref="Props.Bed"/>, to be put at its origin. It is entered from the -X side.</summary>
    public static Entity UnderBed(string name)
    {
        Vector3 beside = new(-1.3f, 1.65f, 0.75f);
        Vector3 prone = new(-1.02f, 0.15f, 0.55f);
        Vector3 under = new(-0.12f, 0.13f, 0.62f);
        var crawlIn = new AnimationClip(ClimbIn)
            .Position("View", (0, beside with { Y = 1.1f }), (0.45f, prone), (1.15f, under))
            .Rotation("View", (0, 40, 100, 0), (0.45f, 0, 90, 8), (0.8f, 0, 75, 4), (ClimbIn, -3, -12, -5))
            .Event(0.35f, "Open");
        var crawlOut = new AnimationClip(ClimbOut)
            .Position("View", (0, under), (0.5f, prone), (ClimbOut, beside))
            .Rotation("View", (0, -3, -12, -5), (0.45f, 0, -50, -8), (ClimbOut, 0, 0, 0))
            .Event(0.05f, "Open");

        // Up to the top of the mattress, so that whoever stands beside the bed and looks at it finds the way under.
        var place = new Entity(name).With(
            new BoxCollider { Center = new(0, 0.31f, 0.3f), Size = new(1.46f, 0.62f, 1.5f) }
        );
        var sounds = (ItemSounds.GearDraw, ItemSounds.GearStow);
        return Staged(place, crawlIn, crawlOut, under.Flat, beside.Flat, sounds).Titled("hide.bed", "hide.use.crawl");
    }

    /// <summary>The view's way into something upright: a step in, and a turn on the spot to face the doors.</summary>
    private static (AnimationClip In, AnimationClip Out) Stepping(float from, float inside, float eyeHeight) =>
        (
            new AnimationClip(ClimbIn)
                .Position(
                    "View",
                    (0.15f, 0, 1.62f, from),
                    (0.8f, 0, 1.5f, inside - 0.08f),
                    (ClimbIn, 0, eyeHeight, inside)
                )
                .Rotation("View", (0, 6, 180, 0), (0.45f, 12, 170, 0), (1.05f, 6, 0, -3), (ClimbIn, 5, 0, 0))
                .Event(1.35f, "Close"),
            new AnimationClip(ClimbOut)
                .Position("View", (0.2f, 0, eyeHeight, inside), (0.6f, 0, 1.55f, 0.5f), (ClimbOut, 0, 1.67f, Outside.Z))
                .Rotation("View", (0, 5, 0, 0), (0.55f, 9, 0, 2), (ClimbOut, 0, 0, 0))
                .Event(0.02f, "Open")
        );

    /// <summary>Where one stands after stepping out.</summary>
    private static Vector3 Outside => new(0, 0, 0.85f);

    private static Entity Staged(
        Entity place,
        AnimationClip hide,
        AnimationClip unhide,
        Vector3 inside,
        Vector3 outside,
        (AudioClip Open, AudioClip Close) sounds,
        HideInteract.HideStyleEnum style = HideInteract.HideStyleEnum.Interact
    )
    {
        var graph = new AnimatorGraph()
            .State("Default", hide.Held(0))
            .State("Hide", hide)
            .State("Unhide", unhide)
            .Go("Default", "Hide", When.True("IsHiding"), fade: 0)
            .Go("Hide", "Unhide", When.False("IsHiding"), fade: 0);
        var source = place.Speaker();
        var animator = place
            .Add(new Animator(graph))
            .On("Open", () => source.PlayOneShot(sounds.Open))
            .On("Close", () => source.PlayOneShot(sounds.Close, 0.5f));
        var view = place.Child("View");
        view.ActiveSelf = false;
        // Plays for as long as the view is in use.
        view.Add(
            new AudioSource
            {
                Clip = BodySounds.Heartbeat,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.45f,
            }
        );
        return place.With(
            new HideInteract
            {
                HideStyle = style,
                PlayerHidePosition = place.Child("Inside", inside).Transform,
                PlayerUnhidePosition = place.Child("Outside", outside).Transform,
                VirtualCamera = view.Add(new VirtualCamera { FieldOfView = 68 }),
                Animator = animator,
                UnhideText = "hide.leave",
                BlendDefinition = BlendDefinition.Eased(0.3f),
                BlendInOffset = 0.3f,
            }
        );
    }
}
