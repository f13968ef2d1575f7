using SkiaSharp;

namespace Torvan.Game.Panels.Success;

/// <summary>
/// Puts a blurred, dimmed still of the scene behind its screen, and fades the screen in over the sharp one.
/// Blurring one small picture once is all but free, where blurring every frame would halve the frame rate in software.
/// </summary>
sealed class FrostedBackdrop : Component
{
    const float FadeTime = .2f, Blur = 4, Resolution = .35f;

    protected override void OnStart()
    {
        var screen = this.Rect();

        // The screen sits out one frame, so that it is not in its own backdrop.
        screen.Opacity = 0;
        After(Wait.EndOfFrame, () =>
        {
            Object.Require<Image>().Sprite = Frosted(Sprite.Of(Runtime.Host.Capture()));
            Tween.Value(this, 0, 1, FadeTime, opacity => screen.Opacity = opacity).OnRealTime();
        });
    }

    static Sprite Frosted(Sprite still) => new(still.NativeSize, (canvas, size) =>
    {
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(Blur, Blur) };
        canvas.SaveLayer(blur);
        still.Paint(canvas, size + new Vector2(Blur * 6));
        canvas.Restore();
        Sprites.Scrim.Paint(canvas, size);
    })
    { Resolution = Resolution, Bleed = Blur };
}
