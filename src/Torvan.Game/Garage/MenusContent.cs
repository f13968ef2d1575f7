/*
 * Registers the icons that list rows look up by name, and the builders of the garage's menu pages.
 * Icon keys pass through ListTabView.IconPathOf, which ShowIcon also uses, so a sprite is stored
 * and found under the same lower-case path.
 */
using Torvan.Game.Garage.DailyReward;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Garage.Photo;
using Torvan.Game.Garage.Profile;

namespace Torvan.Game.Garage;

static class MenusContent
{
    public static Catalogue AddMenus(this Catalogue catalogue) => catalogue
        .Add(ListTabView.IconPathOf("Coin"), Sprites.Coin)
        .Add(ListTabView.IconPathOf("Diamond"), Sprites.Icon(Icon.Gem, Theme.Cyan))
        .Add(ListTabView.IconPathOf("en"), Flags.England)
        .Add(ListTabView.IconPathOf("tr"), Flags.Turkey)
        .AddPopup(Popups.DailyReward, DailyRewardScreenView.Build)
        .AddScreen(GameElement.DailyRewardScreen, DailyRewardScreenView.Build)
        .AddScreen(GameElement.PhotoScreen, PhotoScreenView.Build)
        .AddScreen(GameElement.MessagesScreen, MessagesScreenView.Build)
        .AddScreen(GameElement.ProfileScreen, ProfileScreenView.Build);
}
