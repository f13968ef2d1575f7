using Torvan.Previews;
using Torvan.Previews.Harness;

namespace Torvan.Dev.Shots;

/// <summary>Every preview as it opens, and after each of its keys.</summary>
sealed class PreviewAlbum : IAlbum
{
    /// <summary>Long enough for the longest entry, that of the success screen.</summary>
    const float SettlingTime = 3.5f;

    /// <summary>As on a connected machine, where the garage shows its gift and so its two cases differ.</summary>
    static readonly GameSetup Online = new() { Host = host => host.Online = true };

    public string Name => "preview";

    public void Take(Studio studio)
    {
        foreach (string scene in PreviewsContent.SceneNames)
        {
            using var game = HeadlessGame.InScene(scene, Online).Seconds(SettlingTime);
            studio.Snap(scene);
            foreach (var (key, _) in ((PreviewContext)Context.Root!).Keys)
            {
                game.TapDigits(key).Seconds(SettlingTime);
                studio.Snap($"{scene}-{key}");
            }
        }

        using var profile = HeadlessGame.InScene("ProfileScreenTest", Online);
        foreach (string tab in new[] { "AchievementsTab", "WorldListTab" })
        {
            profile.Click(tab).Frames(2);
            studio.Snap($"ProfileScreenTest-{tab}");
        }
    }
}
