/*
 * Draws every icon as a Stencil put together from simple shapes, with no image files. Callers name
 * an Icon, Icons.Of returns its stencil, and they paint that in a colour, size and place of their
 * own. Shapes lie round a centre at 0, 0, mostly within -1 to 1, with y running down as in Brush.
 * Adding joins a shape and subtracting cuts a hole, through which whatever lies behind the icon
 * shows.
 */
using static Torvan.Art.Ui.Stencil;

namespace Torvan.Art.Ui;

/// <summary>
/// A new name also needs an arm in Icons.Of. The catch-all arm there keeps the compiler from
/// pointing out a missing one, so it would show only when the icon is asked for. The values are
/// numbered by position, so a name put in the middle renumbers those after it.
/// </summary>
public enum Icon
{
    /// <summary>
    /// Right is Left turned by half, so a change to Left changes both. Retry's arc runs from 115 to
    /// 400 degrees, past the full turn, to end at 40 by its arrowhead.
    /// </summary>
    Left, Right, Play, Next, Pause, Retry, Close, Tick, Plus,
    /// <summary>
    /// The Speaker's two arcs are each centred on 90 degrees, three o'clock, so the waves leave on
    /// the right: 52 to 128 and 48 to 132.
    /// </summary>
    Speaker, Note, Globe,
    /// <summary>
    /// The Gear's four bars cross the centre and stick out at both ends, so 45 degrees between them
    /// gives eight teeth. Its hole is cut last, since the bars would fill it again.
    /// </summary>
    Camera, Photo, Video, Gift, Gear, Lock, Garage, Mail, Person, Apps,
    /// <summary>
    /// The Car's window is bracketed with its pillar taken out, so the pillar stays when the window
    /// is cut from the body. The wheel arches are cut before the wheels are added, or they would
    /// remove them. The Wrench is built upright and turned by 45 as a whole.
    /// </summary>
    Car, Wrench, Paint, Vinyl, Stripes, Engine, Disc, Tyre, Bolt, Flame, Clock, Trophy, Flag, Star, Gem,
    Info, Warning, Heart, Shield, Hand,
}

