/// <summary>A pause to rest the eyes. Its first child is the overlay, which its own control hides again.</summary>
public sealed class HuYan : Component
{
    /// <summary>The time scale from before the overlay opened.</summary>
    public static float cutTimeScale => World.Current.Local<RunState>().Scale;

    public void 开启护眼()
    {
        var overlay = Transform.Children[0].Entity;
        // Opened twice, it would remember its own standstill.
        if (!overlay.ActiveSelf || Clock.Scale > 0)
            World.Local<RunState>().Scale = Clock.Scale;
        (overlay.ActiveSelf, Clock.Scale) = (true, 0);
    }

    public void BackTimeScale() => Clock.Scale = cutTimeScale;

    private sealed class RunState
    {
        public float Scale = 1;
    }
}
