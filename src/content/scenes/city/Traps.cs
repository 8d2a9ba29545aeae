using static Quillnox.Content.Comic;

namespace Quillnox.Content;

/// <summary>
/// The five traps, each a lane wide. The origin is where the player springs it, coming along +Z, and all that gives it
/// away is part of it: the lane whose trap is gone is plainly empty.
/// </summary>
internal static class Traps
{
    /// <summary>Leaves a margin toward the safe lane, but no gap between two traps that the player fits through.</summary>
    private static readonly Vector3 TripwireSize = new(Street.Lane - 0.5f, 5, 1.5f);

    private static readonly AnimatorGraph Teeter = new AnimatorGraph().Loop(
        "Teeter",
        new AnimationClip(2.6f).Swing("", new(0.9f, 0, 0.4f))
    );
    private static readonly AnimatorGraph Rattle = new AnimatorGraph().Loop(
        "Rattle",
        new AnimationClip(0.16f).Swing("", new(0, 0, 0.7f))
    );

    private static readonly AnimatorGraph ShortCircuit = new AnimatorGraph().State(
        "Short",
        new AnimationClip(2).Active("Arc", (0, true), (1.9f, false))
    );

    private static readonly Model Shade = new ModelBuilder("Shade").Use(Shadow).Blot(1.2f, 1.2f).At(y: 0.05f).Build();

    private static readonly Model Spill = new ModelBuilder("Spill")
        .Use(Gloss, Color.Hex(0x2b2440))
        .Blot(1.2f, 1.5f)
        .At(y: 0.03f)
        .Blot(0.5f, 1.1f)
        .At(0.3f, 0.03f, -1.9f)
        .Build();

    /// <param name="roadSide">1 if the road lies toward +X, and otherwise -1.</param>
    public static Entity Collapse(int roadSide)
    {
        var trap = new Entity("Collapse");
        var tower = trap.Child("Tower", new(0, 0.14f, 6.5f), new(5, 180, 0));
        var pieces = tower.Child("Pieces");
        pieces.ActiveSelf = false;
        foreach (var piece in Hazards.TowerPieces)
            pieces.Adopt(piece.Create());
        var standing = tower
            .Child("Standing")
            .With(new BoxCollider { Center = new(0, 4, 0), Size = new(2.6f, 8, 2.6f) });
        standing.Adopt(new Entity("Masonry").With(Hazards.Tower.Renderer()).With(new Animator(Teeter)));
        var masonry = tower.Add(
            new PreFractured
            {
                Whole = standing,
                Pieces = pieces,
                Mass = 1500,
                Topple = new(0.75f, 0, 0),
            }
        );
        trap.Adopt(Hazards.Rubble.Create().At(new(0, 0, 0.5f)));

        var kill = KillVolume(trap, "KillTrigger", new(5, 3, 9), new(0, 11, 1));
        var collapse = trap.Add(
            new CollapseTrigger
            {
                preFracturedGeometries = [masonry],
                killTriggerRb = kill.Add(new Body { IsKinematic = true, LinearDamping = 0.2f }),
            }
        );
        var rumble = Loud(tower, CitySounds.Collapse);
        var tripwire = Arm(trap, collapse, "collapse");
        tripwire.TriggerEnter += _ => rumble.Play();
        SeenFrom(trap, tripwire, new(roadSide * 6, 3.6f, -5), toward: new(0, 0, 1.5f));
        return trap;
    }

    public static Entity Explosion(bool isScooter)
    {
        var trap = new Entity("Explosion");
        var spot = trap.Child("Spot", new(0, 0, 2.4f));
        spot.Adopt(Spill.Create());
        var prop = spot.Adopt((isScooter ? Hazards.Scooter : Hazards.FuelDrums).Create().At(default, new(0, 115, 0)));
        prop.Add(new Exploding_Ground_Prop());
        var top = spot.Child("Top", new(0, 0.8f, 0), new(-90, 0, 0));
        var smoke = top.Add(Particles.Smoke());
        (smoke.Rate, smoke.Colors) = (7, [Color.Grey(0.2f, 0.9f), Color.Grey(0.3f, 0.6f), Color.Grey(0.4f, 0)]);
        top.Add(Sparking());
        var fire = spot.Child("Fire", new(0, 0.6f, 0)).Add(Particles.Fire());
        (fire.PlaysOnEnable, fire.Size, fire.Box) = (false, (0.8f, 1.4f), new(1, 0.2f, 1));
        var crackle = Loud(spot, CitySounds.Flames);
        crackle.Loop = true;

        var explosion = new ExplosionTrigger
        {
            explosionVfx = fire.Entity.Add(Particles.Explosion()),
            fireVfx = fire,
            explosionAudio = Loud(spot, CitySounds.Blast),
            fireAudio = crackle,
            delayUntilExplosion = 0.5f,
            killTrigger = KillVolume(spot, "KillTrigger", new(6, 5, 10), new(0, 1.5f, 0), active: false),
        };
        Arm(trap, spot.Add(explosion), isScooter ? "scooter" : "drums");
        return trap;
    }

