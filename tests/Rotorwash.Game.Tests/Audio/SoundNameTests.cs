/*
 * Gathers the clip names declared in the game's sound name classes by reflection and checks that
 * each has an ogg file. DeclaredClips feeds the theory, and a separate test guards the gathering
 * itself.
 */
using System.Reflection;

namespace Rotorwash.Game.Tests.Audio;

public sealed class SoundNameTests
{
    /// <summary>Every clip name the code declares, from the classes that hold the game's sound names.</summary>
    public static TheoryData<string, string> DeclaredClips()
    {
        var data = new TheoryData<string, string>();
        var seen = new HashSet<string>();
        // A static class is abstract and sealed to reflection. A type called SoundNames is taken
        // whatever its kind, since && binds before ||.
        var holders = typeof(GameSetup).Assembly.GetTypes().Where(t => t.IsAbstract && t.IsSealed && t.Name.EndsWith("Sounds") || t.Name == "SoundNames");
        foreach (var holder in holders)
            foreach (var field in holder.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.NonPublic))
            {
                // Constants are read without an instance, and readonly fields count only if they
                // hold a string array. A name declared twice is tested once, under the first
                // holder.
                if (field.IsLiteral && field.GetRawConstantValue() is string name && seen.Add(name)) data.Add(holder.Name, name);
                else if (field.IsInitOnly && field.GetValue(null) is string[] names)
                    foreach (var each in names.Where(seen.Add)) data.Add(holder.Name, each);
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(DeclaredClips))]
    public void Every_declared_sound_has_its_rendered_file(string holder, string clip)
    {
        var file = GameContent.BesideProgram().File("audio", clip + ".ogg");
        Assert.True(File.Exists(file), $"{holder} names '{clip}', which has no rendered file.");
    }

    /// <summary>
    /// A renamed holder would merely leave the theory with fewer cases; this count makes a large
    /// loss visible.
    /// </summary>
    [Fact]
    public void The_sound_names_are_found()
    {
        Assert.True(DeclaredClips().Count() > 20);
    }
}
