using YamlDotNet.Serialization;

namespace Rotorwash.Game.Flow;

/// <summary>The word shown before a combo's count, in each of the seven interface languages.</summary>
public sealed class ComboWord(IReadOnlyDictionary<int, string> words)
{
    public const string FileName = "combo.yaml";
    /// <summary>The language code whose words stand for every unknown code.</summary>
    public const int English = 7;

    public static ComboWord Load(GameContent content)
    {
        var path = content.File("text", FileName);
        var file = new DeserializerBuilder().Build().Deserialize<Dictionary<string, Dictionary<int, string>>>(File.ReadAllText(path));
        if (file?.GetValueOrDefault("combo") is not { } words || !words.ContainsKey(English))
            throw new InvalidDataException($"{FileName}(1): there is no English word under 'combo'");
        return new ComboWord(words);
    }

    public string For(int language) => words.TryGetValue(language, out var word) ? word : words[English];
}
