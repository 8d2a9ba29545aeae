namespace Quillnox.Runtime;

/// <summary>Chooses the look of the crosshair. It lives beside the <see cref="InteractController"/>.</summary>
public sealed class ReticleController : Component
{
    private CustomInteractReticle? holder;
    private Vector2 sizeVelocity;

    /// <summary>The look on show is a provided one, from which the size should not be eased.</summary>
    private bool resetReticle;

    public required Reticle DefaultReticle { get; init; }
    public required Reticle InteractReticle { get; init; }

    /// <summary>Eases the size between the two usual looks, over <see cref="ChangeTime"/> seconds.</summary>
    public bool DynamicReticle { get; set; } = true;

    public float ChangeTime { get; set; } = 0.05f;

    /// <summary>Each answers for the objects that carry a component of the type that it names.</summary>
    public List<IReticleProvider> ReticleProviders { get; init; } = [];

    private InteractController Interact => field ??= Entity.Get<InteractController>();
    private Image Crosshair => field ??= GameManager.Instance.ReticleImage;

    public void ResetReticle()
    {
        (holder, resetReticle) = (null, false);
        Apply(DefaultReticle);
    }

    protected override void EachFrame()
    {
        var target = Interact.RaycastObject;
        if (IsProvided(target, out var provided))
        {
            Apply(provided);
            resetReticle = true;
            return;
        }

        if (resetReticle)
            ResetReticle();
        var look = target is null ? DefaultReticle : InteractReticle;
        if (DynamicReticle)
            Apply(look, Vector2.SmoothDamp(Crosshair.Rect.Size, look.Size, ref sizeVelocity, ChangeTime, Clock.Delta));
        else
            Apply(look);
    }

    private static bool Carries(Entity? entity, Type type)
    {
        if (entity is not null)
            foreach (var component in entity.All<Component>())
                if (type.IsInstanceOfType(component))
                    return true;
        return false;
    }

    private bool IsProvided(Entity? target, out Reticle? reticle)
    {
        if ((holder is { IsAlive: true } ? holder : target?.Find<CustomInteractReticle>()) is { } custom)
        {
            (_, reticle, bool holds) = custom.OnProvideReticle();
            holder = holds ? custom : null;
            return true;
        }
        foreach (var provider in ReticleProviders)
        {
            (var type, reticle, bool holds) = provider.OnProvideReticle();
            if (reticle is not null && type is not null && (holds || Carries(target, type)))
                return true;
        }
        reticle = null;
        return false;
    }

    private void Apply(Reticle? reticle, Vector2? size = null)
    {
        Crosshair.Sprite = reticle?.Sprite;
        Crosshair.Color = reticle?.Color ?? Color.White;
        Crosshair.Rect.Size = size ?? reticle?.Size ?? Vector2.Zero;
    }
}
