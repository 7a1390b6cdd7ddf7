// Stand-ins for members that other parts of the game own; removed when those parts arrive.
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Weapons
{
    public partial class BlokEnemy : Component;
}
