using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Ui;

/// <summary>The game's interface pieces, all cut from one kit: panels, buttons, icons, bars and stroked labels.</summary>
public sealed class Widgets(GameContent content)
{
    public static readonly Rgba Outline = Rgba.Hex("#171225");
    public static readonly Rgba Gold = Rgba.Hex("#ffd23f");
    /// <summary>The night blue that dims what lies behind a panel.</summary>
    public static readonly Rgba Night = Rgba.Hex("#0b0818");
    /// <summary>The warm white of text on a dark panel.</summary>
    public static readonly Rgba Cream = Rgba.Hex("#fff3d6");

    public TextureRegion Sprite(string name) => content.Sprite("ui/" + name);

    /// <summary>Any baked picture by its full name, such as "menu/logo".</summary>
    public TextureRegion Picture(string name) => content.Sprite(name);

    /// <summary>A screen canvas at a sort order: higher orders draw over lower ones.</summary>
    public SceneObject Canvas(Scene scene, string name, int order)
    {
        var root = scene.CreateObject(name);
        root.AddComponent(new UiRect());
        root.AddComponent(new Canvas { SortOrder = order });
        return root;
    }

    /// <summary>A rectangle of a given size, anchored at a point of its parent and standing on its own pivot there.</summary>
    public static SceneObject Place(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var element = parent.Scene.CreateObject(name, parent);
        element.AddComponent(new UiRect { AnchorMin = anchor, AnchorMax = anchor, Pivot = pivot ?? anchor, AnchoredPosition = position, SizeDelta = size });
        return element;
    }

    /// <summary>A rectangle over the whole of its parent.</summary>
    public static SceneObject Fill(SceneObject parent, string name)
    {
        var element = Place(parent, name, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        element.Require<UiRect>().Stretch(0);
        return element;
    }

    public UiImage Panel(SceneObject target, string sprite = "panel", Rgba? tint = null) =>
        target.AddComponent(new UiImage { Sprite = Sprite(sprite), Mode = FillMode.Sliced, Color = tint ?? Rgba.White });

    public UiImage Icon(SceneObject parent, string icon, Vector2 anchor, Vector2 position, float size, Rgba? tint = null)
    {
        var element = Place(parent, icon, anchor, position, new Vector2(size));
        return element.AddComponent(new UiImage { Sprite = Sprite("icons#" + icon), PreserveAspect = true, Color = tint ?? Rgba.White, RaycastTarget = false });
    }

    /// <summary>Stroked type, as the game's labels are drawn.</summary>
    public static UiLabel Label(SceneObject target, string text, float size, TextAlign align = TextAlign.Middle, Rgba? color = null, float stroke = 4)
    {
        return target.AddComponent(new UiLabel
        {
            Text = text,
            FontSize = size,
            MaxSize = size,
            MinSize = Math.Min(size, 16),
            AutoSize = true,
            Align = align,
            Color = color ?? Rgba.White,
            StrokeColor = Outline,
            StrokeWidth = stroke,
            Weight = FontWeight.ExtraBold,
        });
    }

    /// <summary>A framed button with hover, pressed and disabled looks, holding an icon or a label.</summary>
    public UiButton Button(SceneObject target, string? icon = null, string? text = null, float textSize = 40)
    {
        var image = target.AddComponent(new UiImage { Sprite = Sprite("button"), Mode = FillMode.Sliced });
        var button = target.AddComponent(new UiButton
        {
            Target = image,
            HoverSprite = Sprite("button-hover"),
            PressedSprite = Sprite("button-pressed"),
            DisabledSprite = Sprite("button-disabled"),
        });
        // Subscribed first, so the click sounds before whatever the button goes on to do.
        button.Clicked += () => InterfaceSpeaker.Play(button.Runtime, InterfaceSounds.Click);
        if (icon is not null) Icon(target, icon, new Vector2(0.5f), new Vector2(0, -4), 64);
        if (text is not null)
        {
            var caption = Place(target, "Caption", new Vector2(0.5f), new Vector2(0, -4), target.Require<UiRect>().SizeDelta - new Vector2(48, 28));
            Label(caption, text, textSize);
        }
        return button;
    }

    /// <summary>A translucent round control, as the on-screen sticks and buttons of play.</summary>
    public UiButton RoundButton(SceneObject target, string icon)
    {
        var image = target.AddComponent(new UiImage { Sprite = Sprite("round-button"), PreserveAspect = true });
        Icon(target, icon, new Vector2(0.5f), Vector2.Zero, target.Require<UiRect>().SizeDelta.X * 0.5f);
        return target.AddComponent(new UiButton { Target = image, PressScale = 0.9f });
    }

    /// <summary>A bar: a frame with a fill that shows a share, from the left.</summary>
    public UiImage Bar(SceneObject target, Rgba fill, float amount)
    {
        target.AddComponent(new UiImage { Sprite = Sprite("bar-back"), Mode = FillMode.Sliced, RaycastTarget = false });
        var size = target.Require<UiRect>().SizeDelta;
        var inner = Place(target, "Fill", new Vector2(0, 0.5f), new Vector2(7, 0), new Vector2(size.X - 14, size.Y * 0.62f), new Vector2(0, 0.5f));
        return inner.AddComponent(new UiImage { Sprite = Sprite("bar-fill"), Mode = FillMode.Horizontal, FillAmount = amount, Color = fill, RaycastTarget = false });
    }
}
