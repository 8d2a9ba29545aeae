namespace Quillnox.Runtime;

/// <summary>What is heard of the player's own body, apart from footsteps and wounds.</summary>
public sealed class PlayerNoises : PlayerComponent
{
    /// <summary>The stamina below which the player pants, the louder the less is left.</summary>
    private const float Winded = 0.4f;

    private string? lastState;

    /// <summary>A sound for entering a state, by the state's key.</summary>
    public required IReadOnlyDictionary<string, AudioClip> OnEntering { get; init; }

    public required AudioSource Mouth { get; init; }

    /// <summary>Loops that play all the time, and are faded in when they are due.</summary>
    public required AudioSource Sliding { get; init; }
    public required AudioSource Panting { get; init; }

    protected override void EachFrame()
    {
        string state = PlayerStateMachine.StateName;
        if (state != lastState)
            Mouth.PlayOneShot(OnEntering.GetValueOrDefault(state));
        lastState = state;

        bool isDead = state == PlayerStateMachine.DEATH_STATE;
        Fade(Sliding, state == PlayerStateMachine.SLIDING_STATE ? 1 : 0, seconds: 0.2f);
        Fade(Panting, isDead ? 0 : Mathx.Clamp01(1 - PlayerStateMachine.Stamina.Value / Winded), seconds: 1.5f);
    }

    private void Fade(AudioSource loop, float volume, float seconds) =>
        loop.Volume = Mathx.MoveTowards(loop.Volume, volume, Clock.Delta / seconds);
}
