/*
 * Draws a TestWorld in a 320 by 180 window, reads single pixels back and drives the real pointer
 * over that window. The constructor makes the surroundings black, so colour comes from what a test
 * adds. Panel and Flat build coloured squares; Seen steps a frame before it captures, while
 * SeenNow captures at once. The pointer tests send input with Xdotool, then call DeviceReader.Feed
 * ahead of each world step so that the frame can act on it.
 */
using System.Diagnostics;
using Quillnox.Desktop;

namespace Quillnox.Tests;

/// <summary>Draws small scenes in a real window and reads single pixels back.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly GameWindow window;
    private readonly TestWorld test;
    private readonly Camera camera;

    public WindowTests()
    {
        // The check comes before the window is made, so without a display the tests are skipped
        // and nothing is opened.
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Needs a display.");
        window = new GameWindow(new(320, 180)) { RenderScale = 1 };
        test = new TestWorld();
        window.Attach(test.World);
        camera = test.Spawn(new Camera());
        test.Spawn(
            new Atmosphere
            {
                Ambient = Color.Black,
                Fog = Color.Black,
                Sky = Color.Black,
                FogDensity = 0,
            }
        );
    }

    [Fact]
    public void LightCrossesIntoTheNextRoomOnlyThroughAnOpenDoor()
    {
        var rooms = new TwoRooms(test);
        test.Spawn(new Light { Intensity = 4 }, at: new(0, 1.5f, 2));
        camera.Entity.At(new(0, 2.5f, -3.5f), new(50, 0, 0));
        // The line from the lamp at (0, 1.5, 2) to the first point keeps to x = 0, in line with
        // the door. The line to the second crosses z = 0 at x = 1.33, so that point must stay
        // black when the door opens.
        var (inLine, behindWall) = (new Vector3(0, 0, -1), new Vector3(2, 0, -1));
        Assert.Equal("black black", Seen(inLine, behindWall));

        rooms.OpenDoor();
        Assert.Equal("white black", Seen(inLine, behindWall));
    }

    [Fact]
    public void TheBeamCastsShadowsAndKeepsToItsRenderingLayers()
    {
        var wall = Panel(new Material("Wall"), new(0, 0, 4), size: 8);
        // The board is halfway between lamp and wall, so its half width of 0.2 throws a shadow of
        // half width 0.4. That covers (1, 0, 4) but not the point 0.8 higher. The camera at x = 0
        // sees both points past the board's edge.
        Panel(new Material("Board"), new(1, 0, 2), size: 0.4f);
        test.Spawn(
            new Light
            {
                Kind = LightKind.Spot,
                CastsShadow = true,
                Intensity = 8,
                Range = 20,
            },
            at: new(1, 0, 0)
        );
        var (shaded, lit) = (new Vector3(1, 0, 4), new Vector3(1, 0.8f, 4));
        Assert.Equal("black white", Seen(shaded, lit));

        wall.RenderingLayers = 0;
        Assert.Equal("black black", Seen(shaded, lit));
    }

    [Fact]
    public void HeldThingsCoverWhatIsNearerAndGlassBlendsFromFarToNear()
    {
        camera.OverlayLayers = LayerMask.Of(3);
        // The nearer pane is spawned first, so drawing in spawn order would leave white on top.
        // The held panel stands behind both panes and can show red only through the overlay layer.
        Panel(Flat(Color.Green, BlendMode.Alpha), new(0, 0, 2), size: 8);
        Panel(Flat(Color.White, BlendMode.Alpha), new(0, 0, 3), size: 8);
        var held = Panel(Flat(Color.Red), new(0, 0, 5), size: 1);
        held.Entity.Layer = 3;
        Assert.Equal("red green", Seen(new(0, 0, 5), new(2, 0, 5)));
    }

    [Fact]
    public void AMonitorSparesTheFrameThatFirstSeesItAndThenShowsItsCameraTheRightWayUp()
    {
        var feed = new RenderTexture("Feed", 64, 64);
        test.Spawn(new Camera { Target = feed }, at: new(50, 0, 0));
        Panel(Flat(Color.Red), new(50, 1, 2), size: 2);
        Panel(Flat(Color.Green), new(50, -1, 2), size: 2);
        Panel(new Material("Screen") { Unlit = true, Texture = feed }, new(0, 0, 2), size: 2);
        Panel(Flat(Color.White), new(3, 0, 4), size: 1);
        // SeenNow is needed here because Seen would step a frame first. The screen is still black
        // in this capture, while the white panel beside it shows that the rest of the picture was
        // drawn.
        Assert.Equal("black white", SeenNow(new(0, 0.5f, 2), new(3, 0, 4)));
        Assert.Equal("red green", Seen(new(0, 0.5f, 2), new(0, -0.5f, 2)));
    }

    [Fact]
    public void GroundTakesTheLayerThatItsTintNames()
    {
        // The tint's channels pick the layers by position: (1, 0, 0, 0) shows the first and (0, 1,
        // 0, 0) the second.
        var ground = new Material("Ground") { Unlit = true, Layers = [Flat(Color.Red), Flat(Color.Green)] };
        Panel(ground, new(-1, 0, 3), size: 1, tint: new(1, 0, 0, 0));
        Panel(ground, new(1, 0, 3), size: 1, tint: new(0, 1, 0, 0));
        Assert.Equal("red green", Seen(new(-1, 0, 3), new(1, 0, 3)));
    }

    [Fact]
    public void AClickBetweenTwoFramesIsNotLost()
    {
        var devices = new DeviceReader(test.World);
        test.Frames(2);
        // Xdotool returns after the press, the release and the sleep, so both changes fall between
        // two feeds. The press must still show in exactly one of the ten frames, with no button
        // left down.
        Xdotool("mousemove --window %1 100 100 click 1 sleep 0.2");

        int presses = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            devices.Feed();
            presses += test.Frames().World.Input.Mouse.WasPressed(MouseButton.Left) ? 1 : 0;
        }
        Assert.Equal((1, false), (presses, test.World.Input.Mouse.AnyHeld));
    }

    [Fact]
    public void AFreedPointerIsFollowedEvenOntoWhereItWasHeldOrFreed()
    {
        var devices = new DeviceReader(test.World);
        var mouse = test.World.Input.Mouse;
        MoveTo(40, 50);
        mouse.IsCaptured = true;
        Step(4);
        mouse.IsCaptured = false;
        Step(4);
        // Window rows count down from the top and mouse positions up from the bottom, so row 50 of
        // 180 reads as 130.
        Assert.Equal(new Vector2(40, 130), mouse.Position);

        // The middle of the window holds a captured pointer, and the pointer came back at (40, 50).
        foreach (var (x, y) in new[] { (160, 90), (250, 20), (40, 50), (160, 90) })
        {
            MoveTo(x, y);
            Assert.Equal(new Vector2(x, 180 - y), mouse.Position);
        }

        void Step(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                devices.Feed();
                test.Frames();
            }
        }

        void MoveTo(int x, int y)
        {
            Xdotool($"mousemove --window %1 {x} {y} sleep 0.1");
            Step(3);
        }
    }

    [Fact]
    public void APictureKeepsItsEdgesApartWhateverItsSize()
    {
        uint[] halves = [.. Enumerable.Range(0, 30).Select(i => (i % 6 < 3 ? Color.Red : Color.Green).Packed)];
        // At x = -0.98 the sample lies 0.06 texels from the left edge, where linear filtering with
        // repeat would mix in about 44% of the green column opposite. Turning Repeats off keeps it
        // red.
        var picture = new Texture("Halves", 6, 5, () => halves) { Repeats = false };
        Panel(new Material("Picture") { Unlit = true, Texture = picture }, new(0, 0, 2), size: 2);
        Assert.Equal(
            "red red green green",
            Seen(new(-0.98f, 0, 2), new(-0.3f, 0, 2), new(0.3f, 0, 2), new(0.98f, 0, 2))
        );
    }

    [Fact]
    public void TheCopiesOfALevelsMeshesAndTexturesGoWithIt()
    {
        var room = new SceneDefinition("Room", Furnish);
        using var levels = new TestWorld(settings => settings with { Scenes = [room] });
        window.Attach(levels.World);

        var copies = new List<int>();
        for (int i = 0; i < 24; i++)
        {
            levels.World.Scenes.Load(room.Name);
            levels.Frames(3);
            copies.Add(window.Gpu.Copies);
        }
        // The first four loads are left out while the count settles. The other twenty must agree,
        // as a level that left copies behind would raise the count with each load.
        Assert.Single(copies.Skip(4).Distinct());

        // Each load makes new textures, materials and meshes, so nothing is shared between levels.
        // One panel is static and the other shows a render texture, which covers both kinds.
        static void Furnish(Entity root)
        {
            var feed = new RenderTexture("Feed", 16, 16);
            root.Child("Eye").Add(new Camera());
            root.Child("Watcher").Add(new Camera { Target = feed });
            root.Add(new Zone { Bounds = Bounds.Around(default, new(9)) });
            foreach (var texture in new[] { feed, new Texture("Paper", 8, 8) })
            {
                var shape = new ModelBuilder("Panel").Use(new Material("Face") { Texture = texture }).Quad(1, 1);
                root.Child("Panel", new(0, 0, 2)).Add(shape.Build().Renderer()).IsStatic = texture != feed;
            }
        }
    }

    public void Dispose()
    {
        test.Dispose();
        window.Dispose();
    }

    /// <summary>Runs xdotool on this window, which is "%1" in the command.</summary>
    private static void Xdotool(string command)
    {
        // The --sync flag waits for the window to exist, and --all demands that both process and
        // name match, so another window of the same name gets no input.
        string ours = $"search --sync --all --pid {Environment.ProcessId} --name Quillnox";
        using var tool = Process.Start("xdotool", $"{ours} {command}");
        tool.WaitForExit();
    }

    private static Material Flat(Color color, BlendMode blend = BlendMode.Opaque) =>
        new("Flat")
        {
            Color = color,
            Blend = blend,
            Unlit = true,
        };

    private MeshRenderer Panel(Material material, Vector3 at, float size, Color? tint = null)
    {
        // A quad faces forward, along +Z, as the camera does, so it is turned round to show its
        // front.
        var shape = new ModelBuilder("Panel").Use(material).Quad(size, size).Turn(y: 180).Tint(tint ?? Color.White);
        return test.Spawn(shape.Build().Renderer(), at);
    }

    private string Seen(params Vector3[] points)
    {
        test.Frames();
        return SeenNow(points);
    }

    /// <summary>The rough colours on the screen where these points are.</summary>
    private string SeenNow(params Vector3[] points)
    {
        var picture = test.World.Display.Capture!();
        return string.Join(' ', points.Select(camera.ToScreen).Select(NameAt));

        string NameAt(Vector3 at)
        {
            // The picture's rows start at the top and ToScreen counts from the bottom, hence the
            // flip. Points must lie on the screen for the index to hold.
            uint pixel = picture.Pixels[(picture.Height - 1 - (int)at.Y) * picture.Width + (int)at.X];
            // The low byte is red and the next green; blue is not looked at. White must be tested
            // before red and green, which would also match it. Values between the bands come out
            // as hex, so a failed assertion shows the real pixel.
            return ((byte)pixel, (byte)(pixel >> 8)) switch
            {
                (< 30, < 30) => "black",
                (> 80, > 80) => "white",
                (> 80, _) => "red",
                (_, > 80) => "green",
                _ => $"{pixel:X8}",
            };
        }
    }
}
