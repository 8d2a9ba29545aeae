namespace Quillnox.Content;

/// <summary>Props that can be picked up and thrown. Siblings need different names, to be saved apart.</summary>
public static class Throwables
{
    public static Entity Bottle(string name = "Bottle") =>
        Of(Props.Bottle, ImpactSounds.GlassImpacts, 1.1f, "bottle", name);

    public static Entity Plate(string name = "Plate") =>
        Of(Props.Plate, ImpactSounds.GlassImpacts, 1.1f, "plate", name);

    public static Entity Mug() => Of(Props.Mug, ImpactSounds.GlassImpacts, 1, "mug");

    public static Entity Jug() => Of(Props.Jug, ImpactSounds.GlassImpacts, 1.4f, "jug");

    public static Entity Jar() => Of(Props.Jar, ImpactSounds.GlassImpacts, 1.1f, "jar");

    public static Entity Tin(string name = "Tin") => Of(Props.Tin, ImpactSounds.MetalImpacts, 1, "tin", name);

    public static Entity Kettle() => Of(Props.Kettle, ImpactSounds.MetalImpacts, 1.6f, "kettle");

    public static Entity Pot() => Of(Props.Pot, ImpactSounds.MetalImpacts, 1.8f, "pot");

    public static Entity Bucket(string name = "Bucket") =>
        Of(Props.Bucket, ImpactSounds.MetalImpacts, 1.6f, "bucket", name);

    public static Entity Carton(string name) =>
        Of(Props.CardboardBox, ImpactSounds.SoftImpacts, 2.5f, "carton", name, ImpactSounds.Dragging);

    public static Entity Stool() =>
        Of(Props.Stool, ImpactSounds.WoodImpacts, 3, "stool", sliding: ImpactSounds.Dragging);

    /// <param name="mass">From 1, which is thrown at 8 m/s, to 6, which barely keeps up with a walk.</param>
    /// <param name="title">A text key, less its "prop.".</param>
    public static Entity Of(
        Model model,
        IReadOnlyList<AudioClip> impacts,
        float mass,
        string title,
        string? name = null,
        AudioClip? sliding = null
    )
    {
        // Thick enough not to slip under a door
        var box = model.Bounds.Including(Vector3.Up * 0.032f);
        float clearance = box.Size.Length() / 2;
        return new Entity(name ?? model.Name)
            .With(model.Renderer())
            .Titled("prop." + title, use: "prop.use")
            .With(
                new BoxCollider
                {
                    Center = box.Center,
                    Size = box.Size,
                    Bounce = 0.15f,
                }
            )
            // Unswept, a hard throw can wedge a prop under a door or a wall.
            .With(
                new Body
                {
                    Mass = mass,
                    AngularDamping = 0.5f,
                    Continuous = true,
                }
            )
            .With(new AudioSource { Clip = sliding ?? HandlingSounds.Skid })
            .With(
                new DraggableItem
                {
                    ZoomDistance = new(0.6f + clearance, 1.5f + clearance),
                    MaxHoldDistance = 3,
                    ImpactSounds = impacts,
                    ImpactVolume = new(0.12f, 1),
                    VolumeModifier = 5,
                    // Faster than anything that it may ride on.
                    MinSlidingFactor = 1.3f,
                    SlidingVelocityRange = 4,
                    SlidingVolumeModifier = 1,
                }
            );
    }
}
