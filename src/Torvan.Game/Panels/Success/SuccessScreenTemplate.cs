/*
 * Builds the node tree of the success screen and gives its animated parts their entries. The view
 * owns the labels, the icons and the queue; this code makes the two buttons that the view lacks,
 * fills StarContainer and lays everything out. Each entry clip ends in PlayNext, which moves the
 * view on to its next queued node, so a clip without that step would halt the chain.
 */
using Torvan.Art.Sounds;
using Torvan.Game.Core.UiKit;
using static Torvan.Art.Ui.Theme;

namespace Torvan.Game.Panels.Success;

static class SuccessScreenTemplate
{
    const float StarTime = .3f, StarLanding = .2f, PopTime = .16f, ButtonWidth = 164, ButtonHeight = 80;

    public static SceneObject Build()
    {
        // The view's two button properties start as null, and the mediator uses both on
        // registering, so they are filled before the tree is returned.
        var view = new SuccessScreenView();
        view.NextLevelButton = WayOn(Tone.Green, "NextButton", Icon.Next, view.OnNextClick);
        view.buttonAdsBonus = LabelButton(Tone.Violet, view.TextBonusLabel, view.OnViewAdsBonus, Icon.Video, 180, 76).Named("BonusButton");
        // The empty Image is there for FrostedBackdrop, which puts its still into it. The star
        // slots must be made from left to right, because each adds its star to StarContainer and
        // the view picks stars by index.
        return Screen(view, new Image(), new FrostedBackdrop(),
            Celebration.Sunburst().At(Anchors.Centre, 0, 220),
            Celebration.Confetti(),
            Card(Popping(view.TitleLabel, from: 0), Tone.Red, 580,
                Column(
                    Well(Symbol(Icon.Clock, 34, Cyan), Caption("Time", 19), Spacer(), view.TimeLabel),
                    Well(Popping(view.CollectedCoinIcon, from: 1), Caption("Coins", 19), Spacer(), view.CollectedCoinLabel),
                    Reward(view)).Spaced(10).Wide(),
                view.Buttons.With(
                    WayOn(Tone.Amber, "RetryButton", Icon.Retry, view.OnRetryClick),
                    WayOn(Tone.Blue, "GarageButton", Icon.Garage, view.OnMainMenu),
                    view.NextLevelButton).Padded(0, 6))
                .With(StarSlot(view, -1), StarSlot(view, 0), StarSlot(view, 1)).Shifted(0, -86)).Blocking();
    }

    static SceneObject WayOn(Tone tone, string key, Icon icon, Action onClick) =>
        LabelButton(tone, ButtonLabel(25).Translated(key), onClick, icon, ButtonWidth, ButtonHeight).Named(key).Object;

    /// <summary>
    /// The bonus button stands outside view.Buttons, so disabling the ways on does not touch it;
    /// only the offer of a video does.
    /// </summary>
    static SceneObject Reward(SuccessScreenView view) => Well(
        Column(Caption("ResultReward"), Row(Popping(view.TotalCoinIcon, from: 1), view.TotalCoinLabel)).Spaced(4).Gathered(Anchors.Left),
        Spacer(),
        view.buttonAdsBonus).Sized(0, 104).Wide();

    /// <summary>An empty star, with the won one that can land in it.</summary>
    /// <param name="side">-1 left, 0 middle, 1 right.</param>
    static Image StarSlot(SuccessScreenView view, int side)
    {
        float size = side == 0 ? 144 : 108;
        // The side becomes an index by adding one: -1, 0 and 1 take hit sounds 0, 1 and 2.
        var effects = new SuccessStarEffects(Celebration.Sparkles(size), new() { Clip = Signals.StarHits[side + 1] });
        var star = Star(size).With(effects, effects.HitSFX, new TriggerNextAnimation()).Named("Star").Object;
        // The star fades in by 0.1 s while it shrinks from 2.6 to 0.86 at 0.2 s, where the
        // sparkles and the sound start. It settles at full size by 0.3 s and only then calls the
        // next step.
        var entry = new Clip("Land", StarTime)
            .Keys(scale => star.LocalScale = new(scale), (0, 2.6f), (StarLanding, .86f), (StarTime, 1))
            .Keys(opacity => star.Rect().Opacity = opacity, (0, 0), (StarLanding / 2, 1))
            .At(StarLanding, () => effects.Sparkles.Active = true)
            .At(StarLanding, effects.PlayRestOfFXs)
            .At(StarTime, star.Require<TriggerNextAnimation>().PlayNext);
        // A star that was not won is never queued, so its clip does not play and it stays
        // invisible over the empty one.
        star.Rect().Opacity = 0;
        view.StarContainer.Add(star.With(new ClipPlayer(entry)));

        // The sparkles hang on the slot and not on the star, so the star's scaling and fading
        // leave them alone. The outer slots sit 136 to each side and tilt by 16 degrees in
        // opposite directions.
        var slot = Star(size, won: false).With(effects.Sparkles, star).At(Anchors.Top, side * 136, side == 0 ? 182 : 138);
        slot.Object.LocalEulerAngles = new(0, 0, side * -16);
        return slot;
    }

    /// <summary>Gives a node the entry that swells it from a scale, settles it and moves the chain on.</summary>
    static T Popping<T>(T part, float from) where T : IScenePart
    {
        // A start of 0 hides the part until its turn; a start of 1 shows it at rest and only makes
        // it swell. Either way it peaks at 1.3 after 0.096 s and is back to 1 at 0.16 s.
        var (node, next) = (part.Object, new TriggerNextAnimation());
        node.LocalScale = new(from);
        return part.With(next, new ClipPlayer(new Clip("Pop", PopTime)
            .Keys(scale => node.LocalScale = new(scale), (0, from), (PopTime * .6f, 1.3f), (PopTime, 1))
            .At(PopTime, next.PlayNext)));
    }
}
