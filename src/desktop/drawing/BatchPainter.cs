/*
 * Draws one batch at a time out of a vertex buffer that the whole frame shares. BeginFrame has to
 * come first, since it uploads the vertices that Draw refers to by position, and EndFrame last,
 * since it drops texture copies by when Draw last asked for them. Draw fills whatever viewport the
 * caller has set, so the same code serves the window, the blur's source and the veil.
 */
namespace Mudpaw.Desktop;

/// <summary>
/// Draws batches of quads, with the game's <see cref="Screen"/> stretched over the device's viewport.
/// </summary>
internal sealed class BatchPainter(Gpu.GraphicsDevice device)
{
    private readonly TextureCache textures = new(device);
    private readonly QuadBuffer quads = new(device);
    private readonly Gpu.SpriteEffect plain = new(device);
    private readonly Gpu.RasterizerState clipped = new() { CullMode = Gpu.CullMode.None, ScissorTestEnable = true };

    private readonly Gpu.AlphaTestEffect cutOff = new(device)
    {
        VertexColorEnabled = true,
        AlphaFunction = Gpu.CompareFunction.GreaterEqual,
        Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1),
    };

    /// <summary>
    /// Multiplies the target by one minus the source's alpha and adds none of the source's colour:
    /// alpha 0.25 keeps three quarters.
    /// </summary>
    private readonly Gpu.BlendState erase = new()
    {
        ColorSourceBlend = Gpu.Blend.Zero,
        AlphaSourceBlend = Gpu.Blend.Zero,
        ColorDestinationBlend = Gpu.Blend.InverseSourceAlpha,
        AlphaDestinationBlend = Gpu.Blend.InverseSourceAlpha,
    };

    public void BeginFrame(DrawList list)
    {
        textures.BeginFrame();
        quads.Upload(list.Vertices);
    }

    public void EndFrame() => textures.DropUnused();

    public void Draw(in DrawCommand batch)
    {
        var state = batch.State;
        var texture = textures.CopyOf(state.Texture!);
        var view = device.Viewport;
        // Game coordinates run upwards and pixels downwards, so y = 0 lands on view.Height and y =
        // Screen.Height on 0.
        var toView = Xna.Matrix.CreateScale((float)view.Width / Screen.Width, (float)-view.Height / Screen.Height, 1)
            * Xna.Matrix.CreateTranslation(0, view.Height, 0);

        plain.TransformMatrix = toView;
        // A cutoff of 0.5 gives 127.5, rounded up to 128, so alpha 127 fails the test.
        cutOff.ReferenceAlpha = Maths.CeilToInt(state.Cutoff * byte.MaxValue);
        Gpu.Effect effect = state.Cutoff > 0 ? cutOff : plain;
        effect.CurrentTechnique.Passes[0].Apply();

        // Set after Apply, which may put the effect's own texture, here none, in this slot.
        device.Textures[0] = texture;
        device.SamplerStates[0] = state.Texture is PixelTexture { Smooth: false }
            ? Gpu.SamplerState.PointClamp
            : Gpu.SamplerState.LinearClamp;
        device.BlendState = state.Erases ? erase : Gpu.BlendState.AlphaBlend;
        device.DepthStencilState = Gpu.DepthStencilState.None;
        device.RasterizerState = clipped;
        device.ScissorRectangle = ToPixels(state.Clip.Intersection(Screen.Area), view.Bounds);
        quads.Draw(batch.FirstVertex, batch.VertexCount);
    }

    private static Xna.Rectangle ToPixels(Rect area, Xna.Rectangle view)
    {
        // Rounding the corners and not the size lets clips that share an edge meet without a gap
        // or an overlap.
        var scale = new Vector2(view.Width, view.Height) / Screen.Size;
        var min = Vector2.Round(area.Min * scale);
        var max = Vector2.Round(area.Max * scale);
        return new Xna.Rectangle(
            view.Left + (int)min.X, view.Bottom - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
