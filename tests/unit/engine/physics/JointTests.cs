/*
 * Checks hinges and ball joints by letting a door or a chain of limbs move in a test world and
 * reading angles and positions back. Door builds the leaf that both hinge tests use, with the
 * hinge's settings left to the caller.
 */
namespace Quillnox.Tests;

public sealed class JointTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void AMotorDrivenDoorHoldsItsLimits()
    {
        var hinge = Door(
            new Hinge
            {
                UseLimits = true,
                MinAngle = -10,
                MaxAngle = 100,
                UseMotor = true,
                MotorTorque = 200,
            }
        );
        // The order matters, as each run starts where the last one stopped: from -10, 5 degrees a
        // second for 180 frames, or 3 seconds, gives 5.
        foreach (var (speed, stop) in new[] { (200f, 100f), (-200f, -10f), (5f, 5f) })
        {
            hinge.MotorSpeed = speed;
            for (int i = 0; i < 180; i++)
            {
                test.Frames();
                Assert.InRange(hinge.Angle, -11.5f, 101.5f);
            }
            Assert.Equal(stop, hinge.Angle, 0.6f);
            // The door is spawned turned by 30 and Angle counts from there. Repeat wraps the sum
            // into one turn.
            Assert.Equal(Mathx.Repeat(30 + stop, 360), hinge.Transform.Euler.Y, 0.6f);
            Near.Equal(new(3, 0, 2), hinge.Transform.Position, 0.005f);
        }
        Assert.Equal(5, hinge.Velocity, 0.2f);
    }

    [Fact]
    public void ASpringClosesADoorThatWasPlacedOpen()
    {
        var hinge = Door(
            new Hinge
            {
                UseSpring = true,
                Spring = 40,
                Damper = 25,
            }
        );
        // Turning the door after it is spawned leaves the hinge's zero at the spawned pose, so the
        // spring has 70 degrees to close.
        hinge.Transform.Rotate(Vector3.Up, 70);
        test.Frames(3);
        Assert.Equal(70, hinge.Angle, 1f);
        test.Seconds(5);
        Assert.Equal(0, hinge.Angle, 1f);
    }

    [Fact]
    public void ANestedRagdollFallsInOnePieceAndComesToRest()
    {
        test.Floor();
        var limbs = new List<Body>();
        for (int i = 0; i < 5; i++)
        {
            var limb =
                i == 0
                    ? new Entity("Hips").At(new(0, 0.5f, 0), new(20, 0, 10))
                    : limbs[^1].Entity.Child("Limb", Vector3.Up * 0.4f);
            limb.Add(
                new CapsuleCollider
                {
                    Center = Vector3.Up * 0.2f,
                    Height = 0.45f,
                    Radius = 0.07f,
                    IsTrigger = true,
                }
            );
            if (i > 0)
                limb.Add(new BallJoint { ConnectedBody = limbs[^1], SwingLimit = 30 });
            limbs.Add(
                limb.Add(
                    new Body
                    {
                        Mass = 5,
                        IsKinematic = true,
                        AngularDamping = 2,
                    }
                )
            );
        }
        test.Spawn(limbs[0].Entity);
        test.Frames(10);
        // The limbs start kinematic with trigger colliders. Both settings are cleared for the
        // whole chain before the next frame, so it goes live in one piece.
        foreach (var limb in limbs)
            limb.IsKinematic = limb.Entity.Get<Collider>().IsTrigger = false;
        test.Until(() => limbs.All(limb => limb.IsSleeping), within: 15).Frames(3);

        foreach (var limb in limbs.Skip(1))
        {
            Assert.InRange(limb.CenterOfMass.Y, 0.05f, 0.3f);
            // Each limb is a child of the last and also a body of its own, so an unchanged local
            // offset shows that the joint held and the parent's motion wasn't added twice.
            Near.Equal(Vector3.Up * 0.4f, limb.Transform.LocalPosition, 0.01f);
            Assert.InRange(Vector3.Angle(limb.Transform.Up, limb.Transform.Parent!.Up), 0, 32);
        }
    }

    private Hinge Door(Hinge hinge)
    {
        // The box reaches from 0 to 0.9 in X, so the entity's origin, about which it turns, is on
        // the door's edge.
        var leaf = new BoxCollider { Center = new(0.45f, 1, 0), Size = new(0.9f, 2, 0.05f) };
        test.Spawn(
            new Entity("Door").At(new(3, 0, 2), new(0, 30, 0)).With(hinge).With(leaf).With(new Body { Mass = 15 })
        );
        return hinge;
    }
}
