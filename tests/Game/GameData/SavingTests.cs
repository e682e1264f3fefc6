/*
 * Checks that progress survives being saved, killed, damaged and loaded again. Some tests plant
 * records in the device's in-memory Stored and relaunch; others go through LaunchOnFiles, which
 * puts a real FilePreferenceStore on a temporary folder. A file test typically launches, changes
 * something, calls SaveTwice for a good file and backup, spoils one or both on disk and launches
 * again. It then reads the loaded values, the toast shown to the player and the copy set aside as
 * unreadable. Records are JSON text held as strings inside the JSON file, while a few values are
 * plain numbers.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Cindermarch.Desktop.Files;
using Cindermarch.Game.GameData.Saving;
using Cindermarch.Tests.Desktop.Files;

namespace Cindermarch.Tests.Game.GameData;

public sealed class SavingTests : RulesTest
{
    // Marks a record taken out of the file.
    const string Absent = "absent";

    /// <summary>
    /// xUnit builds a new instance for each case, so no two cases share a folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("cindermarch").FullName;
    /// <summary>
    /// Null until LaunchOnFiles runs; SaveTwice and the file tests need that call first.
    /// </summary>
    FilePreferenceStore? files;

    /// <summary>
    /// This name and the backup's have to match those FilePreferenceStore uses, since the tests
    /// read and spoil the files directly.
    /// </summary>
    string SaveFile => Path.Combine(folder, "preferences.json");
    string Backup => SaveFile + ".backup";

    public override void Dispose()
    {
        // The game goes first, while its store is still open, then the store, and the folder last,
        // once nothing has its files in use.
        base.Dispose();
        files?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_first_run_writes_every_record_under_its_key_with_its_members()
    {
        static string Times(int count, string item) => string.Join(',', Enumerable.Repeat(item, count));
        const string Mission = """{"isComplete":false,"countPosList":0,"number":0}""";
        const string Level = """{"star":0,"isPassModeEasy":false,"isPassModeNormal":false,"isPassModeHard":false}""";
        // Taken from Calculator, so a change to the experience table does not break the expected
        // text.
        int need = Calculator.ReturnExpPlayer(1);
        // Three dollar signs make {{{ }}} the placeholders, so that the single and double braces
        // of the JSON stand as they are.
        string NewHero(int owned, string accepted) => $$$"""
            {"levelHero":1,"attack":{"level":1},"def":{"level":1},"hp":{"level":1},"isUnlock":{{{owned}}},"pointSkillTree":1,
            "curExp":0,"maxExp":{{{need}}},"skillTree":{"skill":[0,0,0,0,0,0]},"acceptUnlockHero":{{{accepted}}},
            "levelHeroTrial":20,"isShowTutUnlockedSkill":[false,false,false],
            "equipments":{"weapon":{"level":0},"armor":{"level":0},"shoes":{"level":0},"gloves":{"level":0} } }
            """;
        // Compared as text once the white space is gone, so the order of the members counts as
        // well as their names and values.
        var expected = new Dictionary<string, string>
        {
            ["KeyUpdateVersion"] = "1",
            ["KeyGame"] = $$"""
                {"idHeroNow":0,"gold":0,"gem":0,"ticket":0,"stamina":5,"levelGame":1,
                "lstHeroInfo":[{{NewHero(1, "true")}},{{Times(2, NewHero(0, "false"))}}],
                "items":{"material":{"idProduct":14,"number":0},"weaponFragment":{"idProduct":15,"number":0},
                "armorFragment":{"idProduct":16,"number":0},"shoesFragment":{"idProduct":17,"number":0},
                "glovesFragment":{"idProduct":18,"number":0} },
                "lstLevelInfo":[{{Times(60, Level)}}],
                "sumGold":0}
                """,
            ["KeyTutData"] = """
                {"curTut":0,"curState":0,"saveState":0,"isShowTut_10":false,"isShowTut_16_NormalMap":false,
                "isShowTut_17_HardMap":false,"isShowTut_18_UpgradeEquipment":false}
                """,
            ["KeyTutData_Update_1"] = """{"isShowTut_19_FirstRewardNormal":false,"isShowTut_20_FirstRewardHard":false}""",
            ["KeyInitUserName"] = """{"isInitUserName":false,"userName":""}""",
            ["KeyMisionDaily"] = $$"""
                {"isComplete":false,"missions_Parent":[{{Times(3, Mission)}}],"achievements_Parent":[{{Times(4, Mission)}},
                {"isComplete":false,"countPosList":0,"number":1},{{Times(4, Mission)}}]}
                """,
            ["KeyDailyReward"] = """{"day":0,"isReceived":false,"time":STAMP}""",
            ["KeySpinSave"] = """{"isFree":true}""",
            ["KeyNextDay"] = """{"time":STAMP}""",
            ["KeyLanguage"] = """{"curLanguage":0}""",
            ["KeyAudio"] = """{"isSoundOn":true,"isMusicOn":true,"soundValue":0.7,"musicValue":0.7,"defaultValue":0.7}""",
            ["KeyBuff"] = $$"""{"vips":[{{Times(3, """{"second":0,"time":0}""")}}]}""",
            ["KeyBuffStamina"] = """{"time":STAMP}""",
            ["KeyMaterialCollect"] = """{"time":STAMP,"isUnlock":[0,0,0],"numMaterial":0}""",
            ["KeyX2Pack"] = """{"gold":[0,0,0,0,0,0],"item":[0,0,0,0,0,0],"gem":[0,0,0,0,0,0]}""",
            ["KeyRateApp"] = """{"isRate":false}""",
            ["KeyKeyPackBuyOneTimes"] = """{"removeAds":false,"starter":false}""",
            ["KeySurvivalInfo"] = """{"ticket":3,"hiKill":0}""",
            ["KeyFreeEveryDay"] = """{"curTimesFreeUpgradeHero_Video":0}""",
        };

        // Comparing the whole key sets catches an extra record as well as a missing one.
        Assert.Equal(expected.Keys.Order(), Game.Device.Stored.Keys.Order());
        // A local DateTime in binary form is a negative number of 19 digits, which the pattern
        // turns into STAMP. The zero times of the VIP tiers do not match it and are compared as
        // they are.
        Assert.All(expected, record => Assert.Equal(
            Regex.Replace(record.Value, @"\s", ""),
            Regex.Replace($"{Game.Device.Stored[record.Key]}", @"-\d{19}", "STAMP")));
        // Stamped a day back, so the first roll-over check of a new game finds a new day.
        Assert.Equal(Game.Device.Now.AddDays(-1).ToBinary(), Manager.nextDay.time);
    }

    [Fact]
    public void Every_operation_leaves_its_record_saved()
    {
        // The order matters: the rewards come first and fill the balances that later entries
        // spend. Experience is left out of the loop and added through SetExp, with enough to gain
        // levels.
        Action[] operations =
        [
            .. Enumerable.Range(0, 25).Where(id => id != ProductId.Exp)
                .Select(id => (Action)(() => Manager.SetReward(id, 2))),
            () => Manager.SetExp(5000, 0), () => Manager.UpgradeStat(StatsState.hp, 0),
            () => Manager.UpgradeSkillTree(0, SkillTreeType.exp, 1, 200), () => Manager.EquipHero(2),
            () => Manager.SubGem(1), () => Manager.SubTicket(1), () => Manager.SubStamina(1),
            () => Manager.SubSurvivalTicket(),
            () => Manager.RefreshStamina(70), () => Manager.RefreshTimeMaterialColect(2, 9),
            () => Manager.ReceiveMaterial(1, true),
            () => Manager.UnlockSlotMaterial(1), () => Manager.SetMissionPassLevel(4), () => Manager.SetMissionReceived(1),
            () => Manager.SetStarGame(1, 3), () => Manager.SetHiKillEnemy(9), () => Manager.SetTutWhenUnlockedSkill(0, 1),
            () => Manager.SetUserName("Ember"), () => Manager.SetAudioValue(AudioState.music, 0), () => Manager.ResetVip(2),
            () => Manager.SetBuyPack(ShopIAPState.gem, 5),
            () => Manager.SetBuyPackBuyOneTimesSuccess(PackBuyOneTimesState.starterPack),
            Manager.SetShowTut_10, Manager.SetShowTut_20_FirstRewardHard, Manager.RateApp,
            Manager.SetFreeSpin, Manager.SetClaimDay, Manager.RefreshDataWhenNextDay,
        ];
        // Checked after each operation, so a failure points to the one that changed a record
        // without saving it. The first argument of Subset is the larger set: each record's text in
        // memory must be among the stored strings, while its key is not looked at.
        Assert.All(operations, operation =>
        {
            operation();
            Assert.Subset(Game.Device.Stored.Values.OfType<string>().ToHashSet(), RecordsInMemory().ToHashSet());
        });

        var before = RecordsInMemory();
        // Called after the snapshot because the removal of ads is not among the records that
        // RecordsInMemory lists. It gets its own check after the relaunch.
        Manager.SetBuyAdsSuccess();
        Relaunch();
        Assert.Equal(before, RecordsInMemory());
        Assert.True(Manager.isRemoveAds);
    }

    [Fact]
    public void Quitting_keeps_experience_short_of_a_level_and_the_tutorial_resumes_at_its_saved_stage()
    {
        // False means that no level was gained. Experience like this reaches the store when the
        // game quits, hence killed: false below.
        Assert.False(Manager.SetExp(7, 0));
        Manager.ChangeSaveTutState(TutState.tut_4_spin);
        // This stage is held in memory, so the relaunch goes back to the saved tut_4_spin.
        Manager.ChangeCurTut_NotSave(TutState.tut_12_unlockedSkill_1);
        Relaunch(killed: false);
        Assert.Equal((7, TutState.tut_4_spin), (Hero.curExp, Manager.tutData.curState));
    }

    /// <summary>
    /// An empty find swaps the whole record for the JSON in damage; otherwise the text is replaced
    /// inside the record. The damage ranges from wrong types and 2147483648, one past the largest
    /// int, to a doubled member, an object with no known member and a missing record.
    /// </summary>
    [Theory]
    [InlineData("\"gold\":50", "\"gold\":3.5")]
    [InlineData("\"gold\":50", "\"gold\":\"100\"")]
    [InlineData("\"gold\":50", "\"gold\":2147483648")]
    [InlineData("\"gold\":50", "\"gold\":1e20")]
    [InlineData("\"gold\":50", "\"gold\":50,\"gold\":50")]
    [InlineData("\"lstHeroInfo\":", "\"lstHeroInfo\":{},\"was\":")]
    [InlineData("\"skill\":[0,", "\"skill\":[null,")]
    [InlineData("", "5")]
    [InlineData("", "null")]
    [InlineData("", "\"\"")]
    [InlineData("", "\"{}\"")]
    [InlineData("", "\"{\\\"was\\\":50}\"")]
    [InlineData("", Absent)]
    [InlineData("\"gold\":50", "\"gold\":null")]
    public void A_record_that_does_not_read_is_taken_from_the_backup_which_its_file_never_replaces(
        string find, string damage)
    {
        LaunchOnFiles();
        Manager.AddGold(50);
        SaveTwice();
        if (damage == Absent)
            Edit(SaveFile, values => values.Remove(Keys.key_game));
        else
            Damage(SaveFile, Keys.key_game, text => find == "" ? JsonNode.Parse(damage) : text.Replace(find, damage));
        // Read before the launch, to be compared with the copy that the store sets aside.
        string damaged = File.ReadAllText(SaveFile);

        LaunchOnFiles();
        // The main file no longer holds a readable 50, so this one comes from the backup.
        Assert.Equal(50, Saved.gold);
        // The first write after the damage is the risky one: were the spoilt file made the new
        // backup, the last good copy would be gone. Both files must hold 50 afterwards.
        Assert.True(files!.Flush());
        Assert.Equal([50, 50], new[] { SaveFile, Backup }.Select(file => GameIn(file).gold));
        Assert.Equal(damaged, File.ReadAllText(SaveFile + ".unreadable-1"));
    }

    /// <summary>
    /// The rows reach from cut-off and empty text to valid JSON of the wrong shape, a number too
    /// large for an int and an escape for half a surrogate pair, which is no complete character.
    /// </summary>
    [Theory]
    [InlineData("{\"ticket\":")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"ticket":"many"}""")]
    [InlineData("""{"ticket":99999999999}""")]
    [InlineData("""{"ticket":1,"note":"\ud800"}""")]
    public void A_record_that_reads_in_no_copy_costs_only_itself_and_is_kept_aside(string damage)
    {
        LaunchOnFiles();
        Manager.AddGold(50);
        SaveTwice();
        // With the same damage in both copies there is nothing to fall back on for this record.
        foreach (string file in new[] { SaveFile, Backup })
            Damage(file, Keys.key_survivalInfo, _ => damage);

        LaunchOnFiles();
        // Tickets return to the 3 of a new game, while the gold in its own record is kept.
        Assert.Equal((3, 50), (Manager.survivalInfo.ticket, Saved.gold));
        Assert.True(files!.Flush());
        Assert.Equal(damage, RecordIn(SaveFile + ".unreadable-1", Keys.key_survivalInfo));
    }

    /// <summary>
    /// These two values are plain numbers in the file, not records in strings. 1e400 and 7.5 are
    /// valid JSON numbers that do not fit an int.
    /// </summary>
    [Theory]
    [InlineData(Keys.key_removeAds, "\"yes\"", false)]
    [InlineData(Keys.key_removeAds, "1e400", false)]
    [InlineData(Keys.key_updateVersion, "{\"v\":7}", false)]
    [InlineData(Keys.key_removeAds, "null", true)]
    [InlineData(Keys.key_updateVersion, "7.5", true)]
    public void A_number_that_does_not_read_is_taken_from_the_backup_and_the_player_is_told(
        string key, string damage, bool inBoth)
    {
        LaunchOnFiles();
        Manager.ChangeSaveTutState(TutState.outTut);
        Manager.SetBuyAdsSuccess();
        // Differs from the 1 that a first run writes, so the value read back shows whether it came
        // from a copy or from the default.
        files!.SetInt(Keys.key_updateVersion, 7);
        SaveTwice();
        foreach (string file in inBoth ? new[] { SaveFile, Backup } : [SaveFile])
        {
            // Set directly, since Damage expects the old value to be a string.
            var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            values[key] = JsonNode.Parse(damage);
            File.WriteAllText(file, values.ToJsonString());
        }

        LaunchOnFiles();
        // With damage in one file both values survive. With damage in both, the value named by key
        // falls back, to false or to 1, and the other keeps its true or 7.
        Assert.Equal((!inBoth || key != Keys.key_removeAds, inBoth && key == Keys.key_updateVersion ? 1 : 7),
            (Manager.isRemoveAds, Manager.oldVersion));
        Game.EnterMainMenu();
        Game.Wait(2);
        // A loss in both copies is told as a lost record; otherwise the player hears that the
        // backup was used.
        Assert.Equal(Localisation.Get(inBoth ? "Save/record_lost" : "Save/backup_used"), TakeToast());
        Assert.True(files!.Flush());
        Assert.Equal(damage, ValueIn(SaveFile + ".unreadable-1", key));
    }

    [Fact]
    public void A_new_game_for_want_of_a_readable_save_is_told_on_the_title()
    {
        LaunchOnFiles();
        // Makes sure there is a save on disk to spoil.
        Assert.True(files!.Flush());
        File.WriteAllText(SaveFile, "?");
        LaunchOnFiles();

        // No menu is entered here: the notice has to come up on the title itself.
        Assert.Equal(SceneIndex.Launch, Game.Stage.SceneIndex);
        Game.Wait(0.5f);
        Assert.Equal(Localisation.Get("Save/started_afresh"), TakeToast());
    }

    [Fact]
    public void The_player_is_told_once_of_the_records_taken_from_the_backup_and_play_goes_on_from_them()
    {
        LaunchOnFiles();
        Manager.ChangeSaveTutState(TutState.outTut);
        Manager.AddGold(50);
        SaveTwice();
        Edit(SaveFile, values =>
        {
            // The keys are copied to a list first, because the loop changes the object they come
            // from.
            foreach (string key in values.Select(value => value.Key).ToList())
                values[key] = null;
        });
        LaunchOnFiles();
        Assert.Equal((50, TutState.outTut), (Saved.gold, Manager.tutData.curState));
        // The stage outTut, also read from the backup, is what lets the game go to the menu.
        Game.EnterMainMenu();

        Game.Wait(2);
        Assert.Equal(Localisation.Get("Save/backup_used"), TakeToast());
        Game.Wait(2);
        // All records came from the backup, yet one notice covers them.
        Assert.Null(TakeToast());
    }

    /// <summary>
    /// Left out for root, who can read a file whatever its mode says.
    /// </summary>
    [TheoryUnlessRoot]
    [InlineData(false, "Save/backup_for_unreadable")]
    [InlineData(true, "Save/cannot_read")]
    [UnsupportedOSPlatform("windows")]
    public void A_save_that_may_not_be_read_is_called_so(bool backupToo, string term)
    {
        LaunchOnFiles();
        Manager.ChangeSaveTutState(TutState.outTut);
        SaveTwice();
        // Takes away all rights to the file but leaves its contents whole. The clean-up still
        // works, since deleting on Unix depends on the rights to the folder.
        foreach (string file in backupToo ? new[] { SaveFile, Backup } : [SaveFile])
            File.SetUnixFileMode(file, UnixFileMode.None);
        LaunchOnFiles();
        // As the first write soon after the launch does.
        Assert.Equal(!backupToo, files!.Flush());

        // Where nothing reads, a new game leads into the tutorial, and the title has to say it all.
        if (!backupToo)
            Game.EnterMainMenu();
        Game.Wait(2);
        Assert.Equal(Localisation.Get(term), TakeToast());
        // When neither copy can be read, the write is refused and reported as failed. When the
        // backup reads, it goes through.
        Assert.Equal(backupToo, files.LastWriteFailed);
    }

    [Fact]
    public void The_main_menu_tells_the_player_of_each_trouble_with_the_save()
    {
        Manager.ChangeSaveTutState(TutState.outTut);
        // The text is no JSON, so the launch loses this record and has a notice of its own to
        // give.
        LaunchWith(Keys.key_spin_save, "?");
        Game.EnterMainMenu();
        Game.Device.StorageNotices.Enqueue(StorageNotice.CannotSave);

        foreach (string term in new[] { "Save/record_lost", "Save/cannot_save" })
        {
            // Gives the next notice time to come up; TakeToast then waits until it is gone, so the
            // loop also checks the order.
            Game.Wait(2);
            Assert.Equal(Localisation.Get(term), TakeToast());
        }
        Game.Wait(2);
        Assert.Null(TakeToast());
    }

    [Fact]
    public void A_save_that_fails_is_told_on_the_title_and_the_rest_waits_for_the_menu()
    {
        Manager.ChangeSaveTutState(TutState.outTut);
        LaunchWith(Keys.key_spin_save, "?");
        Game.Device.StorageNotices.Enqueue(StorageNotice.BackupUsed);
        // Queued last but told first: on the title a failed save goes ahead of the others.
        Game.Device.StorageNotices.Enqueue(StorageNotice.CannotSave);

        Game.Wait(0.5f);
        Assert.Equal(Localisation.Get("Save/cannot_save"), TakeToast());
        Game.Wait(2);
        // The two remaining notices are held back, not dropped, as the menu shows below.
        Assert.Null(TakeToast());

        Game.EnterMainMenu();
        foreach (string term in new[] { "Save/record_lost", "Save/backup_used" })
        {
            Game.Wait(2);
            Assert.Equal(Localisation.Get(term), TakeToast());
        }
    }

    [Fact]
    public void A_game_record_with_gaps_and_wild_indexes_is_completed_and_brought_into_range()
    {
        // Mixes members that are missing, lists that are too short and numbers out of range. The
        // record still reads, so it is repaired and not replaced by a new one, and the 77 gold
        // stays.
        LaunchWith(Keys.key_game, """
            {"gold":77,"idHeroNow":9,"levelGame":999,"lstLevelInfo":[{"star":2},{}],
             "lstHeroInfo":[{"levelHero":500,"maxExp":90,"attack":{"level":-4},"skillTree":{"skill":[99]},
                             "isShowTutUnlockedSkill":[true],"equipments":{"armor":{"level":40}}},
                            {"levelHero":3,"pointSkillTree":50}]}
            """);

        // Hero 9 does not exist and becomes 0, level 999 is cut to 60, and the missing stamina
        // gets its starting 5.
        Assert.Equal((77, 0, 60, 5), (Saved.gold, Saved.idHeroNow, Saved.levelGame, Saved.stamina));
        Assert.Equal((60, 2), (Saved.lstLevelInfo.Count, Saved.lstLevelInfo[0].star));
        // The attack level of -4 is raised to 1 and the armour level of 40 is cut to 10.
        Assert.Equal((Manager.MaxLevelHero, 1, 10), (Hero.levelHero, Hero.attack.level, Hero.equipments.armor.level));
        // The one entry of 99 is cut to 20 and the list is filled up to six.
        Assert.Equal([20, 0, 0, 0, 0, 0], Hero.skillTree.skill);
        Assert.Equal([true, false, false], Hero.isShowTutUnlockedSkill);
        // The stored 90 for maxExp gives way to the figure for the corrected level.
        Assert.Equal((0, Calculator.ReturnExpPlayer(Manager.MaxLevelHero)), (Hero.curExp, Hero.maxExp));
        Assert.Equal(ProductId.ShoesFragment, Saved.items.shoesFragment.idProduct);

        // No hero holds more skill points than levels, since play could pass any other cap.
        Assert.Equal((3, 3), (Saved.lstHeroInfo[1].levelHero, Saved.lstHeroInfo[1].pointSkillTree));

        // The heroes that the record lacked start as on a first run.
        Assert.Equal([(1, 1, false)], Saved.lstHeroInfo.Skip(2).Select(h => (h.levelHero, h.pointSkillTree, h.IsOwned)));
    }

    [Theory]
    [InlineData(TutState.tut_13_unlockedSkill_2)]
    [InlineData(TutState.tut_15_trialAlchemist)]
    [InlineData((TutState)99)]
    public void A_checkpoint_that_no_launch_could_take_up_ends_the_tutorial(TutState stage)
    {
        // The record holds nothing but the saved stage, and 99 is no stage at all. Each of them
        // ends as outTut.
        LaunchWith(Keys.key_TutData, $$"""{"saveState":{{(int)stage}}}""");
        Assert.Equal(TutState.outTut, Manager.tutData.curState);
    }

    [Fact]
    public void A_hero_that_is_not_owned_does_not_stay_equipped()
    {
        // The record lists no heroes, so they start as in a new game, where hero 0 is the one
        // owned.
        LaunchWith(Keys.key_game, """{"idHeroNow":2}""");
        Assert.Equal(0, Saved.idHeroNow);
    }

    [Fact]
    public void A_tutorial_that_starts_over_is_fought_with_the_equipped_hero()
    {
        // Unlocked before it is equipped, since a launch takes a hero that is not owned out of
        // use.
        Manager.UnlockHero(1);
        Manager.EquipHero(1);
        // Loses the tutorial record alone; the game record with its equipped hero is left as it
        // was.
        LaunchWith(Keys.key_TutData, "?");
        Game.Tap("TapToStart").WaitUntil(() => Game.Stage.SceneIndex == SceneIndex.Story).WaitForHero();
        Assert.Equal(1, Game.Player.idHero);
    }

    [Fact]
    public void Counts_below_zero_are_read_as_zero()
    {
        // Copied to a list, because the body writes to the same store. The look-behind spares
        // sumGold, isUnlock, second and time. Whole numbers after other names become -7, while
        // fractions such as 0.7 and numbers inside arrays do not match.
        foreach (var (key, record) in Game.Device.Stored.Where(record => record.Value is string).ToList())
            Game.Device.Stored[key] = Regex.Replace(
                $"{record}", @"(?<!""(sumGold|isUnlock|second|time)""):\d+(?=[,}])", ":-7");
        Relaunch();
        // Turning } into a comma lets one pattern find a -7 in the middle of an object and at its
        // end.
        Assert.All(RecordsInMemory(), record => Assert.DoesNotContain(":-7,", record.Replace('}', ',')));
        Assert.Equal((0, 0), (Saved.gold, Manager.survivalInfo.ticket));
    }

    /// <summary>
    /// Tier indexes past either end, a time and a duration at the top of their types, and lists
    /// that are empty or too short.
    /// </summary>
    [Theory]
    [InlineData(Keys.key_missionDaily, """{"missions_Parent":[{"countPosList":7},{"countPosList":-1}]}""")]
    [InlineData(Keys.key_buff, """{"vips":[{"second":2147483647,"time":9223372036854775807}]}""")]
    [InlineData(Keys.key_nextDay, """{"time":-1}""")]
    [InlineData(Keys.key_materialCollect, """{"isUnlock":[]}""")]
    [InlineData(Keys.key_x2Pack, """{"gem":[1]}""")]
    public void Odd_contents_of_the_smaller_records_break_nothing(string key, string text)
    {
        LaunchWith(key, text);
        // Null means that nothing was thrown. The body runs the calls that index into these lists
        // or reckon with these times.
        Assert.Null(Record.Exception(() =>
        {
            foreach (var badge in Enum.GetValues<RedPointType>())
                Manager.CheckShowRedPoint(badge);
            for (int tier = 0; tier < 3; tier++)
                Manager.SetVip(tier, 60);
            Manager.UnlockSlotMaterial(2);
            Manager.SetBuyPack(ShopIAPState.gem, 5);
            Manager.RefreshDataWhenNextDay();
        }));
    }

    /// <summary>Starts again, killed, on the files in the folder, as the desktop game does.</summary>
    void LaunchOnFiles()
    {
        // The old store is closed before a new one opens on the same folder. The device has to be
        // given the new store before Relaunch, which loads from it.
        files?.Dispose();
        files = new FilePreferenceStore(folder);
        Game.Device.OtherStore = files;
        Relaunch();
    }

    // The game as it is now, in the file and in its backup.
    void SaveTwice()
    {
        Assert.True(files!.Flush());
        // Copied by hand, so the backup equals the file no matter when the store makes its own.
        File.Copy(SaveFile, Backup, overwrite: true);
    }

    static void Damage(string file, string key, Func<string, JsonNode?> change)
    {
        // The change receives the record's inner text. A string it returns is stored as a JSON
        // string again, while a parsed node goes in as it is and can replace the record with a
        // number or null.
        string record = RecordIn(file, key);
        Edit(file, values => values[key] = change(record));
    }

    static void Edit(string file, Action<JsonObject> change)
    {
        var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        change(values);
        File.WriteAllText(file, values.ToJsonString());
    }

    /// <summary>
    /// Undoes the outer layer alone: the result is the record's own JSON text. The cast throws if
    /// the value is no string.
    /// </summary>
    static string RecordIn(string file, string key) => (string)JsonNode.Parse(File.ReadAllText(file))![key]!;

    /// <summary>
    /// Keeps the raw JSON, so numbers and quoted text can be told apart. A missing key and a JSON
    /// null both come back as "null".
    /// </summary>
    static string ValueIn(string file, string key) => JsonNode.Parse(File.ReadAllText(file))![key]?.ToJsonString() ?? "null";

    static Game_Json GameIn(string file) => RecordJson.Read<Game_Json>(RecordIn(file, Keys.key_game))!;

    /// <summary>
    /// Writes each record with RecordJson, so the texts can be matched against the stored ones. The
    /// fixed order lets two snapshots be compared entry by entry. A record that is not listed here
    /// goes unchecked by the tests that use it.
    /// </summary>
    static List<string> RecordsInMemory() => [.. new object[]
    {
        Manager.tutData, Manager.tutData_Update_1, Manager.userData, Manager.missionDaily, Manager.dailyReward,
        Manager.spin_Save, Manager.nextDay, Manager.survivalInfo, Manager.freeEveryDay, Manager.vip, Manager.buffStamina,
        Manager.materialCollect, Manager.x2PackAfterBuy, Manager.packsBuyOneTimes, Manager.rateApp, Manager.language,
        Manager.audio_Json, Saved,
    }.Select(RecordJson.Write)];
}
