/*
 * Loads each scene of the game and searches its components by reflection for sound fields that are
 * empty or lead to no rendered file. The walk is a queue: it starts with the scene's objects, and
 * templates found in their fields are built and queued too, so templates within templates are
 * reached. Faults judges one component, using Fields for typed members and ClipNames for marked
 * strings. A second test runs Faults on a fixture with known mistakes, to show that the search can
 * fail.
 */
using System.Collections;
using System.Reflection;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Tests.Menu;

namespace Rotorwash.Game.Tests.Audio;

/// <summary>Every scene and every template it copies has each of its sound fields filled with a clip that was rendered.</summary>
public sealed class SoundFieldTests
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static TheoryData<int, string> Scenes()
    {
        var data = new TheoryData<int, string>();
        foreach (var scene in SceneTable.All(GameContent.BesideProgram())) data.Add(scene.Index, scene.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_sound_field_is_empty_or_names_a_clip_that_was_not_rendered(int index, string name)
    {
        var host = new GameHost(index);
        host.WaitForScene(index);
        var faults = new List<string>();
        // Both sets go by identity. They also end the walk when templates refer to one another,
        // since a template is built only the first time it is met.
        var seen = new HashSet<Component>(ReferenceEqualityComparer.Instance);
        var templates = new HashSet<Template>(ReferenceEqualityComparer.Instance);
        // The queue copies the scene's objects here, before any holder is created, so template
        // parts enter only through Enqueue, with the template's name in their label.
        var queue = new Queue<(string Where, SceneObject Object)>(host.Scene.Objects.Select(o => (name, o)));
        while (queue.TryDequeue(out var next))
        {
            foreach (var component in next.Object.Components.Where(seen.Add))
            {
                faults.AddRange(Faults(component).Select(f => $"{next.Where}: {PathOf(next.Object)} / {component.GetType().Name}.{f}"));
                foreach (var template in TemplatesOf(component).Where(templates.Add))
                {
                    // Built the way a copy is, on an inactive holder, so that nothing of it wakes.
                    var holder = host.Scene.CreateObject(template.Name);
                    holder.SetActive(false);
                    template.Build(holder);
                    // The holder is inactive, so without includeInactive its parts would be passed
                    // over.
                    foreach (var part in holder.GetInChildren<Component>(includeInactive: true).Select(c => c.Object).Distinct())
                        queue.Enqueue(($"{name}, template '{template.Name}'", part));
                }
            }
        }
        // The faults are gathered and joined so that one run lists all of a scene's gaps.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        host.Runtime.Shutdown();
    }

    [Fact]
    public void The_check_finds_an_empty_clip_a_missing_clip_a_missing_source_and_a_silent_loop()
    {
        var host = new TestHost();
        var o = host.Scene.CreateObject("Fixture");
        var looped = host.Scene.CreateObject("Loop").AddComponent(new AudioSource { Loop = true });
        // The mixer hands out a clip under this name although no file exists, so only the file
        // check can expose it.
        var unrendered = host.Scene.CreateObject("Unrendered").AddComponent(new AudioSource { Clip = AudioMixer.Of(host.Runtime).Clip("world/no-such-loop") });
        var coin = AudioMixer.Of(host.Runtime).Clip("world/coin");
        var fields = o.AddComponent(new SoundFixture { Clips = [coin, null], Named = "world/no-such-clip", Names = ["world/coin", ""] });
        var faults = Faults(fields).Concat(Faults(looped)).Concat(Faults(unrendered)).ToList();
        // The order counts: typed members come first, then the marked names, then the two sources
        // in the order they were concatenated.
        Assert.Equal(
            ["Clip is empty", "Clips[1] is empty", "Source has no audio source", "Named names 'world/no-such-clip', which was not rendered", "Names[1] is empty", "Clip is empty, yet it plays by itself",
                "Clip names 'world/no-such-loop', which was not rendered"],
            faults);
        // Source itself stays null; a source on the same object is enough to clear that fault.
        o.AddComponent(new AudioSource());
        fields.Clip = coin;
        fields.Clips = [coin];
        fields.Named = "world/coin";
        fields.Names = ["world/diamond"];
        Assert.Empty(Faults(fields));
    }

    /// <summary>
    /// Yields a message for each sound member of the component that is empty or names no file.
    /// Members are picked by declared type rather than by value, so that a null is still recognised
    /// as a missing clip.
    /// </summary>
    private static IEnumerable<string> Faults(Component component)
    {
        // A source may lack a clip, as code can give it one later, unless it loops or plays when
        // enabled. Leaving here keeps the general rules below from reporting its empty Clip.
        if (component is AudioSource source)
        {
            if (source.Clip is { } own) foreach (var f in Clip("Clip", own)) yield return f;
            else if (source.Loop || source.PlayWhenEnabled) yield return "Clip is empty, yet it plays by itself";
            yield break;
        }
        foreach (var (member, type, value) in Fields(component))
        {
            if (type == typeof(AudioClip)) foreach (var f in Clip(member, value as AudioClip)) yield return f;
            else if (typeof(IEnumerable<AudioClip?>).IsAssignableFrom(type))
            {
                // A null collection counts as an empty one and is reported as a whole, while null
                // entries are reported by index, such as Clips[1].
                var clips = ((IEnumerable<AudioClip?>?)value)?.ToList() ?? [];
                if (clips.Count == 0) yield return $"{member} holds no clip";
                for (var i = 0; i < clips.Count; i++)
                    foreach (var f in Clip($"{member}[{i}]", clips[i])) yield return f;
            }
            // A source taken when the component starts comes from its own object.
            else if (type == typeof(AudioSource) && value is null && component.Object.Get<AudioSource>() is null)
                yield return $"{member} has no audio source";
            else if (type == typeof(Func<string, AudioClip?>) && value is null) yield return $"{member} is empty";
        }
        foreach (var (member, value) in ClipNames(component))
        {
            // A null value becomes one null name, so it is reported once under the bare member
            // name. A collection without entries gives no rounds and no fault.
            var names = value switch { string one => [one], IEnumerable<string?> many => many.ToList(), _ => [null] };
            for (var i = 0; i < names.Count; i++)
            {
                var label = value is string or null ? member : $"{member}[{i}]";
                if (string.IsNullOrEmpty(names[i])) yield return $"{label} is empty";
                else if (!Rendered(names[i]!)) yield return $"{label} names '{names[i]}', which was not rendered";
            }
        }
    }

    private static IEnumerable<string> Clip(string member, AudioClip? clip)
    {
        if (clip is null) yield return $"{member} is empty";
        else if (!Rendered(clip.Name)) yield return $"{member} names '{clip.Name}', which was not rendered";
    }

    /// <summary>
    /// Clip names are paths below the audio folder without the extension: world/coin is looked up
    /// as world/coin.ogg.
    /// </summary>
    private static bool Rendered(string clip) => File.Exists(GameContent.BesideProgram().File("audio", clip + ".ogg"));

    private static IEnumerable<(string Member, Type Type, object? Value)> Fields(Component component)
    {
        // Climbs class by class up to, but not including, Component, because reflection on a
        // derived type leaves out the private members of its bases.
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            // Indexers are skipped because they can't be read without an argument. Reading a
            // property runs its getter on the live component.
            foreach (var p in type.GetProperties(Members | BindingFlags.DeclaredOnly).Where(p => p.GetIndexParameters().Length == 0 && p.CanRead))
                yield return (p.Name, p.PropertyType, p.GetValue(component));
            // Backing fields of the properties are seen through the properties.
            foreach (var f in type.GetFields(Members | BindingFlags.DeclaredOnly).Where(f => !f.Name.Contains('<')))
                yield return (f.Name, f.FieldType, f.GetValue(component));
        }
    }

    private static IEnumerable<(string Member, object? Value)> ClipNames(Component component)
    {
        // Attribute.IsDefined follows overridden properties to the base declaration, which the
        // property's own IsDefined does not, so an override needn't repeat the mark.
        foreach (var p in component.GetType().GetProperties(Members).Where(p => Attribute.IsDefined(p, typeof(ClipNameAttribute), inherit: true)))
            yield return (p.Name, p.GetValue(component));
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var f in type.GetFields(Members | BindingFlags.DeclaredOnly).Where(f => f.IsDefined(typeof(ClipNameAttribute))))
                yield return (f.Name, f.GetValue(component));
    }

    /// <summary>
    /// Finds templates held singly or in a collection declared to hold them; OfType drops null
    /// entries.
    /// </summary>
    private static IEnumerable<Template> TemplatesOf(Component component)
    {
        foreach (var (_, type, value) in Fields(component))
        {
            if (value is Template one) yield return one;
            else if (value is IEnumerable many and not string && typeof(IEnumerable<Template?>).IsAssignableFrom(type))
                foreach (var each in many.OfType<Template>()) yield return each;
        }
    }

    private static string PathOf(SceneObject o) => o.Parent is { } parent ? $"{PathOf(parent)}/{o.Name}" : o.Name;

    /// <summary>
    /// Holds one member for each kind that Faults looks at, apart from the clip function. The
    /// expected messages follow the order of these properties.
    /// </summary>
    private sealed class SoundFixture : Component
    {
        public AudioClip? Clip { get; set; }
        public AudioClip?[] Clips { get; set; } = [];
        public AudioSource? Source { get; set; }
        [ClipName] public string? Named { get; set; }
        [ClipName] public string[] Names { get; set; } = [];
    }
}
