/*
 * Builds the templates of breakable blocks. Block prepares the effects for breaking, being shot
 * and being struck once, then returns a template whose builder assembles the body, sprite, hidden
 * health bar and behaviour of a block. WithChunks adds solid pieces to the break effect, and
 * DebrisPieces picks the sprites that all three effects throw.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels.Objects;

using Rotorwash.Game.Enemies;

namespace Rotorwash.Game.Scenes;

public sealed partial class LootBuilder
{
    /// <summary>
    /// Side of the square collider, which also sets how high the health bar floats.
    /// </summary>
    private const float BlockSize = 1.6f;

    private Template Block<T>(string kind, string art, string breakSound, string chipSound) where T : BreakableBlock, new()
    {
        var debris = DebrisPieces(art);
        // The debris sprites serve twice, as particles in the burst and as bodies in the chunks.
        // The shake of 0 is a value handed to the effect, while the null of the other two means
        // none was given.
        var explosion = WithChunks(Burst($"{kind} break", breakSound, shake: 0, (debris, 14, 4.5f), ([_content.Sprite("effects/smoke-puff")], 6, 1.6f)), debris);
        // The block rings with its own hit; the chips add the patter of what flies off it.
        var chips = Burst($"{kind} chips", chipSound, 0.5f, shake: null, (debris, 3, 3), ([_content.Sprite("effects/spark")], 4, 4));
        var blow = Burst($"{kind} blow", LootSounds.MeleeHit, shake: null, (debris, 5, 3.5f), ([_content.Sprite("effects/impact")], 1, 0.5f));
        var tuning = _tuning.Block(kind);
        return new Template(kind + " block", o =>
        {
            o.Layer = (int)GameLayer.ShotStopper;
            o.AddComponent(new Body2D { Kind = BodyKind.Static });
            o.AddComponent(new BoxCollider2D { Size = new Vector2(BlockSize) });
            o.AddComponent(new AudioSource());
            var look = o.CreateChild("Look");
            look.AddComponent(new SpriteRenderer { Sprite = _content.Sprite(art + "#Whole"), SortingLayer = SortLayers.Play, SortingOrder = 300 });
            var (bar, fill) = HealthBar(o);
            // The effect templates and the tuning are shared by the blocks of this kind, but each
            // block gets its own BlockDamage. The health kit is handed over even where
            // tuning.HealthKit is false, as CanKitOlussunMu carries that choice; ammunition goes
            // to iron blocks alone.
            var block = o.AddComponent(new T
            {
                Tuning = tuning,
                Damage = new BlockDamage(_tuning.Damage),
                blokhasar1 = _content.Sprite(art + "#Cracked"),
                blokhasar2 = _content.Sprite(art + "#Broken"),
                blokhasar3 = _content.Sprite(art + "#Shattered"),
                explosion = explosion,
                expyakind = blow,
                ShotChips = chips,
                HealthCnvs = bar,
                HealthFill = fill,
                Coin = Coin,
                CanKit = HealthKit,
                CanKitOlussunMu = tuning.HealthKit,
                MermiItem = kind == DemirBlok.Kind ? Ammo : null,
            });
            o.AddComponent<BlokEnemy>();
        });
    }

    private (SceneObject Canvas, UiImage Fill) HealthBar(SceneObject block)
    {
        var widgets = new Ui.Widgets(_content);
        // The bar's centre is 1.6 / 2 + 0.35 = 1.15 above the block's. At 100 pixels to the unit
        // its 130 by 22 pixels measure 1.3 by 0.22 units.
        var canvas = block.CreateChild("Health", new Vector3(0, BlockSize / 2 + 0.35f, 0));
        canvas.AddComponent(new UiRect { SizeDelta = new Vector2(130, 22) });
        canvas.AddComponent(new Canvas { Mode = CanvasMode.World, PixelsPerUnit = 100, SortLayer = SortLayers.Effects });
        var fill = widgets.Bar(canvas, Rgba.Hex("#7bd14a"), 1);
        // Built full and hidden; the block's behaviour receives both the canvas and the fill.
        canvas.SetActive(false);
        return (canvas, fill);
    }

    /// <summary>A break whose bigger pieces fly as bodies: thrown up and aside, they bounce off the ground and are gone a second later.</summary>
    private static Template WithChunks(Template burst, TextureRegion[] pieces) => new(burst.Name, o =>
    {
        // Runs the wrapped template's builder on the same object first, so the chunks join the
        // sound and sprays already there.
        burst.Build(o);
        foreach (var piece in pieces)
        {
            var chunk = o.CreateChild(piece.Name + " chunk");
            chunk.Layer = (int)GameLayer.Pickup;
            chunk.AddComponent(new SpriteRenderer { Sprite = piece, SortingLayer = SortLayers.Effects });
            chunk.AddComponent(new Body2D { Mass = 2 });
            chunk.AddComponent(new BoxCollider2D { Size = piece.Size * 0.8f });
            chunk.AddComponent(new AddForce());
        }
    });

    /// <summary>
    /// Art whose name doesn't end in "wood" is taken to be metal, so a new material needs either
    /// these three metal sprite names or a branch of its own.
    /// </summary>
    private TextureRegion[] DebrisPieces(string art) => art.EndsWith("wood", StringComparison.Ordinal)
        ? [_content.Sprite(art + "#Plank"), _content.Sprite(art + "#Splinter"), _content.Sprite(art + "#Chip")]
        : [_content.Sprite(art + "#Plate"), _content.Sprite(art + "#Bolt"), _content.Sprite(art + "#Shard")];
}
