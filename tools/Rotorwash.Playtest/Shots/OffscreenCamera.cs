using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Rotorwash.Playtest.Shots;

/// <summary>A graphics context for drawing pictures off screen with the window's renderer.</summary>
/// <remarks>It needs a display (a virtual one will do) but shows nothing itself: its own back buffer stays tiny.</remarks>
internal abstract class OffscreenCamera : Microsoft.Xna.Framework.Game
{
    protected OffscreenCamera() => _ = new GraphicsDeviceManager(this)
    {
        PreferredBackBufferWidth = 320,
        PreferredBackBufferHeight = 180,
        PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
        GraphicsProfile = GraphicsProfile.HiDef,
    };
}
