/*
 * Builds the creature's tree of joints and, for a living one, the bodies, colliders and ragdoll
 * joints laid over it. Figure and Assemble both start from AddBones, which hangs a model at each
 * path in Bones; Figure then adds only an animator. Assemble goes on to give the larger bones a
 * Limb, ties them together with Socket and Fold, and records them in Health, which must therefore
 * be set before it runs.
 */
using static Quillnox.Content.DrownedBody;

namespace Quillnox.Content;

// Each long bone is a hit box while the creature lives, and a part of its ragdoll afterwards.
public sealed partial class Drowned
{
    /// <summary>The body alone, with no mind and nothing to hit, for a scare or a cutscene to animate.</summary>
    public static Animator Figure(Entity root)
    {
        AddBones(root);
        return root.Add(new Animator(DrownedMotion.Graph));
    }

    /// <summary>
    /// Parents must come before their children, because each bone finds its parent by path as it is
    /// added.
    /// </summary>
    private static void AddBones(Entity root)
    {
        Bone(Bones.Hips, Hips, new(0, Bones.HipHeight, 0));
        Bone(Bones.Chest, Chest, new(0, 0.11f, 0));
        Bone(Bones.Neck, Neck, new(0, 0.48f, 0));
        Bone(Bones.Head, Head, new(0, 0.11f, 0));
        Bone(Bones.Jaw, Jaw, new(0, 0.035f, 0.012f));
        foreach (int side in (int[])[-1, 1])
        {
            Bone(Bones.Arm(side), Arm, new(0.185f * side, 0.42f, 0), side);
            Bone(Bones.Forearm(side), Forearm, Vector3.Down * ArmLength, side);
            Bone(Bones.Hand(side), Hand, Vector3.Down * ForearmLength, side);
            Bone(Bones.Fingers(side), Fingers, Vector3.Down * PalmLength, side);
            Bone(Bones.Thigh(side), Thigh, Bones.HipSocket(side), side);
            Bone(Bones.Shin(side), Shin, Vector3.Down * ThighLength, side);
            Bone(Bones.Foot(side), Foot, Vector3.Down * ShinLength, side);
        }

        void Bone(string path, Model model, Vector3 position, int side = 1)
        {
            // "Hips/Chest/Neck" splits into the parent "Hips/Chest" and the new child "Neck".
            // "Hips" has no slash, so it goes on the root.
            int slash = path.LastIndexOf('/');
            var parent = slash < 0 ? root : root.FindChild(path.AsSpan(0, slash))!;
            // Paired models are shaped for the right side. The left gets a mirrored mesh rather
            // than a scaled entity, so the bones hung below it are not flipped a second time.
            var shown = side > 0 ? model : new ModelBuilder(model.Name).Add(model).Scale(-1, 1, 1).Build();
            parent.Child(path[(slash + 1)..], position).With(shown.Renderer());
        }
    }

    private void Assemble()
    {
        AddBones(Entity);
        var hips = Limb(Bones.Hips, middle: 0, length: 0.26f, radius: 0.11f, mass: 11);
        var chest = Limb(Bones.Chest, middle: 0.26f, length: 0.48f, radius: 0.13f, mass: 18);
        Socket(chest, hips, swing: 40, twist: 35);
        var head = Limb(Bones.Head, middle: 0.07f, length: 0.27f, radius: 0.11f, mass: 4);
        // The neck has no body, so the head is tied straight to the chest.
        Socket(head, chest, swing: 50, twist: 55);
        (Health.Hips, Health.Head) = (hips.Transform, head.Entity.Get<Collider>());
        head.Entity.Get<NPCBodyPart>().IsHeadDamage = true;

        foreach (int side in (int[])[-1, 1])
        {
            var arm = Hanging(Bones.Arm(side), ArmLength, 0.05f, mass: 3);
            Socket(arm, chest, swing: 125, twist: 60);
            // The extra 0.16 m carries the capsule on over the hand, which has no body. Elbow and
            // knee turn about the same axis in opposite directions, hence -135 to 0 here and 0 to
            // 135 for the shin.
            Fold(Hanging(Bones.Forearm(side), ForearmLength + 0.16f, 0.045f, mass: 2.5f), arm, from: -135, to: 0);

            var thigh = Hanging(Bones.Thigh(side), ThighLength, 0.07f, mass: 7);
            Socket(thigh, hips, swing: 75, twist: 25);
            Fold(Hanging(Bones.Shin(side), ShinLength + 0.04f, 0.06f, mass: 4), thigh, from: 0, to: 135);
        }
    }

    /// <summary>
    /// Puts the centre half a length below the joint: the shin's 0.48 m is centred at -0.24 and
    /// ends just past the ankle.
    /// </summary>
    private Body Hanging(string path, float length, float radius, float mass) =>
        Limb(path, -length / 2, length, radius, mass);

    /// <summary>
    /// The body starts kinematic and without gravity, so that animation can move the bone. The
    /// middle is measured upward from the joint.
    /// </summary>
    private Body Limb(string path, float middle, float length, float radius, float mass)
    {
        var bone = Entity.FindChild(path)!;
        var body = bone.Add(
            new Body
            {
                Mass = mass,
                IsKinematic = true,
                UseGravity = false,
                AngularDamping = 3,
                LinearDamping = 0.2f,
            }
        );
        var box = bone.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * middle,
                Height = length,
                Radius = radius,
                IsTrigger = true,
                Friction = 0.9f,
            }
        );
        Health.BodySegments.Add(new(body, box, bone.Add(new NPCBodyPart { HealthScript = Health })));
        return body;
    }

    private static void Socket(Body limb, Body holder, float swing, float twist) =>
        limb.Entity.Add(
            new BallJoint
            {
                ConnectedBody = holder,
                SwingLimit = swing,
                TwistLimit = twist,
            }
        );

    private static void Fold(Body limb, Body holder, float from, float to) =>
        limb.Entity.Add(
            new Hinge
            {
                ConnectedBody = holder,
                Axis = Vector3.Right,
                UseLimits = true,
                MinAngle = from,
                MaxAngle = to,
            }
        );
}
