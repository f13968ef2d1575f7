/*
 * Gathers the preview scenes in one table and registers them with the game's catalogue as entry
 * scenes. A scene's name comes from its bootstrap type, and its builder is a function that makes a
 * new bootstrap and passes it to a scene layout, with the sky layout used when an entry names
 * none. AddPreviews hands these functions over uncalled, so registering builds no scene.
 */
using Torvan.Previews.Dialogs;
using Torvan.Previews.Menus;
using Torvan.Previews.Racing;
using Torvan.Previews.Results;
using Torvan.Previews.Sandboxes;
using Torvan.Previews.Shops;

namespace Torvan.Previews;

public static class PreviewsContent
{
    /// <summary>
    /// The key is the type's name without its nine-letter "Bootstrap" ending, so CarTestBootstrap
    /// is registered as "CarTest". Two entries with the same key would make this initialiser throw.
    /// </summary>
    static readonly OrderedDictionary<string, Func<SceneObject>> Scenes = new(
    [
        Preview<AlertScreenTestBootstrap>(),
        Preview<CarTestBootstrap>(CarTestScene.Build),
        Preview<ConfirmScreenTestBootstrap>(),
        Preview<ContinueScreenTestBootstrap>(),
        Preview<ControllersScreenTestBootstrap>(),
        Preview<DailyRewardScreenTestBootstrap>(),
        Preview<FailScreenTestBootstrap>(),
        Preview<FillTankScreenTestBootstrap>(),
        Preview<GarageScreenTestBootstrap>(PreviewScene.InTheYard),
        Preview<GarageTestBootstrap>(PreviewScene.InTheYard),
        Preview<HUDScreenTestBootstrap>(),
        Preview<LevelScreenTestBootstrap>(bootstrap => PreviewScene.Build(bootstrap, hasOwnCamera: true)),
        Preview<LevelTestBootstrap>(bootstrap => PreviewScene.Build(bootstrap, hasOwnCamera: false)),
        Preview<LoadingScreenTestBootstrap>(),
        Preview<MessagesScreenTestBootstrap>(),
        Preview<PauseScreenTestBootstrap>(),
        Preview<PhotoScreenTestBootstrap>(PreviewScene.InTheYard),
        Preview<ProfileScreenTestBootstrap>(),
        Preview<PurchaseScreenTestBootstrap>(),
        Preview<RateUsScreenTestBootstrap>(),
        Preview<RewardScreenTestBootstrap>(),
        Preview<SettingsScreenTestBootstrap>(),
        Preview<SuccessScreenTestBootstrap>(),
        Preview<WatchAdScreenTestBootstrap>(),
    ]);

    /// <summary>
    /// Names come in the order of the table above, because an ordered dictionary keeps its
    /// insertion order.
    /// </summary>
    public static IReadOnlyList<string> SceneNames => Scenes.Keys;

    /// <summary>
    /// Returns the catalogue it was given, so that calls can be chained.
    /// </summary>
    public static Catalogue AddPreviews(this Catalogue catalogue)
    {
        foreach (var (name, build) in Scenes)
            catalogue.AddEntryScene(name, build);

        // Items and shaders are built in code, so their archives hold nothing; they need only exist.
        catalogue.InArchive(AssetBundleNames.Items);
        catalogue.InArchive(AssetBundleNames.Shaders);
        return catalogue;
    }

    /// <summary>A scene that is named after its bootstrap.</summary>
    static KeyValuePair<string, Func<SceneObject>> Preview<T>(Func<Bootstrap, SceneObject>? build = null) where T : Bootstrap, new() =>
        new(typeof(T).Name[..^nameof(Bootstrap).Length], () => (build ?? PreviewScene.InTheSky)(new T()));
}
