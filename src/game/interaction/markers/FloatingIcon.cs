namespace Quillnox.Runtime;

/// <summary>An icon on the screen over something in the world. Once it has faded out it is gone.</summary>
public sealed class FloatingIcon : Component
{
    private float? targetFade;
    private float fadeTime;
    private float fadeVelocity;

    private Image Image => field ??= Entity.Get<Image>();

    /// <summary>A new icon among the hub's, fading in over a point of the world.</summary>
    public static FloatingIcon Show(Template template, Vector3 point, float fadeTime)
    {
        var icon = template.Spawn(GameManager.Instance.FloatingIcons).Add(new FloatingIcon());
        icon.MoveOver(point);
        icon.FadeIn(fadeTime);
        return icon;
    }

    public void MoveOver(Vector3 point) =>
        Transform.Position = PlayerManager.Instance.MainCamera.ToScreen(point) with { Z = 0 };

    public void SetSprite(Sprite? sprite, Vector2 size) => (Image.Sprite, Image.Rect.Size) = (sprite, size);

    public void FadeIn(float time) => (Image.Alpha, targetFade, fadeTime) = (0, 1, time);

    public void FadeOut(float time) => (targetFade, fadeTime) = (0, time);

    protected override void EachFrame()
    {
        if (targetFade is not { } target)
            return;
        Image.Alpha = Mathx.SmoothDamp(Image.Alpha, target, ref fadeVelocity, fadeTime, Clock.Delta);
        if (target == 0 && Image.Alpha < 0.01f)
            Entity.Destroy();
    }
}