    public static Entity Falling(bool isPiano)
    {
        const float Height = 4.4f;
        var trap = new Entity("Falling object");
        trap.Adopt(Shade.Create().At(new(0, 0, 2.2f)));
        var load = trap.Adopt(
            (isPiano ? Hazards.Piano : Hazards.VendingMachine).Create().At(new(0, Height, 2.2f), new(12, 170, 5))
        );
        var balloons = trap.Adopt(Hazards.Balloons.Create().At(new(0, Height + 1.25f, 2))).With(new Animator(Teeter));
        KillVolume(load, "KillTrigger", new(3.2f, 2.6f, 3.2f), new(0, 0.6f, 0));
        var falling = new FallingTrigger
        {
            modelRb = load.Add(
                new Body
                {
                    IsKinematic = true,
                    Mass = 60,
                    AngularDamping = 1,
                }
            ),
            knockForce = 70,
            fallAudio = Loud(trap, CitySounds.Plummet),
        };
        Arm(trap, trap.Add(falling), isPiano ? "piano" : "vending").TriggerEnter += _ => balloons.ActiveSelf = false;
        return trap;
    }

    /// <summary>Its lane must be entered against the world's X axis.</summary>
    public static Entity Vehicle()
    {
        var trap = new Entity("Vehicle");
        var lorry = trap.Child("Lorry", new(0, 0.01f, 11), new(0, 180, 0))
            .With(
                new BoxCollider
                {
                    Center = new(0, 1.5f, 0),
                    Size = new(2.3f, 3, 5.1f),
                    Friction = 0,
                }
            )
            .With(Ambiences.Loop(CitySounds.LorryIdle, 1, reach: 24));
        lorry.Adopt(Hazards.Lorry.Create()).Add(new Animator(Rattle));
        var exhaust = lorry.Child("Exhaust", new(1, 3.3f, 0.95f), new(-90, 0, 0)).Add(Particles.Smoke());
        exhaust.Rate = 5;
        var moving = new MovingTrigger
        {
            movingObject = KillVolume(lorry, "KillTrigger", new(5, 4, 3), new(0, 1.5f, 3), active: false),
            movingAudio = Loud(lorry, CitySounds.LorryHorn),
            movingRb = lorry.Add(new Body { Mass = 900, FreezeRotation = true }),
        };
        SeenFrom(lorry, Arm(trap, trap.Add(moving), "lorry"), new(1.6f, 3.6f, 9.5f), toward: new(0, 0.6f, 2));
        return trap;
    }

    public static Entity StreetPost()
    {
        var trap = new Entity("Street post");
        var post = trap.Adopt(
            Hazards.ElectricPost.Create(StreetPostFallBehavior.ElectricPost).At(new(0, 0.05f, 4.2f), new(9, 180, 0))
        );
        post.Child("Loose wire", new(0.95f, 3.5f, 0.4f), new(90, 0, 0)).Add(Sparking());
        var arc = post.Child("Arc", new(0, 5.4f, 0.3f)).Add(Sparking());
        (arc.Rate, arc.Spread, arc.Entity.ActiveSelf) = (160, 180, false);
        post.Add(new Animator(ShortCircuit) { Enabled = false });
        var kill = KillVolume(post, "KillTrigger", new(5, 1, 0.9f), new(0, Hazards.PostHeight / 2, 0), active: false);
        kill.Transform.LocalEuler = new(90, 0, 0);
        var topple = new StreetPostFallBehavior
        {
            streetPostRb = post.Add(new Body { IsKinematic = true, Mass = 40 }),
            knockOverForce = 320,
            audio = Loud(trap, CitySounds.PostFall),
            killTrigger = kill,
        };
        Arm(trap, topple, "post").Entity.Add(topple);
        return trap;
    }

    /// <summary>A volume that the player sets off once.</summary>
    public static TriggerEnterEvents Tripwire(Entity parent, string name, Vector3 size) =>
        parent
            .Volume(name, Vector3.Zero, size)
            .Add(new TriggerEnterEvents { TriggerTags = [Tag.Player], TriggerOnce = true });

    private static TriggerEnterEvents Arm(Entity trap, DeathTrigger behaviour, string caption)
    {
        trap.Add(new GLocText { GlocKey = $"city.death.{caption}" }).OnUpdateText += text =>
            behaviour.deathTexts = [text];
        var tripwire = Tripwire(trap, "Tripwire", TripwireSize);
        tripwire.TriggerEnter += _ => behaviour.Trigger();
        return tripwire;
    }

    private static void SeenFrom(Entity parent, TriggerEnterEvents tripwire, Vector3 at, Vector3 toward)
    {
        var spot = parent.Child("Onlooker", at, Quaternion.LookAlong(toward - at).ToEuler());
        var onlooker = spot.Add(new Onlooker { View = spot.Add(new VirtualCamera { Enabled = false }) });
        tripwire.TriggerEnter += _ => onlooker.Watch();
    }

    private static Entity KillVolume(Entity parent, string name, Vector3 size, Vector3 at, bool active = true)
    {
        var volume = parent.Child(name, at).Covering(default, size);
        volume.ActiveSelf = active;
        return volume.With(new DamageTrigger { InstantDeath = true });
    }

    private static AudioSource Loud(Entity entity, AudioClip clip) => entity.Speaker(near: 8, reach: 60, clip);

    private static ParticleEmitter Sparking()
    {
        var sparks = Particles.Sparks();
        (sparks.Burst, sparks.Rate, sparks.Duration, sparks.Size) = (0, 24, float.PositiveInfinity, (0.02f, 0.04f));
        return sparks;
    }
}
