using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// While the main thread waits for the game being built, it draws a sprite the way the renderer
/// does (the same blend, sampler and scissored states) into the back buffer, so the driver has
/// made its shaders before the first frame needs them. Nothing is shown: the first frame clears
/// the back buffer before it draws.
/// </summary>
public static class GraphicsWarmUp
{
    public static void Run(GraphicsDevice device)
    {
        using var batch = new SpriteBatch(device);
        using var texture = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        var scissored = new RasterizerState { CullMode = CullMode.None, ScissorTestEnable = true };
        texture.SetData([Color.White]);
        var (scissor, rasterizer) = (device.ScissorRectangle, device.RasterizerState);
        device.ScissorRectangle = new Rectangle(0, 0, 1, 1);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, scissored);
        batch.Draw(texture, new Rectangle(0, 0, 1, 1), Color.Transparent);
        batch.End();
        // The device is left as it was found.
        device.Textures[0] = null;
        device.RasterizerState = rasterizer;
        device.ScissorRectangle = scissor;
    }
}
