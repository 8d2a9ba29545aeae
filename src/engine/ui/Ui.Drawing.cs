namespace Quillnox.Engine;

// Nothing here runs unless a window asks.
public sealed partial class Ui
{
    private UiDrawList DrawList => field ??= new UiDrawList();

    /// <summary>The triangles of every screen canvas, good until the next call of either method here.</summary>
    public UiDrawList DrawScreen()
    {
        do
        {
            DrawList.Begin(world.Display.Size);
            foreach (var canvas in screenCanvases)
                DrawList.AddCanvas(canvas, canvas.Transform.Matrix.Flat);
        } while (DrawList.MustRedo());
        return DrawList;
    }

    /// <summary>Brings the textures of the canvases in the world up to date; due before the scene is drawn.</summary>
    public void PaintWorldCanvases()
    {
        foreach (var canvas in worldCanvases)
            canvas.Surface!.Repaint(DrawList);
    }
}
