using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Credits;

/// <summary>A shown credit line: it rises, fades in as it enters and out before it leaves, and asks for the next once it has risen its own height.</summary>
public abstract class CreditLineInstance : Component
{
    public float speed { get; private set; }
    public float fadeTime { get; private set; }
    public Vector2 pos { get; private set; }
    public UiRect? rect { get; private set; }
    /// <summary>The next line has been asked for.</summary>
    public bool nextLine { get; private set; }
    public Credits? Roll { get; set; }

    public void go(string data, string data2, int height, float speed, float fadeTime)
    {
        this.speed = speed;
        this.fadeTime = Math.Clamp(fadeTime, 0, 10);
        setVisual(data, data2);
        fadeOut(0);
        rect = Require<UiRect>();
        pos = rect.AnchoredPosition;
        var h = rect.Rect.Height;
        CallLater(h / speed, () => fadeIn(this.fadeTime));
        var t = (height - this.fadeTime * speed) / speed;
        CallLater(t, () => fadeOut(this.fadeTime));
        CallLater(t + this.fadeTime + 0.1f, destroy);
    }

    protected override void Update()
    {
        if (rect is null) return;
        // The interface's y runs downward: rising is a lower y, and the line has left its start once it rose its height.
        pos += new Vector2(0, -Time.DeltaTime * speed);
        rect.AnchoredPosition = pos;
        if (!nextLine && -pos.Y > rect.Rect.Height) AskNext();
    }

    private void AskNext()
    {
        nextLine = true;
        Roll?.spawnNext();
    }

    public void destroy()
    {
        // A line that goes before it asked for its successor still hands the roll on, so the roll always ends.
        if (!nextLine) AskNext();
        Roll?.callbackDeleted();
        Object.Destroy();
    }

    public abstract void setVisual(string data, string data2);

    public virtual void fadeIn(float time) => Fade(1, time);

    public virtual void fadeOut(float time) => Fade(0, time);

    private void Fade(float alpha, float time)
    {
        foreach (var graphic in Graphics) graphic.CrossFadeAlpha(alpha, time);
    }

    protected virtual IEnumerable<UiGraphic> Graphics => Object.GetInChildren<UiGraphic>(includeInactive: true);
}

/// <summary>A heading of the roll.</summary>
public sealed class CreditLineInstanceTitle : CreditLineInstance
{
    public UiLabel? Text { get; set; }

    public override void setVisual(string data, string data2)
    {
        if (Text is not null) Text.Text = data;
    }
}

/// <summary>A line of one text.</summary>
public sealed class CreditLineInstanceSingleColumn : CreditLineInstance
{
    public UiLabel? Text { get; set; }

    public override void setVisual(string data, string data2)
    {
        if (Text is not null) Text.Text = data;
    }
}

/// <summary>A line of what and who: a header on the left, a text on the right.</summary>
public sealed class CreditLineInstanceTwoColumns : CreditLineInstance
{
    public UiLabel? header { get; set; }
    public UiLabel? text { get; set; }

    public override void setVisual(string data, string data2)
    {
        if (header is not null) header.Text = data;
        if (text is not null) text.Text = data2;
    }
}

/// <summary>A picture of the game's art; a name not found keeps the template's picture.</summary>
public sealed class CreditLineInstanceImage : CreditLineInstance
{
    public UiImage? Image { get; set; }
    public Func<string, TextureRegion?> Pictures { get; set; } = _ => null;

    public override void setVisual(string data, string data2)
    {
        if (Image is null || Pictures(data) is not { } picture) return;
        Image.Sprite = picture;
        var own = Require<UiRect>();
        own.SizeDelta = new Vector2(own.SizeDelta.X, picture.Size.Y);
    }
}

/// <summary>An empty stretch of the roll.</summary>
public sealed class CreditLineInstanceSpace : CreditLineInstance
{
    public override void setVisual(string data, string data2) { }

    public override void fadeIn(float time) { }

    public override void fadeOut(float time) { }
}
