/*
 * Plays chains of voice lines through the one DialogueSystem and checks the subtitle panel, the
 * events raised, the range of a speaker and what a save remembers. Speaker builds a trigger that
 * starts only when a test calls it, and Saying makes a line of two seconds with one subtitle. The
 * waits are measured against that length: 2.5 seconds outlast a line, while shorter ones look into
 * the middle of it.
 */
using static Quillnox.Runtime.DialogueTrigger;
using static Quillnox.Scriptable.DialogueAsset;

namespace Quillnox.Tests;

public sealed class DialogueTests
{
    /// <summary>
    /// 88,200 samples over 2 seconds make 44,100 a second, and the new array holds only zeros,
    /// which is silence.
    /// </summary>
    private static readonly AudioClip TwoSeconds = new("Voice", 2, () => new float[88200]);

    private static DialogueSystem Voices => DialogueSystem.Instance;

    [Fact]
    public void SubtitlesFollowTheClipAndAnEventChainWaitsToBeMovedOn()
    {
        // The entries are listed out of time order: the subtitle comes at 0.2 seconds and the
        // break at 1, so the text still stands at 0.8.
        var timed = new Dialogue(TwoSeconds)
        {
            SubtitleType = SubtitleTypeEnum.Multiple,
            Subtitles =
            [
                new SubtitleBreak(1),
                new DialogueSubtitle(0.2f, "*Hello", "Ann") { NarratorColor = new(1, 0, 0) },
            ],
        };
        int ends = 0;
        using var play = Play.In(level =>
        {
            Speaker(level, "Ann", timed, Saying("Goodbye")).DialogueContinue = DialogueContinueEnum.Event;
            level.Root.Add(new DialogueEvents()).OnDialogueEnd += () => ends++;
        });
        play.Find<DialogueTrigger>().TriggerDialogue();

        play.Seconds(0.8f);
        // The asterisk does not reach the screen, and the narrator's colour of (1, 0, 0) becomes
        // FF0000.
        Assert.Equal(
            ("<b><color=#FF0000>Ann: </color></b> Hello", 1f),
            (Voices.DialogueText.Text, Voices.DialoguePanel.Alpha)
        );
        play.Seconds(5);
        // The clip ended long ago and the panel is gone, yet the chain still counts as playing and
        // no end has been raised. It goes on only when NextDialogue is called.
        Assert.Equal((0f, true, 0), (Voices.DialoguePanel.Alpha, Voices.IsPlaying, ends));

        Voices.NextDialogue();
        play.Seconds(1);
        Assert.Equal("Goodbye", Voices.DialogueText.Text);
        play.Seconds(1.5f);
        Assert.Equal((false, 2), (Voices.IsPlaying, ends));
    }

    /// <summary>Nothing here carries sound to a device, as on a computer that has none.</summary>
    [Fact]
    public void ALineEndsWithItsVoiceAndAChainThatWaitsForThePressKeepsItOnlyOnTheGlass()
    {
        using var play = Play.In(level =>
        {
            var intercom = new Intercom("Intercom", level.Root.Add(new DialogueBinder()));
            intercom.Converses(Speeches.Confession);
            level.Root.Adopt(intercom.Entity);
        });
        var (trigger, line) = (play.Find<DialogueTrigger>(), Content.Voices.Line("keeper.down"));
        var glass = play.Find("Intercom").FindBelow<Label>(includeInactive: true)!;
        trigger.TriggerDialogue();
        play.Seconds(1);
        Assert.Equal((1f, true), (Voices.DialoguePanel.Alpha, trigger.DialogueAudio!.IsPlaying));

        // Together with the second already waited, this lasts longer than the voice whatever the
        // length of the line.
        play.Seconds(line.Length);
        Assert.False(trigger.DialogueAudio.IsPlaying);
        play.Seconds(1);
        // The subtitle panel has cleared while the chain waits, but the label on the intercom
        // keeps the words.
        Assert.Equal((0f, true), (Voices.DialoguePanel.Alpha, Voices.IsPlaying));
        Assert.EndsWith("still there.", glass.Text);

        Voices.NextDialogue();
        play.Seconds(1);
        Assert.Equal(1f, Voices.DialoguePanel.Alpha);
        Assert.DoesNotContain("still there.", Voices.DialogueText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WalkingAwayStopsOnlyTheSpeakersOwnChain(bool resets)
    {
        using var play = Play.In(level =>
        {
            var near = Speaker(level, "Near", Saying("Here"));
            (near.RangedDialogue, near.LocalDialogueRange, near.ResetDialogueWhenOut) = (true, 3, resets);
            Speaker(level, "Other", Saying("There"));
        });
        var (near, other) = (play.Find<DialogueTrigger>("Near"), play.Find<DialogueTrigger>("Other"));
        near.TriggerDialogue();
        other.TriggerDialogue();
        // The second trigger is refused while the first chain plays, so it does not replace the
        // current one.
        Assert.Same(near, Voices.CurrentTrigger);

        // Nine metres is well outside the range of 3, which ends the near speaker's chain.
        play.Teleport(new(0, 0, 9));
        Assert.False(Voices.IsPlaying);
        other.TriggerDialogue();
        play.Seconds(2.5f);
        // A chain cut short by distance is not completed, while the other speaker, who has no
        // range, plays to the end.
        Assert.Equal((false, true), (near.IsCompleted, other.IsCompleted));

        play.Teleport(Vector3.Zero);
        near.TriggerDialogue();
        // A chain stopped by distance can be started again only if the speaker resets when the
        // player is out of range.
        Assert.Equal(resets, Voices.IsPlaying);
    }

    [Fact]
    public void WhatWasHeardOutDoesNotPlayAgainAfterALoad()
    {
        using var play = Play.In(level => Speaker(level, "Ann", Saying("Once")));
        play.Find<DialogueTrigger>().TriggerDialogue();
        play.Seconds(2.5f).SaveAndLoad().Find<DialogueTrigger>().TriggerDialogue();
        Assert.False(Voices.IsPlaying);
    }

    /// <summary>
    /// The subtitle appears 0.1 seconds into the clip. The asterisk marks words that are shown as
    /// they stand, without it.
    /// </summary>
    private static Dialogue Saying(string words) => new(TwoSeconds) { SingleSubtitle = new(0.1f, $"*{words}") };

    private static DialogueTrigger Speaker(Level level, string name, params Dialogue[] lines)
    {
        var speaker = level.Root.Child(name);
        return speaker.Add(
            new DialogueTrigger
            {
                TriggerType = TriggerTypeEnum.Event,
                Dialogue = new() { Dialogues = [.. lines] },
                DialogueAudio = speaker.Add(new AudioSource()),
            }
        );
    }
}
