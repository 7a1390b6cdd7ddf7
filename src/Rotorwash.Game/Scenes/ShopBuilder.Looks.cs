/*
 * Builds the outfitting panel, where the player picks body parts and tints for the figure.
 * OutfitPanel makes two pages through OutfitPage, hides the second and gives both to the menu,
 * whose methods the arrow buttons call. Each page stacks sections, and each section pairs a
 * sideways row of cards with an AppearancePage component that uses LookCard as its card template.
 * Tints then adds colour swatches and removal buttons to the second page, all of them acting on
 * the HairColor component beside the kit's speaker. The kit's Menu and Speaker must therefore be
 * set before OutfitPanel runs.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Catalogue;
using Rotorwash.Game.Shop.Pages;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class ShopBuilder
{
    /// <summary>
    /// Holds the title and the cards: the card strip starts at 52 and is 194 high, so it ends at
    /// 246 and leaves 4 spare.
    /// </summary>
    private const float SectionHeight = 250;
    /// <summary>Hair, brows and beards are drawn pale to take a tint; their cards show them in a plain brown.</summary>
    private static readonly Rgba HairBrown = Rgba.Hex("#6b4426");

    /// <summary>The outfitting panel: two pages of barber rows that scroll sideways inside a list that scrolls down.</summary>
    private static SceneObject OutfitPanel(Kit kit, SceneObject area)
    {
        var panel = Widgets.Fill(area, "Outfit");
        var looks = kit.Catalogue.Appearance;
        // Each word names the section and its card template, and also completes the caption key,
        // so "hair" needs an entry under "shop.part.hair".
        var page1 = OutfitPage(kit, panel, "Page1",
            [(RigSlot.Head, "head", [.. looks.Heads]), (RigSlot.Hair, "hair", [.. looks.Hair]), (RigSlot.Ears, "ears", [.. looks.Ears]),
             (RigSlot.Eyebrows, "eyebrows", [.. looks.Eyebrows])]);
        var page2 = OutfitPage(kit, panel, "Page2",
            [(RigSlot.Eyes, "eyes", [.. looks.Eyes]), (RigSlot.Mouth, "mouth", [.. looks.Mouths]), (RigSlot.Beard, "beard", [.. looks.Beards])]);
        // The page object is the scroll view, so the swatches must go into its Content, where the
        // layout stacks them below the sections already added.
        Tints(kit, page2.Require<UiScrollView>().Content!.Object, looks);
        // Both pages fill the same rectangle, so one has to start hidden. Page 1 stays active,
        // which matches the "1/2" label below.
        page2.SetActive(false);
        kit.Menu.OyuncuKusanmaSayfa1 = page1;
        kit.Menu.OyuncuKusanmaSayfa2 = page2;

        var bar = Widgets.Place(panel, "Pages", new Vector2(0, 0), Vector2.Zero, new Vector2(1070, 82), new Vector2(0, 0));
        var back = Widgets.Place(bar, "Back", new Vector2(0.5f), new Vector2(-170, 0), new Vector2(110, 78));
        // The arrows are bound to one menu method per page, not to a step back or forward, so a
        // third page would need different wiring.
        kit.Ui.Button(back, icon: "ArrowLeft").Clicked += kit.Menu.OyuncuKusanmaSayfa1Ac;
        var next = Widgets.Place(bar, "Next", new Vector2(0.5f), new Vector2(170, 0), new Vector2(110, 78));
        kit.Ui.Button(next, icon: "ArrowRight").Clicked += kit.Menu.OyuncuKusanmaSayfa2Ac;
        kit.Menu.sayfatext = Kit.Text(bar, "Page", "1/2", new Vector2(0.5f), Vector2.Zero, new Vector2(180, 70), 44, TextAlign.Middle, Widgets.Gold);
        return panel;
    }

    private static SceneObject OutfitPage(Kit kit, SceneObject panel, string name, (RigSlot Part, string Word, List<AppearanceRecord> Records)[] sections)
    {
        var content = ScrollList(kit, panel, 96);
        // ScrollList returns the inner rows object, but the page is its parent, which carries the
        // background and the scroll view. Returning the parent lets one SetActive call hide the
        // whole page.
        var view = content.Parent!;
        view.Name = name;
        foreach (var (part, word, records) in sections)
        {
            var section = Section(kit, content, word);
            var cards = SideScroll(kit, section);
            section.AddComponent(new AppearancePage
            {
                Part = part,
                Records = records,
                Content = cards,
                RowTemplate = new Template(word + " card", card => LookCard(kit, card)),
            });
        }
        return view;
    }

    /// <summary>
    /// The position is left at zero because the vertical layout on the list places its children.
    /// </summary>
    private static SceneObject Section(Kit kit, SceneObject content, string word)
    {
        var section = Widgets.Place(content, word, Vector2.Zero, Vector2.Zero, new Vector2(1040, SectionHeight));
        kit.Caption(section, "Title", "shop.part." + word, new Vector2(0, 0), new Vector2(30, 6), new Vector2(400, 44), 34, TextAlign.Left, Widgets.Gold);
        return section;
    }

    /// <summary>A row of cards that scrolls sideways; a drag down it passes on to the list around it.</summary>
    private static SceneObject SideScroll(Kit kit, SceneObject section)
    {
        var view = Widgets.Place(section, "Cards", new Vector2(0, 0), new Vector2(20, 52), new Vector2(1000, 194), new Vector2(0, 0));
        // The strip starts with zero width and grows with its cards through UiContentFit, while
        // its height stays at 194. That width is what the scroll view moves across its 1000 wide
        // window.
        var cards = Widgets.Place(view, "Row", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, 194), new Vector2(0, 0.5f));
        cards.AddComponent(new UiRowLayout { Spacing = 12 });
        cards.AddComponent(new UiContentFit { FitWidth = true, FitHeight = false });
        view.AddComponent(new UiScrollView { Content = cards.Require<UiRect>(), Horizontal = true, Vertical = false });
        return cards;
    }

    private static void LookCard(Kit kit, SceneObject card)
    {
        card.AddComponent(new UiRect { SizeDelta = new Vector2(160, 190), AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero });
        var button = kit.Ui.Button(card);
        var swatch = Widgets.Place(card, "Swatch", new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(130, 108));
        swatch.AddComponent(new UiImage { Sprite = kit.Ui.Sprite("shop/frame"), Mode = FillMode.Sliced, Color = Rgba.Hex("#f3e6cf"), RaycastTarget = false });
        var picture = kit.Image(swatch, "Part", null, new Vector2(0.5f), Vector2.Zero, new Vector2(120, 96));
        // The picture has no sprite yet; AppearanceLook receives it together with the rig
        // catalogue and the brown used for parts that take a tint.
        card.AddComponent(new AppearanceLook { Catalogue = kit.Rig, Picture = picture, Tinted = HairBrown });
        var caption = Kit.Text(card, "Caption", "", new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(150, 46), 24);
        var select = card.AddComponent(new AppearanceButton { butonText = caption });
        button.Clicked += select.itemkusan;
    }

    /// <summary>The three tint rows and the beard removal, under the barber pages of page 2.</summary>
    private static void Tints(Kit kit, SceneObject content, AppearanceCatalogue looks)
    {
        // HairColor sits on the same object as the speaker, the preview stage, and Require depends
        // on that. Moving either component to another object breaks this lookup.
        var hair = kit.Speaker.Object.Require<HairColor>();
        // The method in each entry decides what a click recolours, while the flag affects just the
        // swatch, since Tints.Of takes it when choosing the colour to show.
        foreach (var (word, pick, beard) in new (string, Action<int>, bool)[]
                 { ("hair", hair.ColorDegis, false), ("beard", hair.ColorDegisBeard, true), ("eyes", hair.ColorDegisEyes, false) })
        {
            var section = Widgets.Place(content, "Tint " + word, Vector2.Zero, Vector2.Zero, new Vector2(1040, 130));
            kit.Caption(section, "Title", "shop.tint." + word, new Vector2(0, 0), new Vector2(30, 4), new Vector2(400, 40), 30, TextAlign.Left, Widgets.Gold);
            var row = Widgets.Place(section, "Swatches", new Vector2(0, 0), new Vector2(30, 50), new Vector2(990, 76), new Vector2(0, 0));
            row.AddComponent(new UiRowLayout { Spacing = 14 });
            foreach (var tint in looks.Tints)
            {
                // The last of the tint's names becomes the object name, so a tint needs at least
                // one name or the index throws.
                var holder = Widgets.Place(row, tint.Names[^1], Vector2.Zero, Vector2.Zero, new Vector2(92, 72));
                // Both pick and tint are fresh variables on each pass of their foreach loops, so
                // each button keeps its own pair.
                kit.Ui.Button(holder).Clicked += () => pick(tint.Value);
                var dot = Widgets.Place(holder, "Colour", new Vector2(0.5f), new Vector2(0, -3), new Vector2(62, 46));
                // A tint for which Tints.Of gives no colour is shown as white.
                dot.AddComponent(new UiImage { Sprite = kit.Ui.Sprite("shop/swatch"), Mode = FillMode.Sliced, Color = Equipment.Tints.Of(tint.Value, beard) ?? Rgba.White, RaycastTarget = false });
            }
        }
        foreach (var removal in looks.Removals)
        {
            var holder = Widgets.Place(content, removal.Key, Vector2.Zero, Vector2.Zero, new Vector2(360, 96));
            // The button is given a blank text so that it has a label; the next line takes that
            // label with First(), which throws when there is none, and attaches the translated
            // names to it.
            var button = kit.Ui.Button(holder, text: " ", textSize: 30);
            Text.Dil.On(holder.GetInChildren<UiLabel>().First().Object, [.. removal.Names]);
            button.Clicked += () => hair.nullkusan(removal.Key);
        }
    }
}
