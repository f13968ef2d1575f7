/*
 * Adds the boot scene, as the entry, and the main scene to a catalogue.
 */
using Torvan.Game.Core.StartUp;

namespace Torvan.Game.Core;

static class CoreContent
{
    public static Catalogue AddCore(this Catalogue catalogue) => catalogue
        .AddEntryScene(SceneNames.Boot, BootScene.Build)
        .AddScene(SceneNames.Main, MainScene.Build);
}
