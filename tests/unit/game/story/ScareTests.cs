using Quillnox.Rendering;
using static Quillnox.Runtime.JumpscareTrigger;

namespace Quillnox.Tests;

public sealed class ScareTests
{
    [Fact]
    public void AnImageWaitsForTheExitThenSwellsWhileTheTentaclesComeAndGoAndNeverReturns()
    {
        var inside = new Vector3(0, 0, 5);
        using var play = Play.In(level =>
            level
                .Root.Volume("Scare", inside, new(2))
                .Add(
                    new JumpscareTrigger
                    {
                        TriggerType = TriggerTypeEnum.TriggerExit,
                        InfluenceFear = true,
                        TentaclesIntensity = 1,
                        FearDuration = 2,
                    }
                )
        );
        var (image, fear) = (JumpscareManager.Instance.DirectImage.Entity, play.Hub.GetStack<FearTentancles>()!);
        play.Teleport(inside).Seconds(0.2f).Expect(!image.ActiveSelf).Teleport(Vector3.Zero).Seconds(0.4f);
        Assert.Equal((true, 1f, 0.2f), (image.ActiveSelf, image.Transform.LocalScale.X, fear.TentaclesPosition.Value));
        play.Seconds(0.35f);
        Assert.InRange(image.Transform.LocalScale.X, 1.4f, 1.65f);
        play.Seconds(1);
        Assert.Equal((false, 1f), (image.ActiveSelf, fear.EffectFade.Value));
        Assert.InRange(fear.TentaclesPosition.Value, 0.03f, 0.1f);
        play.Until(() => fear.EffectFade.Value == 0, within: 3);

        play.SaveAndLoad().Teleport(inside).Seconds(0.2f).Teleport(Vector3.Zero).Seconds(0.2f);
        Assert.False(JumpscareManager.Instance.DirectImage.Entity.ActiveSelf);
    }

    [Fact]
    public void AScareThatEndsBeforeItsTurnStillGivesTheLookBack()
    {
        using var play = Play.In(level =>
            level.Root.Add(
                new JumpscareTrigger
                {
                    JumpscareType = JumpscareTypeEnum.Audio,
                    LookAtJumpscare = true,
                    LookAtTarget = level.Root.Child("Behind", new(1, 1.6f, -4)).Transform,
                    LookAtDuration = 1,
                    LockPlayer = true,
                    EndJumpscareWithEvent = true,
                }
            )
        );
        var scare = play.Find<JumpscareTrigger>();
        scare.TriggerJumpscare();
        Assert.False(play.Seconds(0.5f).IsInControl);
        scare.TriggerJumpscareEnded();
        Assert.Equal((true, false), (play.Seconds(1).IsInControl, play.Player.LookController.LookLocked));
    }
}
