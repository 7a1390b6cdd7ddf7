using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;

namespace Rotorwash.Game.Text;

/// <summary>The run's text table, loaded once and reached from any component.</summary>
public static class Texts
{
    /// <summary>Gives the run its texts; a second call keeps the first table.</summary>
    public static TextTable Install(Runtime runtime, Func<TextTable> load)
    {
        var slot = Slot(runtime);
        return slot.Table ??= load();
    }

    /// <summary>Loads the text folder of the content once per run.</summary>
    public static TextTable Install(Runtime runtime, GameContent content) =>
        Install(runtime, () => content.Texts);

    public static TextTable Of(Runtime runtime) =>
        Slot(runtime).Table ?? throw new InvalidOperationException("The texts were not loaded before a component asked for one.");

    /// <summary>A text in the player's language at this moment.</summary>
    public static string Get(Component asking, string key) => Of(asking.Runtime).Get(key, Languages.Current(asking.Store));

    private static Holder Slot(Runtime runtime) => runtime.Scenes.Persistent.Feature(_ => new Holder());

    private sealed class Holder
    {
        public TextTable? Table { get; set; }
    }
}
