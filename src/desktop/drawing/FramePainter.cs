/*
 * Runs the draw list's commands in order, each working on the target that the ones before it left
 * set. Paint counts the blurs first: while one is still to come, the picture is built in the
 * blur's small source, and after the last it goes straight to the window. BeginVeil turns the
 * drawing aside into a layer of its own, until EndVeil lays that layer over the picture.
 */
namespace Mudpaw.Desktop;

/// <summary>Paints a draw list into the window, at the window's resolution and between black bars.</summary>
internal sealed class FramePainter
{
    private readonly Gpu.GraphicsDevice device;
    private readonly Gpu.SpriteBatch sprites;
    private readonly BatchPainter batches;
    private readonly BlurFilter blur;
    private readonly Gpu.RenderTarget2D veil;
    private readonly Gpu.Texture2D black;
    private Xna.Rectangle picture;
    private int blursToCome;

    public FramePainter(Gpu.GraphicsDevice device)
    {
        this.device = device;
        sprites = new Gpu.SpriteBatch(device);
        batches = new BatchPainter(device);
        blur = new BlurFilter(device, sprites);
        veil = new Gpu.RenderTarget2D(device, DrawCommand.VeilWidth, DrawCommand.VeilHeight);
        black = new Gpu.Texture2D(device, 1, 1);
        black.SetData([Xna.Color.Black]);
    }

    public void Paint(DrawList list)
    {
        var window = device.PresentationParameters.Bounds;
        var (left, top, width, height) = Letterbox.Within(window.Width, window.Height);
        picture = new Xna.Rectangle(left, top, width, height);
        blursToCome = 0;
        foreach (var command in list.Commands)
            blursToCome += command.Kind == DrawCommandKind.Blur ? 1 : 0;

        batches.BeginFrame(list);
        AimAtPicture();
        // The target may still hold an older picture. A list that opens with a Clear wipes it
        // itself; any other, an empty one included, is wiped here.
        if (list.Commands is not [{ Kind: DrawCommandKind.Clear }, ..])
            device.Clear(Xna.Color.Black);

        foreach (var command in list.Commands)
            Execute(command);

        batches.EndFrame();
        if (picture != window)
            PaintBars(window);
    }

    private void Execute(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawCommandKind.Quads:
                batches.Draw(command);
                break;
            case DrawCommandKind.Clear:
                device.Clear(new Xna.Color(command.Color.WithAlpha(1).Premultiplied()));
                break;
            case DrawCommandKind.Blur:
                // Counted down before CoverPicture picks its target: of two blurs, the first
                // result goes back into the source (1 left), the second into the window (0 left).
                blursToCome--;
                CoverPicture(blur.Apply(), Gpu.BlendState.Opaque);
                break;
            case DrawCommandKind.BeginVeil:
                device.SetRenderTarget(veil);
                // Unlike Clear, this keeps the colour's alpha, so that the picture can show
                // through the layer.
                device.Clear(new Xna.Color(command.Color.Premultiplied()));
                break;
            case DrawCommandKind.EndVeil:
                CoverPicture(veil, Gpu.BlendState.AlphaBlend);
                break;
        }
    }

    // What will be blurred anyway is drawn small from the start.
    private void AimAtPicture()
    {
        device.SetRenderTarget(blursToCome > 0 ? blur.Source : null);
        // Setting a target resets the viewport to all of it, which suits the blur's source but
        // would stretch the picture over the bars.
        if (blursToCome == 0)
            device.Viewport = new Gpu.Viewport(picture);
    }

    private void CoverPicture(Gpu.Texture2D layer, Gpu.BlendState blend)
    {
        AimAtPicture();
        sprites.Begin(blendState: blend);
        // Sprite positions count from the viewport's corner, so the layer starts at zero even
        // where the picture does not.
        sprites.Draw(layer, new Xna.Rectangle(Xna.Point.Zero, device.Viewport.Bounds.Size), Xna.Color.White);
        sprites.End();
    }

    // A clear fills the whole window, so the bars are painted last.
    private void PaintBars(Xna.Rectangle window)
    {
        // The picture's viewport would cut the bars off. For a picture from 100 to 1700 in a
        // window 1800 wide, the left bar is 100 wide and the right one starts at 1700, its excess
        // cut by the window's edge.
        device.Viewport = new Gpu.Viewport(window);
        sprites.Begin(blendState: Gpu.BlendState.Opaque);
        sprites.Draw(black, window with { Width = picture.Left }, Xna.Color.White);
        sprites.Draw(black, window with { X = picture.Right }, Xna.Color.White);
        sprites.Draw(black, window with { Height = picture.Top }, Xna.Color.White);
        sprites.Draw(black, window with { Y = picture.Bottom }, Xna.Color.White);
        sprites.End();
    }
}
