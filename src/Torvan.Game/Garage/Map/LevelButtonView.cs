/*
 * Draws one level's marker on the map and turns a tap on it into events. The mediator calls Init
 * first, which reads the level's number from the object's name and resets the marker, and then
 * sets its lock, stars and selection. The lock, the selection and LastLevel all write the same
 * body sprite, so the last call wins and their order matters.
 */
using Torvan.Art.Map;

namespace Torvan.Game.Garage.Map;

/// <summary>Click carries the level's number, PlayAudio an <see cref="AudioClipType"/>.</summary>
public enum LevelButtonEvent { Click, Ready, PlayAudio }

/// <summary>A level's marker on the map. Its object is named after the level, as in "Marker_12".</summary>
public sealed class LevelButtonView : View
{
    public static readonly Colour selectedColor = new(1, .35f, .6f), selectedColorLast = new(1, 1, 0);

    const float LabelDelay = .1f, TouchRadius = 9;

    // In square pixels: a pointer that has moved further was dragging the map.
    const float LongestTapSquared = 1000;

    /// <summary>
    /// Where the last press began if it hit this marker; null after a miss or a release.
    /// </summary>
    Vector2? pressPosition;
    /// <summary>
    /// Selected reads this when it paints, so it must be set beforehand; changing it repaints
    /// nothing by itself.
    /// </summary>
    bool isLast;

    public static Sprite LockSprite => MapSprites.LockedBody;
    public static Sprite NormalSprite => MapSprites.NewestBody;
    public static Sprite PlayedSprite => MapSprites.PlayedBody;

    public required Camera Camera { get; init; }
    public required SpriteRenderer Renderer { get; init; }
    public required SpriteRenderer NameLabel { get; init; }
    public required SceneObject IconLock { get; init; }
    public required SceneObject Halo { get; init; }
    public required SceneObject StarRow { get; init; }
    public required SceneObject[] Stars { get; init; }
    public required SceneObject[] EmptyStars { get; init; }
    public required ClipPlayer wrongAnimation { get; init; }
    public required ClipPlayer selectedAnimation { get; init; }
    public required ParticleEmitter Sparkles { get; init; }

    public int Index { get; private set; }

    /// <summary>It is the newest open level.</summary>
    public bool IsLast { set => isLast = value; }

    public int StarCount { set => SetStars(value); }

    /// <summary>
    /// Unlocking paints the played body even on the newest level, so SetAsLast or Selected must
    /// follow to give that one its own body.
    /// </summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            Renderer.Sprite = value ? LockSprite : PlayedSprite;
            ShowLabel();
        }
    }

    /// <summary>
    /// Deselecting paints the played body on the newest level too, which is why the mediator then
    /// calls LastLevel on it.
    /// </summary>
    public bool Selected
    {
        get;
        set
        {
            field = Halo.Active = value;
            Renderer.Sprite = value && isLast ? NormalSprite : PlayedSprite;
            Renderer.Colour = !value ? Colour.White : isLast ? selectedColorLast : selectedColor;
            NameLabel.Object.Active = true;
            selectedAnimation.Stop();
            // Back to full size after the stop, so that the clip starts from the same scale each
            // time.
            Renderer.Object.Parent!.LocalScale = Vector3.One;
            if (value)
                selectedAnimation.Play();
        }
    }

    public void Init()
    {
        // "Marker_12(Clone)" loses its suffix, splits at the underscore and gives 12. A name
        // without an underscore, or without a number after it, throws.
        Index = int.Parse(Object.Name.Replace("(Clone)", "").Trim().Split('_')[1]);
        NameLabel.Sprite = MapSprites.Number(Index);
        Selected = false;
        SetStars(0);
    }

    public void SetAsLast()
    {
        isLast = true;
        LastLevel();
    }

    public void LastLevel() => Renderer.Sprite = NormalSprite;

    public void SetStars(int starCount)
    {
        // With three pairs and a count of 2, k = 0 and 1 show the full star and k = 2 the empty
        // one. EmptyStars must be at least as long as Stars.
        for (int k = 0; k < Stars.Length; k++)
            (Stars[k].Active, EmptyStars[k].Active) = (k < starCount, k >= starCount);
    }

    public void Sparkle()
    {
        Sparkles.Object.Position = Object.Position + Vector3.UnitY;
        Sparkles.Play();
    }

    protected override void OnStart() => After(Wait.Seconds(LabelDelay), () =>
    {
        // While level 1 is the newest, the mediator selects it before marking it as last, so
        // Selected gave it the plain selected colour. This puts the last level's colour in its
        // place.
        if (!IsLocked && isLast && Index == 1)
            Renderer.Colour = selectedColorLast;
        ShowLabel();
    });

    protected override void OnUpdate()
    {
        if (Mouse.WentDown())
        {
            // The ray's origin is compared with the marker directly, so the radius is in the map's
            // units, not in pixels.
            bool isHit = Vector2.Distance(Camera.RayThrough(Mouse.Position).Origin.AsVector2(), Object.Position.AsVector2()) <= TouchRadius;
            pressPosition = isHit ? Mouse.Position : null;
        }
        else if (Mouse.WentUp() && pressPosition is { } pressed)
        {
            pressPosition = null;
            // A move of 30 pixels gives 900 and still counts as a tap; 32 gives 1024 and does not.
            if (!Mouse.IsOverUi && Vector2.DistanceSquared(pressed, Mouse.Position) <= LongestTapSquared)
                OnTap();
        }
    }

    void OnTap()
    {
        if (IsLocked)
        {
            wrongAnimation.Play(LevelMarkerTemplate.BounceClip);
            dispatcher.Dispatch(LevelButtonEvent.PlayAudio, AudioClipType.InvalidClick);
            return;
        }
        dispatcher.Dispatch(LevelButtonEvent.PlayAudio, AudioClipType.Click);
        dispatcher.Dispatch(LevelButtonEvent.Click, Index);
    }

    void ShowLabel() => (NameLabel.Object.Active, StarRow.Active, IconLock.Active) = (!IsLocked, !IsLocked, IsLocked);
}
