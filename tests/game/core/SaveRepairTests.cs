/*
 * Checks that damaged values in a readable save are mended at launch without losing the rest.
 * SoundSave supplies a good record as JSON, With lays damaged or expected members over it, and the
 * tests launch on the result. A mended save must then load again without errors.
 */
using Newtonsoft.Json.Linq;

namespace Tarnvale.Tests.Game.Core;

public sealed class SaveRepairTests : SaveTest
{
    /// <summary>
    /// Each row gives the damage and the members that differ from the sound save after mending. An
    /// empty second text means that the sound value comes back: weapons [0,99,2,2,-1] become [0,2].
    /// Of doubled ids the first wins, so [1,1,2] with [40,50,60] becomes 1:40 and 2:60. A totalRank
    /// of 0 becomes NowRank plus 5, here 905.
    /// </summary>
    [Theory]
    [InlineData("list_TrophyGet_levelid:null", "list_TrophyGet_levelid:[],list_TrophyGet_bool:[]")]
    [InlineData("list_LevelStarCount_count:[3]", "list_LevelStarCount_levelid:[1],list_LevelStarCount_count:[3]")]
    [InlineData("list_trophytime_id:[1,1,2],list_trophytime_time:[40,50,60]", "list_trophytime_id:[1,2],list_trophytime_time:[40,60]")]
    [InlineData("foodstype:[7,1,2],foodscount:[1,4,0]", "foodstype:[1],foodscount:[4]")]
    [InlineData("List_WeaponGot:[0,99,2,2,-1]", "")]
    [InlineData("nowSelectWeapon:99", "nowSelectWeapon:0")]
    [InlineData("nowSelectWeapon:5", "nowSelectWeapon:0")]
    [InlineData("Country:999", "Country:0")]
    [InlineData("Awardnum:10", "")]
    [InlineData("CompleteLevel:-1", "CompleteLevel:0")]
    [InlineData("CompleteLevel:2147483647", "CompleteLevel:100000")]
    [InlineData("totalRank:0", "totalRank:905")]
    [InlineData("BgmVolume:NaN,EffectVolume:40,SensitivityVolume:Infinity", "BgmVolume:1.0,EffectVolume:1.0,SensitivityVolume:1.0")]
    [InlineData("Lists:[null,'fox']", "")]
    [InlineData("OnlineTimeLog:{OnlineTimeLogSendTime:50,time_log_list:[null,{start:50}]}", "")]
    public void DamageIsMendedAndLoggedAndAllElseIsKept(string damage, string mended)
    {
        var sound = SoundSave();
        var file = With(sound, damage).ToString();

        LaunchOn(file);
        SaveManager.Save();

        Assert.NotEmpty(Errors);
        // Both sides are compared as text, so the order of members must match as well.
        Assert.Equal(With(sound, mended).ToString(), JObject.Parse(StoredJson()).ToString());
        Assert.Equal(file, File.ReadAllText(Assert.Single(KeptFiles)));
    }

    [Fact]
    public void WhateverValuesAFileHoldsTheGameCanRunOnThemAndNeedsNoSecondRepair()
    {
        string[] oddValues = ["null", "-1", "0", "2147483647", "1e40", "NaN", "'x'", "true", "[]", "[null]", "[9,9,-3]", "{}"];
        var sound = SoundSave();
        // Pairs every member of the save with every odd value, whether or not the type fits.
        foreach (var (key, value) in sound.Properties().SelectMany(member => oddValues.Select(value => (member.Name, value))))
        {
            var save = LaunchOn(With(sound, $"{key}:{value}").ToString());

            Assert.All(SaveData2.Instance.Food, can => Assert.True(Enum.IsDefined(can.Key)));
            Assert.NotNull(MyData.GetMyWeaponDataByID(save.nowSelectWeapon));
            // The next level must exist, so CompleteLevel has to stay low enough for adding 1 not
            // to overflow.
            Assert.NotNull(MyData.GetSceneDataByID(save.CompleteLevel + 1));
            Assert.InRange(save.NowRank, 1, save.totalRank);
            World.Runtime.Quit();
            Launch();
            // Errors now holds only those of the second launch, so the first repair must have been
            // complete and saved.
            Assert.Empty(Errors);
        }
    }

    /// <summary>
    /// Returns a changed copy and leaves the given save alone. A member that exists keeps its
    /// place, and the lenient parser accepts bare names, single quotes and NaN.
    /// </summary>
    private static JObject With(JObject save, string members)
    {
        var changed = new JObject(save);
        foreach (var (key, value) in JObject.Parse($"{{{members}}}"))
        {
            changed[key] = value;
        }

        return changed;
    }

    /// <summary>
    /// Launches on the older layout to get a current record, which replaces the save file, so it
    /// must run before the test plants its own.
    /// </summary>
    private JObject SoundSave() => JObject.Parse(IOHelper.SerializeObject(LaunchOn(PreviousLayout)));
}
