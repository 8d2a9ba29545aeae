/// <summary>The splash, which is shown once in a run and is followed by its child "policy".</summary>
public sealed class Splansh2024 : Component
{
    private const float Seconds = 3;

    /// <summary>The splash has been shown in this run.</summary>
    public static bool isNoFirst => World.Current.Local<RunState>().WasShown;

    public void policyShow() => Entity.FindChild("policy")?.ActiveSelf = true;

    protected override void WhenStarted()
    {
        Log.OutputEnabled = false;
        if (isNoFirst)
        {
            Entity.ActiveSelf = false;
            return;
        }
        World.Local<RunState>().WasShown = true;
        StartRoutine(Linger());
    }

    private IEnumerator Linger()
    {
        yield return Wait.Seconds(Seconds);
        policyShow();
    }

    private sealed class RunState
    {
        public bool WasShown;
    }
}
