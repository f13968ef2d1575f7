/*
 * Checks the reader and writer of the player's record against BinaryFormatter itself, which Judge
 * runs on the classes of Assets.Scripts. A sample player with distinct numbers goes through both
 * directions. Variants of it then try numbers that are not finite, damaged bytes and absurd
 * lengths, where the reader must either give a player or throw SerializationException.
 */
using System.Runtime.Serialization;
using System.Text.Json;
using CsCheck;
using Torvan.Game.Core.Saving;
using Stored = Assets.Scripts.Model;

namespace Torvan.Tests.Game.Core.Saving;

public class PlayerRecordTests
{
    static readonly DateTime NextReward = new(2027, 3, 4, 5, 6, 7, DateTimeKind.Utc);

    // No two numbers are alike, so that two members that changed places are noticed.
    static readonly Stored.PlayerModel Veteran = new(
        new([new() { ItemId = "red", Count = 1 }, new() { ItemId = "gök", Count = 2 }]),
        [.. Enumerable.Range(1, 105).Select(level => new Stored.Vo.LevelResultVo(level, 3, 20.25f, 21, 22, 23, 24, 25))],
        HardCurrency: 30,
        new()
        {
            [1] = new(1, 31, new() { [(Assets.Scripts.Enum.UpgradeType)2] = 3, [0] = 1 }, new() { [0] = "flame" }, "teal", 32, 33) { _fuelPercent = 34 },
            [4] = new(4, 0, [], [], null, 0, 0),
        },
        LastLevelIndex: 40, 41, 4, new(.25f, .5f, 1, 2, true, false, true, Assets.Scripts.Enum.ControlType.E, Assets.Scripts.Enum.CameraMode.Top, "tr"),
        FailCount: 42, 43, 44, 45, true, 46, new(47, 48, true, false, true, NextReward))
    { _coin = 123_456, lastPlayedLevel = 49 };

    /// <summary>
    /// The coins, the last played level, the fuel and the inventory items are public fields, which
    /// the serializer skips by default; a mix-up among them would go unnoticed.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// Records compare their lists and dictionaries by reference, so two equal players are compared
    /// as text instead.
    /// </summary>
    static string Json(Stored.PlayerModel player) => JsonSerializer.Serialize(player, WithFields);

    [Fact]
    public void We_read_what_BinaryFormatter_writes_and_it_reads_what_we_write()
    {
        var player = PlayerRecord.Read(Judge.Write(Veteran));

        Assert.Equal((123_456, 40, 41, 49), (player.Coin, player.LastLevelIndex, player.NextLevelIndex, player.LastPlayedLevel));
        Assert.Equal((ControlType.E, "teal", NextReward), (player.Settings.ControllerType, player.VehicleMap[1].Color, player.RewardData.NextRewardTime));
        Assert.Equal(Json(Veteran), Json(Judge.Read<Stored.PlayerModel>(PlayerRecord.Write(player))));
    }

    [Fact]
    public void A_number_that_is_not_finite_reads_as_a_fresh_record_has_it()
    {
        var odd = Veteran with
        {
            Results = [Veteran.Results[0] with { ElapsedTime = float.NaN }, Veteran.Results[1] with { ElapsedTime = float.PositiveInfinity }],
            Settings = Veteran.Settings with { Volume = float.NegativeInfinity, Music = float.NaN },
        };

        var player = PlayerRecord.Read(Judge.Write(odd));

        // A time falls back to 0, the volume to .45 and the music to 1, so an infinity or NaN does
        // not get into the game.
        Assert.Equal((0f, 0f, .45f, 1f), (player.Results[0].ElapsedTime, player.Results[1].ElapsedTime, player.Settings.Volume, player.Settings.Music));
        Assert.Equal((3, 21), (player.Results[0].StarCount, player.Results[0].CollectedCoin));
    }

    [Fact]
    public void A_truncated_random_or_foreign_record_is_refused()
    {
        byte[] whole = Judge.Write(Veteran);
        // Takes one of three: the record cut at a random length from 0 to one byte short, random
        // bytes, or a sound stream whose root is the settings and not a player.
        var damaged = Gen.OneOf(Gen.Int[0, whole.Length - 1].Select(length => whole[..length]), Gen.Byte.Array, Gen.Const(Judge.Write(Veteran.Settings)));

        damaged.Sample(bytes => Assert.StartsWith("Keep backing fields! ", Assert.Throws<SerializationException>(() => PlayerRecord.Read(bytes)).Message), iter: 300);
    }

    [Fact]
    public void A_huge_length_anywhere_in_a_record_costs_little_memory()
    {
        // Two results instead of 105 keep the record short, because the loop reads it once for
        // nearly every byte.
        byte[] whole = PlayerRecord.Write(PlayerRecord.Read(Judge.Write(Veteran with { Results = Veteran.Results[..2] })));
        for (int at = 0; at < whole.Length - 4; at++)
        {
            // Overwrites four bytes with the little-endian number 0x3FFFFFF0, or 1,073,741,808.
            // Sliding it over the whole record hits every length field, wherever it lies.
            byte[] bytes = [.. whole[..at], 0xF0, 0xFF, 0xFF, 0x3F, .. whole[(at + 4)..]];
            long before = GC.GetAllocatedBytesForCurrentThread();

            Assert.True(Record.Exception(() => PlayerRecord.Read(bytes)) is null or SerializationException);
            // A reader that trusted the length would ask for a gigabyte or more; the limit here is
            // 8 MiB for each attempt.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
        }
    }
}
