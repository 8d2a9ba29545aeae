/*
 * Lights a flame by repeated random flicks and may put it out again at random intervals. After a
 * draw that is not instant, WhenReady starts IgniteLighter, which flicks until a roll succeeds and
 * then calls SetFlame. While the flame is lit, OnUpdate runs Burn, where a roll may start
 * FlameExtinguished, which waits and then ignites anew. The sparks run beside this: ShowSpark
 * turns their light on and OnUpdate turns it off when sparkTime has run out.
 */
namespace Quillnox.Runtime;

/// <summary>A flint lighter, which may take several flicks to light and may go out by itself.</summary>
public sealed class LighterItem : FlameItem
{
    /// <summary>
    /// Seconds of darkness before the lighter is flicked again.
    /// </summary>
    private const float RelightDelay = 1;

    /// <summary>
    /// Seconds left until the next roll for going out. It runs down only while the flame is lit and
    /// extinguishing is enabled.
    /// </summary>
    private float flameExtinguishTime;
    private float sparkTime;

    public required Light FlameLight { get; init; }
    public required Light SparkLight { get; init; }
    public required ParticleEmitter SparkParticle { get; init; }

    /// <summary>Its entity is switched with the flame, so the light belongs below it.</summary>
    public required MeshRenderer FlameRenderer { get; init; }

    public float SparkLightTime { get; set; }
    /// <summary>
    /// The chance of each flick by itself. At 0.5, one lighting in four needs more than two flicks.
    /// </summary>
    public float FlameIgniteProbability { get; set; } = 0.5f;
    public bool EnableFlameExtinguishing { get; set; }
    public float FlameExtinguishProbability { get; set; } = 0.5f;

    /// <summary>Seconds between the flame's chances to go out.</summary>
    public MinMax FlameExtinguishTimeRange { get; set; }

    public string LighterDrawState { get; set; } = "LighterDraw";
    public string LighterHideState { get; set; } = "LighterHide";
    public string LighterIgniteStartState { get; set; } = "LighterIgniteStart";
    public string LighterIgniteSparkState { get; set; } = "LighterIgniteSpark";
    public string LighterIgniteHoldState { get; set; } = "LighterIgniteHold";
    public string LighterHideTrigger { get; set; } = "Hide";

    /// <summary>The animator's boolean for "flick again".</summary>
    public string LighterSparkTrigger { get; set; } = "Spark";

    /// <summary>The animator's boolean for "it is lit".</summary>
    public string LighterHoldTrigger { get; set; } = "Hold";

    public SoundClip? LighterFlick { get; set; }

    /// <summary>
    /// The entity's active state is the only record of whether the flame is lit, so the flame
    /// should be switched through SetFlame, which keeps the animator in step.
    /// </summary>
    public bool flameIgnited => FlameRenderer.Entity.IsActive;

    public override string Name => "Lighter";

    protected override EquipAnimation Cycle =>
        new(LighterDrawState, LighterHideState, LighterIgniteHoldState, LighterHideTrigger);

    /// <summary>An event of the flick animations.</summary>
    public void ShowSpark()
    {
        PlaySound(LighterFlick);
        SparkParticle.Play();
        (SparkLight.Enabled, sparkTime) = (true, SparkLightTime);
    }

    protected override void OnUpdate()
    {
        if (!isEquipped)
            return;
        if (flameIgnited)
            Burn();
        if (sparkTime > 0)
            sparkTime -= Clock.Delta;
        else
            SparkLight.Enabled = false;
    }

    protected override void WhenRaised(bool instantly)
    {
        // An instant raise starts with the flame lit, which is why WhenReady skips the flicking in
        // that case.
        SetFlame(instantly);
        (SparkLight.Enabled, sparkTime) = (false, 0);
        flameExtinguishTime = FlameExtinguishTimeRange.Random();
    }

    protected override void WhenReady(bool instantly)
    {
        if (!instantly)
            StartRoutine(IgniteLighter(isStart: true));
    }

    protected override void WhenLowered(bool instantly) => SetFlame(false);

    private void Burn()
    {
        // Set before the early return, so the flame flickers even when it cannot go out.
        FlameLight.Intensity = Flicker * FlameLightIntensity;
        // The countdown stands behind the ||, so it does not move while extinguishing is disabled.
        if (!EnableFlameExtinguishing || (flameExtinguishTime -= Clock.Delta) > 0)
            return;
        // Drawn anew before the roll, so a flame that survives gets a full new interval, and so
        // does one that is lit again.
        flameExtinguishTime = FlameExtinguishTimeRange.Random();
        if (World.Random.Chance(FlameExtinguishProbability))
            StartRoutine(FlameExtinguished());
    }

    private void SetFlame(bool lit)
    {
        FlameRenderer.Entity.ActiveSelf = lit;
        Animator.SetBool(LighterHoldTrigger, lit);
        // Cleared whether the flame goes on or off, since FlickAgain leaves it true and the
        // animator would otherwise still be asked for another flick.
        Animator.SetBool(LighterSparkTrigger, false);
    }

    private IEnumerator FlameExtinguished()
    {
        SetFlame(false);
        yield return Wait.Seconds(RelightDelay);
        yield return IgniteLighter(isStart: false);
    }

    /// <summary>Each flick is judged as it ends, in time for the animator to choose between another and holding.</summary>
    private IEnumerator IgniteLighter(bool isStart)
    {
        // At a draw, the start animation is itself the first flick and only has to be waited for.
        // A relight has no such animation, so it asks for a flick.
        yield return isStart ? new WaitForAnimatorStateEnd(Animator, LighterIgniteStartState) : FlickAgain();
        // One roll for each finished flick. Two failures and then a success mean two more flicks
        // after the first.
        while (!World.Random.Chance(FlameIgniteProbability))
            yield return FlickAgain();
        SetFlame(true);
    }

    private WaitForAnimatorStateEnd FlickAgain()
    {
        Animator.SetBool(LighterSparkTrigger, true);
        return new(Animator, LighterIgniteSparkState);
    }
}
