namespace Quillnox.Content;

/// <summary>
/// The entities of one hand-held item. Below its model, which the animator drives, is the <see cref="Hand"/> with the
/// axes of the view, and below that the <see cref="Item"/> with the axes of the thing that is held.
/// </summary>
public sealed class GearRig
{
    /// <summary>The rendering layer of all that is held. An item's own light skips it, or it would burn out the hand.</summary>
    public const uint HeldLighting = 1 << 8;

    private readonly PlayerRig player;
    private readonly Vector3 rest;

    /// <param name="at">Where the item's origin rests, from the eye.</param>
    public GearRig(PlayerRig player, string name, AnimatorGraph graph, Vector3 at, Vector3 euler = default)
    {
        (this.player, rest) = (player, at);
        Root = player.Sway.Child(name);
        Audio = Root.Add(new AudioSource());
        Model = Root.Child("Model");
        Model.ActiveSelf = false;
        Animator = Model.Add(new Animator(graph));
        SoundOn(ItemSounds.GearDraw, ItemSounds.GearStow);
        Hand = Model.Child(GearClips.Hand, at);
        Item = Hand.Child("Item", default, euler);
    }

    public Entity Root { get; }
    public AudioSource Audio { get; }

    /// <summary>The item's <see cref="PlayerItemBehaviour.ItemObject"/>.</summary>
    public Entity Model { get; }

    public Animator Animator { get; }
    public Entity Hand { get; }
    public Entity Item { get; }

    /// <summary>Adds a mesh to the item, or to one of its parts.</summary>
    public MeshRenderer Show(Model model, Entity? parent = null) =>
        (parent ?? Item).Child($"{model.Name} mesh").Add(model.Renderer());

    /// <summary>Closes the hand round a handle, which is placed in the item's space.</summary>
    /// <param name="toElbow">The direction of the forearm, in the axes of the view.</param>
    public void Grasp(Grip grip, Vector3 at = default, Vector3 euler = default, Vector3? toElbow = null)
    {
        var fist = Item.Child("Fist", at, euler).With(Hands.Hand(grip).Renderer());
        fist.Child("Thumb", grip.ThumbRoot).Add(Hands.Thumb(grip).Renderer());
        var wrist = Hand.Transform.ToLocalPoint(fist.Transform.ToWorldPoint(grip.Wrist));
        Hand.Child("Sleeve", wrist).Add(Hands.Sleeve(toElbow ?? new(0.45f, -0.55f, -0.7f)).Renderer());
    }

    /// <summary>Closes a left hand round a thing of its own below the model. The grip is mirrored in X.</summary>
    public void Steady(Entity thing, Grip grip, Vector3 at = default, Vector3 euler = default)
    {
        var left = new ModelBuilder("Left hand")
            .Group(hand =>
                hand.Add(Hands.Hand(grip))
                    .Add(Hands.Thumb(grip))
                    .At(grip.ThumbRoot)
                    .Add(Hands.Sleeve(grip.Wrist - grip.Knuckles))
                    .At(grip.Wrist)
            )
            .Scale(-1, 1, 1)
            .Build();
        Show(left, thing).Entity.At(at, euler);
    }

    /// <summary>Plays each sound at the clip events that bear its name.</summary>
    public void SoundOn(params AudioClip[] sounds)
    {
        foreach (var sound in sounds)
            Animator.On(sound.Name, () => Audio.PlayOneShot(sound));
    }

    /// <summary>Hands the finished item to the player, as the next in the order of the catalogue.</summary>
    public T Issue<T>(T item, MotionPreset sway)
        where T : PlayerItemBehaviour
    {
        item.MotionPreset = sway;
        // The wall test runs beside the item, not down the middle of the view, and reaches just past its front; what
        // it meets draws the item back until its front is at that wall, so that bars and jambs do not go through it.
        item.WallHitMask = Layers.Solid;
        item.WallHitRayOffset = new(Math.Clamp(rest.X, -0.25f, 0.25f), rest.Y, 0);
        (item.WallHitRayRadius, item.WallHitRayDistance) = (0.07f, rest.Z + 0.15f);
        item.WallHitAmount = item.WallHitRayDistance;
        Model.SetLayerRecursively(Layers.Held);
        foreach (var renderer in Model.AllBelow<MeshRenderer>(includeInactive: true))
            (renderer.CastsShadow, renderer.RenderingLayers) = (false, HeldLighting);
        player.Hands.PlayerItems.Add(Root.Add(item));
        return item;
    }

    /// <summary>A weak light that reaches only what is held.</summary>
    public static Light Glow(Color color, float intensity) =>
        new()
        {
            Color = color,
            Intensity = intensity,
            Range = 1.5f,
            RenderingLayers = HeldLighting,
        };
}
