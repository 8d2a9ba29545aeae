using static Quillnox.Content.Widgets;
using static Quillnox.Runtime.DialogueTrigger;

namespace Quillnox.Content;

/// <summary>The part of the story that one level tells, and the means that every level has of telling it.</summary>
public abstract class Telling
{
    /// <summary>Long enough to read two lines.</summary>
    protected const float LessonSeconds = 7;

    protected Telling(Level level)
    {
        Level = level;
        Stage = level.Root.Child("Story");
        Binder = Stage.Add(new DialogueBinder());
        Guide = Stage.Add(new ObjectiveGuide());

        var squelch = Stage.Add(new AudioSource { Clip = StorySounds.Squelch, Bus = AudioBus.Voice });
        var line = Stage.Add(new DialogueEvents());
        line.OnDialogueStart += squelch.Play;
        line.OnDialogueEnd += squelch.Play;
    }

    protected Level Level { get; }

    /// <summary>The parent of everything that has no place in a room. Its space is the world's.</summary>
    protected Entity Stage { get; }

    protected DialogueBinder Binder { get; }
    protected ObjectiveGuide Guide { get; }

    /// <summary>A call on the player's radio, for an event to start.</summary>
    protected Action Radio(string name, DialogueAsset speech) =>
        Interrupting(
            Stage
                .Child(name)
                .Add(
                    new DialogueTrigger
                    {
                        TriggerType = TriggerTypeEnum.Event,
                        DialogueType = DialogueTypeEnum.Global,
                        Dialogue = speech,
                    }
                )
        );

    /// <summary>Starts a speech over whatever else is being said, since an event does not come twice.</summary>
    protected Action Interrupting(DialogueTrigger speech) => (Action)Binder.StopDialogue + speech.TriggerDialogue;

    protected ObjectiveEvent Watch(string goal, string line) =>
        Stage.Add(new ObjectiveEvent { Objective = new(goal, line) });

    protected void Autosave(string place, Vector3 foot, Vector3 size) =>
        Stage.Volume($"Autosave: {place}", foot, size).Add(new AutosaveTrigger());

    /// <summary>A hint that is given whenever the player walks into a place.</summary>
    protected static HintTrigger Warning(string text) =>
        new()
        {
            HintMessage = text,
            MessageTime = 3,
            ShowMoreTimes = true,
        };

    /// <summary>Keeps creatures off the player during a cutscene, and hands back afterwards what was in the hand.</summary>
    protected CutsceneTrigger Staged(Entity entity, CutsceneTrigger cutscene)
    {
        cutscene.WaitForDialogue = false;
        cutscene.OnCutsceneStart += () => Level.Player.Health.IsInvisibleToEnemies = true;
        cutscene.OnCutsceneEnd += () => Level.Player.Health.IsInvisibleToEnemies = false;
        cutscene.OnCutsceneStart += () => Level.Touch.Alpha = 0;
        cutscene.OnCutsceneEnd += () => Level.Touch.Alpha = 1;
        cutscene.OnCutsceneEnd += Level.Player.Hands.ActivatePreviouslyDeactivatedItem;
        return entity.Add(cutscene);
    }

    /// <summary>Adds trembling and tentacles to a scare, from 0 (unease) to 1 (terror).</summary>
    protected static JumpscareTrigger Frightening(JumpscareTrigger scare, float strength = 1)
    {
        (scare.InfluenceWobble, scare.WobbleDuration) = (true, 0.7f);
        (scare.WobbleAmplitudeGain, scare.WobbleFrequencyGain) = (0.02f + 0.04f * strength, 14);
        (scare.InfluenceFear, scare.FearDuration) = (true, 1.5f + 2 * strength);
        (scare.TentaclesIntensity, scare.TentaclesSpeed) = (0.6f * strength, 1 + 1.5f * strength);
        scare.VignetteStrength = 0.6f * strength;
        return scare;
    }

    /// <summary>A point of view that waits, switched off, for its cutscene.</summary>
    protected static VirtualCamera Viewpoint(Entity parent, string name, Vector3 position, Vector3 euler = default)
    {
        var camera = parent.Child(name, position, euler).Add(new VirtualCamera { FieldOfView = 60 });
        camera.Entity.ActiveSelf = false;
        return camera;
    }

    /// <summary>A sheet at "Titles/name" for a sequence to fade in, beneath the subtitles.</summary>
    protected static Entity TitleSheet(Entity scene, string name) =>
        (scene.FindChild("Titles") ?? scene.Child("Titles").With(new Canvas { SortOrder = -1 }))
            .Overlay(name, alpha: 0)
            .Entity;

    protected bool Carries(Item item) => Level.Inventory.ContainsItem(item.GUID);

    /// <summary>The level's first pickup of an item.</summary>
    protected InteractableItem PickupOf(Item item) =>
        Level
            .Root.AllBelow<InteractableItem>(includeInactive: true)
            .First(pickup => pickup.PickupItem.GUID == item.GUID);

    /// <summary>Whether an item has been taken from where it lay, whatever became of it afterwards.</summary>
    protected Func<bool> Taken(Item item)
    {
        var pickup = PickupOf(item).Entity;
        return () => !pickup.IsAlive || !pickup.ActiveSelf;
    }

    /// <summary>The level's one component of a kind.</summary>
    protected T The<T>()
        where T : class => Level.Root.AllBelow<T>(includeInactive: true).Single();
}
