/*
 * Builds one sorted list of save keys without duplicates, on the first read of All, and shares it
 * afterwards. Collect merges keys from several sources: static key classes found by reflection,
 * the ammunition, equipment and bonus tables, the shop catalogue, and the stores of two short
 * headless games. Because reflection finds the key classes, a new public key in one of them joins
 * the list with no change here.
 */
using System.Collections;
using System.Reflection;
using Rotorwash.Engine.Storage;
using Rotorwash.Game;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Playtest.Tests.Monkey;

/// <summary>Every key the game keeps in its save: the key tables, the ammunition and equipment tables, the catalogue's items, and what a fresh start writes.</summary>
internal static class StoredKeys
{
    /// <summary>Numbers the keyed-by-number families are asked for: levels, days, missions and upgrade ids.</summary>
    private static readonly int[] Numbers = [.. Enumerable.Range(0, 41)];

    /// <summary>
    /// Lazy, because collecting reads the catalogue and runs two games; an exception thrown while
    /// collecting is kept too and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<string>> Collected = new(Collect);

    public static IReadOnlyList<string> All => Collected.Value;

    private static IReadOnlyList<string> Collect()
    {
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        // A static class is compiled as a type both abstract and sealed, which is how it is
        // recognised here.
        foreach (var table in typeof(GameSetup).Assembly.GetTypes().Where(t => t.IsAbstract && t.IsSealed && t.Name.EndsWith("Keys", StringComparison.Ordinal)))
            keys.UnionWith(FromTable(table));
        // OfType drops nulls, so a kind that lacks one of these keys adds nothing for it.
        keys.UnionWith(AmmoKinds.All.SelectMany(k => new[] { k.StockKey, k.CapKey, k.MagazineKey }).OfType<string>());
        keys.UnionWith(EquipmentKinds.All.SelectMany(k => new[] { k.EquippedIdKey, k.NameKey, k.KindKey }).OfType<string>());
        keys.UnionWith(BonusKeys.Worn.SelectMany(b => new[] { b.Speed, b.Health, b.Jump }));
        foreach (var item in ShopCatalogue.Load(GameContent.BesideProgram()).Equipment)
            keys.UnionWith([item.isim, EquipmentKeys.UpgradeLevel(item.upid), EquipmentKeys.Magazine(item.upid), EquipmentKeys.FireRate(item.upid)]);
        keys.UnionWith(WrittenByAFreshStart());
        keys.Remove("");
        return [.. keys];
    }

    private static IEnumerable<string> FromTable(Type table)
    {
        // Constants count as static fields, so they are found as well; non-public members are left
        // out.
        const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
        foreach (var field in table.GetFields(Static))
        {
            switch (field.GetValue(null))
            {
                // A string is itself an IEnumerable of characters, so it has to be matched before
                // the list case.
                case string key: yield return key; break;
                case IEnumerable list: foreach (var key in list.OfType<string>()) yield return key; break;
            }
        }
        // Picks methods that turn a single int into a string and calls each with 0 to 40; property
        // getters take no parameter and so drop out.
        foreach (var method in table.GetMethods(Static).Where(m => m.ReturnType == typeof(string) && m.GetParameters() is [{ ParameterType: var p }] && p == typeof(int)))
        {
            foreach (var number in Numbers)
            {
                string? key;
                // Reflection wraps whatever the method throws, so a number it refuses is skipped.
                // The yield stands outside because C# forbids one in a try block that has a catch.
                try { key = (string?)method.Invoke(null, [number]); }
                catch (TargetInvocationException) { continue; }
                if (key is not null) yield return key;
            }
        }
    }

    // Whatever else the menu and the first level write on a fresh save.
    private static IEnumerable<string> WrittenByAFreshStart()
    {
        var keys = new List<string>();
        foreach (var scene in new[] { SceneIndex.MainMenu, SceneIndex.FirstLevel })
        {
            using var game = new Headless(scene, seed: 1);
            for (var i = 0; i < 120; i++) game.Frame();
            // The keys are copied out before the game is disposed at the end of this pass.
            keys.AddRange(game.Store.Keys);
        }
        return keys;
    }
}
