/*
 * Starts cutscenes by hand and checks the camera, the player's control and place, and the screen
 * fades from start to end. Stage builds one scene with a moving body, a head camera and an end
 * point, and the tests vary its kind and blend or the state of the game when it is triggered. They
 * wait first for the sequence to play and then for control to return, since fades or blends lie
 * between the trigger and the sequence.
 */
using static Quillnox.Runtime.CutsceneTrigger;

namespace Quillnox.Tests;

public sealed class CutsceneTests
{
    /// <summary>
    /// A camera cutscene leaves the player at the origin, and a player cutscene with a cut puts him
    /// at the End point. With a linear blend he finishes near the animated body, past its starting
    /// X of 5, and not at End.
    /// </summary>
    [Theory]
    [InlineData(CutsceneTypeEnum.CameraCutscene, BlendStyle.Cut, 0, 0)]
    [InlineData(CutsceneTypeEnum.PlayerCutscene, BlendStyle.Cut, -3, -3)]
    [InlineData(CutsceneTypeEnum.PlayerCutscene, BlendStyle.Linear, 7.5f, 5)]
    public void EachKindTakesTheViewGivesItBackWhereItShouldAndPlaysOnce(
        CutsceneTypeEnum kind,
        BlendStyle blend,
        float x,
        float z
    )
    {
        using var play = Stage(kind, blend);
        var (sequence, rig) = (play.Find<Sequence>(), play.Find<CameraRig>());
        var usualBlend = rig.DefaultBlend;
        play.Find<CutsceneTrigger>().TriggerCutscene();

        play.Until(() => sequence.IsPlaying);
        Assert.Equal(("Head", false, 0f), (rig.Live!.Entity.Name, play.IsInControl, play.Hub.HUDPanel.Alpha));
        // The blend lasts 1 second and the offset of 0.5 starts the sequence that much before its
        // end, so the weight is just past one half.
        if (blend == BlendStyle.Linear)
            Assert.InRange(rig.ActiveBlend!.Weight, 0.5f, 0.55f);

        play.Until(() => play.IsInControl).Frames(2);
        Assert.Equal(
            (play.Player.MainVirtualCamera, usualBlend, 1f),
            (rig.Live, rig.DefaultBlend, play.Hub.HUDPanel.Alpha)
        );
        Assert.InRange(Vector3.Distance(play.Position.Flat, new(x, 0, z)), 0, 0.01f);

        // That it has played is kept in the save, so triggering it again after a load takes no
        // control away.
        play.SaveAndLoad().Find<CutsceneTrigger>().TriggerCutscene();
        Assert.True(play.IsInControl);
    }

    [Theory]
    [InlineData(CutsceneTypeEnum.CameraCutscene)]
    [InlineData(CutsceneTypeEnum.PlayerCutscene)]
    public void AFadeWithNoSpeedIsACut(CutsceneTypeEnum kind)
    {
        using var play = Stage(kind, BlendStyle.Cut);
        var trigger = play.Find<CutsceneTrigger>();
        (trigger.CutsceneFadeSpeed, trigger.CutFadeInSpeed, trigger.CutFadeOutSpeed) = (0, -1, 0);
        // A fade that advanced by a speed of 0 or -1 would never finish. The limits leave time
        // only for the clip of one second, with hardly any for fading.
        trigger.TriggerCutscene();
        play.Until(() => play.Find<Sequence>().IsPlaying, within: 0.2f).Until(() => play.IsInControl, within: 1.5f);
        play.Pause();
    }

    [Fact]
    public void TheScreenIsCoveredAndUncoveredWhileTheGameStandsStill()
    {
        using var play = Play.In(_ => { });
        var screen = play.Find<BackgroundFader>().Background;
        // With the clock at a standstill, a fade that counted game time would not move at all.
        play.World.Clock.Scale = 0;
        // At speed 3 the screen is covered in about a third of a second, well within the half
        // second waited.
        play.Hub.StartRoutine(play.Hub.StartBackgroundFade(fadeOut: false, fadeSpeed: 3));
        Assert.Equal((true, 1f), (play.Seconds(0.5f).Find<BackgroundFader>().Background.Enabled, screen.Alpha));
        play.Hub.StartRoutine(play.Hub.StartBackgroundFade(fadeOut: true, waitTime: 0.5f, fadeSpeed: 3));
        // The uncovering waits 0.5 seconds first, so the screen is still covered at 0.4. It takes
        // about a third of a second more and is done by 1.0.
        Assert.True(play.Seconds(0.4f).Find<BackgroundFader>().Background.Enabled);
        Assert.False(play.Seconds(0.6f).Find<BackgroundFader>().Background.Enabled);
    }

