/*
 * Fits the cupboards, fires, valves and levers, and ties some of them to what they control.
 * FitFixtures does the placing, while FitStopcock links a valve to a sound and FitDamper links a
 * lever to a light. The rooms must exist first. Wall pieces are mounted on the wall and some are
 * then shifted into the room, so the direction of the shift depends on the wall.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>The cupboards, levers and valves that work.</summary>
    private void FitFixtures()
    {
        // The key goes into the drawer and not the cupboard. The cupboard's name matters as well,
        // since AddDevices finds it by that name to lay the video tape on it.
        Kitchen
            .Stand(Wall.East, -0.6f, Fixtures.Cupboard("Sideboard", Drive.Mouse, Drive.Mouse))
            .FindChild("Left drawer")!
            .Put(Pickups.Of(Items.BackDoorKey, name: "Back door key"), new(0.04f, 0, 0.1f), yaw: 35);
        Kitchen.Stand(Wall.South, -1, Fixtures.Cupboard("Larder cupboard", Drive.Dynamic, Drive.Animation));

        FitStopcock();
        var range = Kitchen.Mount(Wall.North, 0, 0.03f, Fixtures.Embers("Range embers", 0.5f, 0.5f, lit: false).Entity);
        // Mounting leaves the embers at the wall, and this brings them 0.6 out into the room.
        range.Transform.LocalPosition += Vector3.Back * 0.6f;
        FitDamper(Kitchen, Wall.North, 0.35f, "Range damper", "fixture.range_damper", Drive.Mouse, range);

        Parlour.Place(Fixtures.Embers("Embers", 0.45f, 0.4f, lit: true).Entity, -2.1f, 0, yaw: 90, y: 0.07f);
        // A second fire, 0.1 above the embers that are lit from the start. The damper works this
        // one alone, so the embers below keep glowing whichever way the lever is set.
        var flare = Parlour.Place(
            Fixtures.Embers("Flare", 0.3f, 0.6f, lit: false).Entity,
            -2.13f,
            0,
            yaw: 90,
            y: 0.17f
        );
        FitDamper(Parlour, Wall.West, 0.98f, "Chimney damper", "fixture.chimney_damper", Drive.Dynamic, flare);

        var radiator = Fixtures.Valve("Radiator valve", "fixture.radiator", Drive.Animation, radius: 0.06f);
        // The pipe below bends at the same height, 0.62, and runs 0.14 from the wall, so 0.15 sets
        // the valve just in front of it.
        Hall.Mount(Wall.North, -0.14f, 0.62f, radiator.Entity).Transform.LocalPosition += Vector3.Back * 0.15f;
        Hall.Mount(
            Wall.North,
            -0.14f,
            0,
            Props.Pipe([new(0, 0, 0.14f), new(0, 0.62f, 0.14f), new(0.16f, 0.62f, 0.14f)], 0.018f)
        );
        Attic.Mount(
            Wall.North,
            1.05f,
            1.3f,
            Fixtures.Lever("Hoist brake", "fixture.hoist_brake", Drive.Animation).Entity
        );
    }

    /// <summary>The tap drips until the stopcock on the rising main is shut.</summary>
    private void FitStopcock()
    {
        // Shared by the pipe and the stopcock, so that the valve stays on its pipe. The pipe
        // starts at 0.9 and is as long as the rest of the room's height.
        const float Along = 1.35f;
        var stopcock = Fixtures.Valve("Stopcock", "fixture.stopcock", Drive.Dynamic, radius: 0.075f);
        Kitchen.Mount(
            Wall.South,
            Along,
            0.9f,
            Props.Pipe([new(0, 0, 0.035f), new(0, Kitchen.Size.Y - 0.9f, 0.035f)], 0.02f)
        );
        Kitchen.Mount(Wall.South, Along, 1.4f, stopcock.Entity).Transform.LocalPosition += Vector3.Forward * 0.04f;
        var drip = Kitchen
            .Entity.Child("Drip", Kitchen.OnWall(Wall.South, 0.1f, 0.9f))
            .Add(
                new AudioSource
                {
                    Clip = AmbientSounds.Drips,
                    Loop = true,
                    PlayOnEnable = true,
                    SpatialBlend = 1,
                    MaxDistance = 7,
                }
            );
        // The volume falls as the valve closes: 0.6 when open at 0, 0.3 at a half and silent at 1.
        // It is set on a change, so the source keeps its starting volume until the valve is first
        // moved.
        stopcock.Moving.onValueChange += shut => drip.Volume = 0.6f * (1 - shut);
    }

    /// <summary>A lever that lets the air at a fire.</summary>
    private static void FitDamper(
        Room room,
        Wall wall,
        float along,
        string name,
        string title,
        Drive drive,
        Entity embers
    )
    {
        // The light is fetched once, while fitting, so the entity passed in must already carry a
        // SimpleLight.
        var (damper, glow) = (Fixtures.Lever(name, title, drive), embers.Get<SimpleLight>());
        room.Mount(wall, along, 1.45f, damper.Entity);
        // The lever's first event lights the fire and its second puts it out.
        damper.Moving.useEvent1 += () => glow.SetLightState(true);
        damper.Moving.useEvent2 += () => glow.SetLightState(false);
    }
}
