/*
 * Puts the save files through damage, full or locked disks, odd files and half-made saves, and
 * checks what the next start or save makes of them. The constructor leaves two saves, so the
 * settings file holds the latest coins and the backup the ones before; the coins a test finds tell
 * which file was read. A test spoils a file in the action it hands to Restart, often with text
 * that Edited made from the current file. Save then stores a new coin count to prove that saving
 * still works.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Torvan.Game.Core.Saving;
using Torvan.Game.Core.StartUp;
using Torvan.Platform.Analytics;
using Torvan.Platform.Notifications;

namespace Torvan.Tests.Game.Core.Saving;

public sealed class AccidentTests : IDisposable
{
    /// <summary>
    /// The three values differ so that a coin count names its source: 111 the backup, 222 the
    /// settings file, 5000 a new player.
    /// </summary>
    const int Earlier = 111, Latest = 222, Fresh = 5000;

    readonly HeadlessGame game = HeadlessGame.InGarage();

    public AccidentTests()
    {
        // Two saves are needed, in this order: the second one pushes the first into the backup.
        Save(Earlier);
        Save(Latest);
    }

    string SettingsFile => game.PathOf(StoredSettings.FileName);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With a backup the player falls back one save, to 111 coins; without one the game starts
    /// afresh with 5000 and shows a different notice.
    /// </summary>
    [Theory]
    [InlineData("not JSON", true, Earlier, "SaveRestored")]
    [InlineData("not Base64", true, Earlier, "SaveRestored")]
    [InlineData("cut short", true, Earlier, "SaveRestored")]
    [InlineData("empty", true, Earlier, "SaveRestored")]
    [InlineData("not a string", true, Earlier, "SaveRestored")]
    [InlineData("too large", true, Earlier, "SaveRestored")]
    [InlineData("not JSON", false, Fresh, "SaveStartedAfresh")]
    [InlineData("cut short", false, Fresh, "SaveStartedAfresh")]
    public void A_damaged_save_is_kept_and_replaced_and_the_player_is_told(string damage, bool hasCopy, int coins, string notice)
    {
        // The length 400 is a multiple of four, so the cut text is still good Base64, for 300
        // bytes, and the damage shows only when the record itself is read. The slice throws if the
        // record is shorter than that. "too large" leaves the record whole and pads the file past
        // its limit, and "empty" is handled by the last arm.
        string record = StoredSettings.GetString(Product.Identifier), damaged = damage switch
        {
            "not JSON" => "{\"com.tor",
            "not Base64" => Edited(file => file[Product.Identifier] = "?!"),
            "cut short" => Edited(file => file[Product.Identifier] = record[..400]),
            "not a string" => Edited(file => file[Product.Identifier] = true),
            "too large" => Edited(file => file["Padding"] = new string('x', StoredSettings.MaxFileBytes)),
            _ => Edited(file => file[Product.Identifier] = ""),
        };
        if (!hasCopy)
            File.Delete(game.PathOf(StoredSettings.BackupName));

        game.Restart(crash: true, () => File.WriteAllText(SettingsFile, damaged)).Seconds(5).TakeErrors();

        Assert.Equal((coins, coins), (game.Player.Coin, game.SavedPlayer.Coin));
        Assert.Contains(Texts.Get(notice), game.ShownTexts);
        // Single also fails when there are two copies, and the text must match in full, so the
        // player's spoilt file is set aside unchanged.
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(game.Host.DataFolder, "*damaged*").Single()));
        // The restored save was written back, so a second start finds nothing wrong and has no
        // reason to repeat the notice.
        Assert.DoesNotContain(Texts.Get(notice), game.Restart().ShownTexts);
    }

    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "true")]
    [InlineData(false, "false")]
    [InlineData(false, "null")]
    [InlineData(false, "[1]")]
    [InlineData(false, "{\"a\": 1}")]
    [InlineData(false, "99999999999999")]
    [InlineData(false, "\"\\ud800\"")]
    public void A_byte_order_mark_is_skipped_and_a_value_that_cannot_be_held_is_dropped_alone(bool marked, string privacy)
    {
        // Half of a surrogate pair is no text, so the value is put in as it stands.
        const string Stand = "stand-in";
        // The first login is noted beforehand as a neighbour of the odd value: it must come
        // through unchanged, which shows that one bad value does not cost the rest of the file.
        string firstLogin = StoredSettings.GetString(StoredKeys.FirstLogin),
            odd = Edited(file => file[StoredKeys.PrivacyPolicy] = Stand).Replace($"\"{Stand}\"", privacy);

        // UTF8Encoding(true) makes WriteAllText put the byte order mark in front of the text; with
        // false the file starts at the brace.
        game.Restart(crash: true, () => File.WriteAllText(SettingsFile, odd, new System.Text.UTF8Encoding(marked)));

        Assert.Equal((Latest, firstLogin), (game.Player.Coin, StoredSettings.GetString(StoredKeys.FirstLogin)));
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*damaged*"));
        var warnings = game.Logged.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(StoredKeys.PrivacyPolicy));
        // The marked file holds a plain 1, which is read without a warning. In the other rows the
        // value is dropped with one warning and then reads as 0.
        Assert.Equal(marked ? (0, 1) : (1, 0), (warnings.Count(), StoredSettings.GetInt(StoredKeys.PrivacyPolicy)));
    }

    [Fact]
    public void A_key_whose_name_cannot_be_read_is_dropped_alone_with_a_warning_that_names_it()
    {
        // Half of a surrogate pair is no text, so the key is put in as it stands.
        const string Stand = "stand-in";
        // The doubled backslash puts the six characters of the escape into the file, not the
        // surrogate itself, and the warning must quote the key in that same form.
        string odd = Edited(file => file[Stand] = "fine").Replace($"\"{Stand}\"", "\"My\\ud800Key\"");

        game.Restart(crash: true, () => File.WriteAllText(SettingsFile, odd));

        Assert.Equal(Latest, game.Player.Coin);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*damaged*"));
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Contains("\"My\\ud800Key\"", game.Logged.Single(entry => entry.Level == LogLevel.Warning).Message);
    }

    /// <summary>
    /// An unusable settings file sends the player to the backup and so to 111 coins; trouble with
    /// the backup or the notifications leaves the settings file in use, with 222.
    /// </summary>
    [Theory]
    [InlineData(StoredSettings.FileName, NoFile.Pipe, Earlier)]
    [InlineData(StoredSettings.FileName, NoFile.Endless, Earlier)]
    [InlineData(StoredSettings.BackupName, NoFile.Pipe, Latest)]
    [InlineData(Notification.FileName, NoFile.Pipe, Latest)]
    [InlineData(Notification.FileName, NoFile.Endless, Latest)]
    public void What_is_no_regular_file_is_passed_over_with_a_warning_and_never_waited_on(string name, string kind, int coins)
    {
        game.Restart(crash: true, () =>
        {
            // The real file has to go first, since the pipe or endless file takes its name.
            File.Delete(game.PathOf(name));
            NoFile.Make(kind, game.PathOf(name));
        });

        Assert.Equal(coins, game.Player.Coin);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(name));
        // A save after the start shows that the odd file does not block later writing either.
        Save(333);
        Assert.Equal(333, game.SavedPlayer.Coin);
    }

    [Theory]
    [InlineData(AnalyticsFile.FileName, NoFile.Pipe)]
    [InlineData(AnalyticsFile.FileName, NoFile.Sink)]
    [InlineData(AnalyticsFile.FileName, NoFile.Folder)]
    [InlineData(AnalyticsFile.FileName, NoFile.Socket)]
    [InlineData(StoredSettings.FileName + ".new", NoFile.Pipe)]
    [InlineData(StoredSettings.FileName + ".new", NoFile.Sink)]
    [InlineData(StoredSettings.FileName + ".new", NoFile.Socket)]
    [InlineData(Notification.FileName + ".new", NoFile.Pipe)]
    public void What_stands_where_the_game_writes_is_never_waited_on(string name, string kind)
    {
        string path = game.PathOf(name);
        // The watch is set up before the restart so that it covers the start as well as the save
        // below; Released tells whether the game had to be freed from waiting on the path.
        using var watch = new NoFile.Watch(path);
        game.Restart(crash: true, () =>
        {
            File.Delete(path);
            NoFile.Make(kind, path);
        });
        Save(333);

        Assert.False(watch.Released, $"The game waited on {kind} under {name}.");
        Assert.Equal(333, game.SavedPlayer.Coin);
        // What the game appends to is left as it stands, for one warning; a new file takes the place of what stands in its way.
        bool appended = name == AnalyticsFile.FileName;
        Assert.Equal(appended ? 1 : 0, game.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(name)));
        // A save writes under the .new name and renames that file into place, so nothing is left
        // there afterwards, whereas the obstacle at the analytics file's name is still standing.
        Assert.Equal(appended, Path.Exists(path));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_costs_one_warning_and_no_progress()
    {
        string backup = game.PathOf(StoredSettings.BackupName);
        File.Delete(backup);
        // A folder under the backup's name cannot be replaced by a file, so the backup step fails
        // on both saves below, yet a single warning may be logged.
        Directory.CreateDirectory(backup);

        Save(333);
        Save(444);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(StoredSettings.BackupName));

        // The count comes from the settings file, which must have taken both saves although the
        // backup took neither.
        Assert.Equal(444, game.Restart(crash: true).Player.Coin);
    }

    [Fact]
    public void Each_rename_of_a_save_is_made_to_last_before_the_next_step()
    {
        // The real function is kept in a variable to be tried first: it reports success on Linux
        // alone, and false for a folder that does not exist.
        var sync = SafeFile.SyncFolder;
        Assert.Equal(OperatingSystem.IsLinux(), sync(game.Host.DataFolder));
        Assert.False(sync(game.PathOf("nowhere")));
        List<(string, int, int)> synced = [];
        SafeFile.SyncFolder = folder =>
        {
            // Both files are read at the moment of the call, so the list records what a power cut
            // at that step would leave behind.
            synced.Add((folder, game.SavedPlayer.Coin, SavedCoins(StoredSettings.BackupName)));
            return true;
        };

        Save(333);

        // The backup is renamed into place first, while the settings file still holds 222; then
        // the settings file becomes 333. At both points a whole save stands under each name.
        Assert.Equal([(game.Host.DataFolder, Latest, Latest), (game.Host.DataFolder, 333, Latest)], synced);
    }

    [Fact]
    public void A_damaged_save_on_a_full_disk_is_renamed_aside_whole()
    {
        using var disk = StartDamagedOnAFullDisk(out string damaged);

        // The backup is still readable on the full disk, so the player goes on with 111 coins.
        Assert.Equal(Earlier, game.Player.Coin);
        Assert.Contains(Texts.Get("SaveRestored"), game.ShownTexts);
        // A rename needs no room for a second copy, which is how the damaged text survives whole
        // on a full disk.
        Assert.Equal(damaged, File.ReadAllText(DamagedCopy()));
        game.TakeErrors();

        // With room again an ordinary save must succeed, and must leave the copy set aside as it
        // was.
        disk.Empty();
        Save(333);
        Assert.Equal((333, damaged), (game.SavedPlayer.Coin, File.ReadAllText(DamagedCopy())));
    }

    [Fact]
    public void A_damaged_save_that_can_be_neither_renamed_nor_copied_is_not_saved_over_and_the_player_is_told_so()
    {
        // The lock stops the rename and the full disk stops the copy, so both ways of keeping the
        // damaged file are closed.
        using var disk = StartDamagedOnAFullDisk(out string damaged, disk => disk.Lock(StoredSettings.FileName));

        Assert.Contains(Texts.Get("SaveRestoredNotKept"), game.ShownTexts);
        // The damaged text has no copy anywhere, so it must stay under its own name; saving over
        // it would lose it for good.
        Assert.Equal(damaged, File.ReadAllText(SettingsFile));
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*damaged*"));
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.new"));
        game.TakeErrors();

        // With room again, a whole copy comes first; the file itself is still locked.
        disk.Empty();
        Save(333);
        // The copy now succeeds, but the locked file cannot be replaced, so the 333 coins are not
        // stored and the damaged text exists twice.
        Assert.Equal((damaged, damaged), (File.ReadAllText(DamagedCopy()), File.ReadAllText(SettingsFile)));
        game.TakeErrors();

        disk.Unlock(StoredSettings.FileName);
        // Unlocking lets the save replace the file at last. Single in DamagedCopy also proves that
        // the retry made no second copy.
        Save(444);
        Assert.Equal((444, damaged), (game.SavedPlayer.Coin, File.ReadAllText(DamagedCopy())));
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.new"));
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_save_leaves_the_last_one()
    {
        game.Restart(crash: true, () =>
        {
            // Leaves half-written temporary files under both names, as a kill before the rename
            // would. The start must ignore them and the next save must get past them.
            foreach (string name in new[] { StoredSettings.FileName, StoredSettings.BackupName })
                File.WriteAllText(game.PathOf(name + ".new"), "{\"com.tor");
        });
        Assert.Equal(Latest, game.Player.Coin);

        Save(333);
        Assert.Equal(333, game.SavedPlayer.Coin);
    }

    [Theory]
    [InlineData("a save that cannot be replaced")]
    [InlineData("a full disk")]
    public void A_save_that_fails_shows_an_error_leaves_the_old_file_and_is_tried_again(string obstacle)
    {
        using var disk = SmallDisk.Over(game.Host.DataFolder);
        if (obstacle == "a full disk")
            disk.Fill();
        else
            disk.Lock(StoredSettings.FileName);

        Save(333);
        // The failure comes out as one error for the player to see, and the settings file still
        // holds 222 because it is replaced only after a complete write.
        Assert.Single(game.TakeErrors());
        Assert.True(game.Find<GlobalErrorHandler>().ErrorPanel.Active);
        Assert.Equal(Latest, game.SavedPlayer.Coin);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.new*"));

        if (obstacle == "a full disk")
            disk.Empty();
        else
            disk.Unlock(StoredSettings.FileName);
        // The same amount is saved again without a restart, so the failure must not leave the game
        // believing that 333 is already stored.
        Save(333);
        Assert.Equal(333, game.SavedPlayer.Coin);
    }

    [Theory]
    [InlineData(StoredSettings.FileName, "an empty folder")]
    [InlineData(StoredSettings.FileName, "a folder with a file in it")]
    [InlineData(StoredSettings.FileName, "a file that cannot be removed")]
    [InlineData(StoredSettings.BackupName, "a folder with a file in it")]
    [InlineData(StoredSettings.BackupName, "a file that cannot be removed")]
    [InlineData(Notification.FileName, "a folder with a file in it")]
    [InlineData(Notification.FileName, "a file that cannot be removed")]
    public void What_stays_at_a_files_temporary_name_is_left_as_it_was_and_the_file_is_written_all_the_same(string name, string obstacle)
    {
        string fresh = game.PathOf(name + ".new");
        // The other obstacles need no special disk, and a using declaration accepts null and then
        // disposes nothing.
        using var disk = obstacle == "a file that cannot be removed" ? SmallDisk.Over(game.Host.DataFolder) : null;
        if (disk != null)
        {
            File.WriteAllText(fresh, "kept");
            disk.Lock(Path.GetFileName(fresh));
        }
        else
        {
            Directory.CreateDirectory(fresh);
            if (obstacle != "an empty folder")
                File.WriteAllText(Path.Combine(fresh, "inside"), "kept");
        }

        if (name == Notification.FileName)
        {
            // A save does not touch the notifications, so their file is deleted and the restart
            // has to write it anew, with five entries.
            game.Restart(crash: true, () => File.Delete(game.PathOf(name)));
            Assert.Equal(5, JsonNode.Parse(File.ReadAllText(game.PathOf(name)))!.AsArray().Count);
        }
        else
        {
            Save(333);
            Assert.Equal((333, Latest), (game.SavedPlayer.Coin, SavedCoins(StoredSettings.BackupName)));
        }

        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(name));
        // What stood in the way must still be there with its content: the one text "kept", inside
        // the folder or in the file itself, or nothing for the empty folder.
        Assert.Equal(obstacle == "an empty folder" ? [] : ["kept"], Directory.Exists(fresh) ? Directory.GetFiles(fresh).Select(File.ReadAllText) : [File.ReadAllText(fresh)]);
        // The wider pattern also matches longer names such as one with a suffix after .new, so a
        // temporary file left under another name would show up here.
        Assert.Equal([fresh], Directory.GetFileSystemEntries(game.Host.DataFolder, "*.new*"));
    }

    [Fact]
    public void A_folder_under_the_saves_own_name_is_set_aside_whole_and_the_saves_land_again()
    {
        game.Restart(crash: true, () =>
        {
            File.Delete(SettingsFile);
            Directory.CreateDirectory(SettingsFile);
            // The file inside lets the test tell a folder that was moved whole from one that was
            // deleted and made again.
            File.WriteAllText(Path.Combine(SettingsFile, "inside"), "kept");
        });

        Assert.Equal(Earlier, game.Player.Coin);
        Assert.Contains(Texts.Get("SaveRestored"), game.ShownTexts);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(Directory.GetDirectories(game.Host.DataFolder, "*damaged*").Single(), "inside")));

        Save(333);
        Assert.Equal(333, game.SavedPlayer.Coin);
        Assert.Equal(333, game.Restart().Player.Coin);
    }

    [Fact]
    public void The_notifications_that_cannot_be_written_on_a_full_disk_leave_no_part_written()
    {
        using var disk = SmallDisk.Over(game.Host.DataFolder);
        // The disk is filled inside the restart, after the old game has stopped, so the first
        // write to fail is one of the new start.
        game.Restart(crash: true, () => disk.Fill(room: 0));
        game.TakeErrors();

        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith($"{Notification.FileName} cannot be written"));
        Assert.Empty(Directory.GetFileSystemEntries(game.Host.DataFolder, "*.new*"));
    }

    [Fact]
    public void A_record_under_the_old_key_with_an_unknown_car_and_a_broken_first_date_still_starts()
    {
        // The car and the coins go in through a normal save, since they are inside the encoded
        // record; the keys around it are edited as JSON below.
        game.Player.SelectedCarId = 99;
        Save(333);
        string old = Edited(file =>
        {
            // A JSON node can have one parent only, so the record is cloned before it is put under
            // the second key; the assignment would throw otherwise.
            file[StoredKeys.LegacyRecord] = file[Product.Identifier]!.DeepClone();
            file.Remove(Product.Identifier);
            // There is no month 13, so this date cannot be parsed.
            file[StoredKeys.FirstLogin] = "32/13/2020";
        });

        game.Restart(crash: true, () => File.WriteAllText(SettingsFile, old));

        Assert.Equal(333, game.SavedPlayer.Coin);
        // Car 99 does not exist, and the game falls back to the Ridgeback instead of starting
        // without a car.
        Assert.Equal("Ridgeback(Clone)", game.Get<IVehicleModel>().Vehicle?.Name);
        // The record has moved to the current key, so the old one is gone.
        Assert.False(StoredSettings.Has(StoredKeys.LegacyRecord));
    }

    /// <summary>Restarts with the settings file cut short on a disk that has no room for a copy of it.</summary>
    SmallDisk StartDamagedOnAFullDisk(out string damaged, Action<SmallDisk>? meanwhile = null)
    {
        // The lambda below cannot capture an out parameter, hence the local copy. Dropping the
        // last 40 characters takes the closing brace with it, so the file is no longer JSON.
        string text = damaged = File.ReadAllText(SettingsFile)[..^40];
        var disk = SmallDisk.Over(game.Host.DataFolder);
        // The order counts: the damaged text is written while there is still room, then the caller
        // may lock it, and the disk is filled last.
        game.Restart(crash: true, () =>
        {
            File.WriteAllText(SettingsFile, text);
            meanwhile?.Invoke(disk);
            disk.Fill();
        });
        return disk;
    }

    string DamagedCopy() => Directory.GetFiles(game.Host.DataFolder, "*damaged*").Single();

    /// <summary>
    /// Decodes the record straight from the named file, past the game's own store, so that a test
    /// can look at the backup and at the state in the middle of a save.
    /// </summary>
    int SavedCoins(string fileName)
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(game.PathOf(fileName)));
        return PlayerRecord.Read(file.RootElement.GetProperty(Product.Identifier).GetBytesFromBase64()).Coin;
    }

    /// <summary>
    /// Saves by the same event as the game does. A failure does not reach the caller as an
    /// exception; it turns up in the game's errors or log.
    /// </summary>
    void Save(int coins)
    {
        game.Player.Coin = coins;
        game.Dispatch(GameEvent.SaveGame);
    }

    /// <summary>
    /// Returns the changed text and writes nothing, so the caller can put it in place while no game
    /// is running that might save over it.
    /// </summary>
    string Edited(Action<JsonObject> edit)
    {
        var file = JsonNode.Parse(File.ReadAllText(SettingsFile))!.AsObject();
        edit(file);
        return file.ToJsonString();
    }
}
