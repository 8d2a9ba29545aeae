using static Quillnox.Runtime.CutsceneTrigger;

namespace Quillnox.Tests;

public sealed class CutsceneTests
{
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
        if (blend == BlendStyle.Linear)
            Assert.InRange(rig.ActiveBlend!.Weight, 0.5f, 0.55f);

        play.Until(() => play.IsInControl).Frames(2);
        Assert.Equal(
            (play.Player.MainVirtualCamera, usualBlend, 1f),
            (rig.Live, rig.DefaultBlend, play.Hub.HUDPanel.Alpha)
        );
        Assert.InRange(Vector3.Distance(play.Position.Flat, new(x, 0, z)), 0, 0.01f);

        play.SaveAndLoad().Find<CutsceneTrigger>().TriggerCutscene();
        Assert.True(play.IsInControl);
    }

    [Fact]
    public void ItEndsEvenIfTheRigNeverBlends()
    {
        using var play = Stage(CutsceneTypeEnum.PlayerCutscene, BlendStyle.Linear);
        play.Find<CameraRig>().Enabled = false;
        play.Find<CutsceneTrigger>().TriggerCutscene();
        play.Until(() => play.Find<Sequence>().IsPlaying).Until(() => play.IsInControl, within: 2);
    }

    private static Play Stage(CutsceneTypeEnum kind, BlendStyle blend) =>
        Play.In(level =>
        {
            var scene = level.Root.Child("Scene");
            var body = scene.Child("Body", new(5, 0, 5));
            var head = body.Child("Head", new(0, 1.6f, 0), new(0, 90, 0)).Add(new VirtualCamera());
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
