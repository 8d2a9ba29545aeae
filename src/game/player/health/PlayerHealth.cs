/*
 * Turns changes of the player's health into what is seen and heard. OnHealthChanged writes the
 * number and the pulse at once but leaves the bar a target, which EachFrame eases toward. Hits and
 * healing steer the blood through targetBlood and bloodTime, which FadeBlood reads each frame.
 * EachFrame also closes the eyes of a dead player or, if enabled, measures the falls of a living
 * one and sends them back through OnApplyDamage.
 */
using Quillnox.Rendering;

namespace Quillnox.Runtime;

/// <summary>The player's health and how it shows: the bar, the pulse, the blood, and the eyes that close.</summary>
public sealed class PlayerHealth : BaseHealthEntity
{
    private GameManager gameManager = null!;
    private PlayerStateMachine player = null!;
    private EyeBlink? eyeBlink;
    private float targetHealth;
    private float healthVelocity;
    private float targetBlood;
    private float bloodTime;
    private float eyesTime;
    private int lastDamageSound;
    /// <summary>
    /// Null until the first measurement, which takes the current height, so the place of spawning
    /// does not count as a fall.
    /// </summary>
    private float? lastGroundHeight;
    private bool wasInAir;

    public uint MaxHealth { get; set; } = 100;
    public uint StartHealth { get; set; } = 100;

    public bool UseHearthbeat { get; set; }

    /// <summary>How many times faster the pulse is with no health than with all of it.</summary>
    public float LowHealthPulse { get; set; } = 5;

    public float HealthFadeTime { get; set; } = 0.1f;

    /// <summary>At or below this health the blood stays on the screen.</summary>
    public uint MinHealthFade { get; set; } = 20;

    public float BloodDuration { get; set; } = 2;
    public float BloodFadeInSpeed { get; set; } = 2;
    public float BloodFadeOutSpeed { get; set; } = 1;
    public float CloseEyesTime { get; set; } = 2;
    public float CloseEyesSpeed { get; set; } = 2;

    public bool EnableFallDamage { get; set; }

    /// <summary>The heights, in metres, that <see cref="FallDamage"/> is spread over.</summary>
    public MinMax FallDistance { get; set; } = new(5, 10);

    public MinMaxInt FallDamage { get; set; } = new(0, 15);

    public bool UseDamageSounds { get; set; }
    public IReadOnlyList<AudioClip> DamageSounds { get; set; } = [];
    public float DamageVolume { get; set; } = 1;

    public bool IsInvisibleToEnemies { get; set; }
    public bool IsInvisibleToAllies { get; set; }

    public void InitHealth()
    {
        // The start is capped at the maximum: 150 of 100 begins at 100.
        InitializeHealth((int)Math.Min(StartHealth, MaxHealth), (int)MaxHealth);
        if (StartHealth <= MinHealthFade)
            ShowBlood();
    }

    public override void OnApplyDamage(int damage, Transform? sender = null)
    {
        // Tested before the hit lands, so the killing blow still sounds and bleeds, while later
        // ones do nothing.
        if (IsDead)
            return;
        base.OnApplyDamage(damage, sender);
        if (UseDamageSounds && DamageSounds.Count > 0)
        {
            lastDamageSound = GameTools.RandomUnique(0, DamageSounds.Count, lastDamageSound);
            GameTools.PlayOneShot2D(Transform.Position, DamageSounds[lastDamageSound], DamageVolume, "DamageSound");
        }
        ShowBlood();
    }

    public override void OnApplyHeal(int amount)
    {
        // Healing above the threshold restarts the wait before the blood fades. It leaves
        // targetBlood alone, so healing a clean screen brings no blood.
        base.OnApplyHeal(amount);
        if (Health > MinHealthFade)
            bloodTime = BloodDuration;
    }

    protected override void WhenCreated()
    {
        gameManager = GameManager.Instance;
        // May find nothing, in which case CloseEyes only counts its delay.
        eyeBlink = gameManager.HealthPPVolume.Find<EyeBlink>();
        player = Entity.Get<PlayerStateMachine>();
        // A saved game overwrites this; should its record be damaged, the player is not left without health.
        InitHealth();
    }

