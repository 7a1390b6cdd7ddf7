/*
 * Checks the two ways the game translates text: TextTable, which reads keyed texts from YAML, and
 * Dil, which gives a label one text per language. Both fall back to English, the language of code
 * 7, when a translation is missing. The scene tests build labels and a language list in a
 * TestHost, then change the stored code through the list or directly and read the labels.
 */
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Tests.Profile;

public sealed class LanguageTests
{
    /// <summary>
    /// One text names its languages by letters and the other by code, since the parser takes both.
    /// In "farewell" English comes first and in "greeting" last, so the fallback can't depend on
    /// the order in the file.
    /// </summary>
    private const string Yaml = """
        greeting:
          tr: Merhaba
          fr: Bonjour
          en: Hello
        farewell:
          7: Goodbye
          3: Tschüss
        """;

    /// <summary>
    /// Code 3 shows both outcomes: "greeting" has no German and gives Hello, while "farewell" has
    /// an entry for 3 and gives Tschüss. Codes 0, 8 and -3 are no language at all and must give
    /// English rather than throw.
    /// </summary>
    [Theory]
    [InlineData(1, "Merhaba", "Goodbye")]
    [InlineData(2, "Bonjour", "Goodbye")]
    [InlineData(3, "Hello", "Tschüss")]
    [InlineData(7, "Hello", "Goodbye")]
    [InlineData(0, "Hello", "Goodbye")]
    [InlineData(8, "Hello", "Goodbye")]
    [InlineData(-3, "Hello", "Goodbye")]
    public void Codes_outside_one_to_seven_and_missing_translations_show_English(int code, string greeting, string farewell)
    {
        var table = TextTable.Parse(Yaml, "test.yaml");
        var language = Languages.Of(code);
        Assert.Equal((greeting, farewell), (table.Get("greeting", language), table.Get("farewell", language)));
    }

