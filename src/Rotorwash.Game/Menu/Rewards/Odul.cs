using Rotorwash.Engine.Rendering;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>One day's reward entry ("reward"): its names, amount, day and picture.</summary>
/// <param name="odulismi">The name in the seven languages, by code - 1.</param>
/// <param name="oduldegeri">The amount paid.</param>
/// <param name="odulid">The day, 1 to 5, whose marker the row carries.</param>
/// <param name="odulelmasmi">Drawn as diamonds; what is paid follows the day, not this.</param>
public sealed record Odul(string[] odulismi, int oduldegeri, int odulid, TextureRegion? odulresmi, bool odulelmasmi);
