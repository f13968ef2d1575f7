using Torvan.Art.Skies;

namespace Torvan.Art.Map;

/// <summary>Where things lie on the level map: x runs along it and y up the screen, in units of five pixels of the reference window.</summary>
public static class MapLayout
{
    public const int ChapterLength = 21;
    public const float PixelsPerUnit = 5;

    /// <summary>The camera travels from 0 to here.</summary>
    public const float Length = 2550;

    /// <summary>What the camera sees across. It is a hair under a tenth of the length, so that the map's end is a page of its own.</summary>
    public const float PageWidth = 254.9f;

    /// <summary>How far the land goes on beyond each end of the camera's travel.</summary>
    public const float Border = 230;

    // How far the first and the last stop lie beyond the ends of the camera's travel.
    const float Overhang = 98;

    public static int LevelCount { get; } = ChapterLength * Region.All.Count;

    static float Step => (Length + 2 * Overhang) / (LevelCount - 1);

    /// <summary>The centre of a level's marker. The route zigzags, on a slow swell.</summary>
    public static Vector2 StopOf(int level)
    {
        float swing = (level % 2 == 0 ? 1 : -1) * (8.5f + Hash(level, 0, 1) * 3), swell = Sin(level * .8f) * 3.5f;
        return new((level - 1) * Step - Overhang + Hash(level, 0, 2) * 1.2f, 10 + swing + swell);
    }

    /// <summary>Chapters count from 0; the fraction says how far into one a place lies.</summary>
    public static float ChapterAt(float x) => ((x + Overhang) / Step + .5f) / ChapterLength;

    public static Region RegionAt(float x) => Region.All[Math.Clamp((int)ChapterAt(x), 0, Region.All.Count - 1)];

    /// <summary>Evenly spaced points on the bowed way from a level's marker to the next, leaving out what the markers cover.</summary>
    public static IEnumerable<Vector2> WayFrom(int level)
    {
        const float Pitch = 4, Clearance = 9, Bow = 5.5f;
        Vector2 from = StopOf(level), to = StopOf(level + 1);
        float distance = Vector2.Distance(from, to), clear = Clearance / distance;
        int gaps = (int)Round((distance - 2 * Clearance) / Pitch);
        for (int i = 0; i <= gaps; i++)
        {
            float t = Mix(clear, 1 - clear, i / (float)gaps);
            yield return Vector2.Lerp(from, to, t) + new Vector2(0, Sin(t * PI) * Bow * (to.Y < from.Y ? .6f : -1));
        }
    }
}