    [Fact]
    public void ItEndsEvenIfTheRigNeverBlends()
    {
        using var play = Stage(CutsceneTypeEnum.PlayerCutscene, BlendStyle.Linear);
        // A disabled rig never shows a blend, so the cutscene has to start and end without one.
        play.Find<CameraRig>().Enabled = false;
        play.Find<CutsceneTrigger>().TriggerCutscene();
        play.Until(() => play.Find<Sequence>().IsPlaying).Until(() => play.IsInControl, within: 2);
    }

    [Fact]
    public void ItClosesAMenuThatItFindsOpenAndIsNotShownToTheDead()
    {
        using (var paused = Stage(CutsceneTypeEnum.CameraCutscene, BlendStyle.Cut))
        {
            // No frame passes between the trigger and the check, so the menu must close and
            // control must go within the call itself.
            paused.Press(Controls.PAUSE).Expect(paused.Hub.IsPaused).Find<CutsceneTrigger>().TriggerCutscene();
            Assert.Equal((false, 0f, false), (paused.Hub.IsPaused, paused.Hub.PausePanel.Alpha, paused.IsInControl));
        }

        using var dead = Stage(CutsceneTypeEnum.CameraCutscene, BlendStyle.Cut);
        dead.Player.PlayerHealth.ApplyDamageMax();
        dead.Find<CutsceneTrigger>().TriggerCutscene();
        Assert.False(dead.Find<CutsceneTrigger>().IsPlayed);
    }

    /// <summary>
    /// The volume lies around the origin, where the player starts. A width of 10 reaches 5 each way
    /// and still holds the End point at (-3, -3), while a width of 2 reaches only 1.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(2, 1)]
    public void ThePlayerLeavesAVolumeOnlyIfItEndsOutside(float width, int exits)
    {
        // ShowMoreTimes lets the hint appear at each exit, so leaving twice would be counted as 2
        // and not hidden.
        int left = 0;
        using var play = Stage(
            CutsceneTypeEnum.PlayerCutscene,
            BlendStyle.Cut,
            level =>
                level
                    .Root.Volume("Around", Vector3.Zero, new(width))
                    .Add(
                        new HintTrigger
                        {
                            TriggerType = HintTrigger.TriggerTypeEnum.TriggerExit,
                            HintMessage = "hint.move",
                            MessageTime = 1,
                            ShowMoreTimes = true,
                        }
                    )
                    .OnHintShowed += () => left++
        );
        play.Find<CutsceneTrigger>().TriggerCutscene();

        play.Until(() => play.Find<Sequence>().IsPlaying).Seconds(0.5f);
        // While the sequence plays, the player must not count as having left, whichever volume it
        // is.
        Assert.Equal(0, left);
        play.Until(() => play.IsInControl).Seconds(0.2f);
        Assert.Equal(exits, left);
    }

    /// <summary>
    /// The trigger is of the Event type, so nothing starts until a test calls TriggerCutscene. The
    /// optional furnish runs before the scene is built.
    /// </summary>
    private static Play Stage(CutsceneTypeEnum kind, BlendStyle blend, Action<Level>? furnish = null) =>
        Play.In(level =>
        {
            furnish?.Invoke(level);
            var scene = level.Root.Child("Scene");
            var body = scene.Child("Body", new(5, 0, 5));
            var head = body.Child("Head", new(0, 1.6f, 0), new(0, 90, 0)).Add(new VirtualCamera());
            // The head's camera starts inactive so that it cannot take the view before the
            // cutscene does.
            head.Entity.ActiveSelf = false;
            scene.Add(
                new CutsceneTrigger
                {
                    TriggerType = TriggerTypeEnum.Event,
                    CutsceneType = kind,
                    Cutscene = scene.Add(new Sequence(new AnimationClip(1).Move("Body", (0, 0, 0, 0), (1, 2, 0, 0)))),
                    CutsceneCamera = head,
                    CutsceneFadeSpeed = 2,
                    CutscenePlayer = body.Add(new CutscenePlayer { HeadCamera = head }),
                    BlendDefinition = new(blend, 1),
                    BlendInOffset = 0.5f,
                    CutEndTransform = scene.Child("End", new(-3, 0, -3)).Transform,
                }
            );
        });
}
