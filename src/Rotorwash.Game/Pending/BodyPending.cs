using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

// Stand-ins for what the hero's body calls on neighbours written elsewhere; removed when theirs arrive.
namespace Rotorwash.Game.Flow
{
    public sealed partial class Tutorialscene : Component
    {
        public void CanvasBasarisizAc() { }
    }

}
