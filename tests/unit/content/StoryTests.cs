/*
 * Checks the written story against its data, then plays one route out of order. The first test
 * gathers speeches and goals and compares their text keys with the English table. The second
 * unlocks its way past the puzzles, takes the level exits down and back, and after each change
 * reads the unfinished goals from the ObjectiveManager, which has to carry them across scenes.
 */
using static Quillnox.Scriptable.DialogueAsset;

namespace Quillnox.Tests;

public sealed class StoryTests
{
    [Fact]
    public void EveryObjectiveAndSubtitleHasATextAndEverySubtitleComesBeforeItsVoiceEnds()
    {
        // A clip without a subtitle list falls back to its single subtitle. Seconds is what is
        // left of the voice when the subtitle appears: at 3 in a clip of 5 it is 2, which passes
        // the limit of 1.5.
        var lines = typeof(Speeches)
            .GetProperties()
            .SelectMany(speech => ((DialogueAsset)speech.GetValue(null)!).Dialogues)
            .SelectMany(clip =>
                clip.Subtitles.OfType<DialogueSubtitle>()
                    .DefaultIfEmpty(clip.SingleSubtitle)
                    .Select(subtitle => (subtitle.Text, Seconds: clip.DialogueAudio.Length - subtitle.Time))
            )
            .ToList();
        var goals = Goals
            .All()
            .Objectives.SelectMany(goal =>
                goal.SubObjectives.Select(sub => sub.ObjectiveText).Append(goal.ObjectiveTitle)
            );

        Assert.All(lines, line => Assert.True(line.Seconds > 1.5f, $"{line.Text} is hardly shown."));
        Assert.Empty(
            goals
                .Concat(lines.Select(line => line.Text))
                .Select(text => text.GlocText)
                .Except(Texts.Table.Languages[Texts.English]!.Strings.Select(text => text.Key))
        );
    }

    [Fact]
    public void WhoeverGoesDownUnpreparedIsStillToldWhatWasLeftAbove()
    {
        using var play = Play.In(HouseScene.Definition);
        foreach (string door in (string[])["Gate", "Study door", "Pump house door"])
            play.Find<DynamicObject>(door).SetLockedStatus(false);
        play.Find<InteractableItem>("Study safe/Shelf/Keycard").InteractWithObject();
        play.Give(Items.Fuse);
        Assert.Equal([Widgets.Localized("goal.wheel.ball")], play.Frames(2).ObjectiveLines);

        Take("Way down", WorksScene.Name);
        Assert.Equal([Goals.Wheel, Goals.Elevator], Unfinished());

        // The same two goals are expected without the fuse, so losing it must neither add to them
        // nor close one.
        play.Inventory.RemoveItem(Items.Fuse.GUID);
        Take("Way up", HouseScene.Name);
        Assert.Equal([Goals.Wheel, Goals.Elevator], Unfinished());

        void Take(string exit, string scene)
        {
            play.Find<LevelInteract>(exit).SwitchLevel();
            play.UntilPlaying(scene).Frames(2);
        }

        IEnumerable<string> Unfinished() =>
            ObjectiveManager
                .Instance.ActiveObjectives.Where(goal => !goal.Value.IsCompleted.Value)
                .Select(goal => goal.Key);
    }
}
