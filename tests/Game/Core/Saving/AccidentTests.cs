using System.Text.Json.Nodes;
using Torvan.Game.Core.StartUp;

namespace Torvan.Tests.Game.Core.Saving;

public sealed class AccidentTests : IDisposable
{
    const int Earlier = 111, Latest = 222, Fresh = 5000;

    readonly HeadlessGame game = HeadlessGame.InGarage();

    public AccidentTests()
    {
        Save(Earlier);
        Save(Latest);
    }

    string SettingsFile => game.PathOf(StoredSettings.FileName);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("not JSON", true, Earlier, "SaveRestored")]
    [InlineData("not Base64", true, Earlier, "SaveRestored")]
    [InlineData("cut short", true, Earlier, "SaveRestored")]
    [InlineData("empty", true, Earlier, "SaveRestored")]
    [InlineData("not JSON", false, Fresh, "SaveStartedAfresh")]
    [InlineData("cut short", false, Fresh, "SaveStartedAfresh")]
    public void A_damaged_save_is_kept_and_replaced_and_the_player_is_told(string damage, bool hasCopy, int coins, string notice)
    {
        string record = StoredSettings.GetString(Product.Identifier), damaged = damage switch
        {
            "not JSON" => "{\"com.tor",
            "not Base64" => Edited(file => file[Product.Identifier] = "?!"),
            "cut short" => Edited(file => file[Product.Identifier] = record[..400]),
            _ => Edited(file => file[Product.Identifier] = ""),
        };
        if (!hasCopy)
            File.Delete(game.PathOf(StoredSettings.BackupName));

        game.Restart(crash: true, () => File.WriteAllText(SettingsFile, damaged)).Seconds(5).TakeErrors();

        Assert.Equal((coins, coins), (game.Player.Coin, game.SavedPlayer.Coin));
        Assert.Contains(Texts.Get(notice), game.ShownTexts);
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(game.Host.DataFolder, "*damaged*").Single()));
        Assert.DoesNotContain(Texts.Get(notice), game.Restart().ShownTexts);
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_save_leaves_the_last_one()
    {
        game.Restart(crash: true, () =>
        {
            foreach (string name in new[] { StoredSettings.FileName, StoredSettings.BackupName })
                File.WriteAllText(game.PathOf(name + ".new"), "{\"com.tor");
        });
        Assert.Equal(Latest, game.Player.Coin);

        Save(333);
        Assert.Equal(333, game.SavedPlayer.Coin);
    }

    [Theory]
    [InlineData("a folder in the way")]
    [InlineData("a full disk")]
    public void A_save_that_fails_shows_an_error_leaves_the_old_file_and_is_tried_again(string obstacle)
    {
        string fresh = SettingsFile + ".new";
        if (obstacle == "a full disk")
            File.CreateSymbolicLink(fresh, "/dev/full");
        else
            Directory.CreateDirectory(fresh);

        Save(333);
        Assert.Single(game.TakeErrors());
        Assert.True(game.Find<GlobalErrorHandler>().ErrorPanel.Active);
        Assert.Equal(Latest, game.SavedPlayer.Coin);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.new"));

        if (Directory.Exists(fresh))
            Directory.Delete(fresh);
        Save(333);
        Assert.Equal(333, game.SavedPlayer.Coin);
    }

    [Fact]
    public void A_record_under_the_old_key_with_an_unknown_car_and_a_broken_first_date_still_starts()
    {
        game.Player.SelectedCarId = 99;
        Save(333);
        string old = Edited(file =>
        {
            file[StoredKeys.LegacyRecord] = file[Product.Identifier]!.DeepClone();
            file.Remove(Product.Identifier);
            file[StoredKeys.FirstLogin] = "32/13/2020";
        });

        game.Restart(crash: true, () => File.WriteAllText(SettingsFile, old));

        Assert.Equal(333, game.SavedPlayer.Coin);
        Assert.Equal("Ridgeback(Clone)", game.Get<IVehicleModel>().Vehicle?.Name);
        Assert.False(StoredSettings.Has(StoredKeys.LegacyRecord));
    }

    void Save(int coins)
    {
        game.Player.Coin = coins;
        game.Dispatch(GameEvent.SaveGame);
    }

    string Edited(Action<JsonObject> edit)
    {
        var file = JsonNode.Parse(File.ReadAllText(SettingsFile))!.AsObject();
        edit(file);
        return file.ToJsonString();
    }
}
