/*
 * Checks how a player's equipment record is built, saved and read back through the preference
 * store. PlayerData.Load either reads the JSON under PlayerDataKey or, when there is none or it
 * can't be parsed, builds starting equipment from the configuration. Owned items are keyed by a
 * serial number; StoredWeapons and StoredCloth map that serial to an index in the configuration's
 * lists, and the level maps hold the item's level. The tests put text into the preferences first,
 * then load, then compare the record, the log and the serial counter.
 */
using System.Text.RegularExpressions;
using Engine.App;
using Game.Config;
using Game.Player;
using Game.Tests.Support;

namespace Game.Tests.Data;

public sealed class PlayerDataTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so the preferences, log and
    /// serial counter held here start afresh and Dispose releases them afterwards.
    /// </summary>
    private readonly StaticGameState _state = new();

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Looks at the record's key alone. The serial counter has a key of its own, which a load can
    /// write while this stays false.
    /// </summary>
    private bool Saved => _state.Prefs.HasKey(GameConstants.PlayerDataKey);

    /// <summary>
    /// Serials are drawn in the order of equipping: the weapon takes 1000000, the five cloth
    /// 1000001 to 1000005, and 1000006 is left in the counter as the next one. The stored values 0
    /// to 4 are positions in the configuration's cloth list, not serials.
    /// </summary>
    [Fact]
    public void A_first_start_equips_the_first_weapon_and_one_cloth_per_slot_without_saving()
    {
        var data = PlayerData.Load(TestConfigs.Config());

        Assert.Equal(1000000, data.EquippedWeapon);
        Assert.Equal(new Dictionary<int, int> { [1000000] = 0 }, data.StoredWeapons);
        Assert.Equal(new Dictionary<int, int> { [1000000] = 0 }, data.WeaponLevels);
        Assert.Equal([1000001, 1000002, 1000003, 1000004, 1000005], data.EquippedCloth);
        Assert.Equal([0, 1, 2, 3, 4], data.EquippedCloth.Select(s => data.StoredCloth[s]));
        Assert.All(data.EquippedCloth, s => Assert.Equal(0, data.ClothLevels[s]));
        Assert.False(Saved);
        Assert.Equal(1000006, _state.Prefs.GetInt(GameConstants.SerialNumberKey));
    }

    /// <summary>
    /// Pins the exact text, member order included, because records already saved must stay
    /// readable. JSON member names can only be strings, so the integer serials appear quoted as map
    /// keys but bare in EquippedCloth.
    /// </summary>
    [Fact]
    public void The_first_start_record_saves_with_decimal_serials_as_member_names()
    {
        var data = PlayerData.Load(TestConfigs.Config());

        data.Save();

        Assert.Equal(
            """{"EquippedWeapon":1000000,"StoredWeapons":{"1000000":0},"WeaponLevels":{"1000000":0},"EquippedCloth":[1000001,1000002,1000003,1000004,1000005],"StoredCloth":{"1000001":0,"1000002":1,"1000003":2,"1000004":3,"1000005":4},"ClothLevels":{"1000001":0,"1000002":0,"1000003":0,"1000004":0,"1000005":0}}""",
            _state.Prefs.GetString(GameConstants.PlayerDataKey));
    }

    /// <summary>
    /// The counter is persisted on drawing a serial, while the record waits for Save. The first
    /// load uses up 1000000 to 1000005, so the second starts at 1000006 and leaves 1000012.
    /// </summary>
    [Fact]
    public void Until_saved_every_load_builds_the_defaults_again_with_fresh_serials()
    {
        PlayerData.Load(TestConfigs.Config());

        var again = PlayerData.Load(TestConfigs.Config());

        Assert.Equal(1000006, again.EquippedWeapon);
        Assert.Equal(1000012, _state.Prefs.GetInt(GameConstants.SerialNumberKey));
    }

    /// <summary>
    /// The worn set is created before the extras, which shows in the serials: weapon A gets
    /// 1000000, five cloth follow, then B and C get 1000006 and 1000007. Three weapons and seven
    /// cloth make the ten level entries.
    /// </summary>
    [Fact]
    public void With_all_equipment_every_weapon_and_cloth_is_owned_and_the_record_saved()
    {
        var weapons = new[] { "A", "B", "C" }.Select(n => TestConfigs.Weapon(n, (1f, 1f, 0))).ToList();
        var cloth = TestConfigs.OneClothPerSlot();
        cloth.Add(TestConfigs.Cloth("Helmet 2", ClothElementType.Helmet, (2f, 0)));
        cloth.Add(TestConfigs.Cloth("Shoes 2", ClothElementType.Shoes, (2f, 0)));

        var data = PlayerData.Load(TestConfigs.Config(weapons, cloth, addAllEquipment: true));

        Assert.Equal([0, 1, 2], data.StoredWeapons.Values);
        Assert.Equal([1000000, 1000006, 1000007], data.StoredWeapons.Keys);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], data.StoredCloth.Values);
        Assert.Equal(5, data.EquippedCloth.Count);
        Assert.Equal(10, data.WeaponLevels.Count + data.ClothLevels.Count);
        Assert.True(Saved);
        // This load uses a configuration without addAllEquipment, so equal JSON proves that the
        // saved record was read and not built again.
        Assert.Equal(data.ToJson(), PlayerData.Load(TestConfigs.Config()).ToJson());
    }

    [Fact]
    public void A_missing_slot_is_reported_and_the_other_four_are_dressed()
    {
        var cloth = TestConfigs.OneClothPerSlot().Where(c => c.ClothType != ClothElementType.Shoes).ToList();

        var data = PlayerData.Load(TestConfigs.Config(cloth: cloth));

        Assert.Equal(4, data.EquippedCloth.Count);
        Assert.Equal(["No ClothConfig for type: Shoes added to the GameConfig"], _state.Lines(LogLevel.Error));
    }

    /// <summary>
    /// With no weapon to create, no serial is spent on one: EquippedWeapon keeps 0 and the first
    /// cloth takes 1000000.
    /// </summary>
    [Fact]
    public void Without_weapons_the_weapon_slot_stays_empty_and_is_reported()
    {
        var data = PlayerData.Load(TestConfigs.Config(weapons: []));

        Assert.Equal(0, data.EquippedWeapon);
        Assert.Empty(data.StoredWeapons);
        Assert.Equal(["No WeaponConfig added to the GameConfig"], _state.Lines(LogLevel.Error));
        Assert.Equal(1000000, data.EquippedCloth[0]);
    }

    /// <summary>
    /// Inserting at the front shifts the other cloth up by one, so the helmet is now index 1 and
    /// the ordinary vest index 2. The vest slot takes index 0 and index 2 is left out, giving 1, 0,
    /// 3, 4, 5: worn cloth follows slot order, not list order.
    /// </summary>
    [Fact]
    public void Of_two_cloth_of_one_slot_the_earlier_in_the_list_is_worn()
    {
        var cloth = TestConfigs.OneClothPerSlot();
        cloth.Insert(0, TestConfigs.Cloth("Heavy Vest", ClothElementType.Vest, (5f, 0)));

        var data = PlayerData.Load(TestConfigs.Config(cloth: cloth));

        Assert.Equal(0, data.StoredCloth[data.EquippedCloth[1]]);
        Assert.Equal([1, 0, 3, 4, 5], data.EquippedCloth.Select(s => data.StoredCloth[s]));
    }

    /// <summary>
    /// Reading does no repair: the unknown member Note is ignored, the negative serial -5 is kept,
    /// and absent lists stay empty instead of being filled with defaults. The missing serial key
    /// shows that nothing new was created.
    /// </summary>
    [Fact]
    public void A_saved_record_is_read_as_it_stands_and_missing_members_stay_empty()
    {
        _state.Prefs.SetString(GameConstants.PlayerDataKey,
            """{"Note":"x","StoredWeapons":{"1000003":2,"-5":1},"WeaponLevels":{"1000003":4},"EquippedWeapon":1000003}""");

        var data = PlayerData.Load(TestConfigs.Config());

        Assert.Equal(1000003, data.EquippedWeapon);
        Assert.Equal(new Dictionary<int, int> { [1000003] = 2, [-5] = 1 }, data.StoredWeapons);
        Assert.Equal(4, data.WeaponLevels[1000003]);
        Assert.Empty(data.EquippedCloth);
        Assert.Empty(data.StoredCloth);
        Assert.False(_state.Prefs.HasKey(GameConstants.SerialNumberKey));
    }

    /// <summary>
    /// These texts fail as a whole: broken syntax, a record cut short, an array where an object
    /// belongs, and a member name holding half of a surrogate pair. The original text must be kept
    /// aside unchanged, since the defaults may later be saved over it.
    /// </summary>
    [Theory]
    [InlineData("{{{")]
    [InlineData("""{"EquippedWeapon":1000000,"StoredWeapons":{"1000000":""")]
    [InlineData("""["EquippedWeapon"]""")]
    [InlineData("""{"StoredWeapons":{"\udc00":0}}""")]
    public void An_unreadable_record_is_logged_kept_aside_and_the_starting_equipment_takes_its_place(string text)
    {
        _state.Prefs.SetString(GameConstants.PlayerDataKey, text);

        var data = PlayerData.Load(TestConfigs.Config());

        Assert.Single(_state.Lines(LogLevel.Exception));
        Assert.Equal([(GameConstants.PlayerDataKey, text)], _state.Prefs.KeptAside);
        Assert.Equal(1000000, data.EquippedWeapon);
        Assert.Equal(5, data.EquippedCloth.Count);
    }

    /// <summary>
    /// A complete, valid record that the cases below damage in one place. Its maps and list hold no
    /// nested brackets, which the pattern that cuts out a member relies on.
    /// </summary>
    private const string Owned =
        """{"EquippedWeapon":7,"StoredWeapons":{"7":1,"8":0},"WeaponLevels":{"7":2,"8":0},"EquippedCloth":[9,10],"StoredCloth":{"9":0,"10":1},"ClothLevels":{"9":1,"10":0}}""";

    /// <summary>
    /// Damage is contained at the smallest level: a bad entry costs only that entry, while a member
    /// of the wrong kind falls back to its empty value, 0 for the weapon.
    /// </summary>
    [Theory]
    // what is broken, the text that breaks it, the record as read
    [InlineData("a serial that is not a number", "\"StoredWeapons\":{\"7\":1,\"first\":0,\"8\":0}",
        """{"EquippedWeapon":7,"StoredWeapons":{"7":1,"8":0},"WeaponLevels":{"7":2,"8":0},"EquippedCloth":[9,10],"StoredCloth":{"9":0,"10":1},"ClothLevels":{"9":1,"10":0}}""")]
    [InlineData("an index written as text", "\"StoredWeapons\":{\"7\":1,\"8\":\"0\"}",
        """{"EquippedWeapon":7,"StoredWeapons":{"7":1},"WeaponLevels":{"7":2,"8":0},"EquippedCloth":[9,10],"StoredCloth":{"9":0,"10":1},"ClothLevels":{"9":1,"10":0}}""")]
    [InlineData("a serial beyond 32 bits", "\"ClothLevels\":{\"99999999999\":0,\"9\":1,\"10\":0}",
        """{"EquippedWeapon":7,"StoredWeapons":{"7":1,"8":0},"WeaponLevels":{"7":2,"8":0},"EquippedCloth":[9,10],"StoredCloth":{"9":0,"10":1},"ClothLevels":{"9":1,"10":0}}""")]
    [InlineData("a list item written as text", "\"EquippedCloth\":[9,\"10\"]",
        """{"EquippedWeapon":7,"StoredWeapons":{"7":1,"8":0},"WeaponLevels":{"7":2,"8":0},"EquippedCloth":[9],"StoredCloth":{"9":0,"10":1},"ClothLevels":{"9":1,"10":0}}""")]
    [InlineData("a map written as a list", "\"StoredWeapons\":[7,8]",
        """{"EquippedWeapon":7,"StoredWeapons":{},"WeaponLevels":{"7":2,"8":0},"EquippedCloth":[9,10],"StoredCloth":{"9":0,"10":1},"ClothLevels":{"9":1,"10":0}}""")]
    [InlineData("the list written as a map", "\"EquippedCloth\":{\"9\":10}",
        """{"EquippedWeapon":7,"StoredWeapons":{"7":1,"8":0},"WeaponLevels":{"7":2,"8":0},"EquippedCloth":[],"StoredCloth":{"9":0,"10":1},"ClothLevels":{"9":1,"10":0}}""")]
    [InlineData("the weapon written as true", "\"EquippedWeapon\":true",
        """{"EquippedWeapon":0,"StoredWeapons":{"7":1,"8":0},"WeaponLevels":{"7":2,"8":0},"EquippedCloth":[9,10],"StoredCloth":{"9":0,"10":1},"ClothLevels":{"9":1,"10":0}}""")]
    public void A_bad_member_or_entry_is_skipped_and_logged_and_the_rest_kept(string why, string broken, string read)
    {
        // Takes the member's quoted name up to its first colon, so "EquippedWeapon":true gives
        // "EquippedWeapon": as the text to look for.
        string member = broken[..(broken.IndexOf(':') + 1)];
        // Finds the same member in the valid record with its whole value, be it a map, a list or a
        // bare number. For the weapon this yields "EquippedWeapon":7, which the broken text then
        // replaces.
        string good = Regex.Match(Owned, Regex.Escape(member) + @"(\{[^}]*\}|\[[^\]]*\]|[^,}]+)").Value;
        _state.Prefs.SetString(GameConstants.PlayerDataKey, Owned.Replace(good, broken));

        var data = PlayerData.Load(TestConfigs.Config());

        Assert.Equal(read, data.ToJson());
        // Exactly one warning and no exception separates a partly damaged record from an
        // unreadable one, which would be kept aside and replaced by defaults that draw new
        // serials.
        Assert.Single(_state.Lines(LogLevel.Warning));
        Assert.Empty(_state.Lines(LogLevel.Exception));
        Assert.Empty(_state.Prefs.KeptAside);
        Assert.False(_state.Prefs.HasKey(GameConstants.SerialNumberKey), why);
    }

    /// <summary>
    /// Numbers count by value, not by spelling: 7.0 reads as 7 and 1e1 as 10. They are written back
    /// in plain integer form, and no warning is logged.
    /// </summary>
    [Fact]
    public void Whole_numbers_written_as_floats_are_those_integers()
    {
        _state.Prefs.SetString(GameConstants.PlayerDataKey, Owned.Replace("\"EquippedWeapon\":7", "\"EquippedWeapon\":7.0").Replace("[9,10]", "[9.0,1e1]"));

        Assert.Equal(Owned, PlayerData.Load(TestConfigs.Config()).ToJson());
        Assert.Empty(_state.Log);
    }
}