    protected override void EachFrame()
    {
        if (gameManager.HealthBar is { } bar)
            bar.Value = Mathx.SmoothDamp(bar.Value, targetHealth, ref healthVelocity, HealthFadeTime, Clock.Delta);
        FadeBlood();
        if (IsDead)
            CloseEyes();
        else if (EnableFallDamage)
            MeasureFall();
    }

    protected override void OnHealthChanged(int oldHealth, int newHealth)
    {
        gameManager.HealthPercent.Text = newHealth.ToString();
        // The cast matters: a whole-number division would give 0 for anything under the maximum.
        targetHealth = (float)newHealth / MaxHealth;
        if (!UseHearthbeat)
            return;
        var pulse = gameManager.Hearthbeat.Material;
        // With a maximum of 100 and LowHealthPulse at 5, 50 health gives a multiplier of 3. At
        // zero the old multiplier is left, since the keyword below makes HeartbeatTrace show the
        // flat line instead.
        if (newHealth > 0)
            pulse.SetFloat(HeartbeatTrace.PulseMultiplier, GameTools.Remap(0, MaxHealth, LowHealthPulse, 1, newHealth));
        // Written on both outcomes, so health that rises from zero brings the pulse back.
        pulse.SetKeyword(HeartbeatTrace.ZeroPulse, newHealth <= 0);
    }

    protected override void OnHealthZero()
    {
        gameManager.ShowPanel(GameManager.PanelType.DeadPanel);
        gameManager.PlayerPresence.FreezePlayer(true, true);
        player.PlayerManager.PlayerItems.DeactivateCurrentItem();
        targetBlood = 1;
    }

    private void ShowBlood() => (targetBlood, bloodTime) = (1, BloodDuration);

    private void FadeBlood()
    {
        // At or below the threshold the timer stands still and the target is kept. This is also
        // what keeps the blood of a dead player on the screen.
        if (Health > MinHealthFade)
        {
            if (bloodTime > 0)
                bloodTime -= Clock.Delta;
            else
                targetBlood = bloodTime = 0;
        }
        var volume = gameManager.HealthPPVolume;
        // A running timer selects the fade-in speed. At the defaults the blood comes in over half
        // a second and leaves over a full one.
        float speed = bloodTime > 0 ? BloodFadeInSpeed : BloodFadeOutSpeed;
        volume.Weight = Mathx.MoveTowards(volume.Weight, targetBlood, speed * Clock.Delta);
    }

    private void CloseEyes()
    {
        // The lids wait CloseEyesTime seconds after death, then close at CloseEyesSpeed per
        // second: half a second at 2.
        if (eyesTime < CloseEyesTime)
            eyesTime += Clock.Delta;
        else if (eyeBlink is not null)
            eyeBlink.Blink.Value = Mathx.MoveTowards(eyeBlink.Blink.Value, 1, CloseEyesSpeed * Clock.Delta);
    }

    private void MeasureFall()
    {
        float height = Transform.Position.Y;
        lastGroundHeight ??= height;
        // A zipline counts as ground, so the reference height follows the ride and only the drop
        // after letting go is measured.
        if (!player.StateGrounded && !player.IsCurrent(PlayerStateMachine.ZIPLINE_STATE))
        {
            wasInAir = true;
            return;
        }

        // The drop runs from the last ground height, not from the top of a jump. At the defaults 8
        // metres gives a severity of 0.6 and 9 damage, while 5.3 metres gives 0.9, which the test
        // below ignores.
        float severity = Mathx.InverseLerp(FallDistance.RealMin, FallDistance.RealMax, lastGroundHeight.Value - height);
        float damage = float.Lerp(FallDamage.RealMin, FallDamage.RealMax, severity);
        if (wasInAir && severity > 0 && damage > 1)
            OnApplyDamage((int)MathF.Round(damage));
        (lastGroundHeight, wasInAir) = (height, false);
    }
}
