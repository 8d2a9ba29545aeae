/// <summary>The consent screen: opens the policy, and goes on to the menu on agreement.</summary>
public sealed class ZudoStart : Component
{
    private const int MenuBuildIndex = 2;
    private const float PolicyDelay = 2;

    /// <summary>At 0 the policy opens by itself.</summary>
    public int m_index { get; set; }

    public void OpenPolicy() => World.Scenes.Load("Policy");

    public void Agree()
    {
        Log.Info("Loading the main menu.");
        Log.OutputEnabled = false;
        World.Scenes.Load(MenuBuildIndex);
    }

    /// <summary>Does nothing: whether a refusal ends the game is the host's business.</summary>
    public void Refuse() { }

    protected override void WhenStarted()
    {
        if (m_index == 0)
            StartRoutine(OpenLater());
    }

    private IEnumerator OpenLater()
    {
        yield return Wait.Seconds(PolicyDelay);
        OpenPolicy();
    }
}