public static class Icons
{
    /// <summary>
    /// Plus and minus bind equally and run from left to right, so order matters: a cut touches only
    /// what stands before it, and a later shape can fill it again. The Garage uses this to cut its
    /// door and then lay three slats in the opening. Brackets keep a cut to one part, as with the
    /// Trophy's cup. In Line and Polygon the first number is no coordinate; x, y pairs follow it.
    /// An undefined value throws.
    /// </summary>
    public static Stencil Of(Icon icon) => icon switch
    {
        Icon.Left => Line(.22f, .26f, -.62f, -.36f, 0, .26f, .62f),
        Icon.Right => Of(Icon.Left).Turned(180),
        Icon.Play => Polygon(.18f, -.45f, -.64f, .68f, 0, -.45f, .64f),
        Icon.Next => Polygon(.13f, -.8f, -.55f, -.12f, 0, -.8f, .55f) + Polygon(.13f, .14f, -.55f, .82f, 0, .14f, .55f),
        Icon.Pause => Box(-.4f, 0, .24f, .72f, .14f) + Box(.4f, 0, .24f, .72f, .14f),
        Icon.Retry => Arc(.7f, .34f, 115, 400) + Polygon(.07f, .22f, -.16f, .86f, -.84f, .88f, -.14f),
        Icon.Close => Line(.21f, -.52f, -.52f, .52f, .52f) + Line(.21f, .52f, -.52f, -.52f, .52f),
        Icon.Tick => Line(.21f, -.66f, .04f, -.2f, .5f, .68f, -.5f),
        Icon.Plus => Line(.2f, -.6f, 0, .6f, 0) + Line(.2f, 0, -.6f, 0, .6f),

        Icon.Speaker => Polygon(.08f, -.86f, -.26f, -.5f, -.26f, -.06f, -.68f, -.06f, .68f, -.5f, .26f, -.86f, .26f)
            + Arc(.44f, .18f, 52, 128) + Arc(.82f, .18f, 48, 132),
        Icon.Note => Disc(-.56f, .58f, .32f) + Disc(.46f, .42f, .32f) + Line(.1f, -.34f, .56f, -.34f, -.6f, .68f, -.8f, .68f, .4f)
            + Line(.1f, -.34f, -.42f, .68f, -.62f),
        Icon.Globe => Box(0, 0, .44f, .86f, .6f) - Box(0, 0, .29f, .72f, .5f) + Hoop(0, 0, .84f, .18f) + Line(.07f, -.8f, 0, .8f, 0),
        Icon.Camera => Box(-.25f, .28f, .68f, .46f, .18f) + Polygon(.07f, .55f, .28f, .92f, 0, .92f, .56f)
            + Hoop(-.58f, -.52f, .22f, .17f) + Hoop(.06f, -.55f, .26f, .17f),
        Icon.Photo => Box(0, .12f, .95f, .66f, .22f) + Box(0, -.5f, .42f, .28f, .16f) - Hoop(0, .12f, .36f, .17f) - Disc(.66f, -.26f, .09f),
        Icon.Video => Box(0, 0, .98f, .74f, .26f) - Polygon(.07f, -.2f, -.3f, .32f, 0, -.2f, .3f),
        Icon.Gift => Box(0, .52f, .7f, .42f, .12f) + Box(0, -.2f, .88f, .2f, .09f) - Box(0, .3f, .09f, .8f, 0)
            + Line(.09f, 0, -.48f, -.36f, -.9f, -.6f, -.54f, .6f, -.54f, .36f, -.9f, 0, -.48f),
        Icon.Gear => Each(4, i => Box(0, 0, .19f, .96f, .09f).Turned(i * 45)).Aggregate(Disc(0, 0, .7f), (a, b) => a + b) - Disc(0, 0, .31f),
        Icon.Lock => Box(0, -.2f, .53f, .69f, .53f) - Box(0, -.2f, .31f, .47f, .31f) + Box(0, .34f, .72f, .54f, .18f)
            - Disc(0, .24f, .16f) - Box(0, .45f, .075f, .2f, .06f),
        Icon.Garage => Polygon(.1f, -.84f, .76f, -.84f, -.26f, 0, -.82f, .84f, -.26f, .84f, .76f) - Box(0, .55f, .56f, .68f, .08f)
            + Box(0, .1f, .44f, .1f, .04f) + Box(0, .42f, .44f, .1f, .04f) + Box(0, .74f, .44f, .1f, .04f),
        Icon.Mail => Box(0, 0, .96f, .7f, .18f) - Line(.075f, -.9f, -.56f, 0, .14f, .9f, -.56f),
        Icon.Person => Disc(0, -.44f, .44f) + (Box(0, .8f, .8f, .68f, .6f) - Box(0, 1.4f, 1, .52f, 0)),
        Icon.Apps => Each(4, i => Box(.46f, .46f, .37f, .37f, .14f).Turned(i * 90)).Aggregate((a, b) => a + b),

        Icon.Car => Box(0, .14f, 1.08f, .3f, .16f) + Polygon(.1f, -.78f, 0, -.64f, -.56f, .16f, -.56f, .5f, 0)
            - (Polygon(.03f, -.56f, -.2f, -.5f, -.43f, .08f, -.43f, .22f, -.2f) - Box(-.2f, -.3f, .05f, .3f, 0))
            - Disc(-.56f, .46f, .42f) - Disc(.56f, .46f, .42f) + Hoop(-.56f, .46f, .22f, .21f) + Hoop(.56f, .46f, .22f, .21f),
        Icon.Wrench => (Disc(0, -.55f, .52f) + Line(.21f, 0, -.3f, 0, .88f) - Box(0, -.9f, .2f, .42f, .1f) - Disc(0, .86f, .085f)).Turned(45),
        Icon.Paint => Box(-.1f, -.6f, .74f, .3f, .14f) + Line(.08f, .6f, -.6f, .88f, -.6f, .88f, -.06f, 0, .02f, 0, .3f) + Box(0, .6f, .18f, .38f, .1f),
        Icon.Vinyl => Disc(0, 0, .94f) - Star(.5f, .05f) - Disc(.9f, .9f, .72f) + (Disc(.9f, .9f, .61f) - Polygon(0, 1.6f, -.4f, -.4f, 1.6f, 1.6f, 1.6f)),
        Icon.Stripes => Polygon(.06f, -.45f, -.8f, -.05f, -.8f, -.4f, .8f, -.8f, .8f) + Polygon(.06f, .4f, -.8f, .8f, -.8f, .45f, .8f, .05f, .8f),
        Icon.Engine => Polygon(.08f, -.56f, -.3f, .34f, -.3f, .5f, -.1f, .5f, .62f, -.2f, .62f, -.56f, .32f) + Box(.84f, .22f, .15f, .44f, .1f)
            + Line(.1f, -.9f, .08f, .8f, .08f) + Line(.1f, -.9f, -.2f, -.9f, .36f) + Line(.1f, -.42f, -.66f, .22f, -.66f) + Box(-.1f, -.5f, .12f, .2f, 0)
            - Polygon(.02f, .1f, -.2f, -.24f, .2f, -.03f, .2f, -.1f, .52f, .26f, .1f, .04f, .1f),
        Icon.Disc => Each(5, i => Disc(0, .46f, .085f).Turned(i * 72)).Aggregate(Disc(0, 0, .76f) - Disc(0, 0, .2f), (a, b) => a - b)
            - Arc(.76f, .56f, 15, 80) + Arc(.78f, .38f, 15, 80),
        Icon.Tyre => Each(12, i => Box(0, .94f, .06f, .16f, 0).Turned(i * 30)).Aggregate(Hoop(0, 0, .74f, .44f), (a, b) => a - b)
            + Each(5, i => Line(.08f, 0, 0, 0, -.5f).Turned(i * 72)).Aggregate(Disc(0, 0, .2f), (a, b) => a + b),
        Icon.Bolt => Polygon(.07f, .24f, -.92f, -.56f, .14f, -.06f, .14f, -.24f, .92f, .56f, -.18f, .06f, -.18f),
        Icon.Flame => Disc(0, .3f, .64f) + Polygon(.05f, -.58f, .2f, -.5f, -.42f, -.22f, -.2f, .1f, -.95f, .55f, .02f)
            - Disc(0, .48f, .26f) - Polygon(.02f, -.21f, .37f, .03f, -.04f, .21f, .37f),
        Icon.Clock => Hoop(0, .14f, .68f, .22f) + Line(.1f, 0, .16f, .24f, -.16f) + Line(.11f, -.22f, -.86f, .22f, -.86f)
            + Line(.1f, 0, -.8f, 0, -.6f) + Line(.1f, .58f, -.46f, .7f, -.58f),
        Icon.Trophy => Box(0, -.36f, .9f, .35f, .3f) - Box(0, -.36f, .75f, .2f, .17f) + (Box(0, -.5f, .54f, .76f, .52f) - Box(0, -1.3f, 1, .48f, 0))
            + Box(0, .4f, .12f, .3f, 0) + Box(0, .73f, .48f, .14f, .08f),
        Icon.Flag => Line(.1f, -.66f, -.82f, -.66f, .86f) + Polygon(.07f, -.6f, -.72f, .8f, -.72f, .45f, -.28f, .8f, .16f, -.6f, .16f),
        Icon.Star => Star(.88f, .1f),
        Icon.Gem => Polygon(.08f, -.5f, -.66f, .5f, -.66f, .9f, -.16f, 0, .82f, -.9f, -.16f)
            - Line(.04f, -1, -.16f, 1, -.16f) - Line(.04f, -.2f, -.8f, -.36f, -.16f, 0, .8f, .36f, -.16f, .2f, -.8f),

        Icon.Info => Disc(0, 0, .96f) - Disc(0, -.46f, .15f) - Line(.135f, 0, -.04f, 0, .5f),
        Icon.Warning => Polygon(.18f, 0, -.74f, .84f, .68f, -.84f, .68f) - Line(.115f, 0, -.32f, 0, .16f) - Disc(0, .52f, .13f),
        Icon.Heart => Disc(-.43f, -.3f, .51f) + Disc(.43f, -.3f, .51f) + Polygon(.08f, -.74f, 0, 0, -.3f, .74f, 0, 0, .78f),
        Icon.Shield => Polygon(.14f, 0, -.82f, .68f, -.56f, .64f, .1f, .42f, .52f, 0, .84f, -.42f, .52f, -.64f, .1f, -.68f, -.56f)
            - Line(.11f, -.32f, 0, -.08f, .26f, .34f, -.26f),
        Icon.Hand => Line(.16f, -.2f, -.78f, -.2f, .2f) + Box(.2f, .38f, .56f, .5f, .3f) + Line(.15f, -.68f, .14f, -.26f, .62f),
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };
}