    [Theory]
    [InlineData("greeting:\n  en: Hi\n  xx: Hm\n", 3, "'xx' is not one of the languages")]
    [InlineData("greeting:\n  tr: Merhaba\n", 2, "has no English text")]
    [InlineData("a:\n  en: A\na:\n  en: B\n", 3, "Duplicate key")]
    [InlineData("greeting: Hello\n", 1, "should map languages to texts")]
    [InlineData("greeting:\n  en: [Hello]\n", 2, "should be plain text")]
    public void A_bad_text_file_is_refused_with_its_name_line_and_problem(string yaml, int line, string problem)
    {
        var fault = Assert.Throws<TextContentException>(() => TextTable.Parse(yaml, "menu.yaml"));
        Assert.StartsWith($"menu.yaml, line {line}: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void The_same_key_in_two_files_is_refused()
    {
        var folder = Directory.CreateTempSubdirectory("rotorwash-texts").FullName;
        File.WriteAllText(Path.Combine(folder, "a.yaml"), "title:\n  en: One\n");
        File.WriteAllText(Path.Combine(folder, "b.yaml"), "\ntitle:\n  en: Two\n");
        var fault = Assert.Throws<TextContentException>(() => TextTable.LoadFolder(folder));
        Assert.Equal("b.yaml, line 2: the text 'title' is given twice", fault.Message);
    }

    [Fact]
    public void Every_shipped_text_has_English_and_only_known_languages()
    {
        // Loading is itself the main check, because it throws on a text without English or with an
        // unknown language. The two lookups then show that real texts came in.
        var table = TextTable.LoadFolder(ProfileHost.Content.File("text"));
        Assert.Equal("YOUR RANK: ", table.Get("rank.prefix", Languages.English));
        Assert.Equal("RANK: ", table.Get("rank.short", Languages.Of(3)));
    }

    [Fact]
    public void With_no_language_stored_the_list_stores_English_and_choosing_French_rewrites_every_label_at_once()
    {
        UiDropdown list = null!;
        UiLabel first = null!, second = null!;
        var host = new TestHost(scene =>
        {
            // Texts stand in the order of the codes 1 to 7, so index 0 is Turkish and index 6
            // English. The second label leaves German to Spanish empty to test the fallback.
            first = Label(scene, "First", ["Bir", "Un", "Eins", "Um", "Uno", "Uno", "One"]);
            second = Label(scene, "Second", ["İki", "Deux", "", "", "", "", "Two"]);
            var holder = scene.CreateObject("Languages");
            holder.AddComponent(new UiRect());
            list = holder.AddComponent(new UiDropdown());
            holder.AddComponent(new AyarlarDilDropDown { dildropDown = list });
        });
        host.Frames(1);
        // Nothing was stored, so the list itself must write 7 when it starts.
        Assert.Equal(7, host.Store.GetInt(LanguageKeys.Oyundili));
        Assert.Equal(0, list.Value);
        // The list puts English first, so option 0 stands for code 7 while options 1 to 6 equal
        // their codes.
        Assert.Equal(["English", "Türkçe", "Français", "Deutsch", "Português", "Italiano", "Español"], list.Options);
        Assert.Equal(("One", "Two"), (first.Text, second.Text));

        // No frame runs between the choice and the checks: setting the value has to store the code
        // and rewrite the labels before it returns.
        list.Value = 2;
        Assert.Equal(2, host.Store.GetInt(LanguageKeys.Oyundili));
        Assert.Equal(("Un", "Deux"), (first.Text, second.Text));
        list.Value = 3;
        // German is empty in the second label, which therefore goes to English instead of keeping
        // "Deux" or turning blank.
        Assert.Equal(("Eins", "Two"), (first.Text, second.Text));
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(7, 0)]
    [InlineData(9, 0)]
    public void The_list_opens_on_the_stored_language(int code, int option)
    {
        UiDropdown list = null!;
        var host = new TestHost(scene =>
        {
            scene.Runtime.Store.SetInt(LanguageKeys.Oyundili, code);
            var holder = scene.CreateObject("Languages");
            holder.AddComponent(new UiRect());
            list = holder.AddComponent(new UiDropdown());
            holder.AddComponent(new AyarlarDilDropDown { dildropDown = list });
        });
        host.Frames(1);
        Assert.Equal(option, list.Value);
        // An unknown code such as 9 shows as English in the list but stays in the store; opening
        // the list must not overwrite it.
        Assert.Equal(code, host.Store.GetInt(LanguageKeys.Oyundili));
    }

    [Fact]
    public void A_label_that_shares_a_records_translations_follows_later_changes_of_language()
    {
        string[] record = ["Tüfek", "Fusil", "Gewehr", "Rifle", "Fucile", "Rifle", "Rifle"];
        UiLabel row = null!;
        var host = new TestHost(scene => row = Label(scene, "Row", ["", "", "", "", "", "", ""]));
        host.Store.SetInt(LanguageKeys.Oyundili, 5);
        // The label starts with seven empty texts and takes over the record's array. Code 5 picks
        // index 4, "Fucile".
        host.Scene.FindObjectOfType<Dil>()!.DisKaynakKullan(record);
        Assert.Equal("Fucile", row.Text);
        host.Store.SetInt(LanguageKeys.Oyundili, 1);
        // Here the code is written straight to the store, without the list, so the refresh has to
        // be asked for. It must read from the record's array, not from the label's own empty
        // texts.
        Dil.RefreshAll(host.Scene);
        Assert.Equal("Tüfek", row.Text);
    }

    /// <summary>
    /// Builds a label whose texts are indexed by language code minus one, and returns it so that a
    /// test can read what is shown.
    /// </summary>
    private static UiLabel Label(Engine.Scenes.Scene scene, string name, string[] texts)
    {
        var target = scene.CreateObject(name);
        target.AddComponent(new UiRect());
        var label = target.AddComponent(new UiLabel());
        Dil.On(target, texts);
        return label;
    }
}
